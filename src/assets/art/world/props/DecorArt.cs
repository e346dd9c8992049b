/*
 * Keeps the backdrop pieces of each theme in one table of sprites, built from painter methods
 * through Piece. Callers take a theme's row with Of or walk the whole table with All. The painters
 * draw from back to front on a foot at y 0, with up as negative y. Nearly every shape goes through
 * Soft, which fixes the thin outline and the light; the landmarks use it too, so a change there
 * shows in both.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>Things that stand behind the fighters and touch nothing. Each has its pivot under the middle of its foot.</summary>
public static partial class DecorArt
{
    /// <summary>Lighter than a prop's outline, so that decor stays behind the action.</summary>
    internal const float SoftInk = 1.7f;

    /// <summary>
    /// The rows are indexed by the number of the Theme value, so they must stay in the enum's
    /// order, and a value without a row throws. Within a row, the two tall pieces come before the
    /// two low ones, as Of promises; nothing checks this. LampPost needs a flame colour as well as
    /// a pen, hence the lambdas.
    /// </summary>
    static readonly Sprite[][] ByTheme =
    [
        [Piece("oak", Oak), Piece("banner", Banner), Piece("fence", Fence), Piece("berry bush", BerryBush)],
        [Piece("snowy fir", SnowyFir), Piece("lamp post", pen => LampPost(pen, Yellow)),
            Piece("ice crystals", IceCrystals), Piece("cairn", Cairn)],
        [Piece("cactus", Cactus), Piece("broken column", BrokenColumn), Piece("urns", Urns), Piece("old ribs", OldRibs)],
        [Piece("glow caps", GlowCaps), Piece("wisp lamp", pen => LampPost(pen, "#B4FF8A")),
            Piece("stump", Stump), Piece("cattails", Cattails)],
        [Piece("boiler", Boiler), Piece("valve pipe", ValvePipe), Piece("barrels", Barrels), Piece("scrap cogs", ScrapCogs)],
    ];

    /// <summary>
    /// Runs lazily, theme by theme in table order; walking it again yields the same sprites and
    /// paints no new ones.
    /// </summary>
    public static IEnumerable<Sprite> All => ByTheme.SelectMany(pieces => pieces);

    /// <summary>A theme's four pieces: two tall (4 to 7 world units), then two low (about 2).</summary>
    public static IReadOnlyList<Sprite> Of(Theme theme) => ByTheme[(int)theme];

    /// <summary>
    /// The prefix keeps these names apart from those of the landmarks, whose own Piece also sets a
    /// density.
    /// </summary>
    static Sprite Piece(string name, Action<Pen> painter) => Art.Sprite("decor " + name, painter);

    /// <summary>
    /// Depth comes last, after the pattern, so calls without a pattern must name it. With no
    /// pattern, the shape is just its brush, outline and light.
    /// </summary>
    internal static void Soft(this Pen pen, string shape, Brush brush, Action<Pen>? pattern = null, float depth = 4) =>
        pen.Solid(shape, brush, pattern, depth, SoftInk, light: 0.35f);

    internal static void Oak(Pen pen)
    {
        // The boughs end at about -100 to -108, behind the lower part of the crown, which is
        // painted next and hides their cut tips.
        pen.Soft("M-24 0Q-10 -12 -11 -62L-36 -100L-24 -104L0 -78L20 -108L31 -100L12 -60Q10 -14 26 0Z", "#96604E", bark =>
            bark.Line("M-3 -12V-34M4 -44V-62", Shade.WithAlpha(0.35f)));
        pen.Soft(
            "M-52 -92Q-82 -96 -74 -124Q-76 -150 -48 -152Q-42 -184 -8 -178Q20 -194 40 -164" +
            "Q72 -164 68 -134Q88 -112 62 -96Q46 -80 24 -92Q2 -82 -14 -94Q-34 -80 -52 -92Z",
            Brush.Down("#86CC62", "#3F9468"), depth: 9,
            pattern: leaves => leaves.Line("M-50 -126q8 9 17 2M-12 -150q8 9 17 0q8 7 15 -2M14 -118q8 9 17 0q8 7 15 -2", "#347E5E", 2.4f));
    }

    internal static void Banner(Pen pen)
    {
        pen.Soft(Box(-3, -146, 6, 146, 2), Wood, depth: 2);
        pen.Soft("M-22 -132H22V-58L0 -74L-22 -58Z", Violet, cloth =>
        {
            // The trim runs 6 inside the cloth's edges and follows the notch at its foot, so
            // reshaping the cloth means moving this line too.
            cloth.Line("M-16 -132V-70L0 -82L16 -70V-132", Gold);
            cloth.Fill(Twinkle(0, -108, 13), Gold);
        });
        // Painted after the cloth to cover its top edge: 3.5 thick around -133, the bar spans the
        // -132 where the cloth begins.
        pen.Cord("M-27 -133H27", Gold, 3.5f, SoftInk);
        pen.Soft("M0 -164L7 -150L0 -142L-7 -150Z", Gold, depth: 2);
        pen.Soft("M-16 0L-11 -13H11L16 0Z", Stone);
    }

    internal static void Fence(Pen pen)
    {
        pen.Cord("M-58 -32L58 -35M-58 -14L56 -12", Wood, 6, SoftInk);
        // The pales go over the rails, and each nail at -33 lands on the upper rail. The last pale
        // leans 8, well beyond the others.
        foreach (var (x, lean) in new[] { (-45, -3), (-15, 2), (15, -2), (45, 8) })
            pen.At(x, 0, pale => pale.Soft("M-7 0V-42L0 -51L7 -42V0Z", "#C9905E", nail => nail.Fill(Circle(0, -33, 1.5f), Ink), 2.5f),
                lean);
    }

    internal static void BerryBush(Pen pen)
    {
        pen.Soft("M-42 0Q-56 -22 -32 -30Q-28 -54 -2 -46Q22 -58 30 -32Q54 -26 44 0Z", Brush.Down("#74C25E", "#3F9468"), depth: 6);
        foreach (var (x, y) in new[] { (-28, -15), (-10, -32), (4, -14), (17, -34), (30, -13) }) pen.Pin(x, y, 3.4f, "#F2768A");
    }

    internal static void SnowyFir(Pen pen)
    {
        pen.Soft(Box(-8, -30, 16, 30), "#7A5460");
        // The tiers go from the bottom up, so each smaller one covers the tip of the one below.
        // The top one reaches about 167 up: 110 + 82 * 0.7.
        foreach (var (y, scale) in new[] { (-22, 1.2f), (-68, 0.95f), (-110, 0.7f) })
        {
            pen.At(0, y, scale: scale, paint: tier => tier.Soft(
                "M0 -82Q18 -34 50 -6Q26 6 0 0Q-26 6 -50 -6Q-18 -34 0 -82Z", "#348A94",
                snow => snow.Fill("M-46 -90H46V-26q-10 12 -20 -2q-10 18 -22 2q-12 16 -22 0q-12 14 -28 0Z", "#F0FAFF")));
        }
    }

    internal static void LampPost(Pen pen, Color flame)
    {
        // The glow lies behind everything and shares its colour with the pane, so one argument
        // makes both the yellow lamp and the green wisp lamp.
        pen.Glow(28, -92, 44, flame);
        pen.Cord("M0 -4V-112Q0 -132 16 -132Q28 -130 28 -112", Iron, 5, SoftInk);
        pen.Soft("M-12 0L-6 -20H6L12 0Z", Iron, depth: 2);
        pen.Soft("M16 -104H40L36 -78H20Z", Brush.Outwards(White, flame), bars => bars.Line("M28 -104V-78", Iron, 1.5f), 1);
        // Roof and floor are one shape, painted last so that they overlap the pane's top and
        // bottom edges by 1.
        pen.Soft("M12 -103L28 -116L44 -103Z" + Box(18, -79, 20, 4), Iron, depth: 1.5f);
    }

    internal static void IceCrystals(Pen pen)
    {
        foreach (var (x, lean, scale) in new[] { (-14, -28, 0.7f), (16, 26, 0.8f), (0, -3, 1.1f) })
        {
            pen.At(x, -2, turn: lean, scale: scale, paint: ice => ice.Soft(
                "M-8 0L-12 -46L0 -62L12 -46L8 0Z", Brush.Down("#E4FCFF", "#6FC0F0"),
                facet => facet.Fill("M0 -62L12 -46L8 0H1Z", Blue.WithAlpha(0.22f)), 2));
        }

        // The snow comes last, to hide the tilted feet of the crystals.
        pen.Soft("M-34 0Q-22 -14 -6 -8Q14 -16 34 0Z", White, depth: 2);
    }

    internal static void Cairn(Pen pen)
    {
        // Each stone is 22 high. The lowest just touches the ground (-11 + 11), and steps of 18
        // and 16 make the upper ones overlap those below by 4 and 6, which leaves no gaps.
        foreach (var (x, y, width) in new[] { (0, -11, 30), (-3, -29, 22), (2, -45, 15) }) pen.Soft(Oval(x, y, width, 11), "#8A9AD0");
        pen.Soft("M-13 -48Q-10 -61 2 -60Q15 -60 17 -48Q10 -43 5 -49Q-4 -41 -13 -48Z", White, depth: 2);
    }
}
