using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

// A glove has its pivot in the fist and its knuckles up. A boot has its pivot under the ankle, on the sole, and its toe to the right.
public static partial class WeaponArt
{
    const string Fist = "M-15 14Q-23 2 -22 -16Q-22 -27 -12 -25Q-6 -31 0 -26Q7 -31 12 -25Q22 -27 22 -15Q23 2 15 14Z";
    const string Thumb = "M15 13Q30 6 26 -6Q24 -11 18 -10H3Q-3 -8 -2 -3Q-1 1 4 1H12Q9 8 15 13Z";

    /// <summary>A stone fist, 46 wide. Its crystal, to be covered by <see cref="GeodeCrystal"/>, is on the pivot.</summary>
    public static readonly Sprite GeodeFist = Weapon("geode fist", pen =>
    {
        Color rock = "#7FB5B8";
        Trim(pen, "M-14 26L-29 16L-27 4L-16 12ZM14 28L29 22L30 12L16 16Z", Brush.Down("#F0D0FF", Gem));
        Trim(pen, "M-15 10H15L20 30L7 33L-4 30L-19 32Z", rock.Darker(), cuff => cuff.Line("M-20 23H20", Gem, 4));
        pen.Solid("M-15 17L-23 2L-22 -18H22L23 2L15 17Z", rock, back => back.Line("M-24 -2l6 2l1 6", Ink, 1.3f), 4);
        foreach (var knuckle in (Vector2[])[new(-17, -18), new(17, -19), new(-6, -21), new(6, -22)])
            pen.At(knuckle.X, knuckle.Y, finger => Trim(finger, CutBox(-5.5f, -10, 11, 19, 4), rock.Lighter(0.3f)), turn: knuckle.X / 3);
        Trim(pen, "M15 13L18 -4L24 -11L31 -7L29 5Z", rock.Lighter(0.3f));
        pen.Outlined(Star(0, 0, 14.5f, 12.5f, 7), "#EFEAFF", 1.3f);
        pen.Fill(Star(0, 0, 11.5f, 9, 9), Plum);
        PaintCrystal(pen, Gem.Lighter());
    });

    /// <summary>The fist's crystal in white, to be tinted with the next power.</summary>
    public static readonly Sprite GeodeCrystal = Weapon("geode crystal", pen => PaintCrystal(pen, White));

    /// <summary>A copper fist, 46 wide, whose jet leaves 34 below the pivot. It is also what the pair fires.</summary>
    public static readonly Sprite BoilerMitt = Weapon("boiler mitt", pen =>
    {
        Trim(pen, "M-8 24H8L13 35H-13Z", Iron);
        pen.Cord("M-15 20H-24V8", Gold, 3.5f, 1.7f);
        pen.Solid(Fist, Copper, depth: 4, pattern: plates =>
        {
            plates.Line("M-11 -26V-12M0 -27V-12M11 -26V-12M-23 -11H23", Ink, 1.4f);
            plates.Glint("M-18 -4Q-17 2 -14 6", 2);
        });
        foreach (float x in (float[])[-16.5f, -5.5f, 5.5f, 16.5f]) pen.Pin(x, -19, 2.2f, Steel);
        Trim(pen, Thumb, Copper.Lighter(0.2f));
        Band(pen, 19, 36, Verdigris, 14);
        pen.Outlined(Circle(-2, 19, 7), Cream, 1.7f);
        pen.Line("M-2 19l3 -4", Red, 1.8f);
    });

    /// <summary>An iron stove worn as a glove, 44 wide. Its powers leave the chimney, 52 above the fist.</summary>
    public static readonly Sprite StoveHand = Weapon("stove hand", pen =>
    {
        Trim(pen, Box(-7, -48, 14, 26), Iron.Lighter(0.2f));
        Band(pen, -49, 21, Copper, 7);
        const string stitches = "M-14 12L-6 30M-2 12L6 30M10 12L18 30M-6 12L-14 30M6 12L-2 30";
        Trim(pen, "M-14 10H14L19 30H-19Z", Cream, quilt => quilt.Line(stitches, Verdigris, 1.6f));
        Trim(pen, "M18 -12Q32 -16 31 -3Q28 9 15 12Z", Iron);
        pen.Solid("M-15 15Q-25 4 -23 -12Q-22 -28 0 -28Q22 -28 23 -12Q25 4 15 15Z", Iron, depth: 4, pattern: iron =>
            iron.Glint("M-18 -10Q-18 -18 -12 -21", 2));
        Band(pen, -27, 32, Steel, 5);
        Band(pen, 14, 34, Copper, 5);
        pen.Outlined("M-12 6V-7Q0 -23 12 -7V6Z", Brush.Down("#FF5A1E", "#FFF08A"), 2.2f);
        pen.Line("M-6 6V-12M0 6V-15M6 6V-12", Ink, 1.9f);
    });

    /// <summary>A boot with a powder keg for a leg, 52 tall; its toe reaches 34 right.</summary>
    public static readonly Sprite PowderBoot = Weapon("powder boot", pen =>
    {
        pen.Cord("M-14 -36Q-25 -36 -24 -46", Paper, 1.8f, 1.4f);
        pen.Outlined(Star(-24, -50, 7, 3.2f, 6), Yellow, 1.2f);
        pen.Solid("M-13 -24H11Q34 -26 35 -6V0H-15Z", Red, depth: 3, pattern: leather =>
        {
            leather.Outlined("M22 -26Q15 -14 19 0H40V-26Z", Steel, 1.3f);
            leather.Glint("M25 -17q4 2 5 6", 2);
        });
        Trim(pen, "M-16 -5H36V1H8L5 -1H-3V1H-16Z", Leather);
        pen.Solid("M-13 -52H13Q19 -36 13 -20H-13Q-19 -36 -13 -52Z", "#C9763F", depth: 3, pattern: keg =>
        {
            keg.Line("M-6 -52Q-9 -36 -6 -20M6 -52Q9 -36 6 -20", "#7A4430", 1.2f);
            keg.Line("M-18 -47H18M-18 -25H18", Iron, 4);
        });
        pen.Outlined("M1 -44Q9 -34 4 -30Q0 -28 -4 -30Q-7 -34 -3 -39L-1 -36Z", Yellow, 1.2f);
    });

    /// <summary>A painted clog on springs, 48 tall; its toe reaches 40 right.</summary>
    public static readonly Sprite SpringClog = Weapon("spring clog", pen =>
    {
        foreach (float x in (float[])[-6, 18]) pen.Cord($"M{x - 5} -16l11 3l-11 3l11 3l-11 3", Steel, 2, 1.5f);
        Trim(pen, Box(-16, -4, 46, 5, 2), Red);
        Trim(pen, Box(-11, -49, 21, 18, 3), White, sock => sock.Line("M-12 -45H12M-12 -38H12", Blue, 3));
        pen.Solid("M-15 -36Q-4 -31 5 -36Q10 -41 16 -36Q30 -30 41 -38Q42 -15 18 -14H-11Q-19 -20 -15 -36Z", Yellow, depth: 3, pattern: wood =>
        {
            wood.Line("M6 -36Q2 -26 6 -14", "#C9701E", 1.4f);
            wood.Line("M10 -21Q16 -20 21 -25", "#2F8A45", 1.8f);
            wood.Outlined("M19 -29L23 -27L25 -31L27 -27L31 -28Q30 -20 24 -21Q19 -22 19 -29Z", Red, 0.9f);
        });
        pen.Pin(-6, -24, 2.4f, Blue);
    });

    static void PaintCrystal(Pen pen, Color color)
    {
        pen.Outlined("M0 -10L7 -4V4L0 10L-7 4V-4Z", color, 1.2f);
        pen.Fill("M0 -10L7 -4V4L0 10L2 0Z", Shade.WithAlpha(0.25f));
        pen.Glint("M-4 1V-3L-1 -6", 1.4f);
    }
}
