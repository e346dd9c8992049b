using static Skarrow.Game.LegacyKit;

namespace Skarrow.Game;

/// <summary>Builds the legacy menu's first page: the modes, between two switches and the choice of arena.</summary>
public static class ModesPageRig
{
    const float OptionX = 690, OptionY = 128, OptionWidth = 380, OptionHeight = 76;

    static readonly Spot Tile = new(Anchor.Bottom, 0, 200, 270, 220);

    public static Widget Build(Canvas canvas, LegacyKit kit)
    {
        var page = canvas.Cover("Modes");
        var logo = page.Picture(new(Anchor.Top, 0, -170, 640, 280), Logo.Sprite);
        logo.Node.Add(new transitionInScene { Picture = logo, SpeedTrans = 0.03f, OneTime = true });

        // A mode's handler goes straight on to the fight unless something bars it. This sign does, which leaves time for the set-up.
        var sign = page.Picture(new(Anchor.Bottom, 0, 362, 340, 52), Plates.Tag(340, 52, Palette.Deep), ImageFit.Natural);
        Barring(sign, isB: true).Text(Spot.Whole, "Choose a mode");

        // A tile leads to the weapon grid, and the cog on its corner past that to the set-up.
        var one = Mode(0, "One player", "1 Player", Palette.Blue, Icons.User, () => Menu.OnSinglePlayClick());
        var two = Mode(1, "Two players", "2 Players", Palette.Teal, Icons.Swords, () => Menu.OnMultiplayClick());
        var survival = Mode(2, "Survival", "Survival", Palette.Red, Icons.SkullFlame, () => Menu.OnSurvivalClick());
        Cog(one, "Set up for one", "Player1");
        Cog(two, "Set up for two", "Player2");
        Cog(survival, "Fight", tag: "");
        page.OneTextSize(one.Caption, two.Caption, survival.Caption);

        Spot option = new(Anchor.Bottom, OptionX, OptionY, OptionWidth, OptionHeight);
        kit.Switch(page, "Left Handed Option", option with { X = -OptionX }, "Left-handed", () => Match.LeftUser);
        kit.Switch(page, "randomSame Button", option with { X = -OptionX, Y = OptionY + 88 }, "Same random", () => Match.RandomSameWeapon);
        Arena(page, kit, option);
        return page;

        Button Mode(int place, string name, string caption, Color color, Sprite picture, Action choose) =>
            page.TileButton(name, Tile.InRow(place, 3, 30), caption, color, picture, Click(choose));

        void Cog(Button tile, string name, string tag) =>
            kit.Touch(tile.Widget.RoundButton(name, new(Anchor.TopRight, -20, -18, 60), Icons.Gear, null), tag);
    }

    static void Arena(Widget page, LegacyKit kit, Spot spot)
    {
        kit.Touch(page.IconButton("map-", End(spot, -1), Icons.ArrowLeft, null));
        kit.Touch(page.IconButton("map+", End(spot, +1), Icons.ArrowRight, null));
        var name = page.Well("Arena", spot with { Width = 216, Height = 68 }).Text(new(0, 0, 196, 56), "", 34);
        kit.Refreshers.Add(() => name.Text = Match.map == GameManager.RandomMap ? "Any arena" : $"Arena {Match.map + 1}");
    }
}
