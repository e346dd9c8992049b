using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>
/// What fighters stand on, bounce off and die on. Sizes are in world units, and the pivot is the centre of the collider's
/// rectangle. Each size is painted once and kept, so repeat sizes where you can.
/// </summary>
public static partial class TerrainArt
{
    /// <summary>How far below its top a floor has darkened to <see cref="Depths"/>.</summary>
    public const float FadeDepth = 7;

    /// <summary>How far the ink round stone stands out from it.</summary>
    public const float OutlineWidth = Masonry.Outline / Unit;

    public const float IslandThickness = 1.2f;

    const float Unit = Sprite.PixelsPerUnit;
    const float WidestPillar = 6;

    /// <summary>The menus' island: 280 art pixels wide, with its pivot in the middle of its top.</summary>
    public static readonly Sprite Pedestal = Art.Sprite("pedestal", density: 3, painter: pen =>
    {
        PaintIsland(pen, Theme.DuskCrags, new(-140, 0, 280, 106), shoulder: 46);
        pen.Fill(Oval(0, 4, 95, 4.5f), Ink.WithAlpha(0.25f));
    });

    /// <summary>One of each kind, for the contact sheet.</summary>
    public static IEnumerable<Sprite> Samples =>
    [
        .. Enum.GetValues<Theme>().SelectMany(theme => new[] { Block(theme, 14, 8), Block(theme, 3, 10, capped: false), Island(theme, 8) }),
        Block(Theme.DuskCrags, 80, 10), Bouncy(4), Cushion(3, 3), Track(6), Spikes(6), Lava(8, 4), HazardStripes(6, 0.6f), Mover(6),
    ];

    /// <summary>The flat colour of deep ground.</summary>
    public static Color Depths(Theme theme) => GroundLook.Of(theme).Depths;

    /// <summary>
    /// Solid stone. A capped block over 6 wide and at least <see cref="FadeDepth"/> high is a floor: it ends in flat
    /// <see cref="Depths"/> without an edge, so a plain quad can carry it on. Walls, pillars and slabs are stone all over.
    /// </summary>
    public static Sprite Block(Theme theme, float width, float height, bool capped = true) =>
        Stonework(theme, width, height, capped, fades: capped && width > WidestPillar && height >= FadeDepth);

    /// <summary>The top <see cref="FadeDepth"/> of a floor, however narrow.</summary>
    public static Sprite Floor(Theme theme, float width) => Stonework(theme, width, FadeDepth, capped: true, fades: true);

    /// <summary>The buried part of a tower, which is lost in the dark like the floor round it.</summary>
    public static Sprite Footing(Theme theme, float width) => Stonework(theme, width, FadeDepth, capped: false, fades: true);

    /// <summary>A capped block that is stone all over, however large.</summary>
    public static Sprite Slab(Theme theme, float width, float height) => Stonework(theme, width, height, capped: true, fades: false);

    /// <summary>
    /// A floating slab, <see cref="IslandThickness"/> thick. The rock and vines that hang up to 2.5 below it are only for
    /// show.
    /// </summary>
    public static Sprite Island(Theme theme, float width) => Sized($"island {theme}", width, IslandThickness, (pen, slab) =>
        PaintIsland(pen, theme, slab with { Height = slab.Height + Math.Min(slab.Width * 0.28f, 66) }, slab.Height + 4));

    /// <summary>
    /// A sprite whose painter is given the collider's rectangle in art pixels. The larger it is, the coarser its texture.
    /// </summary>
    internal static Sprite Sized(string name, float width, float height, Action<Pen, Rect> painter, bool tiles = false)
    {
        const float LongestSide = 2900, MostPixels = 1_200_000;
        var box = Rect.Around(Vector2.Zero, new Vector2(width, height) * Unit);
        float density = Math.Min(LongestSide / Math.Max(box.Width, box.Height), MathF.Sqrt(MostPixels / (box.Width * box.Height)));
        return Art.Sprite($"{name} {width}x{height}", pen => painter(pen, box), Math.Min(density, 2), tiles ? box : null, tiles);
    }

    static Sprite Stonework(Theme theme, float width, float height, bool capped, bool fades) =>
        Sized($"{(fades ? "floor" : "block")} {theme}{(capped ? "" : " bare")}", width, height, (pen, box) =>
        {
            var masonry = new Masonry(pen, theme, box);
            string shape = CutBox(box.X, box.Y, box.Width, box.Height, 6);
            if (fades) masonry.Bedrock(FadeDepth * Unit);
            else masonry.Wall(shape);
            if (capped) masonry.Cap(shape);
        });

    static void PaintIsland(Pen pen, Theme theme, Rect box, float shoulder)
    {
        Vector2 Under(float across, float drop) => new(box.X + box.Width * across, box.Y + shoulder + (box.Height - shoulder) * drop);

        string rock = Polygon(
            box.Min, new(box.Max.X, box.Y), Under(0.97f, 0), Under(0.8f, 0.2f), Under(0.68f, 0.85f), Under(0.5f, 0.62f), Under(0.35f, 1),
            Under(0.19f, 0.22f), Under(0.03f, 0));
        var masonry = new Masonry(pen, theme, box);
        masonry.Wall(rock);
        masonry.Trailer(box.X + box.Width * 0.86f, box.Y + 22, mirror: false);
        masonry.Trailer(box.X + box.Width * 0.12f, box.Y + 10, mirror: true);
        masonry.Cap(rock);
    }
}
