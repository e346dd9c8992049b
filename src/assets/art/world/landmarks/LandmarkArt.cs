/*
 * Paints the fixed-size landmarks and keeps them as sprites in static fields. Each field hands a
 * painter to Piece, which names the sprite and passes the painter on to Art.Sprite. A painter
 * works from back to front, so later shapes hide the ends of earlier ones and the order of its
 * calls matters. The pivot is at 0 0 and up is negative y; about 28 drawing units make one world
 * unit, as the snowball's 50 is its radius of 1.8. Soft comes from DecorArt, and LogEnd also
 * serves the raft.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>The buildings and great plants that tell one arena from another. Each has its pivot under the middle of its foot.</summary>
public static partial class LandmarkArt
{
    /// <summary>
    /// Cord is given its ink by hand while Soft sets this same ink itself, so sharing the constant
    /// keeps the two alike.
    /// </summary>
    const float SoftInk = DecorArt.SoftInk;

    /// <summary>Its eaves are 11.6 up.</summary>
    public static readonly Sprite Watchtower = Piece("watchtower", pen =>
    {
        pen.Cord("M-44 0L-30 -236M44 0L30 -236M-41 -30L36 -120L-32 -214M41 -30L-36 -120L32 -214M-38 -120H38", "#96604E", 8, SoftInk);
        // The posts start 10 below the top of the boards and end 6 above the eaves, so the shapes
        // painted next cover both ends.
        pen.Cord("M-40 -270V-326M40 -270V-326", Wood, 7, SoftInk);
        pen.Soft(Box(-52, -280, 104, 50, 4), "#C9905E", boards => boards.Line("M-31 -280v50M-10 -280v50M11 -280v50M32 -280v50", Wood));
        pen.Soft("M-68 -320L0 -384L68 -320Z", Violet, tiles => tiles.Line("M-50 -336H50M-32 -353H32", Violet.Darker()));
        pen.Soft("M-15 -272H15V-212L0 -222L-15 -212Z", Violet, cloth => cloth.Fill(Twinkle(0, -248, 10), Gold));
    });

    public static readonly Sprite StandingStones = Piece("standing stones", pen =>
    {
        Color rock = "#A79CB8";
        // The mirrored pass turns the upright at 58 to 116 into one at -116 to -58. The lintel
        // spans both, so it is painted once, after the loop, and overlaps their tops by 4.
        foreach (bool mirror in (bool[])[false, true])
            pen.At(0, 0, mirror: mirror, paint: half =>
            {
                half.Soft("M58 0L62 -196H106L116 0Z", rock, depth: 8, pattern: runes =>
                    runes.Line("M76 -150l18 -14M76 -164l18 26M86 -112l10 14l-10 14l-10 -14ZM76 -54h20l-10 -16", "#B8FFF0", 3));
                half.Soft("M150 0L156 -84L180 -100L194 -76L198 0Z", rock.Darker(0.1f), depth: 7);
            });
        // The moss's five curves go back 44, 62, 50, 62 and 42, exactly the 260 from 130 to -130.
        // If one changes, another must make up for it.
        pen.Soft(CutBox(-128, -236, 256, 44, 12), rock, depth: 8, pattern: moss =>
            moss.Fill("M-130 -240H130V-226q-20 14 -44 0q-30 20 -62 0q-24 12 -50 0q-34 22 -62 0q-20 12 -42 0Z", "#74B868"));
    });

    /// <summary>10.6 tall to its pennant.</summary>
    public static readonly Sprite Flagpole = Piece("flagpole", pen =>
    {
        pen.Cord("M0 0V-340", Wood, 6, SoftInk);
        pen.Soft("M4 -336Q36 -346 84 -324Q44 -320 4 -300Z", Teal, cloth => cloth.Fill(Twinkle(26, -322, 9), Cream));
        pen.Pin(0, -344, 6);
        pen.Soft("M-22 0L-13 -20H13L22 0Z", Stone);
    });

    public static readonly Sprite Cabin = Piece("cabin", pen =>
    {
        // Painted first, so that the gable and the snow on the roof hide the chimney's lower end.
        pen.Soft(Box(44, -196, 26, 70), Stone);
        pen.Soft(Box(39, -204, 36, 13, 6), White, depth: 3);
        // Each repeat draws one seam 184 long, then returns to the left and climbs 19, so the
        // eight seams run from -18 up to -151.
        pen.Soft("M-92 0V-104L0 -176L92 -104V0Z", "#A8745A", logs => logs.Line("M-92 -18" + Repeat("h184m-184 -19", 8), "#7A4E48", 2.4f));
        pen.Soft("M-112 -92Q-122 -104 -108 -114L0 -198L108 -114Q122 -104 112 -92Q96 -90 84 -106Q66 -106 56 -128L0 -168L-52 -130" +
            "Q-62 -108 -82 -108Q-94 -88 -112 -92Z", "#F0FAFF", depth: 5);
        pen.Soft("M-62 0V-62Q-40 -86 -18 -62V0Z", "#6A4258", door => door.Pin(-27, -34, 3));
        Window(pen, 40, -58);
        Window(pen, 0, -122, scale: 0.6f);
    });

    public static readonly Sprite Snowman = Piece("snowman", pen =>
    {
        pen.Cord("M-26 -78L-62 -100M-50 -93L-54 -112M26 -78L60 -92L70 -108", "#7A4E48", 3.5f, SoftInk);
        // From the bottom up, so each ball overlaps the one below. The lowest reaches 6 below the
        // pivot (-32 + 38), as if sunk in snow.
        foreach (var (y, radius) in new[] { (-32, 38), (-78, 29), (-118, 22) }) pen.Soft(Circle(0, y, radius), "#F0FAFF", depth: 6);
        pen.Soft("M-22 -104Q0 -94 22 -104V-95L14 -92L18 -66H6L4 -90Q-10 -89 -22 -95Z", Teal, depth: 2);
        pen.Soft("M-19 -132L-12 -160H14L20 -132Z", Iron, depth: 3);
        pen.Outlined("M2 -120L28 -113L2 -112Z", Orange, 1.2f);
        pen.Fill(Circle(-7, -124, 2.6f) + Circle(9, -124, 2.6f) + Circle(-4, -76, 3) + Circle(-2, -44, 3) + Circle(-2, -28, 3), Ink);
    });

    public static readonly Sprite GreatCrystals = Piece("great crystals", pen =>
    {
        // The feet sit 6 below the pivot because leaning lifts one corner of a base by up to about
        // 5, which would otherwise show above the ground.
        foreach (var (x, lean, scale) in new[] { (-30, -24, 0.62f), (34, 20, 0.72f), (0, -3, 1), (58, 44, 0.36f) })
            pen.At(x, 6, turn: lean, scale: scale, paint: shard =>
                shard.Soft("M-20 0L-27 -150L0 -200L27 -150L20 0Z", Brush.Down("#E8D8FF", "#8A8AE8"), facet =>
                    facet.Fill("M0 -200L27 -150L20 0H4L6 -146Z", Violet.WithAlpha(0.3f))));
    });

    public static readonly Sprite LogPile = Piece("log pile", pen =>
    {
        // Rows of 4, 3 and 2 logs, each shifted by half a log: row 0 has x at -51, -17, 17 and 51,
        // row 1 at -34, 0 and 34. The 2f matters, since whole-number division would leave row 1
        // unshifted.
        for (int row = 0; row < 3; row++)
            for (int log = 0; log < 4 - row; log++) LogEnd(pen, (log - 1.5f + row / 2f) * 34, -16 - row * 29, 17);
    });

    /// <summary>A row 8 wide, whose pivot is the middle of its top.</summary>
    public static readonly Sprite Icicles = Piece("icicles", pen =>
    {
        foreach (var (x, length) in new[] { (-100, 26), (-72, 48), (-44, 30), (-4, 40), (22, 62), (50, 28), (96, 42) })
            pen.Soft($"M{x - 10} 0h20l-10 {length}Z", Brush.Across(White, "#8FD8F8"), depth: 2);
    });

    /// <summary>Radius 1.8, centred on its pivot.</summary>
    public static readonly Sprite Snowball = Piece("snowball", pen => pen.Solid(Circle(0, 0, 50), "#F0FAFF", depth: 7, pattern: snow =>
        snow.Line("M-4 2q8 -12 16 0q2 20 -22 18q-22 -10 -12 -34q20 -26 46 -6", "#A8CCE8", 3.5f)));

    static Sprite Piece(string name, Action<Pen> painter) => Art.Sprite("landmark " + name, painter, density: 1.75f);

    static void Window(Pen pen, float x, float y, float scale = 1) => pen.At(x, y, scale: scale, paint: window =>
    {
        window.Glow(0, 0, 44, Yellow, 0.4f);
        window.Outlined(Box(-18, -18, 36, 36, 5), "#FFE28A", SoftInk);
        window.Line("M0 -18V18M-18 0H18", "#7A4E48", 3);
    });

    static void LogEnd(Pen pen, float x, float y, float radius)
    {
        pen.Soft(Circle(x, y, radius), "#8A5A48", depth: 2);
        pen.Fill(Circle(x, y, radius * 0.76f), "#E8BC84");
        // The inner ring scales with the radius, but the circle of radius 1 does not: under a 1.8
        // stroke it closes into a dot at the heart.
        pen.Line(Circle(x, y, radius * 0.42f) + Circle(x, y, 1), "#C08A58", 1.8f);
    }
}
