/*
 * Builds the ranking popup with its two tabs and puts a UIRankingManager on its node. Each tab
 * gets a button, a panel with headings, a list, a notice and a row for the player. The manager
 * opens Quick Play on start, asks for the scores when a tab is first shown, and then calls AddRow
 * for each entry. Own row and list rows come from the same Row method, so their columns line up
 * with the headings.
 */
using static Skarrow.Game.MenuClicks;

namespace Skarrow.Game;

/// <summary>Builds the ranking popup and its rows.</summary>
public static class RankingRig
{
    /// <summary>
    /// Loading is the notice's first text. The manager replaces it with Empty once rows have been
    /// handled, or with Failed if the request fails.
    /// </summary>
    public const string Loading = "Loading…", Empty = "Nobody is ranked yet. Be the first!";
    public const string Failed = "The ranking could not be loaded.";

    const float RowWidth = 1240, RowHeight = 80, RowGap = 8;

    // The centres of the columns.
    const float PlaceX = -536, NameX = -112, FavouritesX = 150, TotalX = 345, RateX = 525;

    static readonly Spot TabButton = new(0, 292, 340, 74);

    public static Popup Build(Widget layer)
    {
        var popup = layer.Popup("Ranking popup", 1380, 810, "Ranking",
            ClicksAndCalls(menu => menu.ClosePopupRanking(), TypeSoundClick.Back), Palette.Orange, Palette.Panel);
        // The tabs' lambdas refer to this variable before the manager exists. They run only on a
        // click, when it has been assigned.
        UIRankingManager ranking = null!;
        ranking = popup.Node.Add(new UIRankingManager
        {
            Online = Tab(popup.Content, 0, "Quick Play", Icons.Swords, ("Matches", "Win rate"), () => ranking.ButtonOnlineTab()),
            Survival = Tab(popup.Content, 1, "Survival", Icons.Skull, ("Best round", "Runs"), () => ranking.ButtonSurvivalTab()),
        });
        return popup;
    }

    /// <summary>
    /// Rows lie 88 apart, the height plus the gap: index 0 has its centre at -52, index 1 at -140.
    /// A second call with the same index would put one row on top of another.
    /// </summary>
    public static UIRankingItem AddRow(ScrollList list, int index) => Row(
        list.Content, $"Row {index + 1}", new(0, -12 - RowHeight / 2 - index * (RowHeight + RowGap), RowWidth, RowHeight),
        index % 2 == 0 ? Palette.Violet : Palette.Violet.Darker(0.2f));

    static RankingTab Tab(Widget sheet, int index, string mode, Sprite icon, (string Total, string Rate) headings, Action select)
    {
        var spot = TabButton.InRow(index, 2, 24);
        var button = sheet.TextButton(mode + " tab", spot, mode, Palette.Violet, ClicksAndCalls(_ => select()), icon);
        // Added last, the highlight would cover the button's icon and caption, so both are brought
        // to the front again.
        var highlight = button.Widget.Plate("Highlight", Spot.Whole, Plates.Button(spot.Width, spot.Height, Palette.Orange));
        button.Icon.Node.BringToFront();
        button.Caption.Node.BringToFront();

        var panel = sheet.Cover(mode + " ranking");
        (float, string)[] columns =
            [(PlaceX, "Place"), (-350, "Player"), (FavouritesX, "Favourites"), (TotalX, headings.Total), (RateX, headings.Rate)];
        foreach (var (x, heading) in columns) panel.PaperText(new(x, 222, 180, 36), heading, TextKit.SmallSize, TextKit.Muted);

        var well = panel.Well("Well", new(0, -36, 1290, 470));
        // Holds the cup and the notice together. The manager hides them through the notice's
        // parent, so the notice must stay a direct child of this cover.
        var vacancy = well.Cover("Notice");
        vacancy.Picture(new(0, 50, 170), Icons.Cup).Color = Color.White.WithAlpha(0.5f);
        var notice = vacancy.PaperText(new(0, -90, 1000, 60), Loading, 40, TextKit.Muted);

        // The invitation and the player's own row share this spot. The row starts hidden, and the
        // manager swaps the two when the answer names a user.
        Spot foot = new(0, -326, RowWidth, RowHeight);
        var invitation = panel.PaperText(foot, $"Sign in and play {mode} to take your place here.", 32, TextKit.Muted);
        var own = Row(panel, "Own row", foot, Palette.Teal).Hidden();
        return new(highlight, panel, well.ScrollList("Rows", new(0, 0, 1280, 460)), notice, own, invitation);
    }

    /// <summary>
    /// Texts and pictures start blank, apart from a globe for the flag, which stays when a player
    /// has no country code. UIRankingItem.Init fills in the rest.
    /// </summary>
    static UIRankingItem Row(Widget parent, string name, Spot spot, Color color)
    {
        var row = parent.Plate(name, spot, Plates.Tag(spot.Width, spot.Height, color));
        return row.Add(new UIRankingItem
        {
            Medal = row.Picture(new(PlaceX, 0, 72), null),
            textIndexRanking = row.Text(new(PlaceX, 0, 144, 60), "", 40),
            imgAvatar = row.Avatar(new(-414, 0, 74)),
            imgFlag = row.Picture(new(-336, 0, 52, 38), Icons.Globe),
            textName = row.Text(new(NameX, 0, 360, 60), "", align: TextAlign.Left),
            imgTopCharacter = row.Picture(new(FavouritesX - 38, 0, 74), null),
            imgTopWeapon = row.Picture(new(FavouritesX + 42, 0, 68), null),
            textTotal = row.Text(new(TotalX, 0, 160, 60), ""),
            textWinrate = row.Text(new(RateX, 0, 160, 60), "", color: Palette.Yellow),
        });
    }
}
