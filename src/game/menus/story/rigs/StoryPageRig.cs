/*
 * Fills one long strip with a page for each world and a closing page that promises more, all a
 * page width apart, so that moving the strip turns the page. Each world becomes a record of its
 * entry, its lock overlay and its level buttons, in catalogue order, and that list is what Build
 * returns. Buttons hold no state of their own: a click goes to the live UIStoryManager, which must
 * exist by then but not while the strip is built. Later children lie over earlier ones, so the
 * order of the calls matters.
 */
using static Skarrow.Game.UIStoryManager;

namespace Skarrow.Game;

/// <summary>Builds the pages of the story map side by side, with their level buttons.</summary>
public static class StoryPageRig
{
    const float LevelSize = 96, BossSize = 118;

    /// <summary>The top left of a page as a 16:9 window shows it, beside the back button.</summary>
    static readonly Spot TitleSpot = new(-555, 468, 380, 84);

    public static List<DataEnemies> Build(Widget strip)
    {
        List<DataEnemies> worlds = [.. WorldCatalogue.All.Select((world, index) => World(strip, world, index))];
        ComingSoon(Page(strip, worlds.Count, StoryArt.Uncharted));
        // The closing page makes one page more than there are worlds, so this count covers the
        // seams between neighbours: three worlds give four pages and seams at 0.5, 1.5 and 2.5
        // page widths.
        for (int seam = 0; seam < worlds.Count; seam++)
            strip.Plate("Seam", new((seam + 0.5f) * StoryArt.PageSize.X, 0, 0), StoryArt.CloudPillar);
        return worlds;
    }

    /// <summary>
    /// The pin's head and the pointing hand bob at their own pace under one hidden root, so showing
    /// or moving the root takes both along. The last picture is empty until a portrait or the like
    /// is set.
    /// </summary>
    public static HandFocus Hand(Widget strip)
    {
        var root = strip.Box("Hand", new(0, 0, 0)).Hidden();
        var pin = root.Box("Pin", new(0, 0, 0));
        var head = pin.Plate("Head", new(0, 18, 0), StoryArt.Pin);
        head.Bob(height: 5);
        root.Picture(new(4, -6, 104), Icons.PointingHand).Node.Bob(height: 8, seconds: 0.9f);
        return new(root, pin, head.Picture(new(0, 0, 76), null));
    }

    /// <summary>
    /// Page 0 is centred on the strip's origin and page 2 lies two page widths to its right.
    /// </summary>
    static Widget Page(Widget strip, int index, Sprite picture) =>
        strip.Plate($"Page {index + 1}", new(index * StoryArt.PageSize.X, 0, StoryArt.PageSize.X, StoryArt.PageSize.Y), picture);

    static DataEnemies World(Widget strip, WorldEntry world, int index)
    {
        var page = Page(strip, index, StoryArt.Pages[(int)world.Theme]);
        Clouds(page, Scenery.CloudTint(world.Theme));
        var road = page.Cover("Levels");
        List<LevelButton> levels = [.. StoryArt.Stops(world.Theme).Select((stop, level) => Level(road, stop, index, level))];
        var overlay = LockOverlay(page, index);
        // Added after the lock overlay, so the name and number of a locked world stay undimmed.
        page.Ribbon(TitleSpot, world.worldName).Widget.Chip(new(Anchor.Bottom, 0, -20, 170, 38), $"World {index + 1}");
        return new(world, overlay, levels);
    }

    static void Clouds(Widget page, Color tint)
    {
        // Stretched so that a cloud turns back only once it is past the edge of its page.
        const float Stretch = 1.55f;
        // The mask cuts the stretched clouds off at the page's edge, so they don't drift over the
        // neighbouring page.
        var window = page.Cover("Sky");
        window.Add(new Mask());
        var sky = window.Box("Clouds", new(0, 0, 0));
        (sky.LocalScale, sky.Tint) = (new(Stretch), tint);
        foreach (var (number, (x, y, seconds)) in new[] { (-420, 262, 0), (180, 318, 7), (720, 240, 14), (480, 405, 12) }.Index())
        {
            var cloud = sky.Picture(new(x, y, 190, 60), Scenery.Cloud(number));
            cloud.Node.Add(new CloudMove { isUI = true, timeFirst = seconds });
        }
    }

    /// <summary>
    /// The number on the button runs on through the worlds, but a click passes only the index
    /// within the world, so the manager has to know which world is showing.
    /// </summary>
    static LevelButton Level(Widget road, Vector2 stop, int world, int level)
    {
        bool isBoss = IsBoss(level);
        float size = isBoss ? BossSize : LevelSize;
        int number = LevelNumber(world, level);
        var root = road.Box($"Level {number}", new(stop.X, stop.Y, size + 16));
        root.Add(new Button { OnClick = Choose });

        void Choose() => UIStoryManager.Instance.ButtonSelectLevel(level);
        Widget Disc(string name, Color color) => root.Plate(name, new(0, 0, size), Plates.Disc(size, color));
        var portrait = isBoss ? BossPortrait(root, Choose) : null;
        // The three discs share one spot and none is hidden here, so whoever holds the button must
        // switch them to match its state. The number is added after them and shows on whichever is
        // on.
        var open = Disc("Open", isBoss ? Palette.Red : Palette.Blue);
        var mastered = Disc("Mastered", Palette.Gold);
        var locked = Disc("Locked", Palette.Stone);
        locked.Picture(new(size * 0.38f, -size * 0.36f, 44), Icons.Lock);
        root.Text(new(0, 0, size - 12, size), $"{number}", MathF.Round(size * 0.5f));

        // The middle star is larger and sits 13 higher than its neighbours: on a 96 button it is
        // at height 48 + 14 = 62, the side ones at 49.
        Image Star(int side) => root.Picture(new(side * 38, size / 2 + 14 - Math.Abs(side) * 13, side == 0 ? 46 : 40), Icons.StarOff);
        return new(root, open, mastered, locked, [Star(-1), Star(0), Star(1)], portrait);
    }

    static Image BossPortrait(Widget button, Action choose)
    {
        var medallion = button.PlateButton("Portrait", new(0, 146, HudArt.MedallionDiameter), HudArt.MedallionBackRed, choose).Widget;
        medallion.LocalScale = new(0.82f);
        var portrait = medallion.Picture(new(0, 0, HudArt.PortraitDiameter + 6), null);
        medallion.Plate("Ring", new(0, 0, 0), HudArt.MedallionRingRed);
        return portrait;
    }

    static Widget LockOverlay(Widget page, int world)
    {
        var overlay = page.Backdrop("Lock", Palette.Deep.WithAlpha(0.55f));
        var sign = overlay.Panel("Sign", new(0, 20, 640, 190));
        sign.Picture(new(Anchor.Top, 0, 22, 150), Icons.Lock);
        // Worlds count from 0, so the product is the last level of the world before: with ten
        // levels to a world, index 2 asks for level 20.
        sign.Text(new(0, -20, 560, 60), $"Win level {world * LevelsPerWorld} to pass", 48);
        return overlay;
    }

    static void ComingSoon(Widget page)
    {
        Clouds(page, TextKit.Muted);
        var board = page.PlateButton("Signboard", new(0, 105, 610, 250), null, () => UIStoryManager.Instance.OpenComingSoon()).Widget;
        board.Text(new(0, 34, 520, 120), "DEZID 2", 108, Palette.Yellow);
        board.PaperText(new(0, -56, 520, 60), "Coming Soon!", 50);
    }
}
