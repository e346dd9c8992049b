/*
 * Paints a copper kettle in armour as a set of overrides that the Costume base draws on: limb
 * settings from Arms and Legs, and pen strokes from Head, Hips, Chest and Shoulder. The methods
 * share nothing but the two colours, so each can be edited alone. Inside a method the order of
 * calls is the depth order, since later shapes cover earlier ones.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A copper kettle, knighted and always about to boil.</summary>
sealed class KettleCostume() : Costume("char_kettle")
{
    static readonly Color Copper = "#E58A45", Patina = "#35B5A5";

    protected override Sleeves Arms => new(Iron, Copper, Steel, Patina, Fist.Gauntlet, 5.5f);

    protected override Trousers Legs => new(Iron, Copper, Patina, Shoe.Sabaton);

    public override void Head(Pen pen)
    {
        pen.Cord("M-20 -20Q-30 -54 0 -54Q28 -54 19 -20", Iron, 3.5f);
        pen.Solid(Box(-11, -59, 22, 10, 4), Wood, depth: 2);
        // The spout goes down before the body so that its root, around x 20 to 22, disappears
        // behind the copper.
        pen.Solid("M20 14Q42 14 42 -8Q42 -16 50 -19L47 -25Q33 -24 32 -10Q31 -2 22 -3Z", Copper, depth: 2.5f);
        // Joining the puffs into one shape applies the 0.85 alpha in a single fill. Drawn
        // separately, the first two would show a denser patch, as their centres are about 10.3
        // apart and their radii add up to 12.
        pen.Fill(Circle(52, -33, 5) + Circle(47, -42, 7) + Circle(55, -51, 4), White.WithAlpha(0.85f));
        pen.Solid("M-27 22Q-36 -26 0 -27Q35 -26 27 22Q0 31 -27 22Z", Copper, p => p.Line("M-30 20Q0 29 30 20", Patina, 7), depth: 5);
        pen.Glint("M-23 -6Q-22 -14 -16 -18");
        // The knob reaches down to y -29 and the lid rises to about -30.5, so drawing the lid
        // second seats the knob behind it.
        Trinket(pen, Circle(0, -34, 5), Patina);
        Trinket(pen, "M-16 -23Q0 -38 16 -23Z", Patina);
        pen.Outlined(Box(-11, -9, 37, 17, 8), Deep, 1.8f);
        pen.Fill("M-4 -5L6 -2V4H-4ZM12 -2L21 -5V4H12Z", "#9CFFE8");
        pen.Line("M1 13v5M7 13.5v5M13 13v5", Ink);
        pen.Pin(-20, 3, 3, Steel);
    }

    public override void Hips(Pen pen) => pen.Solid("M-19 -1H19Q19 21 0 22Q-19 21 -19 -1Z", Iron, p => Seam(p, "M-20 8H20M-20 14H20"));

    protected override void Chest(Pen pen)
    {
        pen.Solid(
            "M-18 -38H18Q37 -18 21 5H-21Q-37 -18 -18 -38Z", Copper,
            p => p.Line("M-30 -32Q0 -26 30 -32M-30 -2Q0 4 30 -2", Patina, 5), depth: 6);
        pen.Outlined(Circle(6, -14, 9), Cream);
        // This arc has radius 7 about the dial's centre (6, -14), running from (6, -21) to (13,
        // -14). Move the dial, arc and needle together.
        pen.Line("M6 -21a7 7 0 0 1 7 7", Red, 2.5f);
        pen.Line("M6 -14l4 -4", Ink);
    }

    protected override void Shoulder(Pen pen)
    {
        pen.Solid(Circle(0, 0, 10), Patina, depth: 3);
        pen.Pin(0, 0, 3);
    }
}
