using System.Text.RegularExpressions;
using Xunit.Sdk;

namespace Skarrow.Tests;

/// <summary>Plays a row's checks one after the other, each in a game of its own, and names the one that fails.</summary>
static class Checklist
{
    /// <param name="setting">Starts the game that one check plays.</param>
    /// <param name="where">Says where the checks were played, when a row is played in more than one setting.</param>
    public static void Play<T>(IReadOnlyList<Action<T>> checks, Func<T> setting, string where = "") where T : IDisposable =>
        Play(checks, setting, (check, game) => check(game), where);

    /// <inheritdoc cref="Play{T}(IReadOnlyList{Action{T}}, Func{T}, string)"/>
    /// <param name="run">Plays one check in its game.</param>
    public static void Play<TGame, TCheck>(IReadOnlyList<TCheck> checks, Func<TGame> setting, Action<TCheck, TGame> run, string where = "")
        where TGame : IDisposable where TCheck : Delegate
    {
        foreach (var (check, number) in checks.Select((check, at) => (check, at + 1)))
        {
            using var game = setting();
            try
            {
                run(check, game);
            }
            catch (Exception failure) when (failure is XunitException or DriverException)
            {
                throw new XunitException($"Check {number} of {checks.Count} ({KindOf(check)}){where}: {failure.Message}", failure);
            }
        }
    }

    /// <summary>The kind of check as the rows name it, with the kind of the check it wraps, if any.</summary>
    static string KindOf<TCheck>(TCheck check) where TCheck : Delegate
    {
        var named = Regex.Match(check.Method.Name, "^<(\\w+)>");
        string kind = named.Success ? named.Groups[1].Value : check.Method.Name;
        var fields = check.Target?.GetType().GetFields() ?? [];
        var wrapped = fields.Select(field => field.GetValue(check.Target)).OfType<TCheck>().FirstOrDefault();
        return wrapped is null ? kind : $"{kind} {KindOf(wrapped)}";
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
