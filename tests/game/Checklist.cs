using System.Text.RegularExpressions;
using Xunit.Sdk;

namespace Skarrow.Tests;

/// <summary>Plays a row's checks one after the other, each in a game of its own, and names the one that fails.</summary>
static class Checklist
{
    /// <param name="setting">Starts the game that one check plays.</param>
    /// <param name="where">Says where the checks were played, when a row is played in more than one setting.</param>
    public static void Play<T>(IReadOnlyList<Action<T>> checks, Func<T> setting, string where = "") where T : IDisposable
    {
        foreach (var (check, number) in checks.Select((check, at) => (check, at + 1)))
        {
            using var game = setting();
            try
            {
                check(game);
            }
            catch (Exception failure) when (failure is XunitException or DriverException)
            {
                throw new XunitException($"Check {number} of {checks.Count} ({KindOf(check)}){where}: {failure.Message}", failure);
            }
        }
    }

    /// <summary>The kind of check as the rows name it.</summary>
    static string KindOf(Delegate check)
    {
        var named = Regex.Match(check.Method.Name, "^<(\\w+)>");
        return named.Success ? named.Groups[1].Value : check.Method.Name;
    }
}

static class Watching
{
    /// <summary>Plays a step at a time, and takes a sample after each.</summary>
    public static List<T> Watch<T>(this GameDriver game, int steps, Func<T> sample)
    {
        List<T> samples = [];
        for (int step = 0; step < steps; step++)
        {
            game.Frames();
            samples.Add(sample());
        }

        return samples;
    }
}
