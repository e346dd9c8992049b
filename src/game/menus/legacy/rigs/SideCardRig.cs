/*
 * Lays out one player's card, with isB choosing its place, its handlers and its marker types.
 * Build makes the figure with the wardrobe round it, then three stepper rows, and hands the
 * widgets they yield to a single PlayerMenu. The bottom rows follow, and the caller gets back the
 * player, the weapon button and the parts of the accessory's lock. Whatever depends on the match
 * goes to the kit as a lambda that reads Match when it is called, not while the card is built.
 */
using static Skarrow.Game.LegacyKit;

namespace Skarrow.Game;

/// <summary>Builds one side's card: its figure, and under that a row for each of its choices.</summary>
public sealed class SideCardRig(LegacyKit kit, bool isB)
{
    /// <summary>
    /// A figure is placed by its middle, so soles at 54 and a height of 170 put that at 54 + 170 /
    /// 2 = 139.
    /// </summary>
    const float SolesY = 54, FigureHeight = 170, DifficultyScale = 0.146f;

    /// <summary>The accessories that only a survival veteran owns.</summary>
    const int FirstVeteranHead = 13, LastVeteranHead = 22;

    /// <summary>
    /// Two halves and the gap of 8 passed to InRow fill one full row: 206 + 8 + 206 = 420. A change
    /// to one width has to be matched in the other.
    /// </summary>
    static readonly Spot Row = new(0, 4, 420, 66), HalfRow = new(0, -226, 206, 68);

    /// <summary>
    /// Build sets this near its end, after it has wired the hero arrows and the unlock button.
    /// Their handlers read the field at the click, so they find the finished player and not the
    /// null.
    /// </summary>
    PlayerMenu player = null!;

    /// <summary>
    /// A rig serves one card. A second call would replace player, and the first card's arrows would
    /// then act on the second card.
    /// </summary>
    public (PlayerMenu Player, Node WeaponButton, FaceLock Lock) Build(Widget parent)
    {
        Spot place = isB ? new(Anchor.Left, 262, 62, 480, 730) : new(Anchor.Right, -262, 62, 480, 730);
        var card = parent.Panel(isB ? "Player Gauche" : GameManager.RightPlayerName, place);
        if (!isB) card.Add(new MenuType());
        card.Picture(new(0, 170, 400, 300), Plates.Glow(256), ImageFit.Stretch).Color = Color.White.WithAlpha(0.45f);
        var flash = card.Picture(new(0, 170, 440, 340), Plates.Glow(256), ImageFit.Stretch);
        var name = card.Ribbon(new(Anchor.Top, 0, 0, 300, 66), "Player 1", isB ? Palette.Blue : Palette.Red);
        // The left card's figure looks right and the right card's looks left, so the two face each
        // other.
        var figure = card.Figure("Figure", new(0, SolesY + FigureHeight / 2, FigureHeight), facesLeft: !isB);
        figure.Node.Add(new skinPres());
        // A box without size inside the figure's own widget, where the accessory pictures share
        // one point and stay with the figure.
        var heads = figure.Widget.Box("Heads", new(0, 0, 0));
        card.RoundButton("Previous hero", new(-124, 78, 52), Icons.ArrowLeft, Click(() => player.OnChangeSkins(-1)));
        card.RoundButton("Next hero", new(124, 78, 52), Icons.ArrowRight, Click(() => player.OnChangeSkins(1)));
        new WardrobeRig(kit, isB).Build(card);
        // Fits between the hero arrows at their height: it reaches 90 to either side, and the
        // arrows begin at 124 - 52 / 2 = 98.
        var unlock = card.TextButton("Unlock hero", new(0, 78, 180, 60), "Unlock", Palette.Green, null, Icons.Lock);
        unlock.OnClick = Click(() => player.UnLock());
        Barring(unlock.Icon, isB);

        // Only the chosen branch runs, so three rows are built and not six. Side B takes the
        // handlers without a suffix, the other side those ending in Red.
        var (weapon, colour, accessory) = isB
            ? (Stepper(card, "weapon", row: 0, () => Menu.OnWeaponPrev(), () => Menu.OnWeaponNext()),
                Stepper(card, "colour", row: 1, () => Menu.OnColorPrev(), () => Menu.OnColorNext()),
                Stepper(card, "accessory", row: 2, () => Menu.OnCustomPrev(), () => Menu.OnCustomNext()))
            : (Stepper(card, "weapon", row: 0, () => Menu.OnWeaponPrevRed(), () => Menu.OnWeaponNextRed()),
                Stepper(card, "colour", row: 1, () => Menu.OnColorPrevRed(), () => Menu.OnColorNextRed()),
                Stepper(card, "accessory", row: 2, () => Menu.OnCustomPrevRed(), () => Menu.OnCustomNextRed()));
        var shade = accessory.Picture(new(0, 0, 250, 46), Sprite.Blank, ImageFit.Stretch);
        shade.Color = Palette.Red.WithAlpha(0.25f);
        colour.Text(new(-66, 0, 120, 50), "Colour", 30);

        // Both lists count from 0, so a marker's place in its list equals its num. The
        // initialisers run from top to bottom and add their widgets as they go, so moving one
        // changes the order of the children.
        player = card.Add(new PlayerMenu
        {
            isB = isB,
            skeAnimation = figure,
            btLock = unlock.Node,
            playerName = name,
            heads = heads,
            listHeads = [.. Enumerable.Range(0, GameManager.Accessories).Select(number => Head(heads, number))],
            listWeapons = [.. Enumerable.Range(0, GameManager.LegacyWeapons).Select(number => Weapon(weapon, number))],
            WeaponName = weapon.Text(new(26, 0, 200, 50), "", 30),
            WeaponLock = Barring(weapon.Picture(new(-88, -10, 32), Icons.Lock), isB),
            Swatch = colour.Picture(new(62, 0, 110, 40), Plates.Tag(110, 40, Color.White), ImageFit.Natural),
            HeadName = accessory.Text(new(0, 0, 250, 50), "", 30),
            Flash = flash.Node.Add(new transitionInScene { Picture = flash, SpeedTrans = 0.12f }),
            difficulty = isB ? null : Level(card),
        });
        // The lock is made of three nodes: the red shade on the accessory's row, the padlock at
        // that row's end, and a lock beside the figure.
        return (player, Buttons(card), new(shade.Node, Padlock(accessory), card.Picture(new(isB ? -70 : 70, 216, 44), Icons.Lock).Node));
    }

    /// <summary>
    /// The step buttons get the full 420 of the row and the well its middle 276, which leaves (420
    /// - 276) / 2 = 72 at each end. The caller fills the returned well.
    /// </summary>
    static Widget Stepper(Widget card, string name, int row, Action previous, Action next)
    {
        var spot = Row.InGrid(row, columns: 1, gap: 9);
        Steppers(card, name, spot, previous, next);
        return card.Well(name, spot with { Width = 276, Height = 60 });
    }

    /// <returns>The button that opens the weapon grid.</returns>
    Widget Buttons(Widget card)
    {
        string outline = isB ? "Outline Bleu" : "Outline Rouge";
        kit.Switch(card, outline, HalfRow.InRow(0, 2, 8), "Outline", () => isB ? Match.Outline1 : Match.Outline2);
        Spot last = Row with { Y = -302 };
        if (isB)
        {
            var hand = kit.Switch(card, "Left-handed", last, "Left-handed", () => Match.LeftUser, () => Menu.OnHandClick());
            kit.ShowWhen(hand, () => Match.OnePlayer);
        }

        var keys = card.Text(last, isB ? "Steers with E S D F" : "Steers with the arrows", 30, TextKit.Muted).Node;
        if (!isB) keys.Add(new skip());
        // The note shares its spot with side B's hand switch and with the other side's level row,
        // which show for one player. The conditions must stay opposites, or two things would
        // overlap.
        kit.ShowWhen(keys, () => !Match.OnePlayer);

        // The button is hidden while the grid is this side's, and uncovers this.
        card.Well("Picking", HalfRow.InRow(1, 2, 8) with { Width = 192, Height = 54 }).Text(Spot.Whole, "Picking…", 30, Palette.Yellow);
        var open = Click(() => Menu.OnSelectWeaponClick(isB));
        return card.TextButton("Weapons", HalfRow.InRow(1, 2, 8), "Weapons", Palette.Orange, open, Icons.Swords).Widget;
    }

    Image Level(Widget card)
    {
        var row = card.Box("Level", Row with { Y = -302 });
        kit.ShowWhen(row, () => Match.OnePlayer);
        // The row's box already stands at -302 and its children are placed from there, so the
        // half's own -226 has to go.
        var half = HalfRow with { Y = 0 };
        row.TextButton("Difficulty", half.InRow(0, 2, 8), "Level", Palette.Violet, Click(() => Menu.OnChangeDifficulty()), Icons.Flame);
        var start = row.Well("Level well", half.InRow(1, 2, 8) with { Height = 32 }).Box("Start", new(Anchor.Left, 7, 0, 0));
        // The scale applies to all that is inside, so a bar 100 wide shows as 14.6. The bar itself
        // starts without size.
        start.LocalScale = new(DifficultyScale);
        var bar = start.Picture(new(0, 0, 0), Sprite.Blank, ImageFit.Stretch);
        bar.Color = Palette.Orange;
        return bar;
    }

    Widget Padlock(Widget row)
    {
        var padlock = row.Box(isB ? "Verrou Bleu" : "Verrou Rouge", new(Anchor.Right, -22, 0, 40));
        padlock.Add(new Image { Sprite = Icons.Lock });
        return kit.Touch(padlock.Add(new Verrou { isLeft = isB }));
    }

    SkinMarker Head(Widget heads, int number)
    {
        var head = heads.Picture(new(0, 0, 0), AccessoryArt.Of(number), ImageFit.Natural).Node;
        // Heads 13 to 22 carry their own number and the others 0: head 13 gives 13, while 12 and
        // 23 give 0.
        int bit = number is >= FirstVeteranHead and <= LastVeteranHead ? number : 0;
        head.Add(new skin());
        return isB
            ? head.Add(new SkinBleu { num = number, UnlockNum = bit })
            : head.Add(new SkinRouge { num = number, UnlockNum = bit });
    }

    /// <summary>
    /// The type argument is needed because the branches differ in type, and Add could not infer one
    /// from them.
    /// </summary>
    WeaponMarker Weapon(Widget row, int number) => row.Picture(new(-104, 0, 54), WeaponIcon(number)).Node
        .Add<WeaponMarker>(isB ? new ArmeBleu { num = number } : new ArmeRouge { num = number });
}
