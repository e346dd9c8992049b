using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>The pictures of the story map, in canvas units.</summary>
public static class StoryArt
{
    /// <summary>Enough for any window from 4:3 to 21:9.</summary>
    public static readonly Vector2 PageSize = 2 * Plates.Zoom * new Vector2(MapPage.HalfWidth, MapPage.HalfHeight);

    static readonly MapPage[] ByTheme = [new CragPage(), new FrostPage(), new DunePage(), new MarshPage(), new WorksPage()];

    /// <summary>By <see cref="Theme"/>.</summary>
    public static readonly IReadOnlyList<Sprite> Pages = [.. ByTheme.Select(Page)];

    /// <summary>The page after the last world. Its blank board is 105 above its middle.</summary>
    public static readonly Sprite Uncharted = Page(new UnchartedPage());

    /// <summary>A pillar of cloud as tall as a page, to hide where two pages meet.</summary>
    public static readonly Sprite CloudPillar = Plates.OnCanvas("cloud pillar", density: 0.6f, painter: pen =>
    {
        var jitter = new Jitter(2);
        for (float y = -MapPage.HalfHeight; y < MapPage.HalfHeight + 40; y += 44)
        {
            string puff = Oval(jitter.Between(-16, 16), y, jitter.Between(44, 62), 44);
            Landscape.ShadedCloud(pen, puff, "#F4EEFF", "#CDBFF0");
        }
    });

    /// <summary>A map pin, whose round head, 76 across, is on the pivot.</summary>
    public static readonly Sprite Pin = Plates.OnCanvas("map pin", pen =>
    {
        pen.Solid("M0 40L-14 26A29.5 29.5 0 1 1 14 26Z", Cream, depth: 2, ink: 2.6f);
        pen.Fill(Circle(0, 0, 25), Brush.Down(Red.Lighter(), Red));
    });

    /// <summary>Where the ten levels stand on a theme's page: from its middle, with y up.</summary>
    public static IReadOnlyList<Vector2> Stops(Theme theme) =>
        [.. ByTheme[(int)theme].Stops.Select(stop => new Vector2(stop.X, -stop.Y) * Plates.Zoom)];

    static Sprite Page(MapPage page) => Art.Sprite("story " + page.GetType().Name, density: 1, frame: Rect.Around(Vector2.Zero, PageSize),
        painter: pen => pen.At(0, 0, page.Paint, scale: Plates.Zoom));
}
