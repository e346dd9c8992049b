/*
 * Times frames in a crowded survival round, then starts survival again and compares the heap
 * before and after many rounds. Both parts leave out a warm-up, so that first-time costs are not
 * taken for the running cost or for a leak.
 */
using System.Diagnostics;

namespace Skarrow.Lab;

/// <summary>What survival costs without drawing: a frame in a crowd, and the memory of many rounds. Run it on a quiet machine.</summary>
static class Crowd
{
    const int RoundOfThirty = 14, WarmUpFrames = 1500, Frames = 3000, WarmUpRounds = 12, Rounds = 50;

    public static void Run(Arguments given, Report report)
    {
        using var game = GameDriver.Returning(new() { Seed = given.Seed });
        game.StartSurvival(RoundOfThirty);
        Sparring.Disarm(Sparring.Left);
        // ToArray makes the warm-up frames really run; a Skip straight on the Select may pass over
        // them without calling TimedFrame.
        float[] frames = [.. Enumerable.Range(0, WarmUpFrames + Frames).Select(_ => TimedFrame(game)).ToArray().Skip(WarmUpFrames)];
        // Shows that the timings were made among enough enemies; a thin crowd would make them look
        // good.
        report.Add("crowd_enemies", Survivor.Run.listAiCurrentRound.Count, atLeast: 30);
        report.Add("crowd_frame_median_ms", frames.Median());
        report.Add("crowd_frame_p99_ms", frames.Percentile(99), atMost: 6);

        game.StartSurvival(RoundOfThirty);
        long before = HeapAfter(game, WarmUpRounds);
        report.Add("crowd_heap_growth_mb", (HeapAfter(game, Rounds) - before) / (double)(1 << 20), atMost: 1);
    }

    static float TimedFrame(GameDriver game)
    {
        // Set before each frame, and outside the timing, so that damage cannot add up over the
        // 4500 frames and end the run.
        Survivor.Run.hpPlayer.Hp = 1;
        long start = Stopwatch.GetTimestamp();
        game.Frames();
        return (float)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static long HeapAfter(GameDriver game, int rounds)
    {
        for (int round = 0; round < rounds; round++)
        {
            game.ClearRound();
            game.Click(game.RoundChoices().First());
            game.Seconds(1);
        }

        // What the driver itself has gathered is dropped first, or it would count as growth of the
        // game's heap.
        game.Speakers.Forget();
        game.Reports.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
