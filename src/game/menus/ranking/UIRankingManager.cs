namespace Skarrow.Game;

/// <summary>The two tabs of the ranking popup. Each asks the score server once in a visit of the menu, when it is first shown.</summary>
public sealed class UIRankingManager : Behaviour
{
    const int countUserDisplay = 50;

    bool isOnlineInit, isSurvivalInit;

    public required RankingTab Online { get; init; }
    public required RankingTab Survival { get; init; }

    public void ButtonOnlineTab() => Select(Online, ref isOnlineInit, OnGetCompleteOnline);

    public void ButtonSurvivalTab() => Select(Survival, ref isSurvivalInit, OnGetCompleteSurvival);

    public void OnGetCompleteOnline(DataRanking data) => Fill(Online, data.online, data.user);

    public void OnGetCompleteSurvival(DataRanking data) => Fill(Survival, data.survival, data.user);

    protected override void OnStart() => ButtonOnlineTab();

    void Select(RankingTab tab, ref bool asked, Action<DataRanking> onReply)
    {
        if (!asked)
            FacebookManager.instance.GetListHighScore(countUserDisplay, onReply, () => tab.Notice.Text = RankingRig.Failed);
        asked = true;
        foreach (var each in (RankingTab[])[Online, Survival]) each.Panel.Active = each.Highlight.Active = each == tab;
    }

    void Fill(RankingTab tab, List<FacebookUser> rows, FacebookUser user)
    {
        // The answer may come after the player has left the menu.
        if (Node.IsDestroyed) return;

        bool isOnline = tab == Online;
        foreach (var (index, row) in rows.Index()) RankingRig.AddRow(tab.List, index).Init(row, isOnline, isUser: false);
        tab.Notice.Text = RankingRig.Empty;
        tab.Notice.Node.Parent!.Active = rows.Count == 0;
        if (user.userName == "") return;
        (tab.OwnRow.Node.Active, tab.Invitation.Node.Active) = (true, false);
        tab.OwnRow.Init(user, isOnline, isUser: true);
    }
}

/// <param name="Notice">Stands in for the rows while there are none.</param>
/// <param name="Invitation">Stands in for the player's own row.</param>
public sealed record RankingTab(Widget Highlight, Widget Panel, ScrollList List, Label Notice, UIRankingItem OwnRow, Label Invitation);
