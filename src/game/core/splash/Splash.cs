/*
 * Runs one sequence from OnStart that shows the hero after half a second and then reaches
 * LoadScene in one of three ways: at once on the first launch, after a further 1.5 seconds when no
 * opening ad is due, or through the callback given to the ads manager. LoadScene chooses the menu
 * or the tutorial by the database's isFirstTut. The tutorial's choices travel to the fight through
 * state shared on Manager and GameManager.
 */
using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

/// <summary>Opens the game: shows its hero for a moment, then leads to the menu or, until that is done, to the tutorial round.</summary>
public sealed class Splash : Behaviour
{
    /// <summary>The preference key that is 1 once a launch has passed the splash.</summary>
    public const string FirstOpenKey = "First_Open";

    public const string TutorialHero = "char_tazzleman", TutorialEnemy = "char_venom";

    /// <summary>Each an index plus one.</summary>
    public const int TutorialWeapon = 34, TutorialWing = 6;

    const float HeroDelay = 0.5f, HeroSeconds = 1.5f, CurtainSeconds = 1;
    const int UsualAdDelay = 6;

    public required Node skin { get; init; }
    public required Figure skarrowSkin { get; init; }
    public required Label textVersion { get; init; }
    public required string version { get; init; }

    protected override void OnStart() => Run(Sequence());

    public void LoadScene()
    {
        if (Manager.database.isFirstTut) Scene.Load(SceneNames.Menu);
        else StartTutorial();
        Device.Analytics.SetUserId(Device.Id);
        Log.Info("user_id:" + Device.Id);
    }

    IEnumerable<Wait> Sequence()
    {
        Device.KeepAwake = true;
        App.Current.TargetFrameRate = Manager.FramesPerSecond;
        textVersion.Text = "VERSION - " + version;
        yield return Wait.Seconds(HeroDelay);

        // The costume is set while the node is still hidden, so the hero is already dressed when
        // it appears.
        skarrowSkin.Skin = "Char/" + Manager.Instance.Permitted(TutorialHero);
        skarrowSkin.SetToSetupPose();
        skin.Active = true;
        if (Prefs.GetInt(FirstOpenKey) == 0)
        {
            // Set before leaving, so that later launches take the longer path, with the hero's
            // pause and perhaps an ad.
            Prefs.SetInt(FirstOpenKey, 1);
            LoadScene();
            yield break;
        }

        yield return Wait.Seconds(HeroSeconds);
        if (OpeningAdDelay() is not { } seconds)
        {
            LoadScene();
            yield break;
        }

        yield return Wait.Seconds(seconds);
        Log.Info($"show start ads{seconds}");
        // LoadScene goes along as the callback, and nothing else in this branch leaves the splash.
        AdsManager.instance.ShowAdUnit(LoadScene, Constant.FORCEADS_OPEN_GAME, ignore_ads_interval: true);
    }

    /// <summary>The seconds to wait for the opening interstitial; none unless the configuration has arrived and asks for one.</summary>
    static int? OpeningAdDelay()
    {
        var remote = RemoteConfigControl.instance;
        if (!GameManager.instance.loadRemoveConfigSuccess) return null;
        Log.Info("load remote config success");
        if (remote.startapp_enable == 0) return null;
        Log.Info("startapp_enable true");

        // A negative setting stands for the usual delay, while 0 is kept and adds no wait: -1
        // gives 6, 0 gives 0, 3 gives 3.
        int seconds = remote.time_load_startapp < 0 ? UsualAdDelay : remote.time_load_startapp;
        Log.Info($"time_load_startapp_{seconds}");
        return seconds;
    }

    void StartTutorial()
    {
        var (manager, match) = (Manager.Instance, GameManager.instance);
        manager.isTryCharacer = manager.isTryCharacer1 = manager.isTryWeapon = manager.isTryPlayer1 = true;
        manager.idTempCharacter = manager.Permitted(TutorialHero);
        manager.idTempWeapon = match.weaponB = TutorialWeapon;
        manager.idCurEnemyStory = manager.Permitted(TutorialEnemy);
        match.AiLevel = 1;
        Manager.database.idWing1 = TutorialWing;
        manager.gameMode = GameMode.QuickPlay;

        LoadingAnim.Instance.CallStartLoading();
        // The fight loads a second later, which gives the curtain time to play and finds the
        // settings above already in place.
        After(CurtainSeconds, LoadSceneGamePlay);
        Tracker.LogEvent(new Feature_LEVEL_USER("0"));
    }

    static void LoadSceneGamePlay() => Scene.Load(SceneNames.Fight);
}
