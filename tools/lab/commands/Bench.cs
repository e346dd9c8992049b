/*
 * Measures frames, allocations and heap growth of the game without drawing, then hands over to the
 * survival bench and, where a display is likely, to the drawn one. The duels and the reloads share
 * one game, which is closed before the others open theirs. Rounds are set up from a running
 * number, which picks the weapons, arena, heroes and the rest by remainder, so that a plain loop
 * goes through them all.
 */
using System.Diagnostics;

namespace Skarrow.Lab;

/// <summary>What the game costs in time and memory. Run it on a quiet machine; what is drawn is measured only with a display.</summary>
static partial class Bench
{
    const int Level = 7, WarmUpRounds = 10, Reloads = 200;
    const double Megabyte = 1 << 20;

    /// <summary>
    /// Taken as a list so that arenas can be picked by position; gaps between the map ids do not
    /// matter.
    /// </summary>
    static int[] Maps => [.. MapTable.Rows.Keys];

    public static void Run(Arguments given, Report report)
    {
        using (var game = GameDriver.Returning(new() { Seed = given.Seed }))
        {
            DuelFrames(game, report);
            Heap(game, report);
        }

        Crowd.Run(given, report);
        // Only Linux is asked for DISPLAY, and an empty value counts as none; other systems are
        // taken to have a display.
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }) WithDisplay(given, report);
    }

    /// <summary>Whole rounds with every weapon and on every arena, without drawing.</summary>
    static void DuelFrames(GameDriver game, Report report)
    {
        TimeSpan frames = default, solver = default;
        long bytes = 0, count = 0;
        // The ten rounds below zero warm up the code and are not counted. The timed ones start
        // from number 10, and still use each weapon once on the left, as the remainder wraps
        // around.
        for (int round = -WarmUpRounds; round < WeaponRows.All.Count; round++)
        {
            StartRound(game, round + WarmUpRounds);
            game.UntilPlaying();
            // Read only once play has begun, so that loading is left out of the figures.
            var before = (Time: Stopwatch.GetTimestamp(), Solver: Physics.SolverTime, Time.FrameCount);
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            Sparring.Finish(game);
            if (round < 0) continue;

            frames += Stopwatch.GetElapsedTime(before.Time);
            solver += Physics.SolverTime - before.Solver;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            count += Time.FrameCount - before.FrameCount;
        }

        report.Add("duel_frame_ms", frames.TotalMilliseconds / count);
        // A ratio to the physics solver's own time depends far less on the machine's speed than
        // milliseconds do.
        report.Add("duel_frame_over_solver", frames / solver, atMost: 3);
        report.Add("duel_bytes_per_frame", bytes / count, atMost: 2048);
    }

    static void Heap(GameDriver game, Report report)
    {
        // Both readings force a full collection, so the difference is what stays reachable and not
        // garbage.
        long before = GC.GetTotalMemory(forceFullCollection: true);
        for (int round = 0; round < Reloads; round++)
        {
            StartRound(game, round);
            game.Seconds(4);
        }

        report.Add("heap_growth_mb", (GC.GetTotalMemory(forceFullCollection: true) - before) / Megabyte, atMost: 5);
    }

    /// <summary>Successive numbers go through every weapon, arena, hero, wing and pet.</summary>
    static void StartRound(GameDriver game, int number)
    {
        // The number must not be negative, since a remainder keeps its sign and would index below
        // zero. Number 0 gives heroes 0 and 7 and weapons 0 and 11, each wrapped to its list.
        var (record, heroes, weapons) = (Manager.database, HeroCatalogue.All, WeaponRows.All.Count);
        (record.idCharacter, record.idCharacter2) = (heroes[number % heroes.Count].Id, heroes[(number + 7) % heroes.Count].Id);
        record.idWing1 = record.idPet1 = number % (PetCatalogue.All.Count + 1);
        Sparring.Start(game, (number % weapons, Level), ((number + 11) % weapons, Level), Maps[number % Maps.Length]);
    }
}
