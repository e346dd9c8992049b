/*
 * Draws coins, gems, chests and prizes, and holds the two factories, Icon and Picture, that the
 * whole class builds on. Painters work from back to front. PaintCoin, PaintGem, ChestBox and
 * ChestBands are methods so that several pictures can place them at their own scale and turn. C#
 * sets no order between the static fields of a partial class's separate files, so a field here
 * must not read a sprite from another one; constants and methods can be shared freely.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>The interface's small pictures, each about 40 art pixels across and centred on its pivot.</summary>
public static partial class Icons
{
    public static readonly Sprite Coin = Icon("coin", PaintCoin);
    public static readonly Sprite Gem = Icon("gem", PaintGem);

    /// <summary>Ever larger heaps, for ever larger amounts.</summary>
    public static readonly IReadOnlyList<Sprite> CoinPiles = [Pile([2, 3]), Pile([3, 5, 2]), Pile([4, 7, 5, 3])];

    public static readonly Sprite GemPile = Picture("gem pile", pen =>
    {
        pen.At(-15, 6, PaintGem, turn: -22, scale: 0.7f);
        pen.At(15, 6, PaintGem, turn: 22, scale: 0.7f);
        // The upright gem comes after the tilted ones, to stand in front of them.
        PaintGem(pen);
        pen.Fill(Twinkle(13, -14, 7), White);
    });

    public static readonly Sprite Gift = Picture("gift", pen =>
    {
        pen.Solid(Box(-18, -3, 36, 27, 3), Red, box => box.Fill(Box(-4, -5, 9, 32), Yellow));
        pen.Solid("M0 -10Q-22 -31 -17 -13Q-14 -8 0 -10Q14 -8 17 -13Q22 -31 0 -10Z", Yellow, depth: 2, ink: 2);
        // The lid comes last, to hide the bow's knot and the top edge of the box.
        pen.Solid(Box(-22, -11, 44, 11, 3), "#FF5A5F", lid => lid.Fill(Box(-5, -13, 11, 16), Yellow), depth: 2);
    });

    public static readonly Sprite Chest = Picture("chest", pen =>
    {
        ChestBox(pen);
        pen.Solid("M-20 -1Q-22 -17 -10 -17H10Q22 -17 20 -1Z", "#C9824A", ChestBands, depth: 2, ink: 1.6f);
        pen.Solid(Box(-4.5f, -5, 9, 12, 2), Yellow, clasp => clasp.Fill(Circle(0, 1, 1.8f), Ink), depth: 1, ink: 1.3f);
    });

    public static readonly Sprite ChestOpen = Picture("open chest", pen =>
    {
        pen.Solid("M-19 -1L-22 -19Q-21 -26 -12 -26H12Q21 -26 22 -19L19 -1Z", "#C9824A", ChestBands, depth: 2, ink: 1.6f);
        pen.Outlined("M-16 -1L-18 -19H18L16 -1Z", Brush.Down("#5A2A3A", Gold), 1);
        foreach (var (x, y) in new[] { (-5, -8), (6, -9), (-12, -3), (13, -3), (0, -3) }) pen.At(x, y, PaintCoin, scale: 0.36f);
        pen.At(7, -4, PaintGem, turn: 18, scale: 0.34f);
        // The box follows the treasure and hides its lower part: a coin at y -3 has a radius of
        // 6.1 here and reaches 3.1, below the box's top at -1.
        ChestBox(pen);
        pen.Solid(Box(-4.5f, -1, 9, 8, 2), Yellow, depth: 1, ink: 1.3f);
        pen.Fill(Twinkle(-11, -14, 4.5f) + Twinkle(13, -16, 3.5f), White);
    });

    public static readonly Sprite StarOn = Picture("star on", pen =>
    {
        pen.Solid(Star(0, 1.5f, 20, 10.5f), Brush.Down("#FFF3A0", Yellow, Gold), depth: 2.5f);
        pen.Glint("M-4 -5l3 -6", 2);
    });

    /// <summary>
    /// Keeps the outline of StarOn, so that one can take the other's place. The depth has the
    /// opposite sign.
    /// </summary>
    public static readonly Sprite StarOff =
        Picture("star off", pen => pen.Solid(Star(0, 1.5f, 20, 10.5f), "#6B5E9C", depth: -2.5f, light: 0.15f));

    /// <summary>Gold, silver and bronze, each with its place on it.</summary>
    public static readonly IReadOnlyList<Sprite> Medals = [Medal(1, Yellow, Red), Medal(2, Steel, Blue), Medal(3, "#E58A45", Green)];

    public static readonly Sprite Cup = Picture("cup", pen =>
    {
        // The handles come first, so that the bowl covers their ends at x -12 and 12.
        pen.Cord("M-12 -13H-20Q-21 0 -9 2M12 -13H20Q21 0 9 2", Gold, 2.5f, 1.8f);
        pen.Solid("M-14 -19H14Q15 4 3 7V13H-3V7Q-15 4 -14 -19Z", Yellow, bowl => bowl.Fill(Star(0, -8, 6, 2.6f), White), depth: 3);
        pen.Solid(Box(-11, 13, 22, 7, 2), Wood, depth: 1.5f);
    });

    public static readonly Sprite Crown = Icon("crown", pen =>
    {
        pen.Solid("M-16 14L-20 -9L-9 0L0 -14L9 0L20 -9L16 14Z", Yellow, band => band.Fill(Box(-20, 8, 40, 8), Gold), depth: 2);
        // Each jewel sits 1 above a point of the crown.
        foreach (var (x, y) in new[] { (-20, -10), (0, -15), (20, -10) }) pen.Pin(x, y, 3, Red);
    });

    public static readonly Sprite Sparkle = Icon("sparkle", pen => pen.Fill(Twinkle(0, 0, 20), White));

    public static void PaintCoin(Pen pen) => pen.Solid(Circle(0, 0, 17), Yellow, depth: 2.5f, pattern: face =>
    {
        face.Fill(Circle(0, 0, 11.5f), Gold);
        face.Line(Circle(0, 0, 11.5f), "#C9701E", 1.5f);
        face.Fill(Star(0, 0, 9, 3.5f, points: 4), Cream);
    });

    /// <summary>
    /// The facets are see-through whites that add up: the middle triangle of the upper part lies on
    /// the wider band and comes out brightest.
    /// </summary>
    public static void PaintGem(Pen pen) => pen.Solid("M-10 -15H10L19 -4L0 17L-19 -4Z", Palette.Gem, depth: 2, pattern: facets =>
    {
        facets.Fill("M-19 -4H19L10 -15H-10Z", White.WithAlpha(0.35f));
        facets.Fill("M-7 -4H7L0 17Z", White.WithAlpha(0.3f));
        facets.Fill("M0 -15L7 -4H-7Z", White.WithAlpha(0.6f));
    });

    static Sprite Pile(int[] stacks) => Picture($"pile of {stacks.Sum()}", pen =>
    {
        // Taller stacks come first, as they stand further back: 7 coins start at y 10.4, 3 coins
        // at 13.6. The index is taken before sorting, so each stack keeps its column; four columns
        // stand at x -21, -7, 7 and 21. Coins go from the bottom up, and odd levels shift by 1 to
        // look hand-stacked.
        foreach (var (column, coins) in stacks.Index().OrderByDescending(stack => stack.Item))
            for (int level = 0; level < coins; level++)
                pen.At((column - (stacks.Length - 1) / 2f) * 14 + level % 2, 16 - coins * 0.8f - level * 4, FlatCoin);
        pen.At(-3, 13, PaintCoin, turn: -12, scale: 0.52f);
    });

    /// <summary>
    /// The side is 3.5 high, a little less than the 4 by which Pile lifts each level.
    /// </summary>
    static void FlatCoin(Pen pen)
    {
        pen.Outlined("M-9 0v3.5a9 4 0 0 0 18 0V0a9 4 0 0 0 -18 0Z", "#E58A1E", 1.1f);
        pen.Fill(Oval(0, 0, 9, 4), Yellow);
        pen.Fill(Oval(0, 0, 5.5f, 2.2f), Gold);
    }

    static Sprite Medal(int place, Color metal, Color ribbon) => Icon($"medal {place}", pen =>
    {
        pen.Solid("M-9 4L-16 19L-9 17L-5 22L0 10L5 22L9 17L16 19L9 4Z", ribbon, depth: 1.5f, ink: 1.8f);
        // Twelve points with radii as close as 17 and 14.5 make a notched rim. The disc follows
        // the ribbon, to cover its upper end.
        pen.Solid(Star(0, -4, 17, 14.5f, points: 12), metal, depth: 2, ink: 1.8f);
        pen.Line(Circle(0, -4, 11), metal.Darker(0.25f), 1.4f);
        pen.Text($"{place}", 0, 2.3f, 21, Ink, outlined: false);
    });

    static void ChestBox(Pen pen) => pen.Solid(Box(-20, -1, 40, 19, 2), Wood, depth: 2.5f, ink: 1.6f, pattern: box =>
    {
        box.Line("M-20 6H20M-20 12H20", Wood.Darker(), 0.7f);
        ChestBands(box);
    });

    /// <summary>
    /// One pair of bands fits box and both lids, and so lines up across them. It runs from y -30 to
    /// 22, past them all, and relies on being painted as a pattern, inside the shape.
    /// </summary>
    static void ChestBands(Pen pen) => pen.Fill(Box(-15, -30, 6, 52) + Box(9, -30, 6, 52), Yellow);

    static Sprite Icon(string name, Action<Pen> painter) => Art.Sprite("icon " + name, painter, density: 4);

    /// <summary>An icon that popups also show several times enlarged.</summary>
    static Sprite Picture(string name, Action<Pen> painter) => Art.Sprite("icon " + name, painter, density: 8);
}
