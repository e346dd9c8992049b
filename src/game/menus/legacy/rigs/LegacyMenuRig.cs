using static Skarrow.Game.LegacyKit;

namespace Skarrow.Game;

/// <summary>Builds the legacy menu's two pages.</summary>
public static class LegacyMenuRig
{
    const string LockedNotice = "Unlock or change what is locked first.";

    public static void Build(Node scene)
    {
        var (canvas, kit) = (new Canvas("Legacy canvas", scene), new LegacyKit(scene));
        var modes = Modes(canvas);
        var setUp = canvas.Cover("Set-up", active: false);
        var (left, right) = (new SideCardRig(kit, isB: true).Build(setUp), new SideCardRig(kit, isB: false).Build(setUp));
        var (healthOn, healthOff) = Options(setUp, kit);
        var maps = LegacyListsRig.Maps(setUp, kit);
        Go(setUp, kit);
        var weapons = LegacyListsRig.Weapons(setUp);
        Corners(canvas, kit);

        canvas.Add(new MenuClick
        {
            menuView = modes,
            mainView = setUp,
            weaponView = weapons.View,
            listWeapon = weapons.Cells,
            listMap = maps,
            player1 = left.Player,
            player2 = right.Player,
            btWeaponB = left.WeaponButton,
            btWeaponR = right.WeaponButton,
            LeftLock = left.Lock,
            RightLock = right.Lock,
            btHealthOn = healthOn,
            btHealthOff = healthOff,
            Conditional = kit.Conditional,
        });
    }

    static Widget Modes(Canvas canvas)
    {
        var page = canvas.Cover("Modes");
        var logo = page.Picture(new(Anchor.Top, 0, -170, 640, 280), Logo.Sprite);
        logo.Node.Add(new transitionInScene { Picture = logo, SpeedTrans = 0.03f, OneTime = true });

        // A mode's handler goes straight on to the fight unless something bars it. This sign does, which leaves time for the set-up.
        var sign = page.Picture(new(Anchor.Bottom, 0, 348, 340, 52), Plates.Tag(340, 52, Palette.Deep), ImageFit.Natural);
        Barring(sign, isB: true).Text(Spot.Whole, "Choose a mode");

        Spot tile = new(Anchor.Bottom, 0, 200, 270, 220);
        page.TileButton("One player", tile.InRow(0, 3, 30), "1 Player", Palette.Blue, Icons.User, Click(() => Menu.OnSinglePlayClick()));
        page.TileButton("Two players", tile.InRow(1, 3, 30), "2 Players", Palette.Teal, Icons.Swords, Click(() => Menu.OnMultiplayClick()));
        page.TileButton("Survival", tile.InRow(2, 3, 30), "Survival", Palette.Red, Icons.SkullFlame, Click(() => Menu.OnSurvivalClick()));
        return page;
    }

    static (Node HealthOn, Node HealthOff) Options(Widget page, LegacyKit kit)
    {
        Spot slot = new(Anchor.Top, 0, -66, 280, 76);
        var duel = page.Cover("Duel options");
        kit.ShowWhen(duel, () => !Match.Survival);
        var health = duel.TextButton(
            "Health bars", slot.InRow(0, 3, 12), "Health bars", Palette.Violet, Click(() => Menu.OnHealthClick()), Plates.Well(40, 40));
        kit.Switch(duel, "randomSame Button", slot.InRow(1, 3, 12), "Same random", () => Match.RandomSameWeapon);

        kit.Touch(duel.TextButton("Weaponize", slot.InRow(2, 3, 12), "Rehearse", Palette.Blue, Click(), Icons.Replay));

        var partner = kit.Switch(page, "AddPlayer", slot with { Width = 380 }, "Second player", () => Match.TwoPlayerSurvival);
        kit.ShowWhen(partner, () => Match.Survival);
        return (health.Icon.Widget.Picture(Spot.Whole, Icons.Tick).Node, health.Icon.Widget.Picture(new(0, 0, 24), Icons.Cross).Node);
    }

    static void Go(Widget page, LegacyKit kit)
    {
        var go = page.TextButton("Go", new(Anchor.Bottom, 760, 156, 310, 124), "Go!", Palette.Orange, null, Icons.Play);
        go.Node.Add(new makeview());
        go.OnClick = Click(() =>
        {
            if (GameManager.ShowsLockedSkin) Manager.Instance.ShowMessage(LockedNotice);
        });
        kit.Touch(go);
    }

    static void Corners(Canvas canvas, LegacyKit kit)
    {
        Match.home = kit.Touch(canvas.IconButton("Modes page", new(Anchor.TopLeft, 68, -60, 90, 84), Icons.Home, Click()), tag: "home");
        Match.PrivacyButton = kit.Touch(
            canvas.TextButton("PrivacyButton", new(Anchor.TopLeft, 140, -60, 234, 76), "Privacy", Palette.Violet, Click(), Icons.Shield));

        var sound = canvas.IconButton("Sound", new(Anchor.TopRight, -68, -60, 90, 84), Icons.MusicOn, Click(() => Menu.OnSoundClick()));
        (Match.sound, Match.SoundStop) = (sound.Icon.Node, sound.Widget.Picture(new(0, 4, 60), Icons.MusicOff).Node);
        (Match.sound.Active, Match.SoundStop.Active) = (Match.Volume > 0, Match.Volume == 0);
    }
}
