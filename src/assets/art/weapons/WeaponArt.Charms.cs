/*
 * Draws weapons made from household things and magic, some of them in separable pieces. The storm
 * rod and the ink brush each come as a whole, a haft and a head, and the pieces use the same
 * coordinates as the whole, so a head laid over its haft at the same origin lines up again.
 * PaintStormCrown, PaintBrushHandle and PaintBristles keep the whole and its pieces alike. In a
 * whole weapon the haft is painted first, because the head carries the collar that hides the join.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

public static partial class WeaponArt
{
    /// <summary>The whole wand. Its spells leave the bolt in its head, 88 above the grip.</summary>
    public static readonly Sprite StormRod = Weapon("storm rod", pen =>
    {
        // StormRodHaft repeats this call with its own copy of the numbers, so a new length or
        // colour has to go into both.
        Shaft(pen, -66, 22, Plum);
        PaintStormCrown(pen);
    });

    public static readonly Sprite StormRodHaft = Weapon("storm rod haft", pen => Shaft(pen, -66, 22, Plum));

    /// <summary>
    /// The glow and the gold collar belong to the crown, so they go with the head and are absent
    /// from the haft.
    /// </summary>
    public static readonly Sprite StormRodHead = Weapon("storm rod head", PaintStormCrown);

    /// <summary>Held by the neck and swung body first. Its sound hole, the place for a symbol, is 72 above the grip.</summary>
    public static readonly Sprite ThunderLute = Weapon("thunder lute", pen =>
    {
        // The pegs are painted before the neck, which covers their middles and leaves an end
        // showing on each side.
        pen.Cord("M-11 18H11M-11 26H11", Cream, 3, 1.6f);
        const string frets = "M-5 -36h10M-5 -26h10M-5 -16h10M-5 -6h10M-5 4h10";
        pen.Solid(Box(-4.5f, -56, 9, 72), Leather, neck => neck.Line(frets, Gold, 1.2f), 1.5f, 2);
        Trim(pen, "M-6 12H6L7 29Q0 35 -7 29Z", Copper);
        const string body = "M-5 -38Q-10 -52 -22 -62Q-34 -74 -28 -94Q-20 -112 0 -112Q20 -112 28 -94Q34 -74 22 -62Q10 -52 5 -38Z";
        pen.Solid(body, Brush.Down("#FF9A5A", "#E2565F"), depth: 4, pattern: board =>
        {
            // A stroke is centred on its path, so at most 2.5 of its width of 5 falls inside the
            // body, as a pale border.
            board.Line(body, Cream, 5);
            BothSides(board, half => half.Outlined("M21 -98L13 -85H18L15 -73L25 -88H20Z", Yellow, 1));
        });
        pen.Outlined(Star(0, -72, 12, 10, 12), Yellow, 1.2f);
        pen.Fill(Circle(0, -72, 7.5f), Ink);
        // The strings come after the sound hole so that they cross it, and before the bridge at
        // -98, which covers their upper ends.
        pen.Line("M-3.5 -98L-2 16M0 -98V16M3.5 -98L2 16", Cream, 0.8f);
        Band(pen, -98, 18, Leather, 5);
    });

    /// <summary>The whole brush. The ink leaves its tip, 116 above the grip.</summary>
    public static readonly Sprite InkBrush = Weapon("ink brush", pen =>
    {
        PaintBrushHandle(pen);
        PaintBristles(pen);
    });

    /// <summary>
    /// This shares its painter with InkBrush, so a change to the handle reaches both sprites.
    /// </summary>
    public static readonly Sprite InkBrushHaft = Weapon("ink brush haft", PaintBrushHandle);

    public static readonly Sprite InkBrushHead = Weapon("ink brush head", PaintBristles);

    /// <summary>A cone held by its point. The scoops, 44 wide, run from 44 to 112 above the grip.</summary>
    public static readonly Sprite TripleScoop = Weapon("triple scoop", pen =>
    {
        pen.Solid("M-19 -44L-3 18Q0 23 3 18L19 -44Z", "#F0B560", depth: 3, pattern: wafer =>
        {
            // The passes run from -60 to 10. The first starts above the rim at -44 because its
            // lines fall 14 by the middle, to -46, and so fill the upper corners of the wafer. The
            // last is at 24 in the middle, beyond the cone's point.
            for (int y = -60; y < 20; y += 10) wafer.Line($"M-20 {y}l40 28M20 {y}l-40 28", "#B9702F", 1.3f);
        });
        // The scoops go from the bottom up, so that each one's melted edge covers the top of the
        // scoop below, and this one's covers the rim of the cone.
        pen.At(0, -53, scoop => PaintScoop(scoop, "#8CE8B8"));
        pen.At(2, -74, scoop => PaintScoop(scoop, "#9A5A48"), turn: 6, scale: 0.92f);
        pen.At(-1, -93, scoop => PaintScoop(scoop, "#FF9CC4"), turn: -6, scale: 0.84f);
        // The stem starts at -114, inside the cherry's reach of -115.5, so the cherry has to be
        // painted after it.
        pen.Cord("M0 -114Q1 -121 8 -122", Green, 1.4f, 1.2f);
        pen.Pin(-1, -110, 5.5f, Red);
    });

    /// <summary>A frying pan, 30 in radius and 62 above the grip.</summary>
    public static readonly Sprite Skillet = Weapon("skillet", pen =>
    {
        Shaft(pen, -40, 16, Iron);
        // Everything in here is moved 10 down: the pan's middle, written as -72, lands at -62. Its
        // lower edge is then at -32, which hides the end of the shaft at -40.
        pen.At(0, 10, pan =>
        {
            pan.Solid(Circle(0, -72, 30), Iron, rim => rim.Glint("M-25 -81A27 27 0 0 1 -10 -97", 1.8f), 3);
            pan.Outlined(Circle(0, -72, 23), "#3A3558", 1);
            pan.Solid("M-15 -76Q-14 -91 0 -87Q17 -90 15 -73Q18 -58 2 -58Q-17 -55 -15 -76Z", White, depth: 1.5f, ink: 1);
            pan.Solid(Circle(1, -73, 7), Gold, depth: 2, ink: 1);
        });
    });

    /// <summary>The skillet's partner for the other hand: a fork with a sausage on it, 90 tall.</summary>
    public static readonly Sprite SkilletFork = Weapon("skillet fork", pen =>
    {
        Shaft(pen, -44, 16, Steel);
        pen.Solid("M-3 -38Q-15 -42 -15 -56L-12 -92L-8 -56H-3L0 -94L3 -56H8L12 -92L15 -56Q15 -42 3 -38Z", Steel, depth: 1.5f, ink: 2);
        const string sausage = "M-22 -74Q0 -80 22 -72Q31 -66 26 -60Q22 -57 17 -60Q0 -65 -17 -61Q-28 -58 -28 -66Q-28 -72 -22 -74Z";
        // Coming after the fork, the sausage hides the middle of the prongs and lets their points
        // show above it.
        pen.Solid(sausage, "#D9603F", depth: 2.5f,
            pattern: skin => skin.Line("M-12 -72l-3 6M0 -73l-3 6M12 -71l-3 6", "#7A2A2A", 1.8f));
    });

    /// <summary>One ball of ice cream, 44 wide, round its middle.</summary>
    internal static void PaintScoop(Pen pen, Color flavour) => pen.Solid(
        "M-19 3A19 19 0 1 1 19 3Q26 10 17 13Q12 14 10 12Q8 22 3 15Q-2 11 -6 14Q-12 16 -14 12Q-27 12 -19 3Z",
        flavour, depth: 3, pattern: ice =>
        {
            // The shadow under the melted edge is made from the flavour, so a new flavour needs no
            // second colour.
            ice.Line("M-16 4q5 3 9 1M5 5q6 2 11 -1", flavour.Darker(), 1.3f);
            ice.Line("M-10 -5l3 -2M9 -4l3 2", Cream, 2);
            ice.Line("M0 -2l2 1M3 -11l3 -1", Yellow, 2);
        });

    /// <summary>
    /// Paints the head from the glow forwards; the bolt has to follow the gold or the crown would
    /// cover part of it.
    /// </summary>
    static void PaintStormCrown(Pen pen)
    {
        pen.Glow(0, -88, 27, Cyan, 0.7f);
        pen.Solid("M-10 -108Q-30 -94 -21 -74Q-14 -62 0 -62Q14 -62 21 -74Q30 -94 10 -108Q22 -90 13 -78Q0 -66 -13 -78Q-22 -90 -10 -108Z",
            Gold, depth: 2);
        pen.Outlined("M5 -112L-9 -88H-1L-4 -74L10 -95H2Z", Brush.Down(White, Cyan), 1.8f);
        // The shaft ends at -66, behind the crown's lower edge at -62, and this collar finishes
        // the join.
        Band(pen, -60, 12, Gold);
    }

    static void PaintBrushHandle(Pen pen)
    {
        pen.Solid("M-7 -56Q-8 -20 -3 24Q0 29 3 24Q8 -20 7 -56Z", Red, depth: 2.5f, ink: 2, pattern: lacquer =>
        {
            lacquer.Line("M-8 -34H8M-8 -28H8M-8 18H8", Yellow, 2.4f);
            lacquer.Glint("M-3 -22L-2 6", 1.6f);
        });
    }

    static void PaintBristles(Pen pen)
    {
        pen.Solid("M-8 -60Q-24 -72 -17 -90Q-10 -102 8 -118Q6 -104 14 -94Q24 -74 8 -60Z", Paper, depth: 3, pattern: hair =>
        {
            hair.Line("M-4 -62Q-12 -72 -10 -84M4 -62Q11 -72 9 -84M0 -62V-80", Wood, 1.2f);
            // The ink is laid over the hairs, so the middle one, which runs to -80, vanishes under
            // the wavy edge.
            hair.Fill("M-24 -84Q-14 -76 -11 -84Q-7 -88 -5 -78Q-1 -70 2 -80Q5 -88 9 -81Q16 -76 24 -88V-120H-24Z", "#3F3A9E");
            hair.Glint("M-10 -92Q-6 -99 -1 -103", 2);
        });
        // The handle ends at -56 and the bristles at -60. The ferrule, from -63 to -46, bridges
        // the gap, so it must be painted after both.
        Trim(pen, "M-10 -63H10L8 -46H-8Z", Gold, ferrule => ferrule.Line("M-10 -57H10M-10 -52H10", Wood, 1.2f));
    }
}
