namespace Skarrow.Game;

// Starting a match and going home.
public sealed partial class GameManager
{
    public const int TransitionSteps = 40;

    /// <summary>The one map that cannot be played without health bars.</summary>
    const int HealthBarMap = 22;

    /// <summary>The physics steps left of the change to the menu, and of the change to the fight.</summary>
    public int TransitionTimerHome, TransitionTimerFight;

    public bool InTransition => TransitionTimerHome > 0 || TransitionTimerFight > 0;

    public void OnSinglePlayClick() => StartDuel(againstComputer: true, "Enemy");

    public void OnMultiplayClick() => StartDuel(againstComputer: false, "Player 2");

    public void OnSurvivalClick()
    {
        (HealthBar, OnePlayer, Survival, RandomSameWeapon) = (true, true, true, false);
        StartMode();
    }

    /// <summary>Darkens the screen and then loads the fight.</summary>
    public void OnGoClick()
    {
        if (ShowsLockedSkin || InTransition) return;
        CharCustomize = false;
        TransitionTimerFight = TransitionSteps;
        if (map == HealthBarMap) HealthBar = true;
        Darken();
    }

    public void OnHomeClick()
    {
        if (!InTransition)
        {
            home?.Active = false;
            CharCustomize = Survival = false;
            MenuClick.instance?.OnBack();
        }

        Choose(ref TwoPlayerSurvival, false);
        if (Scene.Name != SceneNames.Menu) Scene.Load(SceneNames.Menu);
    }

    void StartDuel(bool againstComputer, string label)
    {
        (OnePlayer, Survival, player2Te) = (againstComputer, false, label);
        StartMode();
    }

    void StartMode()
    {
        ResetMenuScreen = CharCustomize = true;
        PrivacyButton?.Active = false;
        home?.Active = true;
        OnGoClick();
    }

    /// <summary>Only a change of scene clears the screen again, so one must be on its way.</summary>
    static void Darken()
    {
        foreach (var overlay in Scene.All<TransisionScene>(includeHidden: true)) overlay.Node.Restart();
    }

    void StepTransitions()
    {
        if (CountsDownToLoad(ref TransitionTimerHome)) Scene.Load(SceneNames.Menu);
        if (!CountsDownToLoad(ref TransitionTimerFight)) return;
        Scene.Load(SceneNames.Fight);
        nombreParty = GaucheVictory = DroiteVictory = 0;
    }

    /// <summary>The scene loads with one step left, so that no other transition can start before it is there.</summary>
    static bool CountsDownToLoad(ref int timer) => timer > 0 && --timer == 1;
}
