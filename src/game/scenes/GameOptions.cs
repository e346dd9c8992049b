using System.Globalization;

namespace Skarrow.Game;

/// <summary>The parts of the game that only its developers open.</summary>
public enum DeveloperMode
{
    None,

    /// <summary>The older duel set-up menu.</summary>
    Legacy,

    /// <summary>The test panels of the online services.</summary>
    Panels,
}

/// <summary>What a host decides about a run of the game.</summary>
public sealed record GameOptions
{
    public required string DataFolder { get; init; }

    /// <summary>The same seed and the same input give the same game.</summary>
    public required int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Without any, the game plays silently.</summary>
    public ISpeakers? Speakers { get; init; }

    /// <summary>The system's language, which the player's process no longer formats in.</summary>
    public CultureInfo Language { get; init; } = CultureInfo.InstalledUICulture;

    /// <summary>Is given http and https addresses only. Without it, links lead nowhere.</summary>
    public Action<Uri>? OpenBrowser { get; init; }

    /// <summary>A score server to join, instead of the one in the settings or the embedded one.</summary>
    public string? ScoreServerUrl { get; init; }

    /// <summary>How long a request may take on the clock before the game gives up on it.</summary>
    public TimeSpan RequestPatience { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>Starts a score server on the data folder and gives its address. Called at most once, off the main thread.</summary>
    public Func<string, Task<Uri>>? EmbeddedScoreServer { get; init; }

    public DeveloperMode DeveloperMode { get; init; }

    /// <inheritdoc cref="Platform.App.LibraryBroadPhase"/>
    public bool LibraryBroadPhase { get; init; }
}
