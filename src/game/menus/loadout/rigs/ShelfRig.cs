/*
 * Builds the framed panel, and with each call of Add one tab and its page: a scrolling grid of
 * cells, a name plate and the offer buttons. The constructor makes the tab row and the frame that
 * all pages share. Add returns a Shelf holding the page, the grid, the offers and a function that
 * shows the tab as open or closed. Carousel is a separate step that fills the room Add leaves on
 * the hero page, so it needs the finished hero shelf.
 */
namespace Skarrow.Game;

/// <summary>Builds the framed panel of the loadout, and its tabs one after another.</summary>
public sealed class ShelfRig
{
    const float Width = 960, Height = 750, InnerWidth = 880, CentreY = -52, NameY = -205;
    /// <summary>
    /// Tabs are spaced for this many, so it must match the number of calls to Add.
    /// </summary>
    const int TabCount = 4;
    const float CellGap = 14, CarouselHeight = 150, PortraitWidth = 136, TabLift = 14;

    /// <summary>The first cell of a grid that scrolls, and of one with so few cells that they fill the window.</summary>
    static readonly Spot SmallCell = new(Anchor.Top, -4, -84, 162, 144), LargeCell = new(Anchor.Top, 0, -126, 209, 228);

    /// <summary>
    /// Spans y -153 to 347, which ends 6 above the name plate, whose top is at -159.
    /// </summary>
    static readonly Spot GridWindow = new(0, 97, 908, 500);
    /// <summary>
    /// The tab's centre comes to y 351 and its lower edge to 283, while the frame's top is at 323.
    /// </summary>
    static readonly Spot FirstTab = new(0, CentreY + Height / 2 + 28, 196, 136), OfferButton = new(0, -300, 209, 82);
    static readonly Color TabOff = "#54439E", GemButton = "#9A55E8";

    readonly Widget tabRow, frame;

    public ShelfRig(Widget parent)
    {
        // Made before the frame so that the frame covers the lowest 40 of each tab. An open tab
        // rises by 14 and still reaches 26 behind the frame, so no gap shows.
        tabRow = parent.Box("Tab row", 0, 0, 0, 0);
        frame = parent.Panel("Frame", new(0, CentreY, Width, Height));
    }

    static UICharacterManager Loadout => UICharacterManager.Instance;

    public Shelf Add(ItemKind kind, Sprite? icon, IReadOnlyList<LoadoutCell> cells, ShelfClicks clicks)
    {
        var page = frame.Cover(kind.Title + " page", active: false);
        // The carousel's height and a margin of 12, so 162 for heroes and 0 for the others.
        float carouselRoom = kind == ItemKind.Character ? CarouselHeight + 12 : 0;
        // Takes the room from the top only: lowering the centre by half of it keeps the lower edge
        // in place. For heroes the window has y 16 and height 338, so it runs from -153 to 185,
        // just under the carousel's well at 187.
        var window = GridWindow with { Y = GridWindow.Y - carouselRoom / 2, Height = GridWindow.Height - carouselRoom };
        var grid = page.ScrollList("Grid", window);
        // Eight large cells make two rows of four. With the gap they end 482 below the top, inside
        // the window's 500, whereas a ninth would start a third row, so longer lists get small
        // cells, five to a row.
        var (first, columns) = cells.Count <= 8 ? (LargeCell, 4) : (SmallCell, 5);
        foreach (var (place, cell) in cells.Index())
            CellRig.Build(grid.Content, first.InGrid(place, columns, CellGap), cell, () => clicks.Pick(cell));

        return new(kind, cells) { Page = page, Grid = grid, Offer = Offers(page, clicks), ShowTab = Tab(kind, icon, clicks.Open) };
    }

    public static CreateProfile Carousel(Shelf heroes)
    {
        var well = heroes.Page.Well("Carousel well", new(0, 262, InnerWidth, CarouselHeight));
        well.Radiance(new(0, 0, CarouselHeight * 1.25f), Palette.Cyan);
        var strip = well.Box("Carousel", 0, 0, InnerWidth - 100, CarouselHeight);
        strip.Add(new Mask());
        // The portraits are made before the carousel that holds them, which is why their clicks
        // find it through the manager.
        var carousel = strip.Add(new CreateProfile { wide = PortraitWidth, introImages = [.. heroes.Cells.Select(Portrait)] });
        well.RoundButton("Previous hero", new(Anchor.Left, 26, 2, 68), Icons.ArrowLeft, carousel.ButtonLeft);
        well.RoundButton("Next hero", new(Anchor.Right, -26, 2, 68), Icons.ArrowRight, carousel.ButtonRight);
        return carousel;

        // The page is the hero's place in the shelf's cells, and is what the carousel gets on a
        // click.
        Widget Portrait(LoadoutCell hero, int page)
        {
            var button = strip.PlateButton($"Page {page}", new(0, 0, PortraitWidth), null,
                () => Loadout.Carousel.ButtonSelectCharacter(page));
            button.Widget.Picture(Spot.Whole, hero.Picture);
            return button.Widget;
        }
    }

    Action<bool> Tab(ItemKind kind, Sprite? icon, Action open)
    {
        // Counts the tabs already in the row, so it must run before the new button is added.
        var spot = FirstTab.InRow(tabRow.Children.Count, TabCount, gap: 12);
        var tab = tabRow.PlateButton(kind.Title + " tab", spot, null, open);
        tab.Widget.Picture(new(0, 33, 76, 56), icon);
        var title = tab.Widget.Text(new(0, -9, spot.Width - 20, 34), kind.Title, TextKit.SmallSize);
        // Sets colour, place and text outright for either state, so calling it twice with the same
        // value does not lift the tab twice.
        return isOpen =>
        {
            tab.Face.Sprite = Plates.Button(spot.Width, spot.Height, isOpen ? Palette.Orange : TabOff);
            tab.Node.LocalPosition = new(spot.X, spot.Y + (isOpen ? TabLift : 0));
            (title.Color, title.FontSize) = isOpen ? (Color.White, 32) : (TextKit.Muted, TextKit.SmallSize);
        };
    }

    /// <summary>
    /// All offer buttons and both notes share one spot, so whoever uses the bar must show no more
    /// than one of them at a time.
    /// </summary>
    static OfferBar Offers(Widget page, ShelfClicks clicks)
    {
        var well = page.Well("Name", new(0, NameY, InnerWidth, 92));
        var equipped = page.Box("Equipped", OfferButton);
        equipped.Picture(new(-96, 0, 50), Icons.Tick);
        equipped.Text(new(32, 0, 190, 50), "Equipped", color: Palette.Green.Lighter());
        return new()
        {
            textName = well.Text(new(0, 0, InnerWidth - 240, 52), "", 44),
            Hint = page.PaperText(new(0, NameY - 24, InnerWidth - 220, 34), "", TextKit.SmallSize, TextKit.Muted),
            Thumbnail = well.Picture(new(Anchor.Left, 60, 0, 72), null),
            EquippedNote = equipped,
            StoryNote = page.Text(OfferButton with { Width = 600 }, "Earn stars in Story to win it", color: Palette.Yellow).Widget,
            buttonUnlockCoin = Offer("Buy with coins", "", Palette.Orange, Icons.Coin, clicks.ByCoin),
            buttonUnlockGem = Offer("Buy with gems", "", GemButton, Icons.Gem, clicks.ByGem),
            buttonUnlockVideo = Offer("Unlock by video", "", Palette.Blue, Icons.Video, clicks.ByVideo),
            buttonTryVideo = Offer("Try", "Try", Palette.Green, Icons.Video, clicks.Try),
            buttonCharShowShop = Offer("See in shop", "Shop", Palette.Teal, Icons.Shop, () => Loadout.ButtonShowShop()),
        };

        // Every button is built, even when its handler is null, and starts hidden, so the bar is
        // complete for each kind of item.
        Button Offer(string name, string text, Color color, Sprite icon, Action? onClick) =>
            page.TextButton(name, OfferButton, text, color, onClick, icon).Hidden();
    }
}
