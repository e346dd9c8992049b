using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

public static partial class WeaponArt
{
    /// <summary>Its blade spans to 45 right, from 38 to 106 above the grip.</summary>
    public static readonly Sprite MoonAxe = Weapon("moon axe", pen =>
    {
        Shaft(pen, -92, 20);
        pen.Solid("M-3 -82L-22 -74L-3 -64Z", Steel, depth: 2);
        pen.Solid("M3 -82Q18 -84 20 -106Q46 -92 45 -70Q44 -48 18 -38Q20 -62 3 -64Z", White, depth: 2.5f, pattern: blade =>
        {
            blade.Fill("M0 -110H16Q56 -72 14 -38H0Z", "#9E9BE0");
            blade.Outlined(Circle(23, -73, 4), Yellow, 1.3f);
        });
        pen.Outlined("M-4 -88L0 -102L4 -88Z", Steel);
        pen.Solid(Box(-6, -86, 12, 26, 3), Gold, depth: 2);
    });

    /// <summary>A scythe whose blade curves out to 56 right, from 62 to 104 above the grip.</summary>
    public static readonly Sprite HedgeHook = Weapon("hedge hook", pen =>
    {
        Shaft(pen, -94, 22, "#4A2E96");
        Trim(pen, "M-3 -62Q-20 -58 -22 -76Q-6 -78 -3 -62ZM3 -46Q16 -42 19 -56Q6 -58 3 -46Z", Green);
        pen.Solid("M-6 -100Q38 -116 56 -62Q42 -80 32 -80L28 -75L23 -83Q12 -86 -6 -82Z", "#D6FFD0", depth: 2, pattern: blade =>
            blade.Fill("M-10 -120H60V-70Q36 -104 -10 -91Z", "#3FB57A"));
        pen.Solid(Circle(0, -91, 9), Gold, depth: 2);
        pen.Pin(0, -91, 3.5f, Red);
    });

    /// <summary>The length of shaft behind the grip that a spear slides out on, down to 76 under it.</summary>
    public static readonly Sprite SpearButt = Weapon("spear butt", pen =>
    {
        pen.Solid(Box(-3.2f, 0, 6.4f, 76, 3), Wood, depth: 2, ink: 2);
        pen.Pin(0, 76, 4);
    });

    /// <summary>Its barbed head runs from 68 to 116 above the grip.</summary>
    public static readonly Sprite Harpoon = Weapon("harpoon", pen =>
    {
        Shaft(pen, -72, 22, Verdigris);
        Trim(pen, "M2 -66Q18 -62 24 -44L15 -48L14 -38Q10 -54 1 -58Z", Red);
        pen.Solid("M0 -116L15 -86L6 -90L13 -72L3 -76V-68H-3V-76L-13 -72L-6 -90L-15 -86Z", Steel, depth: 1.5f, pattern: head =>
            head.Fill("M0 -118H20V-60H0Z", Iron.WithAlpha(0.35f)));
        Band(pen, -64.5f, 12, Paper, 9);
    });

    /// <summary>A spear with a prickly bloom, 28 in radius and 76 above the grip, and a thorn that reaches 122.</summary>
    public static readonly Sprite Thistle = Weapon("thistle", pen =>
    {
        pen.Outlined("M2 -26L11 -36L2 -35ZM-2 -34L-11 -44L-2 -43Z", Green, 1.7f);
        Shaft(pen, -60, 20, "#4C9A48");
        pen.Outlined(Star(0, -76, 30, 16, 9), Cream);
        pen.Solid("M-7 -90L0 -123L7 -90Z", Cream, depth: 2, ink: 2);
        pen.Solid(Circle(0, -76, 19), Gem, depth: 4, pattern: bloom =>
        {
            bloom.Scales(Gem.Darker(0.5f), y: -94, rows: 6);
            bloom.Glint("M-13 -83q3 -7 10 -8");
        });
        pen.Solid("M0 -49Q-18 -51 -22 -67L-9 -62L0 -70L9 -62L22 -67Q18 -51 0 -49Z", Green, depth: 2);
    });

    /// <summary>A striped jousting lance, from 14 to 126 above the grip. It is also what its special attack throws.</summary>
    public static readonly Sprite CarouselLance = Weapon("carousel lance", pen =>
    {
        Shaft(pen, -14, 20, Red);
        Trim(pen, "M2 -102Q14 -106 30 -98L20 -94L28 -86Q14 -92 3 -88Z", Cyan);
        pen.Solid("M-13 -28L-3 -108H3L13 -28Z", Cream, depth: 2.5f, pattern: cone =>
            cone.Line("M-16 -32l32 -16M-16 -52l32 -16M-16 -72l32 -16M-16 -92l32 -16", Red, 8.5f));
        Trim(pen, "M0 -127L6 -110L0 -104L-6 -110Z", Yellow);
        const string guard = "M-11 -36H11Q14 -24 25 -18Q20 -8 13 -15Q6 -7 0 -14Q-6 -7 -13 -15Q-20 -8 -25 -18Q-14 -24 -11 -36Z";
        pen.Solid(guard, Gold, depth: 2, pattern: canopy =>
            canopy.Fill("M-5 -38L-13 -10H-30L-11 -38ZM5 -38L13 -10H30L11 -38Z", Verdigris));
        Band(pen, -36, 26, Yellow, 5);
    });

    /// <summary>A small round shield for the lancer's other hand, 22 in radius round the fist.</summary>
    public static readonly Sprite CarouselBuckler = Weapon("carousel buckler", pen =>
    {
        pen.Solid(Circle(0, 0, 22), Gold, depth: 2.5f);
        pen.Solid(Circle(0, 0, 16), Cream, face => face.Rays(0, 0, 20, 6, Red), 2, 1.4f);
        pen.Pin(0, 0, 5, Verdigris);
    });

    /// <summary>A staff with a vine and a fat pod, from 40 below the grip to 112 above it.</summary>
    public static readonly Sprite Beanpole = Weapon("beanpole", pen =>
    {
        pen.Solid(Box(-4.5f, -100, 9, 140, 3), "#E2B66A", cane => cane.Line("M-5 -44h10M-5 -24h10M-5 26h10", Wood, 2), 2, 2);
        Grip(pen, "#2F7A3F");
        pen.Cord("M-4 -16Q12 -22 4 -29M-5 -33Q-11 -40 0 -43Q12 -47 4 -54M4 36Q-12 32 -4 24", Green, 2.6f, 1.5f);
        pen.Cord("M10 -92Q28 -92 27 -103Q25 -110 20 -106Q18 -102 22 -101", Green, 2, 1.4f);
        Trim(pen, "M7 -46Q14 -30 30 -40Q24 -56 7 -46Z", Green, leaf => leaf.Line("M8 -46L25 -42", "#2F7A3F", 1.2f));
        Trim(pen, "M-7 -37Q-24 -24 -29 -44Q-16 -50 -7 -37Z", Green, leaf => leaf.Line("M-8 -37L-24 -41", "#2F7A3F", 1.2f));
        pen.Solid("M0 -52Q-19 -62 -16 -86Q-14 -104 -3 -116Q17 -104 17 -82Q16 -60 0 -52Z", Green, depth: 3);
        pen.Outlined("M0 -58Q-17 -82 -2 -109Q18 -84 0 -58Z", "#2F6A3F", 1.2f);
        foreach (var (y, radius) in ((float, float)[])[(-98, 5), (-70, 5.5f), (-84, 7)]) pen.Pin(0, y, radius, "#C8F26A");
    });

    /// <summary>A lantern on a chain, which hangs 32 right of the shaft and 62 above the grip.</summary>
    public static readonly Sprite LampFlail = Weapon("lamp flail", pen =>
    {
        Shaft(pen, -72, 16);
        Band(pen, -70, 11, Iron, 8);
        pen.At(0, -18, lamp =>
        {
            foreach (var link in (Vector2[])[new(0, -59), new(3, -67), new(8, -74), new(15, -79), new(23, -79), new(29, -73)])
                lamp.Cord(Circle(link.X, link.Y, 3.6f), Steel, 1.8f, 1.4f);
            lamp.Glow(32, -46, 28, Yellow, 0.7f);
            lamp.Solid("M20 -58H44L47 -34H17Z", Brush.Down("#FFF6B0", "#FF9A2E"), depth: 2, pattern: glass =>
                glass.Line("M27 -58L26 -34M37 -58L38 -34", Ink, 1.6f));
            lamp.Solid("M14 -57L32 -70L50 -57Z", Iron, depth: 2);
            lamp.Solid("M13 -35H51L42 -29L32 -17L22 -29Z", Iron, depth: 2);
        });
    });
}
