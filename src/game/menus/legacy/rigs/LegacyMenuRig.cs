/*
 * Assembles the legacy menu on one canvas and ends by adding the MenuClick that runs it. On the
 * way, the shared LegacyKit collects the refreshers, small updates that MenuClick runs at each
 * refresh to show or hide things by the state of the match. Controls built with Click call a
 * handler, while those passed to kit.Touch have none and get a touch object in the scene instead.
 */
using static Skarrow.Game.LegacyKit;

namespace Skarrow.Game;

/// <summary>Builds the legacy menu: the page of modes, and the set-up page round the two sides' cards.</summary>
public static class LegacyMenuRig
{
    const string LockedNotice = "Unlock or change what is locked first.";

    public static void Build(Node scene)
    {
        var (canvas, kit) = (new Canvas("Legacy canvas", scene), new LegacyKit(scene));
        var modes = ModesPageRig.Build(canvas, kit);
        // Starts inactive, so the page of modes is seen first.
        var setUp = canvas.Cover("Set-up", active: false);
        var (left, right) = (new SideCardRig(kit, isB: true).Build(setUp), new SideCardRig(kit, isB: false).Build(setUp));
        var (healthOn, healthOff) = Options(setUp, kit);
        var maps = LegacyListsRig.Maps(setUp, kit);
        Exits(setUp, kit);
        // Built after the rest of the page, so that the open grid lies over it.
        var weapons = LegacyListsRig.Weapons(setUp);
        Corners(canvas, kit);

        // Comes last because its required members are the widgets made above, and Refreshers must
        // be complete before its first refresh.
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
            Refreshers = kit.Refreshers,
        });
    }

    /// <summary>
    /// Returns the tick and the cross that share the box of the health button; MenuClick shows one
    /// of them at a time.
    /// </summary>
    static (Node HealthOn, Node HealthOff) Options(Widget page, LegacyKit kit)
    {
        Spot slot = new(Anchor.Top, 0, -66, 300, 76);
        var duel = page.Cover("Duel options");
        kit.ShowWhen(duel, () => !Match.Survival);
        var health = duel.TextButton(
            "Health bars", slot.InRow(0, 3, 12), "Health bars", Palette.Violet, Click(() => Menu.OnHealthClick()), Plates.Well(40, 40));
        kit.Switch(duel, "Same random", slot.InRow(1, 3, 12), "Same random", () => Match.RandomSameWeapon, () => Menu.OnRandomClick());
        // Touch gives the touch object this button's name, so renaming the button renames that
        // object too.
        kit.Touch(duel.TextButton("Weaponize", slot.InRow(2, 3, 12), "Rehearse", Palette.Blue, null, Icons.Replay));

        // Takes the same place as the duel options. The two conditions are opposites, so only one
        // of them shows after a refresh.
        var partner = kit.Switch(page, "AddPlayer", slot with { Width = 380 }, "Second player", () => Match.TwoPlayerSurvival);
        kit.ShowWhen(partner, () => Match.Survival);
        return (health.Icon.Widget.Picture(Spot.Whole, Icons.Tick).Node, health.Icon.Widget.Picture(new(0, 0, 24), Icons.Cross).Node);
    }

    /// <summary>The ways on to the fight, and the way back.</summary>
    static void Exits(Widget page, LegacyKit kit)
    {
        page.TextButton("Start", new(Anchor.Bottom, 760, 156, 310, 124), "Go!", Palette.Orange, Click(Go), Icons.Play)
            .Node.Add(new makeview());
        var back = Click(() => Menu.OnHomeClick());
        page.TextButton("Back", new(Anchor.Bottom, -838, 42, 200, 64), "Back", Palette.Violet, back, Icons.ArrowLeft);

        var versus = page.RoundButton("Go", new(0, -212, 116), null, null, Palette.Orange);
        versus.Widget.Text(Spot.Whole, "VS", 56);
        // Touch returns the visible widget, so that is what gets hidden in survival; the TouchSpot
        // then turns its collider off by itself.
        kit.ShowWhen(kit.Touch(versus, feedback: ExplainLock), () => !Match.Survival);

        static void Go()
        {
            // Only shows a message and stops nothing: OnGoClick runs in either case.
            ExplainLock();
            Menu.OnGoClick();
        }

        static void ExplainLock()
        {
            if (GameManager.ShowsLockedSkin) Manager.Instance.ShowMessage(LockedNotice);
        }
    }

    static void Corners(Canvas canvas, LegacyKit kit)
    {
        // MenuClick's Refresh switches these two through Match: home shows on the set-up page,
        // privacy on the page of modes.
        Match.home = kit.Touch(canvas.IconButton("Modes page", new(Anchor.TopLeft, 54, -48, 78, 74), Icons.Home, null), tag: "home");
        Match.PrivacyButton = kit.Touch(
            canvas.TextButton("PrivacyButton", new(Anchor.TopLeft, 132, -48, 234, 74), "Privacy", Palette.Violet, null, Icons.Shield));

        // Both pictures lie on one button. No refresher covers them, so their first state is set
        // here from the volume: at 0 the crossed-out one shows.
        var sound = canvas.IconButton("Sound", new(Anchor.TopRight, -54, -48, 78, 74), Icons.MusicOn, Click(() => Menu.OnSoundClick()));
        (Match.sound, Match.SoundStop) = (sound.Icon.Node, sound.Widget.Picture(new(0, 4, 53), Icons.MusicOff).Node);
        (Match.sound.Active, Match.SoundStop.Active) = (Match.Volume > 0, Match.Volume == 0);
    }
}
