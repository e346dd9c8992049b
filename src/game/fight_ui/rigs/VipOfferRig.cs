namespace Skarrow.Game;

/// <summary>Builds the popup that lends player 1 a rare weapon.</summary>
public static class VipOfferRig
{
    /// <summary>Weapons that coins cannot buy, by id.</summary>
    static readonly (int Id, Color Color)[] Offered = [(34, Palette.Teal), (43, Palette.Gem), (45, Palette.Orange)];

    /// <summary>
    /// How long the loan lasts. A survival run has no match to end it: the weapon stays through every round's new arena
    /// and every revival, and goes only with the fight scene, when a new weapon is taken or the run is replayed or left.
    /// </summary>
    const string ForAMatch = "Borrow one for this match, free!", ForTheRun = "Borrow one free for the rest of this run!";

    public static Popup Build(Widget canvas)
    {
        var popup = canvas.Popup("VIP offer", 1120, 660, "VIP weapons", () => UIGamePlayManager.Instance.CloseFreeVipWeapon());
        bool survival = Manager.Instance.gameMode == GameMode.Survival;
        popup.Content.PaperText(new(0, 206, 980, 64), survival ? ForTheRun : ForAMatch, 48);
        List<Label> names = [];
        foreach (var (place, (id, color)) in Offered.Index())
        {
            void Select() => UIGamePlayManager.Instance.SelectVipWeapon(id);
            string name = WeaponCatalogue.All[id - 1].Name;
            var column = new Spot(0, 4, 300).InRow(place, Offered.Length, 36);
            var tile = popup.Content.TileButton(name, column, name, color, Manager.Instance.GetAvatarWeapon(id - 1), Select);
            names.Add(tile.Caption);
            tile.Icon.Node.Wiggle(seconds: 1.6f + 0.3f * place);
            tile.Widget.Picture(new(Anchor.TopLeft, 14, -8, 84), Icons.Crown).Node.LocalRotation = 20;
            popup.Content.TextButton($"Try {name}", column with { Y = -222, Height = 96 }, "Try", Palette.Green, Select);
        }

        popup.Content.OneTextSize(names);
        return popup;
    }
}
