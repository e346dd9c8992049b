/*
 * Turns the command line into a record whose property initialisers are the defaults. Parse takes
 * the arguments in pairs and hands each to With, which returns a copy with one property changed,
 * so a repeated option's last value wins. Bad input throws CannotStartException, which
 * Program.Main reports before it returns 1.
 */
using System.Globalization;

namespace Skarrow.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public static readonly string Help = $"""
        Skarrow Fendors, a ragdoll duel game.

        usage: skarrow [OPTIONS]

          --data-dir DIR         where saves, settings and the log are kept
                                 (default: {DefaultDataDir})
          --seed N               makes the game's luck repeatable
          --score-server URL     joins this score server instead of starting its own
          --dev legacy|panels    opens the older menu, or the developers' panels
          --help                 shows this text
        """;

    public string DataDir { get; init; } = DefaultDataDir;
    public int Seed { get; init; } = Random.Shared.Next();
    public Uri? ScoreServer { get; init; }
    public DeveloperMode Dev { get; init; }
    public bool WantsHelp { get; init; }

    /// <summary>
    /// DoNotVerify yields the path even where the system's folder does not exist yet; without it
    /// the result would be empty and the combined path relative.
    /// </summary>
    public static string DefaultDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "SkarrowFendors");

    /// <exception cref="CannotStartException">An option is unknown, or its value is missing or of no use.</exception>
    public static Options Parse(params string[] args)
    {
        // Help wins wherever it stands, even beside options that would be refused.
        if (args.Contains("--help") || args.Contains("-h")) return new() { WantsHelp = true };
        var options = new Options();
        // An option with no value gets "", which With refuses for each known option, so the pairs
        // cannot slip out of step: "--seed --dev panels" stops at "--seed needs a whole number." A
        // single dash is let through, so "--seed -5" works.
        foreach (var pair in args.Chunk(2))
            options = options.With(pair[0], pair is [_, var value] && !value.StartsWith("--", StringComparison.Ordinal) ? value : "");
        return options;
    }

    Options With(string name, string value)
    {
        return name switch
        {
            "--data-dir" => this with { DataDir = value.Length > 0 ? value : throw Needs("a folder") },
            "--seed" => this with
            {
                Seed = int.TryParse(value, CultureInfo.InvariantCulture, out int seed) ? seed : throw Needs("a whole number"),
            },
            "--score-server" => this with { ScoreServer = WebAddress(value) ?? throw Needs("an http or https address") },
            "--dev" when value == "legacy" => this with { Dev = DeveloperMode.Legacy },
            "--dev" when value == "panels" => this with { Dev = DeveloperMode.Panels },
            "--dev" => throw Needs("'legacy' or 'panels'"),
            _ => throw new CannotStartException($"There is no option '{name}'. Try --help."),
        };

        CannotStartException Needs(string what) => new($"{name} needs {what}{(value.Length > 0 ? $", not '{value}'" : "")}.");
    }

    /// <summary>
    /// Checking the scheme also refuses "localhost:8080", which parses as an absolute address with
    /// the scheme "localhost".
    /// </summary>
    static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
