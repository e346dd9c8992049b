namespace Skarrow.Lab;

/// <summary>How a fighter handles, measured with the real keys on the tutorial's flat arena.</summary>
static class Feel
{
    const int Rounds = 100, Sabre = 0;

    public static void Run(Arguments given, Report report)
    {
        using var game = GameDriver.Returning(new() { Seed = given.Seed });
        Standing(game, report);
        Running(game, report);
        Swinging(game, report);
        Jumping(game, report);
        GettingUp(game, report);

        report.Add("level9_win_pct", 100.0 * Bouts(game, 9, 1).Count(bout => bout.LeftWon == true) / Rounds, atLeast: 80);
        report.Add("median_round_s", Bouts(game, 5, 5).Select(bout => bout.Seconds).Median(), atLeast: 10, atMost: 40);
    }

    static Body Chest => Sparring.Left.Parts.Chest;
    static float Tilt => Math.Abs(Geometry.Wrap(Chest.Rotation));

    static void Standing(GameDriver game, Report report)
    {
        Alone(game);
        float start = Chest.Position.X, tilt = 0;
        int stranded = 0;
        Watch(game, 10, () => (tilt, stranded) = (Math.Max(tilt, Tilt), stranded + (Sparring.Left.Steering.ColTime > 30 ? 0 : 1)));
        report.Add("idle_tilt_deg", tilt, atMost: 8);
        report.Add("idle_drift", Math.Abs(Chest.Position.X - start), atMost: 1);
        report.Add("idle_steps_unable_to_jump", stranded, atMost: 0);
    }

    static void Running(GameDriver game, Report report)
    {
        Alone(game);
        game.Hold(Key.Right);
        game.Seconds(1);
        float start = Chest.Position.X;
        game.Seconds(1.2f);
        float speed = (Chest.Position.X - start) / 1.2f;
        report.Add("run_speed", speed, atLeast: 9, atMost: 14);

        game.Release(Key.Right);
        game.Hold(Key.Left);
        report.Add("turn_s", game.Until(() => Drift().X <= -speed / 2), atMost: 0.7);
        game.Release(Key.Left);
    }

    /// <summary>The slowest of four changes of aim, each from a settled run.</summary>
    static void Swinging(GameDriver game, Report report)
    {
        float slowest = 0;
        foreach (var (from, to) in new[] { (Key.Right, Key.Left), (Key.Left, Key.Right), (Key.Right, Key.Up), (Key.Up, Key.Left) })
        {
            Alone(game);
            game.Hold(from);
            game.Seconds(0.8f);
            game.Release(from);
            game.Hold(to);
            var (blade, aim) = (weaponChoose.Instance.currentWeapon!, Sparring.Left.Steering.Stick!.Direction);
            slowest = Math.Max(slowest, game.Until(() => Math.Abs(Geometry.Wrap(blade.Up.Angle() - aim.Angle())) <= 30));
            game.Release(to);
        }

        report.Add("swing_s", slowest, atMost: 0.6);
    }

    static void Jumping(GameDriver game, Report report)
    {
        Alone(game);
        float start = Chest.Position.Y, top = start;
        game.Press(Key.Space);
        Watch(game, 1.5f, () => top = Math.Max(top, Chest.Position.Y));
        report.Add("jump_height", top - start, atLeast: 4.5, atMost: 8);
    }

    static void GettingUp(GameDriver game, Report report)
    {
        Alone(game);
        var balance = Chest.Node.Get<Equilibre>()!;
        balance.stun = 400;
        Sparring.Left.Parts.Head.AddImpulse(new(-25, 0));
        game.Until(() => balance.stun < 1);
        report.Add("stunned_tilt_deg", Tilt);
        report.Add("get_up_s", game.Until(() => Tilt < 10), atMost: 1);
    }

    /// <summary>Player 1 with a sabre, settled on the ground, and nobody else.</summary>
    static void Alone(GameDriver game)
    {
        Sparring.StartPractice(game, Sabre);
        Sparring.Right.Node.Active = false;
    }

    /// <summary>The velocity of the whole ragdoll, which its legs' kicks do not disturb.</summary>
    static Vector2 Drift()
    {
        var parts = Sparring.Left.Parts.Flesh;
        return parts.Aggregate(Vector2.Zero, (sum, part) => sum + part.Velocity * part.Mass) / parts.Sum(part => part.Mass);
    }

    static void Watch(GameDriver game, float seconds, Action eachStep)
    {
        for (int step = 0; step < seconds / GameDriver.FrameSeconds; step++)
        {
            game.Frames();
            eachStep();
        }
    }

    static List<Bout> Bouts(GameDriver game, int leftLevel, int rightLevel) =>
    [
        .. Enumerable.Range(0, Rounds).Select(_ =>
        {
            Sparring.Start(game, (Sabre, leftLevel), (Sabre, rightLevel), GameBegin.TutorialMap);
            return Sparring.Finish(game);
        }),
    ];
}
