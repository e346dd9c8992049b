/*
 * Measures what needs a display: how soon the real program shows its first frame, and how long
 * reloads and drawn frames take. The launches run as separate processes and come first; then a
 * game inside this process is shown in a studio window and plays a round for each weapon. Every
 * timing there goes through one local function that takes in both the game's step and its showing.
 * The figures are added to the report, most of them with a limit.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Skarrow.Lab;

static partial class Bench
{
    const int FramesARound = 500, FramesBeforeReload = 5, Launches = 3;
    static readonly Vector2 WindowSize = new(1280, 720);

    static void WithDisplay(Arguments given, Report report)
    {
        // The median of three ignores one slow launch: 900, 1000 and 2400 ms give 1000.
        report.Add("first_frame_ms", Enumerable.Range(0, Launches).Select(_ => FirstFrame()).ToList().Median(), atMost: 1500);

        using var studio = new Studio(WindowSize);
        using var game = GameDriver.Returning(new() { Seed = given.Seed, ScreenSize = WindowSize, ScoreServer = true });
        studio.Show(game.App);
        List<(int Map, float Ms)> frames = [];
        List<float> reloads = [];
        for (int round = 0; round < WeaponRows.All.Count; round++)
        {
            // The first load paints the round's art, and a few frames show all of it; the second load finds it cached.
            Timed(() => StartRound(game, round));
            for (int frame = 0; frame < FramesBeforeReload; frame++) Timed(() => game.Frames());
            reloads.Add(Timed(() => StartRound(game, round)));
            // A round that ends early gives fewer frames, so the arenas do not weigh equally in
            // the overall figures.
            for (int frame = 0; frame < FramesARound && Manager.Instance.gameState != GameState.EndGame; frame++)
                frames.Add((Manager.Instance.idMap, Timed(() => game.Frames())));
        }

        // Frames from all rounds on the same arena are pooled, and the busiest is the one with the
        // highest median, so a single hitch does not decide it.
        var busiest = frames.GroupBy(frame => frame.Map, frame => frame.Ms).MaxBy(arena => arena.Median())!;
        report.Add("reload_ms", reloads.Max(), atMost: 100);
        report.Add("draw_median_ms", frames.Select(frame => frame.Ms).Median());
        report.Add("draw_p99_ms", frames.Select(frame => frame.Ms).Percentile(99), atMost: 20);
        report.Add("busiest_arena", busiest.Key);
        report.Add("busiest_arena_p99_ms", busiest.Percentile(99), atMost: 20);
        // The peak covers this process since it began, so the stages that ran before without
        // drawing count too, but the launched programs do not.
        report.Add("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, atMost: 500);

        float Timed(Action play)
        {
            long start = Stopwatch.GetTimestamp();
            play();
            studio.Show(game.App);
            return (float)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    /// <summary>Launches the real program on an empty data folder, and reads in its log when its first frame was up.</summary>
    static float FirstFrame()
    {
        var folder = Directory.CreateTempSubdirectory("skarrow-");
        string log = Path.Combine(folder.FullName, "game.log");
        using var game = Process.Start(Path.Combine(AppContext.BaseDirectory, "skarrow"), ["--data-dir", folder.FullName]);
        try
        {
            // Looks at the log every 200 ms. The coarse step does not blur the result, as the time
            // is the one that the program wrote itself.
            while (!game.WaitForExit(TimeSpan.FromMilliseconds(200)))
                if (File.Exists(log) && FirstFrameLine().Match(File.ReadAllText(log)) is { Success: true } line)
                    return float.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture);
            throw new IOException("The game ended before its first frame.");
        }
        finally
        {
            // The program must be gone before its folder is deleted, or it could still hold or
            // write files there. Killing one that has already ended does no harm.
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The closing "ms" is part of the match, so a line that is only half written, with some digits
    /// missing, is not taken for a result.
    /// </summary>
    [GeneratedRegex(@"first frame was shown after (\d+) ms")]
    private static partial Regex FirstFrameLine();
}
