namespace Skarrow.Driver;

/// <summary>How things stand when a driven game starts for the first time.</summary>
public sealed record Setup
{
    public int Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = new(1920, 1080);

    /// <summary>Interstitials appear for a returning player too. A new install always has them as shipped.</summary>
    public bool Interstitials { get; init; }

    /// <summary>The real score server runs, and each reply arrives in the next frame. Otherwise every request fails.</summary>
    public bool ScoreServer { get; init; }

    /// <summary>Values for remote-config.json.</summary>
    public Dictionary<string, int> RemoteConfig { get; init; } = [];

    /// <summary>Files in the data folder, such as settings.json: their texts by their names.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>Changes a returning player's record. Whatever it has player 1 wear is owned too.</summary>
    public Action<Database>? Record { get; init; }

    /// <summary>Runs last before the first frame: the place for <see cref="Prefs"/> and <see cref="Records.Write"/>.</summary>
    public Action? Arrange { get; init; }

    /// <summary>Changes the options of every run, such as its language or its developer mode.</summary>
    public Func<GameOptions, GameOptions> Options { get; init; } = options => options;
}
