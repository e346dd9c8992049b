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
