/*
 * Draws four heavy guns that point up the page, with the grip at the origin, so a part above it
 * has a negative y. Each field hands Weapon a lambda that paints from back to front, and the joins
 * stay hidden only while that order and the overlaps are kept. BoomHorn begins with PistolGrip,
 * the handle it shares with the pistols, while the others draw their own stock, tail or base.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

public static partial class WeaponArt
{
    /// <summary>A bomb launcher. The bell's mouth is 95 above the grip.</summary>
    public static readonly Sprite BoomHorn = Weapon("boom horn", pen =>
    {
        PistolGrip(pen, Wood);
        pen.Cord("M-6 -34Q-22 -32 -22 -45Q-22 -57 -6 -55", Gold, 3.5f, 1.8f);
        pen.Solid("M-7 -16V-58Q-8 -82 -24 -94H24Q8 -82 7 -58V-16Z", Gold, brass => brass.Glint("M-3 -34V-60Q-4 -76 -10 -85", 2), 3);
        // The half width of 24 meets the flare's corners at x -24 and 24, so they must change
        // together. The ink oval leaves a rim 6 wide at the sides.
        pen.Outlined(Oval(0, -95, 24, 7), Yellow);
        pen.Fill(Oval(0, -95, 18, 4), Ink);
        Band(pen, -62, 19, Red);
        Band(pen, -25, 19, Red);
    });

    /// <summary>The muzzle is 112 above the grip.</summary>
    public static readonly Sprite SpyglassRifle = Weapon("spyglass rifle", pen =>
    {
        pen.Cord("M6 -16Q19 -13 8 0", Gold, 2, 1.5f);
        // The barrel runs down to -40 but the stock starts at -68, so the wood hides its last 28
        // units.
        pen.Solid(Box(-3.5f, -110, 7, 70), Steel, depth: 2, ink: 2);
        Band(pen, -109, 13, Gold, 8);
        pen.Solid("M-5 -68H4Q8 -66 8 -56V-6Q10 8 19 28L-4 32Q0 14 -5 2Z", Wood, depth: 3, pattern: stock =>
            stock.Line("M-6 32L20 27", Gold, 7));
        pen.Cord("M-14 -28H-3M-14 -56H-3", Iron, 4, 1.6f);
        // Each section of the telescope overlaps the one behind it: this one starts at -30 and the
        // next reaches down to -26.
        Trim(pen, Box(-20, -30, 8, 20, 1.5f), Yellow);
        Trim(pen, Box(-22, -52, 12, 26, 1.5f), Gold);
        Trim(pen, "M-23 -50L-26 -82H-6L-9 -50Z", "#2C4FB0", tube => tube.Glint("M-20 -56L-21.5 -74", 1.8f));
        Trim(pen, "M-25 -84Q-16 -94 -7 -84Z", Cyan);
        // Band takes no x, so the origin first moves to -16, the middle of the telescope's
        // sections.
        pen.At(-16, 0, scope => Band(scope, -82, 24, Gold));
        pen.Pin(2, -20);
        pen.Pin(2, -44);
    });

    /// <summary>A firework launcher that rests on the shoulder, from 34 below the grip to its mouth 88 above it.</summary>
    public static readonly Sprite CarpCannon = Weapon("carp cannon", pen =>
    {
        Brush fin = Brush.Down(Yellow, Orange);
        Trim(pen, "M-8 8Q-24 18 -22 37Q-8 34 0 24Q8 34 22 37Q24 18 8 8Z", fin, tail => tail.Line("M-4 14L-15 30M4 14L15 30", Wood, 1.3f));
        const string backFin = "M-16 -52Q-36 -40 -32 -14L-25 -19L-22 -9L-12 -14Z";
        Trim(pen, backFin, fin, back => back.Line("M-18 -40L-29 -28M-16 -28L-24 -19", Wood, 1.3f));
        pen.Solid("M-14 -82Q-28 -46 -9 14H9Q28 -46 14 -82Z", "#FF7A3A", depth: 4, pattern: skin =>
        {
            skin.Fill(Oval(14, -30, 14, 17) + Oval(-12, -2, 11, 9), Cream);
            skin.Scales("#C2401F", y: -48, rows: 9);
            // The edge of the face dips to (58 + 2 * 46 + 58) / 4 = 52 above the grip, and the ink
            // line below repeats its curve.
            skin.Fill("M-24 -90H24V-58Q0 -46 -24 -58Z", Cream);
            skin.Line("M-24 -58Q0 -46 24 -58", Ink, 1.6f);
        });
        Trim(pen, "M10 -48Q28 -48 32 -30Q14 -30 10 -48Z", fin);
        pen.Fill(Circle(-5, -67, 9), Red);
        Eye(pen, -5, -67, 5.6f);
        pen.Solid(Oval(0, -85, 18, 7), Gold, depth: 1.5f, ink: 2);
        pen.Fill(Oval(0, -86, 12.5f, 3.6f), Ink);
    });

    /// <summary>A lighthouse worn over the fist, from 20 below it. Shots and the beam leave the lamp, 72 above the fist.</summary>
    public static readonly Sprite BeaconCannon = Weapon("beacon cannon", pen =>
    {
        pen.Solid("M-18 14L-12 -44H12L18 14Z", White, depth: 4, pattern: tower =>
        {
            // The second stripe is the first moved down by 26, twice the thickness of 13, so
            // stripes and gaps are equal.
            tower.Fill("M-20 -26L20 -36V-23L-20 -13ZM-20 0L20 -10V3L-20 13Z", Red);
            tower.Outlined("M-3 -8V-16Q0 -21 3 -16V-8Z", Yellow, 1.3f);
        });
        Trim(pen, "M-22 22L-20 11L-8 9L2 12L12 9L21 12L22 22Z", Stone, rock => rock.Line("M-8 9L-6 22M10 10L8 22", Ink, 1.2f));
        pen.Glow(0, -60, 27, Yellow, 0.8f);
        Trim(pen, Box(-11, -68, 22, 21), Brush.Outwards(White, "#FFF08A", Gold), glass => glass.Line("M-5 -68v21M5 -68v21", Ink, 1.3f));
        // The tower stops at -44 and the glass at -47, so this band sits across the gap between
        // them.
        Band(pen, -46, 36, Iron);
        Trim(pen, "M-16 -67Q-13 -78 -7 -79H7Q13 -78 16 -67Z", Verdigris);
        Band(pen, -80, 14, Gold, 5);
    });
}
