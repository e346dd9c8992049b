namespace Skarrow.Lab;

/// <summary>Film strips of the special attacks that have several stages or several outcomes.</summary>
static class PowerShots
{
    /// <param name="Prepare">Settles what the weapon would otherwise draw.</param>
    /// <param name="Steps">Between two pictures.</param>
    sealed record Take(int Row, string Name, Action<Weapon>? Prepare = null, int Steps = 8, Key Aim = Key.Right, int RunUp = 22)
    {
        /// <summary>Held instead of that key for the moment of the attack.</summary>
        public Key[] Flick { get; init; } = [Aim];

        /// <summary>Done to the scene at the moment of the attack.</summary>
        public Action? Setting { get; init; }
    }

    [Shot]
    static void Returning(Shoot shoot) => Film(
        shoot, new(34, "wings"), new(39, "skillet"), new(5, "yoyo"), new(2, "hook"), new(2, "hook up", Aim: Key.Up, Steps: 14));

    [Shot]
    static void Launchers(Shoot shoot) => Film(
        shoot, new(31, "laser"), new(25, "rocket"), new(25, "rocket jump", Aim: Key.Down), new(14, "bomb"), new(6, "dodge", RunUp: 42),
        new(15, "portals", weapon => weapon.DoAttack(), RunUp: 40), new(27, "fire dash", ThrowThreeStars, Steps: 14));

    [Shot]
    static void Shockwaves(Shoot shoot) => Film(
        shoot, Dash(36, false), Dash(36, true), Dash(36, false, Key.Left), Dash(21, false), Dash(21, true), Dash(21, false, Key.Left),
        new(22, "mitts", Steps: 11, RunUp: 8));

    /// <summary>The waves at the edges: sent by a wielder who has walked up to a wall, from high in the air, and straight up.</summary>
    [Shot]
    static void ShockwaveEdges(Shoot shoot) => Film(
        shoot, AtTheWall(36, 4), AtTheWall(21, 1.5f), Wave(36, "wave high") with { Setting = () => Lift(8) },
        Wave(21, "wave high") with { Setting = () => Lift(8) }, Wave(36, "wave up", Key.Up), Wave(21, "wave up", Key.Up));

    static Take Wave(int row, string name, Key aim = Key.Right) =>
        new(row, name, weapon => ((ShockwaveWeapon)weapon).Dashes = false, Steps: 5, Aim: aim);

    /// <summary>The wielder starts this far from the arena's right wall, and runs up to it.</summary>
    static Take AtTheWall(int row, float distance) => Wave(row, $"wave at wall {distance}") with
    {
        Prepare = weapon =>
        {
            ((ShockwaveWeapon)weapon).Dashes = false;
            var chest = Sparring.Left.Parts.Chest.Position;
            float face = Physics.Raycast(chest, chest + new Vector2(100, 0), Layers.Scenery)!.Value.Point.X;
            Sparring.Left.Parts.Root.Position += new Vector2(face - distance - chest.X, 0);
            Sparring.Right.Node.Active = false;
        },
    };

    static void Lift(float height) => Sparring.Left.Parts.Root.Position += new Vector2(0, height);

    [Shot]
    static void Ink(Shoot shoot) => Film(
        shoot, new(29, "link", Steps: 12), new(29, "bar", Aim: Key.Up, RunUp: 22) { Flick = [Key.Down, Key.Right] },
        new(29, "crate", Aim: Key.Up, Steps: 15));

    [Shot]
    static void Spells(Shoot shoot)
    {
        Film(shoot, "pick", [.. Powers<PickPower>(26), .. Powers<WandSpell>(4, steps: 9)]);
        Film(shoot, "lute", [.. Powers<LutePower>(12, steps: 12), .. Powers<StovePower>(28, steps: 12)]);
        Film(shoot, "crystal", [.. Powers<CrystalPower>(8, steps: 18)]);
    }

    /// <summary>
    /// The light saber's blade in its two modes: joined, it spins while the aim goes left and then right; alone, it comes
    /// round from up to right and rests there, as the plain sabre below it does.
    /// </summary>
    [Shot]
    static void Saber(Shoot shoot)
    {
        const int Sabre = 0, LightSaber = 24, Pictures = 5;
        using var game = GameDriver.Returning(shoot.Setup);
        BladeMotion.Practise(game, LightSaber, specialAttacks: 1);
        foreach (var aim in (Key[])[Key.Left, Key.Right])
        {
            game.Hold(aim);
            for (int picture = 0; picture < Pictures; picture++, game.Frames(8)) shoot.Cell(game.App, $"double {aim} {picture * 8}");
            game.Release(aim);
        }

        foreach (var (name, row, changes) in (ReadOnlySpan<(string, int, int)>)[("single", LightSaber, 2), ("sabre", Sabre, 0)])
        {
            BladeMotion.Practise(game, row, changes);
            game.HoldFor(Key.Up, 50);
            game.Hold(Key.Right);
            for (int picture = 0; picture < Pictures; picture++, game.Frames(4)) shoot.Cell(game.App, $"{name} up, right {picture * 4}");
            game.Release(Key.Right);
        }

        shoot.Sheet(Pictures);
    }

    static void ThrowThreeStars(Weapon pinwheel)
    {
        for (int star = 0; star < 3; star++) pinwheel.DoAttack();
    }

    /// <param name="aim">Away from the opponent, a wave shows its run along the open ground.</param>
    static Take Dash(int row, bool dashes, Key aim = Key.Right) => new(
        row, (dashes ? "dash" : "wave") + (aim == Key.Right ? "" : " back"), weapon => ((ShockwaveWeapon)weapon).Dashes = dashes,
        Steps: aim == Key.Right ? 8 : 5, Aim: aim, RunUp: aim == Key.Right ? 22 : 14);

    static IEnumerable<Take> Powers<T>(int row, int steps = 8) where T : struct, Enum => Enum.GetValues<T>().Select(power =>
        new Take(row, $"{power}", weapon => ((RandomPowerWeapon<T>)weapon).StatePower = power, steps, RunUp: 30));

    static void Film(Shoot shoot, params Take[] takes) => Film(shoot, "", takes);

    static void Film(Shoot shoot, string suffix, Take[] takes)
    {
        const int Pictures = 5;
        using var game = GameDriver.Returning(shoot.Setup);
        foreach (var take in takes)
        {
            Sparring.StartPractice(game, take.Row);
            take.Prepare?.Invoke(Sparring.WeaponsOf(Sparring.Left)[0]);
            game.Hold(take.Aim);
            game.Frames(take.RunUp);
            for (int picture = 0; picture < Pictures; picture++)
            {
                if (picture == 0) take.Setting?.Invoke();
                shoot.Cell(game.App, $"{take.Name} {picture * take.Steps}");
                if (picture == 0) Attack(game, take);
                game.Frames(take.Steps);
            }

            game.Release(take.Aim);
        }

        shoot.Sheet(Pictures, suffix);
    }

    static void Attack(GameDriver game, Take take)
    {
        game.Release(take.Aim);
        game.Hold(take.Flick);
        game.Press(Key.A);
        game.Release(take.Flick);
        game.Hold(take.Aim);
    }
}
