namespace Skarrow.Game;

/// <summary>The settings of the next match, which fighters and weapons read, and the timed change of scene that starts it.</summary>
public sealed partial class GameManager : Behaviour
{
    public const string ObjectName = "GameManager";
    public const int RandomMap = 21;
    public const int HighestAiLevel = 9;

    /// <summary>The legacy skins of a player who has scored more than <see cref="VeteranScore"/> in survival: 0, and 13 to 22.</summary>
    const int VeteranSkins = 0b111_1111_1110_0000_0000_0001;

    const float VeteranScore = 5;

    static readonly RunLocal<GameManager> first = new();

    /// <summary>The weapons of player 1 (blue) and player 2 (red): an index plus one, or 0 for a random one.</summary>
    public int weaponB = 1, weaponR;

    public int AiLevel = 1;

    /// <summary>Two people on one side in survival, which only the legacy menu offers.</summary>
    public bool TwoPlayerSurvival;

    /// <summary>Whether player 2 is the computer in a two-player match, as in a duel of the legacy menu or a practice.</summary>
    bool duelAgainstComputer = true;
    public bool HealthBar = true;

    /// <summary>The controls are laid out for a left-handed player.</summary>
    public bool LeftUser;

    public bool RandomSameWeapon;
    public int map = RandomMap;

    /// <summary>Player 2's label.</summary>
    public string player2Te = "Enemy";

    /// <summary>The rounds since the last fight transition: all that ended, and those won by the left and by the right side.</summary>
    public int nombreParty, GaucheVictory, DroiteVictory;

    /// <summary>The remote configuration has been fetched and applied.</summary>
    public bool loadRemoveConfigSuccess;

    // Each side's looks in the legacy menu.
    public int player1Skin, player2Skin;
    public Color skinColor = Color.White, skinColor2 = Color.White;
    public int AccesorieB, AccesorieR;
    public bool Outline1 = true, Outline2 = true;

    /// <summary>The legacy master volume, and what it is when on.</summary>
    public float Volume = 1, VolumeMax = 1;

    /// <summary>The legacy customisation view is open.</summary>
    public bool CharCustomize;

    /// <summary>The legacy menu needs a refresh.</summary>
    public bool ResetMenuScreen = true;

    /// <summary>A weapon was changed during this physics step.</summary>
    public bool Changeweapon;

    /// <summary>The legacy menu's buttons, while there are any.</summary>
    public Node? home, sound, SoundStop, PrivacyButton;

    public static GameManager instance => first.Value;

    /// <summary>
    /// Player 2 is the computer. It follows from <see cref="Manager.gameMode"/>, but for the two-player mode, which may give
    /// player 2 to the computer: a story or quick-play match in which it is not becomes a two-player one.
    /// </summary>
    public bool OnePlayer
    {
        get => Mode != GameMode.TwoPlayer ? !TwoPlayerSurvival : duelAgainstComputer;
        set
        {
            duelAgainstComputer = value;
            if (!value && Mode is GameMode.Story or GameMode.QuickPlay) Mode = GameMode.TwoPlayer;
        }
    }

    /// <summary>
    /// The mode is survival. It is held as <see cref="Manager.gameMode"/>; a mode that stops being survival becomes the two-player
    /// one, as a duel of the legacy menu is.
    /// </summary>
    public bool Survival
    {
        get => Mode == GameMode.Survival;
        set
        {
            if (value) Mode = GameMode.Survival;
            else if (Mode == GameMode.Survival) Mode = GameMode.TwoPlayer;
        }
    }

    static GameMode Mode { get => Manager.Instance.gameMode; set => Manager.Instance.gameMode = value; }

    /// <summary>The legacy skins owned, one bit each.</summary>
    public int SkinNumber { get; private set; }

    public float ScoreSurvival { get; private set; }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        first.Value = this;
        Node.KeepAcrossScenes();
        GreetEuropeans();
        ReadOwnedSkins();
        home?.Active = false;
    }

    protected override void OnStep()
    {
        StepTransitions();
        CameNewScene = Camera.Main;
        Changeweapon = false;
    }

    void ReadOwnedSkins()
    {
        SkinNumber = Prefs.GetInt("skin", 1);
        if (SkinNumber != 1) return;
        ScoreSurvival = Prefs.GetFloat(GameParameter.HighScore_Survival);
        if (ScoreSurvival > VeteranScore) SkinNumber = VeteranSkins;
    }
}
