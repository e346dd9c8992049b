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

    public void OnGetCompleteOnline(DataRanking data) => Show(Online, data.user, () => InitOnline(data.online));

    public void OnGetCompleteSurvival(DataRanking data) => Show(Survival, data.user, () => InitSurvival(data.survival));

    public void InitOnline(List<FacebookUser> rows) => Fill(Online, rows);

    public void InitSurvival(List<FacebookUser> rows) => Fill(Survival, rows);

    protected override void OnStart() => ButtonOnlineTab();

    void Select(RankingTab tab, ref bool asked, Action<DataRanking> onReply)
    {
        if (!asked)
            FacebookManager.instance.GetListHighScore(countUserDisplay, onReply, () => tab.Notice.Text = RankingRig.Failed);
        asked = true;
        foreach (var each in (RankingTab[])[Online, Survival]) each.Panel.Active = each.Highlight.Active = each == tab;
    }

    void Show(RankingTab tab, FacebookUser user, Action fillRows)
    {
        // The answer may come after the player has left the menu.
        if (Node.IsDestroyed) return;

        fillRows();
        if (user.userName == "") return;
        (tab.OwnRow.Node.Active, tab.Invitation.Node.Active) = (true, false);
        tab.OwnRow.Init(user, tab == Online, isUser: true);
    }

    void Fill(RankingTab tab, List<FacebookUser> rows)
    {
        foreach (var (index, row) in rows.Index()) RankingRig.AddRow(tab.List, index).Init(row, tab == Online, isUser: false);
        tab.Notice.Text = RankingRig.Empty;
        tab.Notice.Node.Parent!.Active = rows.Count == 0;
    }
}

/// <param name="Notice">Stands in for the rows while there are none.</param>
/// <param name="Invitation">Stands in for the player's own row.</param>
public sealed record RankingTab(Widget Highlight, Widget Panel, ScrollList List, Label Notice, UIRankingItem OwnRow, Label Invitation);
