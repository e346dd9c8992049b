namespace Skarrow.Game;

// Bringing the menu in line with the match settings, whenever they ask for it.
public sealed partial class MenuClick
{
    int? shownMap;

    /// <summary>Each brings one small thing up to date, such as the tick of a switch.</summary>
    public required IReadOnlyList<Action> Refreshers { get; init; }

    protected override void OnStart()
    {
        ShowFaceLock(isLeft: false, Match.AccesorieR);
        ShowFaceLock(isLeft: true, Match.AccesorieB);
        Refresh();
    }

    protected override void OnLateFrame()
    {
        if (Match.ResetMenuScreen) Refresh();
    }

    void Refresh()
    {
        if (Match.CharCustomize) (menuView.Active, mainView.Active) = (false, true);
        Match.home?.Active = mainView.Active;
        Match.PrivacyButton?.Active = menuView.Active;
        foreach (var refresh in Refreshers) refresh();
        ShowHealth();
        ShowSides();
        if (shownMap != Match.map) ShowMap();
        Match.ResetMenuScreen = false;
    }

    void ShowHealth() => (btHealthOn.Active, btHealthOff.Active) = (Match.HealthBar, !Match.HealthBar);

    void ShowSides()
    {
        player2.Node.Active = !Match.Survival || Match.TwoPlayerSurvival;
        player2.ShowLevel(Match.player2Te, Match.AiLevel);
        player1.ShowColor(Match.skinColor, Match.Outline1);
        player2.ShowColor(Match.skinColor2, Match.Outline2);
        Match.ChangeWeaponPlayer1();
        Match.ChangeWeaponPlayer2();
        Match.ChangeSkinsPlayer1();
        Match.ChangeSkinsPlayer2();
    }

    /// <summary>Marks the chosen map, and brings it to the middle of the list if it is out of sight.</summary>
    void ShowMap()
    {
        shownMap = Match.map;
        onSelectMap?.Invoke(Match.map);
        var cell = (Widget)listMap.Children[Match.map];
        float room = (((Widget)listMap.Parent!).Size.X - cell.Size.X) / 2;
        if (Math.Abs(listMap.LocalPosition.X + cell.LocalPosition.X) > room) listMap.LocalPosition = -cell.LocalPosition;
    }
}
