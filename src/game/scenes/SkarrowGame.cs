namespace Skarrow.Game;

/// <summary>
/// The whole game, put together for one run. A host listens to the log of <see cref="App"/>, runs its frames, the first of
/// which opens the first scene, and ends with <see cref="Quit"/>.
/// </summary>
public sealed class SkarrowGame
{
    static readonly RunLocal<SkarrowGame> current = new();

    bool hasQuit;

    /// <exception cref="DataFolderException">The data folder cannot be used, or another copy of the game is using it.</exception>
    public SkarrowGame(GameOptions options)
    {
        Options = options;
        Folder = new(options.DataFolder);
        try
        {
            DataFolder.CheckFiles(Folder.Location, [PrefsFile.Name, DataFolder.DraftOf(PrefsFile.Name), .. LocalDevice.Files]);
            PrefsFile = new(Folder);
        }
        catch (DataFolderException)
        {
            Folder.Dispose();
            throw;
        }

        App = new(options.Seed)
        {
            Typesetter = new Typesetter(),
            WallClock = options.WallClock,
            Speakers = options.Speakers,
            Prefs = PrefsFile.Store,
            LibraryBroadPhase = options.LibraryBroadPhase,
        };
        App.Device = Device = new(App, Folder, options);
        current.Value = this;
        App.FrameEnded += PrefsFile.SaveChanges;

        Scene.Define(SceneNames.First, FirstScene.Build);
        Scene.Define(SceneNames.Menu, LegacyMatch.IsOn ? LegacyMenuScene.Build : MenuScene.Build);
        Scene.Define(SceneNames.Fight, FightScene.Build);
        Scene.Define(SceneNames.Story, StoryScene.Build);
        Scene.Load(SceneNames.First);
    }

    /// <summary>The game that is running on this thread.</summary>
    public static SkarrowGame Current => current.Value;

    public GameOptions Options { get; }
    public DataFolder Folder { get; }
    public PrefsFile PrefsFile { get; }
    public App App { get; }
    public LocalDevice Device { get; }

    /// <summary>Saves, waits until the save is on disk, and lets go of the data folder.</summary>
    /// <exception cref="DataFolderException">The save could not be written.</exception>
    public void Quit()
    {
        if (hasQuit) return;
        hasQuit = true;
        using (Folder)
        using (Device)
        {
            App.ReportQuit();
            PrefsFile.Flush();
        }
    }
}
