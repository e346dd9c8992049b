namespace Skarrow.Driver;

/// <summary>Starts the game on spoilt saves, and plays it.</summary>
public static class DamagedSaves
{
    /// <summary>The preferences that a monkey leaves behind, so that their keys are the ones that the game really keeps.</summary>
    public static string LivedIn(int seed, int inputs)
    {
        using var game = GameDriver.NewInstall(new() { Seed = seed, ScoreServer = true });
        if (Monkey.Run(game, seed, inputs).Fault is { } fault) throw new DriverException(fault);
        game.Quit();
        return File.ReadAllText(Path.Combine(game.Folder, PrefsFile.Name));
    }

    /// <summary>Visits the home screen, the loadout, the story map and a fight, and then lets a monkey loose.</summary>
    /// <returns>What went wrong and what had been done to the save, or none.</returns>
    public static string? Try(string save, int seed, int monkeyInputs)
    {
        SaveDamage damage = new(new(seed));
        using var game = GameDriver.NewInstall(new() { Seed = seed });
        game.Quit();
        File.WriteAllBytes(Path.Combine(game.Folder, PrefsFile.Name), damage.Spoil(save));
        try
        {
            game.Restart();
            Tour(game);
            return Monkey.Run(game, seed, monkeyInputs).Fault is { } fault ? Told(fault) : null;
        }
        catch (DriverException fault)
        {
            return Told(fault.Message);
        }

        string Told(string fault) => $"{fault}\n  with {string.Join(", ", damage.Done)}";
    }

    static void Tour(GameDriver game)
    {
        GoThrough(game, "Loadout buttons/Loadout");
        game.Until(() => game.CanClick("Loadout screen/Back"));
        GoThrough(game, "Modes/Story");
        game.UntilScene(SceneNames.Story);
        GoThrough(game, "Modes/Quick Play");
        game.UntilScene(SceneNames.Fight);
        game.Frames();
        if (game.IsShown("VIP offer")) game.Click("VIP offer close");
        game.UntilPlaying();
        game.Seconds(1);
        new Invariants(game).CheckPicture();
    }

    static void GoThrough(GameDriver game, string homeButton)
    {
        if (!WayHome.Find(game)) throw new DriverException($"No way leads home from '{Scene.Name}'.");
        game.Click(homeButton);
    }
}
