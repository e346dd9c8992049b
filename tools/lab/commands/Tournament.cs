/*
 * Measures the balance of weapons and arenas by playing many computer rounds in parallel. Run
 * draws the pairings from one seeded dice, and Play turns each into a finished round, or into an
 * error that is noted and left out. The weapon rounds are all played before the arena rounds are
 * drawn. Each half then prints its own table and targets, while the totals of rounds, undecided
 * rounds and errors cover both.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Skarrow.Lab;

/// <summary>The computer against itself: every weapon against the field at level 7, and every arena at level 5.</summary>
static class Tournament
{
    public const string Usage = "[--weapons all|3,4] [--arenas all|0,1] [--rounds N] [--threads N]";

    const int WeaponLevel = 7, ArenaLevel = 5, RoundsAWeapon = 100, RoundsAnArena = 400;

    /// <summary>How seldom luck alone may lean a fair arena as far as one that is called leaning: once in a hundred runs.</summary>
    const double Luck = 0.01;

    /// <summary>
    /// All that is needed to set up one round. Its text goes into the error message, so a failed
    /// round can be staged again.
    /// </summary>
    sealed record Pairing(int Seed, int Left, int Right, int Level, int Map);

    /// <summary>How often a side's weapon made its special attack, and how much health the other side lost.</summary>
    sealed record Showing(int Row, bool? Won, int Fired, float Dealt, float Seconds);

    /// <summary>
    /// Sides holds the left side's showing first, then the right's.
    /// </summary>
    sealed record Played(Pairing Pairing, Bout Bout, Showing[] Sides);

    public static void Run(Arguments given, Report report)
    {
        // With neither option given, both halves run in full. Naming one leaves the other's list
        // empty, so "--weapons 3" plays no arena rounds.
        bool everything = given.Option("--weapons", "") + given.Option("--arenas", "") == "";
        int[] weapons = Listed(given.Option("--weapons", everything ? "all" : ""), Enumerable.Range(0, WeaponRows.All.Count));
        int[] arenas = Listed(given.Option("--arenas", everything ? "all" : ""), MapTable.Rows.Keys);
        var (dice, maps) = (new Dice(given.Seed), MapTable.Rows.Keys.ToArray());
        // Draws from the shared dice, so adding or moving a call changes the later pairings for
        // the same seed.
        int AnyWeapon() => dice.Int(0, WeaponRows.All.Count);

        // The rounds add to it from several threads.
        ConcurrentBag<string> errors = [];
        // The weapon stands on the left in even rounds and on the right in odd ones, so that an
        // arena's lean does not pass for the weapon's strength. Its opponent may be the same
        // weapon.
        var byWeapon = Play(given, errors,
            from row in weapons
            from round in Enumerable.Range(0, given.Option("--rounds", RoundsAWeapon))
            let other = AnyWeapon()
            let onLeft = round % 2 == 0
            select new Pairing(dice.Int(0, int.MaxValue), onLeft ? row : other, onLeft ? other : row, WeaponLevel, dice.Pick(maps)));
        // The dice goes on from where the weapon rounds left it, so the same seed gives other
        // arena pairings when "--arenas" is used alone.
        var byArena = Play(given, errors,
            from map in arenas
            from round in Enumerable.Range(0, given.Option("--rounds", RoundsAnArena))
            select new Pairing(dice.Int(0, int.MaxValue), AnyWeapon(), AnyWeapon(), ArenaLevel, map));

        // The bag has no set order, so these are any five; the full count is reported below.
        foreach (string error in errors.Take(5)) Console.Error.WriteLine(error);
        // A half without finished rounds is skipped, because the minimum or median of nothing
        // would throw.
        if (byWeapon.Count > 0) ReportWeapons(weapons, byWeapon, report);
        if (byArena.Count > 0) ReportArenas(byArena, report);
        Played[] all = [.. byWeapon, .. byArena];
        report.Add("rounds", all.Length);
        // One round in a hundred may run out of time: 400 rounds allow 4.
        report.Add("undecided", all.Count(played => played.Bout.LeftWon is null), atMost: all.Length / 100.0);
        report.Add("errors", errors.Count, atMost: 0);
    }

    static void ReportWeapons(int[] rows, List<Played> rounds, Report report)
    {
        // Each round yields two showings, one for each side. A listed weapon therefore also
        // collects the rounds in which it was drawn as an opponent, and can show more than
        // --rounds.
        var showings = rounds.SelectMany(played => played.Sides).ToLookup(side => side.Row);
        double WinPct(int row) => Percent(showings[row].Select(side => side.Won));
        foreach (int row in rows)
            Console.WriteLine($"weapon {row,2} {WeaponCatalogue.All[row].Name,-16} rounds {showings[row].Count()} win_pct {WinPct(row):0}"
                + $" median_s {showings[row].Select(side => side.Seconds).Median():0.0}"
                + $" undecided {showings[row].Count(side => side.Won is null)}"
                + $" fired {showings[row].Average(side => side.Fired):0.0} dealt {showings[row].Average(side => side.Dealt):0.00}");

        report.Add("weapons", rows.Length);
        report.Add("median_round_s", rounds.Select(played => played.Bout.Seconds).Median(), atLeast: 10, atMost: 40);
        report.Add("weapon_win_pct_min", rows.Min(WinPct), atLeast: 25);
        report.Add("weapon_win_pct_max", rows.Max(WinPct), atMost: 75);
        // A weapon counts only if it had no special attack in any of its showings; one is enough
        // to clear it.
        report.Add("weapons_never_fired", rows.Count(row => showings[row].All(side => side.Fired == 0)), atMost: 0);
        report.Add("weapons_never_hit", rows.Count(row => showings[row].All(side => side.Dealt <= 0)), atMost: 0);
    }

    /// <summary>
    /// An arena leans when its left side wins further from half of its decided rounds than luck would take a fair one, but
    /// once in a hundred runs of this command however many arenas it plays: how far that is depends on the rounds played.
    /// </summary>
    static void ReportArenas(List<Played> rounds, Report report)
    {
        var arenas = rounds.ToLookup(played => played.Pairing.Map, played => played.Bout);
        static double Length(IEnumerable<Bout> bouts) => bouts.Select(bout => bout.Seconds).Median();
        // Undecided rounds are left out of the total, as they say nothing about which side the
        // arena favours.
        double LuckOf(IEnumerable<Bout> bouts) =>
            Statistics.LuckOfLeaning(bouts.Count(bout => bout.LeftWon == true), bouts.Count(bout => bout.LeftWon is not null));
        foreach (var arena in arenas)
            Console.WriteLine($"arena {arena.Key,2} rounds {arena.Count()} left_win_pct {Percent(arena.Select(bout => bout.LeftWon)):0}"
                + $" median_s {Length(arena):0.0} undecided {arena.Count(bout => bout.LeftWon is null)} luck {LuckOf(arena):0.####}");

        report.Add("arenas", arenas.Count);
        report.Add("arena_median_s_min", arenas.Min(Length), atLeast: 6);
        report.Add("arena_median_s_max", arenas.Max(Length), atMost: 60);
        report.Add("left_win_pct", Percent(rounds.Select(played => played.Bout.LeftWon)));
        // The allowance is shared among the arenas: with 20 of them each must fall below 0.0005,
        // which keeps the chance of any false alarm in the whole run to about 0.01.
        report.Add("arenas_leaning", arenas.Count(arena => LuckOf(arena) < Luck / arenas.Count), atMost: 0);
    }

    /// <summary>Each round is a run of its own, so the results do not depend on the threads, and a seed replays one round.</summary>
    static List<Played> Play(Arguments given, ConcurrentBag<string> errors, IEnumerable<Pairing> pairings) =>
        [.. pairings.InParallel(given, pairing => Play(pairing, errors)).OfType<Played>()];

    /// <summary>
    /// Gives null when the driver fails, which the caller filters out, so one broken round does not
    /// end the tournament. Other exceptions are not caught.
    /// </summary>
    static Played? Play(Pairing pairing, ConcurrentBag<string> errors)
    {
        try
        {
            using var game = GameDriver.Returning(new() { Seed = pairing.Seed });
            Sparring.Start(game, (pairing.Left, pairing.Level), (pairing.Right, pairing.Level), pairing.Map);
            var bout = Sparring.Finish(game);
            // Negating a null leaves it null, so an undecided round is undecided for both sides.
            // The showings are read here, before the game is disposed of.
            return new(pairing, bout, [Of(pairing.Left, Sparring.Left, bout.LeftWon), Of(pairing.Right, Sparring.Right, !bout.LeftWon)]);

            Showing Of(int row, Fighter side, bool? won) =>
                new(row, won, Sparring.SpecialAttacksOf(side), 1 - side.VictimBar.Hp, bout.Seconds);
        }
        catch (DriverException fault)
        {
            errors.Add($"{pairing}: {fault.Message}");
            return null;
        }
    }

    /// <summary>
    /// Counts decided rounds only: 3 wins, 1 loss and 1 undecided make 75. With none decided the
    /// result is NaN.
    /// </summary>
    static double Percent(IEnumerable<bool?> outcomes) =>
        100.0 * outcomes.Count(won => won == true) / outcomes.Count(won => won is not null);

    /// <summary>
    /// An empty list gives no numbers, and "all" gives the whole range. A number that is not in the
    /// range, or is no number, throws; a repeated one stays repeated, and its rounds are played
    /// again.
    /// </summary>
    static int[] Listed(string list, IEnumerable<int> all) => list == "all" ? [.. all] :
    [
        .. list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(item =>
            int.TryParse(item, CultureInfo.InvariantCulture, out int index) && all.Contains(index)
                ? index
                : throw new UsageException($"There is no number '{item}'.")),
    ];
}
