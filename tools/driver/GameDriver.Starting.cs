using System.Globalization;
using System.Text.Json;

namespace Skarrow.Driver;

// Starting a run, and a fight.
public sealed partial class GameDriver
{
    const int VipOffers = 2;

    readonly Setup setup;
    readonly bool returning;

    GameDriver(Setup setup, bool returning)
    {
        (this.setup, this.returning) = (setup, returning);
        try
        {
            WriteFiles();
            CreateGame();
            if (returning) ArrangeReturningPlayer();
            setup.Arrange?.Invoke();
            Open();
        }
        catch
        {
            using (server) Game?.Quit();
            Directory.Delete(Folder, recursive: true);
            throw;
        }
    }

    /// <summary>The game as it first opens after its installation, one frame into the first scene.</summary>
    public static GameDriver NewInstall(Setup? setup = null) => new(setup ?? new(), returning: false);

    /// <summary>A player who has done the tutorial and seen the VIP offers, taken straight to the menu.</summary>
    public static GameDriver Returning(Setup? setup = null) => new(setup ?? new(), returning: true);

    /// <summary>The game as <c>--dev panels</c> opens it, once its fade has lifted.</summary>
    public static GameDriver AtPanels(Setup? setup = null)
    {
        var game = NewInstall((setup ?? new()) with { Options = options => options with { DeveloperMode = DeveloperMode.Panels } });
        game.UntilScene(DeveloperRig.Panels);
        game.Until(() => game.CanClick("Sign in"));
        return game;
    }

    /// <summary>Quits, and opens the game again on the same folder in the way it was opened before.</summary>
    public void Restart() => Restart(closedFor: TimeSpan.Zero);

    /// <inheritdoc cref="Restart()"/>
    /// <param name="closedFor">How far the wall clock moves while the game is closed.</param>
    public void Restart(TimeSpan closedFor)
    {
        Quit();
        WallClock.Advance(closedFor);
        CreateGame();
        Open();
    }

    /// <summary>Restarts with the preferences as they are on disk now, as if the game had been killed before it could save.</summary>
    public void Crash()
    {
        Game.PrefsFile.AwaitWrites();
        string path = Path.Combine(Folder, PrefsFile.Name), onDisk = File.ReadAllText(path);
        Quit();
        File.WriteAllText(path, onDisk);
        CreateGame();
        Open();
    }

    /// <summary>Sets a match up as the menus would and loads its first round, which begins with the countdown.</summary>
    /// <param name="leftWeapon">A row of the weapon catalogue, or none for a random one.</param>
    /// <param name="rightWeapon">The same for the other side. Story and quick play draw their opponent's weapon themselves.</param>
    public void StartFight(
        GameMode mode = GameMode.TwoPlayer, int? leftWeapon = 0, int? rightWeapon = 0, int aiLevel = 1, int map = GameManager.RandomMap)
    {
        App.MakeCurrent();
        var (manager, match, record) = (Manager.Instance, GameManager.instance, Manager.database);
        manager.gameMode = mode;
        manager.ResetStory();
        if (manager.idCurEnemyStory == "") manager.idCurEnemyStory = manager.setting.listIdCharacter[1];
        if (record.idCharacter2 == "") record.idCharacter2 = manager.setting.listIdCharacter[1];

        (record.idWeapon, record.idWeapon2) = (leftWeapon ?? 0, rightWeapon ?? 0);
        match.weaponB = record.idWeaponGameplay = leftWeapon + 1 ?? 0;
        match.weaponR = record.idWeaponGameplay2 = rightWeapon + 1 ?? 0;
        (match.OnePlayer, match.Survival) = (mode != GameMode.TwoPlayer && !match.TwoPlayerSurvival, mode == GameMode.Survival);
        (match.AiLevel, match.map, match.nombreParty) = (aiLevel, map, 0);
        Load(SceneNames.Fight);
    }

    void WriteFiles()
    {
        Dictionary<string, int> remote = new(setup.RemoteConfig);
        if (returning && !setup.Interstitials) remote.TryAdd(nameof(RemoteConfigControl.fullads_enable), 0);
        if (remote.Count > 0) File.WriteAllText(Path.Combine(Folder, "remote-config.json"), JsonSerializer.Serialize(remote));
        foreach (var (name, text) in setup.Files) File.WriteAllText(Path.Combine(Folder, name), text);
    }

    void CreateGame()
    {
        Speakers = new();
        server = setup.ScoreServer ? new(new() { Country = ServerCountry }) : null;
        Game = new(setup.Options(new()
        {
            DataFolder = Folder,
            Seed = setup.Seed,
            WallClock = WallClock,
            Speakers = Speakers,
            Language = CultureInfo.InvariantCulture,
            OpenBrowser = link => OpenedLinks.Add(link.AbsoluteUri),
            EmbeddedScoreServer = server is null ? null : server.StartAsync,
            RequestPatience = RequestPatience,
        }));
        App.ScreenSize = setup.ScreenSize;
        App.Logged += Note;
        Game.Device.Toasted += Toasts.Add;
        Game.Device.Analytics.Recorded += Reports.Add;
    }

    void ArrangeReturningPlayer()
    {
        var record = Database.Starting(new());
        record.isFirstTut = true;
        setup.Record?.Invoke(record);
        OwnWhatIsWorn(record);
        record.Save();
        Prefs.SetInt(Manager.FirstTimeKey, 1);
        Prefs.SetInt(Manager.AddPetKey, 1);
        Prefs.SetInt(GameParameter.CountShowPopupFreeVipWeapon, VipOffers);
    }

    static void OwnWhatIsWorn(Database record)
    {
        record.characters.GetValueOrDefault(record.idCharacter)?.isUnlock = true;
        record.weapons.ElementAtOrDefault(record.idWeaponGameplay - 1)?.isUnlock = true;
        record.wings.ElementAtOrDefault(record.idWing1 - 1)?.isUnlock = true;
        record.pets.ElementAtOrDefault(record.idPet1 - 1)?.isUnlock = true;
    }

    void Open()
    {
        UntilScene(SceneNames.First);
        Frames();
        if (returning) Load(SceneNames.Menu);
    }
}
