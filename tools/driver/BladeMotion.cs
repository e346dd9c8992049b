namespace Skarrow.Driver;

/// <summary>How a practice weapon's blade answers the arrows: how fast it turns, and how soon it points where it is aimed.</summary>
public static class BladeMotion
{
    /// <summary>The first aim is held this long before a change, so that the blade starts at rest.</summary>
    const int SettleSteps = 50;

    /// <summary>A change of aim counts as followed once the blade has come this near to it.</summary>
    public const float Near = 20;

    /// <summary>The eight directions of the arrows, counter-clockwise from the right.</summary>
    static readonly Key[][] Round =
        [[Key.Right], [Key.Right, Key.Up], [Key.Up], [Key.Up, Key.Left], [Key.Left], [Key.Left, Key.Down], [Key.Down], [Key.Down, Key.Right]];

    static Node Blade => weaponChoose.Instance.currentWeapon!;
    static float Angle => Blade.Up.Angle();

    /// <summary>Player 1 with this weapon alone on the practice arena, after this many special attacks.</summary>
    public static void Practise(GameDriver game, int row, int specialAttacks = 0)
    {
        Sparring.StartPractice(game, row);
        Sparring.Right.Node.Active = false;
        for (int attack = 0; attack < specialAttacks; attack++)
        {
            Blade.Require<IActionWeapon>().DoAttack();
            game.Frames(20);
        }
    }

    /// <summary>The blade's mean and greatest turning speed, in degrees a second, while the aim goes left and right by turns.</summary>
    public static (float Mean, float Peak) Alternating(GameDriver game, int changes = 10, int stepsEach = 40)
    {
        var turns = new List<float>();
        Key held = Key.Right;
        game.Hold(held);
        for (int change = 0; change < changes; change++)
        {
            var aim = change % 2 == 0 ? Key.Left : Key.Right;
            turns.Add(Turn(() => game.Release(held)));
            turns.Add(Turn(() => game.Hold(held = aim)));
            while (turns.Count < (change + 1) * stepsEach) turns.Add(Turn(() => game.Frames()));
        }

        game.Release(held);
        var speeds = turns.Select(turn => Math.Abs(turn) / GameDriver.FrameSeconds).ToList();
        return (speeds.Average(), speeds.Max());
    }

    /// <summary>How far, in degrees, the blade has turned the same way as the aim when the arrows go round it a number of times.</summary>
    public static float Circling(GameDriver game, int rounds = 4, int stepsARound = 50)
    {
        float turned = 0;
        var held = new HashSet<Key>();
        for (int step = 0; step < rounds * stepsARound; step++)
        {
            var keys = Round[step * Round.Length / stepsARound % Round.Length];
            turned += Turn(() =>
            {
                // Going round, one key goes down or one comes up from one direction to the next.
                Key[] down = [.. keys.Except(held)], up = [.. held.Except(keys)];
                if (down.Length > 0) game.Hold(down);
                else if (up.Length > 0) game.Release(up);
                else game.Frames();
                held.SymmetricExceptWith([.. down, .. up]);
            });
        }

        game.Release([.. held]);
        return turned;
    }

    /// <summary>
    /// The physics steps the blade takes, from rest on one aim, to come within <see cref="Near"/> degrees of the next and,
    /// if <paramref name="staying"/> is given, to stay there that many steps more. <paramref name="most"/> if it never does.
    /// </summary>
    public static int StepsToFollow(GameDriver game, Key from, Key to, int staying = 0, int most = 100)
    {
        game.HoldFor(from, SettleSteps);
        float target = to switch { Key.Right => 0, Key.Up => 90, Key.Left => 180, _ => -90 };
        var near = new List<bool>();
        game.Hold(to);
        for (int step = 1; step < most + staying; step++, game.Frames()) near.Add(Math.Abs(Geometry.Wrap(Angle - target)) <= Near);
        game.Release(to);
        return Enumerable.Range(0, most).FirstOrDefault(step => near.Skip(step).Take(staying + 1).All(Is), most - 1) + 1;

        static bool Is(bool near) => near;
    }

    /// <summary>The blade's turn over what is played, counter-clockwise positive.</summary>
    static float Turn(Action play)
    {
        float before = Angle;
        play();
        return Geometry.Wrap(Angle - before);
    }
}
