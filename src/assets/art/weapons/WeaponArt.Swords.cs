/*
 * Draws five swords, each with a blade, a haft and a guard. The blades stop short of the haft or
 * just meet it, so the guard is painted after both to hide the join. The two fire swords share
 * FlameBlade, one at full size and the other smaller and mirrored, so a change to the flame alters
 * the pair. SunStone finishes the greater one.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

public static partial class WeaponArt
{
    /// <summary>A curved blade with a wave in it, from 16 to 112 above the grip.</summary>
    public static readonly Sprite TideSabre = Weapon("tide sabre", pen =>
    {
        Shaft(pen, -14, 15);
        const string blade = "M-7 -16Q-4 -50 -11 -72Q-14 -84 -22 -88Q-14 -92 -16 -112Q18 -88 14 -52Q13 -32 7 -16Z";
        pen.Solid(blade, Brush.Down(White, "#C9F3FF"), depth: 2, pattern: steel =>
        {
            // The blue covers the left of the blade and leaves a pale edge on the right, so the
            // white wave after it has a dark ground.
            steel.Fill("M-9 -16H1Q12 -70 -14 -108L-30 -90Z", "#39BFF0");
            steel.Line("M-2 -30q5 -5 0 -10q6 -6 0 -12q5 -7 -2 -13", White, 1.6f);
        });
        // The shaft stops at -14 and the blade at -16. The guard spans both and hides the gap of
        // 2.
        pen.Solid("M-17 -24Q-10 -17 0 -21Q10 -17 18 -24Q19 -10 0 -11Q-18 -10 -17 -24Z", Yellow, depth: 2);
        pen.Pin(0, -16, 3.4f, Cyan);
    });

    /// <summary>A slim blade with a temper line like embers and a blossom for a guard, from 18 to 116 above the grip.</summary>
    public static readonly Sprite EmberReed = Weapon("ember reed", pen =>
    {
        // The cord starts at the shaft's lower end, so the shaft painted after it covers the knot.
        pen.Cord("M0 20Q-10 22 -13 13", Red, 1.6f, 1.3f);
        Trim(pen, "M-13 13Q-22 8 -23 -2L-18 1L-15 -3Q-10 5 -13 13Z", Red);
        Shaft(pen, -14, 20, Deep);
        Grip(pen, Red);
        pen.Solid("M-5 -16Q0 -66 -12 -117Q2 -112 7 -98Q13 -58 7 -16Z", White, depth: 1.5f, pattern: steel =>
        {
            // One path serves twice: closed round the left side it bounds the dark steel, and
            // stroked it is the ember line. Sharing it keeps the line exactly on the border.
            const string temper = "M2 -16q4 -6 1 -12q5 -6 1 -12q5 -6 0 -12q5 -7 0 -12q4 -7 -1 -12q3 -7 -2 -12q2 -8 -4 -13L-11 -116";
            steel.Fill(temper + "H-20V-16Z", Brush.Down("#6A3A78", "#3F2A5E"));
            steel.Line(temper, "#FF7A1E", 2.6f);
        });
        Band(pen, -21, 14, Gold, 8);
        Trim(pen, "M-15 -15Q-14 -23 -6 -18Q0 -23 6 -18Q15 -23 16 -15Q14 -8 6 -11Q0 -8 -6 -11Q-14 -8 -15 -15Z", Rose);
        pen.Pin(0, -15, 2.4f, Yellow);
    });

    /// <summary>The gilded hand of a tower clock, from 30 to 118 above the grip.</summary>
    public static readonly Sprite MidnightHand = Weapon("midnight hand", pen =>
    {
        Shaft(pen, -14, 16, Deep);
        const string blade = "M-6 -30L-9 -54L-5 -62Q-24 -66 -18 -82Q-6 -94 0 -118Q6 -94 18 -82Q24 -66 5 -62L9 -54L6 -30Z";
        // The box starts at x 0, so it shades only the right half and makes a ridge down the
        // middle.
        pen.Solid(blade, Brush.Down("#FFF08A", Gold), steel => steel.Fill(Box(0, -120, 30, 100), Wood.WithAlpha(0.25f)), 2);
        pen.Outlined("M0 -97Q4 -87 11 -80Q13 -70 0 -68Q-13 -70 -11 -80Q-4 -87 0 -97Z", Brush.Down(Plum, Deep), 1.3f);
        pen.Fill(Twinkle(0, -79, 8), Cream);
        pen.Line("M0 -58V-44", "#C9701E", 1.8f);
        // The dial reaches from -44 to -6, which covers both the blade's foot at -30 and the
        // shaft's top at -14.
        pen.Solid(Star(0, -25, 19, 14, 12), Gold, depth: 2, ink: 2);
        pen.Outlined(Circle(0, -25, 11), Cream, 1.5f);
        // The marks stand 8 from the centre at the right, left and bottom; the long hand, also 8
        // long, takes the place at the top.
        pen.Line("M0 -25V-33M0 -25l-4 -4M8 -25h1M-8 -25h-1M0 -17v1", Ink, 1.7f);
        pen.Pin(0, -25, 1.6f, Red);
    });

    /// <summary>The greater half of the fire blade: a flame rising from a winged sun, from 24 to 120 above the grip.</summary>
    public static readonly Sprite SunflareBlade = Weapon("sunflare blade", pen =>
    {
        FlameBlade(pen);
        Trim(pen, "M0 14L7 21L0 31L-7 21Z", Brush.Down(Yellow, "#FF7A1E"));
        Shaft(pen, -14, 15);
        Grip(pen, "#7A1F3D");
        // Only the right wing is written out. The wings begin 4 from the middle on each side, and
        // the sun stone fills the space between them.
        BothSides(pen, half => half.Solid(
            "M4 -24Q20 -24 30 -44Q34 -32 27 -25L32 -24Q28 -16 20 -16L22 -12Q12 -8 4 -13Z", Brush.Down("#FFF08A", Gold),
            wing => wing.Line("M10 -20Q20 -20 27 -25M10 -16H20", "#C9701E", 1.3f), 2, 2));
        SunStone(pen, -21);
    });

    /// <summary>The lesser half of the fire blade, for the other hand: from 16 to 82 above the grip.</summary>
    public static readonly Sprite SunflareFang = Weapon("sunflare fang", pen =>
    {
        // At 0.68 the flame's tip comes to 121 * 0.68 = 82 and its foot to 22 * 0.68 = 15, so the
        // guard below is fitted to that height.
        pen.At(0, 0, FlameBlade, scale: 0.68f, mirror: true);
        Shaft(pen, -14, 15);
        Grip(pen, "#7A1F3D");
        Trim(pen, "M-19 -29Q-10 -18 0 -21Q10 -18 19 -29Q20 -10 0 -10Q-20 -10 -19 -29Z", Brush.Down("#FFF08A", Gold));
        pen.Pin(0, -16, 4, Red);
    });

    /// <summary>
    /// The flame is cut off flat at -22, so callers have to paint a guard over its foot. Three
    /// layers rise from that line, red to -121, yellow to -104 and a pale core to -82, and each
    /// must follow the larger one.
    /// </summary>
    static void FlameBlade(Pen pen)
    {
        const string flame = "M-8 -22Q-22 -38 -19 -58Q-15 -51 -10 -50Q-21 -68 -16 -88Q-12 -79 -7 -77Q-14 -102 5 -121"
            + "Q2 -104 12 -92Q24 -76 17 -60L23 -64Q24 -40 9 -22Z";
        pen.Solid(flame, Brush.Down("#FF8A24", Red, "#B0204A"), depth: 2.5f, pattern: fire =>
        {
            fire.Fill("M-4 -22Q-14 -34 -12 -44L-4 -41Q-13 -58 -10 -70L-1 -66Q-7 -88 -1 -104Q2 -92 9 -83Q16 -70 9 -52L16 -53Q14 -36 5 -22Z",
                Brush.Down(Yellow, Orange));
            fire.Fill("M-2 -22Q-5 -34 1 -44Q-4 -54 3 -64L2 -82Q11 -70 5 -52Q10 -40 3 -22Z", "#FFFBEA");
        });
        pen.Glint("M-13 -73Q-13 -68 -11 -63", 1.5f);
    }

    /// <summary>
    /// The y is the middle of the stone and everything is placed from it: at -21 the rays reach
    /// from -35 to -7.
    /// </summary>
    static void SunStone(Pen pen, float y)
    {
        Trim(pen, Star(0, y, 14, 9.5f, 8), Yellow);
        pen.Solid(Circle(0, y, 6.5f), Brush.Down("#FF7A8A", Red), depth: 1.5f, ink: 1.5f);
        pen.Fill(Twinkle(-2, y - 2, 4), White);
    }
}
