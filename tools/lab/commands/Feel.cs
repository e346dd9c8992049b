/*
 * Measures how a fighter stands, runs, turns, swings, jumps and gets up, by holding keys and
 * reading the bodies after each step, and then plays whole bouts between computer levels. Each
 * handling test begins with a fresh practice round in which the opponent is switched off. Trials
 * that vary are repeated and judged by their median. The figures go to the report with the range
 * they should fall in.
 */
namespace Skarrow.Lab;

/// <summary>How a fighter handles, measured with the real keys on the tutorial's flat arena.</summary>
static class Feel
{
    const int Rounds = 100, Trials = 21, Sabre = 0;

    public static void Run(Arguments given, Report report)
    {
        using var game = GameDriver.Returning(new() { Seed = given.Seed });
        Standing(game, report);
        Measure(game, report, "run_speed", RunSpeed, atLeast: 9, atMost: 14);
        Measure(game, report, "turn_s", Turn, atLeast: 0, atMost: 0.7);
        Measure(game, report, "swing_s", Swing, atLeast: 0, atMost: 0.6);
        Measure(game, report, "jump_height", Jump, atLeast: 4.5, atMost: 8);
        GettingUp(game, report);

        // LeftWon can be null, and comparing with true counts such a bout as not won. At least 80
        // of the 100 bouts must go to level 9.
        report.Add("level9_win_pct", 100.0 * Bouts(game, 9, 1).Count(bout => bout.LeftWon == true) / Rounds, atLeast: 80);
        report.Add("median_round_s", Bouts(game, 5, 5).Select(bout => bout.Seconds).Median(), atLeast: 10, atMost: 40);
    }

    static Body Chest => Sparring.Left.Parts.Chest;
    /// <summary>
    /// The angle is wrapped before its sign is dropped, so 350 degrees counts as a lean of 10, the
    /// same as 10 to the other side.
    /// </summary>
    static float Tilt => Math.Abs(Geometry.Wrap(Chest.Rotation));

    static void Standing(GameDriver game, Report report)
    {
        Alone(game);
        float start = Chest.Position.X, tilt = 0;
        int stranded = 0;
        // The limit for stranded is 0, so a single step with ColTime at 30 or below in the ten
        // seconds puts the figure out of range.
        Watch(game, 10, () => (tilt, stranded) = (Math.Max(tilt, Tilt), stranded + (Sparring.Left.Steering.ColTime > 30 ? 0 : 1)));
        report.Add("idle_tilt_deg", tilt, atMost: 8);
        report.Add("idle_drift", Math.Abs(Chest.Position.X - start), atMost: 1);
        report.Add("idle_steps_unable_to_jump", stranded, atMost: 0);
    }

    /// <summary>
    /// The first second brings the fighter up to speed and is not measured; the result is the mean
    /// over the next 1.2 seconds.
    /// </summary>
    static float RunSpeed(GameDriver game)
    {
        game.Hold(Key.Right);
        game.Seconds(1);
        float start = Chest.Position.X;
        game.Seconds(1.2f);
        game.Release(Key.Right);
        return (Chest.Position.X - start) / 1.2f;
    }

    static float Turn(GameDriver game)
    {
        // RunSpeed lets go of the key without stepping further, so the fighter is still at full
        // run when the other key goes down.
        float speed = RunSpeed(game);
        game.Hold(Key.Left);
        // The turn is done at half the former speed the other way: after running at 12, the drift
        // must reach -6.
        float seconds = game.Until(() => Drift().X <= -speed / 2);
        game.Release(Key.Left);
        return seconds;
    }

    /// <summary>The hardest change of aim: straight back, from a run.</summary>
    static float Swing(GameDriver game)
    {
        game.Hold(Key.Right);
        game.Seconds(0.8f);
        game.Release(Key.Right);
        game.Hold(Key.Left);
        // The size of the angle is compared, so the weapon may come round over the top or from
        // below; 30 degrees short of straight back is near enough.
        float seconds = game.Until(() => Math.Abs(weaponChoose.Instance.currentWeapon!.Up.Angle()) >= 150);
        game.Release(Key.Left);
        return seconds;
    }

    static float Jump(GameDriver game)
    {
        float start = Chest.Position.Y, top = start;
        game.Press(Key.Space);
        // The highest point within 1.5 seconds is kept, so the moment of the peak need not be
        // known.
        Watch(game, 1.5f, () => top = Math.Max(top, Chest.Position.Y));
        return top - start;
    }

    /// <summary>A ragdoll never does the same thing twice, so a figure is the median of trials begun at different moments.</summary>
    static void Measure(GameDriver game, Report report, string name, Func<GameDriver, float> trial, double atLeast, double atMost)
    {
        float[] figures = new float[Trials];
        for (int i = 0; i < Trials; i++)
        {
            Alone(game);
            // Trial i starts 3 frames later than the one before, from 0 up to 60 frames, so the
            // body is caught in different poses.
            game.Frames(i * 3);
            figures[i] = trial(game);
        }

        // Only the median is held to the range; the least and the most are reported to show the
        // spread.
        report.Add(name, figures.Median(), atLeast, atMost);
        report.Add(name + "_least", figures.Min());
        report.Add(name + "_most", figures.Max());
    }

    static void GettingUp(GameDriver game, Report report)
    {
        Alone(game);
        var balance = Chest.Node.Require<Equilibre>();
        balance.stun = 400;
        Sparring.Left.Parts.Head.AddImpulse(new(-25, 0));
        // The clock for getting up starts when the stun has worn off, not at the blow. The tilt at
        // that moment is reported too, since a fighter who is hardly leaning has nothing to
        // recover from.
        game.Until(() => balance.stun < 1);
        report.Add("stunned_tilt_deg", Tilt);
        report.Add("get_up_s", game.Until(() => Tilt < 10), atMost: 1);
    }

    /// <summary>Player 1 with a sabre, settled on the ground, and nobody else.</summary>
    static void Alone(GameDriver game)
    {
        // The round must be started first, as the opponent to switch off is the one in the new
        // round.
        Sparring.StartPractice(game, Sabre);
        Sparring.Right.Node.Active = false;
    }

    /// <summary>The velocity of the whole ragdoll, which its legs' kicks do not disturb.</summary>
    static Vector2 Drift()
    {
        // Velocities are weighted by mass: a part of mass 3 at speed 4 and one of mass 1 at rest
        // give 3.
        var parts = Sparring.Left.Parts.Flesh;
        return parts.Aggregate(Vector2.Zero, (sum, part) => sum + part.Velocity * part.Mass) / parts.Sum(part => part.Mass);
    }

    static void Watch(GameDriver game, float seconds, Action eachStep)
    {
        // A part of a step is rounded up to a whole one, and the check runs after each step, so
        // the state before the first is not seen.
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
