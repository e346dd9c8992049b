namespace Skarrow.Game;

/// <summary>
/// Lives as long as the game. It owns the saved records and carries what one screen hands to the next: the mode, the score
/// of the match, trials and carry-overs. Of all that, only the records are stored.
/// </summary>
public sealed partial class Manager : OnDemandSingleton<Manager>
{
    public const int FramesPerSecond = 50;

    // The match.
    public GameMode gameMode = GameMode.Story;
    public GameState gameState = GameState.CountDown;

    /// <summary>The rounds of this best of three: played, won by player 1 and won by the opponent.</summary>
    public int curBo, playerBo, enemyBo;

    public int totalCurCoinReward;
    public int idMap;

    /// <summary>The computer opponent's hero, in every mode that has one.</summary>
    public string idCurEnemyStory = "";

    /// <summary>What the quick-play opponent keeps from round to round. Its pet counts from 1, with 0 for none.</summary>
    public int cacheWeaponOnline, cachePetOnline;

    public bool cacheWingOnline;

    // The story level, and what a revival takes into the reloaded round.
    public int indexMapSelected, indexLevelSelected;

    /// <summary>The difficulty, which grows with the stars already won on the level and divides the damage dealt.</summary>
    public float factorHealthStory = 1;

    /// <summary>The match's one revival is used.</summary>
    public bool isRevivalStoryOnce;

    public float cacheHpEnemyRevival;
    public int cacheMapRevivalStoryOnce;

    /// <summary>The next round is played on <see cref="cacheMapRevivalStoryOnce"/>.</summary>
    public bool isCacheMap;

    // A hero or a weapon on trial for one match.
    public bool isTryCharacer, isTryWeapon;

    /// <summary>The hero, or the weapon, on trial is player 1's.</summary>
    public bool isTryCharacer1, isTryPlayer1;

    public string idTempCharacter = "";

    /// <summary>The weapon's index plus one.</summary>
    public int idTempWeapon;

    // The survival run: its round, score and health from one scene to the next, and its score once it has ended.
    public int currentRound = 1;
    public int currentKill;
    public float currentHeal = 1;
    public int scoreSurvival;

    /// <summary>The game time up to which the time played, and the time in fights, has been booked.</summary>
    public float lastTimePlay, lastTimePlayLevel;

    // Notes that the screens leave, on which no rule depends.
    public bool isRandomWeapon, isShowStoryPopup;
    public float lastTimePlayBo3, scaleScreen;

    /// <summary>Analytics are ready to take events.</summary>
    public bool firebaseIsReady;

    public bool isIos => Device.Settings.IsIos;

    public Setting setting { get; } = new();

    protected override void OnCreate()
    {
        App.Current.TargetFrameRate = FramesPerSecond;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        ReadData();
        ReadDataTracking();
        ReadDataStory();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused || database is null) return;
        SaveData();
        database.TimePlay += SecondsToBook(ref lastTimePlay);
        if (Scene.Name == SceneNames.Fight) database.TimePlayLevel += SecondsToBook(ref lastTimePlayLevel);
    }

    protected override void OnApplicationQuit() => SaveData();

    static int SecondsToBook(ref float bookedUntil)
    {
        int seconds = (int)(Time.Now - bookedUntil);
        bookedUntil = Time.Now;
        return seconds;
    }
}
