namespace Skarrow.Lab;

/// <summary>How the light saber's blade turns in each of its two modes, beside the plain sabre.</summary>
static class Saber
{
    const int Sabre = 0, LightSaber = 24;

    /// <summary>A blade that swings past its aim has not come to it: it must stay near this many steps.</summary>
    const int Staying = 10;

    /// <summary>Changes of aim by a quarter and by a half turn, each from rest on the first.</summary>
    static readonly (Key From, Key To)[] Changes =
        [(Key.Up, Key.Right), (Key.Right, Key.Down), (Key.Down, Key.Left), (Key.Left, Key.Up), (Key.Right, Key.Left), (Key.Left, Key.Right)];

    public static void Run(Arguments given, Report report)
    {
        using var game = GameDriver.Returning(new() { Seed = given.Seed });
        BladeMotion.Practise(game, LightSaber, specialAttacks: 1);
        var (mean, peak) = BladeMotion.Alternating(game);
        report.Add("double_alternating_mean_deg_s", mean);
        report.Add("double_alternating_peak_deg_s", peak);
        BladeMotion.Practise(game, LightSaber, specialAttacks: 1);
        report.Add("double_circling_turn_deg", BladeMotion.Circling(game));

        var trials = from blade in ((string, int, int)[])[("single", LightSaber, 2), ("sabre", Sabre, 0)]
                     from change in Changes
                     from staying in (int[])[0, Staying]
                     select (blade, change, staying);
        foreach (var ((name, row, attacks), (from, to), staying) in trials)
        {
            // From a fresh start each time, as a fighter who has walked into a wall holds the blade differently.
            BladeMotion.Practise(game, row, attacks);
            string figure = $"{name}_steps_{from}_to_{to}{(staying > 0 ? "_staying" : "")}".ToLowerInvariant();
            report.Add(figure, BladeMotion.StepsToFollow(game, from, to, staying));
        }
    }
}
