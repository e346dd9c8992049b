/*
 * Paints an eclipse as a fighter, with each part built up from back to front. Costume's limb
 * painters take their colours from Arms and Legs, and the overrides here add head, hips, chest and
 * shoulder. The cape belongs to Chest, so in Standing it covers both legs and lies under the hips,
 * the near arm and the head.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>The eclipse in person: a dark sun with one eye, and the last thing most heroes see.</summary>
sealed class UmbraCostume() : Costume("char_umbra")
{
    static readonly Color Void = "#33235E", Dusk = "#6B35B0", Flare = "#FF5A7A";

    protected override Sleeves Arms => new(Void, Dusk, Void, Gold, Fist.Gauntlet, 8);

    protected override Trousers Legs => new(Dusk, Void, Gold, Shoe.Sabaton);

    public override void Head(Pen pen)
    {
        pen.Glow(0, -6, 66, Gold, 0.7f);
        Fan(pen, 0, -3, -105, 105, 8, p => Trinket(p, "M-8 -26Q-10 -38 2 -48Q0 -38 8 -26Z", Flare));
        // Five rays over 240 degrees stand 60 apart, against 30 for the eight flames. Both start
        // inside the radius-33 disc painted next, which hides their roots.
        Fan(pen, 0, -3, -120, 120, 5, p => Trinket(p, "M-8 -26L0 -62L8 -26Z", Brush.Down(Cream, Gold)));
        pen.Outlined(Circle(0, -3, 33), Brush.Down(White, Yellow, Gold));
        // The centre lies one right and one down from the gold disc's, so the rim of about 5
        // varies from roughly 3.6 to 6.4 in width.
        pen.Solid(
            Circle(1, -2, 28), Void,
            p => p.Fill(Circle(-15, 10, 4) + Circle(-8, -19, 3) + Circle(-19, -6, 2.4f), Dusk), light: 0.15f, ink: 1);
        pen.Glow(8, 0, 26, Flare, 0.6f);
        pen.Outlined("M-11 -7L8 -3L26 -8Q22 12 8 12Q-7 12 -11 -7Z", Brush.Down(White, Yellow), 1.4f);
        pen.Fill(Circle(9, 3, 6.5f), Flare);
        pen.Fill(Oval(9, 3, 2, 6), Ink);
        pen.Fill(Twinkle(-22, -25, 12), White);
    }

    public override void Hips(Pen pen)
    {
        pen.Solid("M-15 -2H15L30 38L14 28L4 44L-8 28L-30 40Z", Void, p => p.Line("M30 38L14 28L4 44L-8 28L-30 40", Gold, 5));
        // Dividing by a float keeps the shrinking gradual: the radii come to about 3.1, 2.4 and
        // 1.9.
        foreach (int y in new[] { 13, 22, 30 }) pen.Fill(Circle(4, y, 4 - y / 14f), Cream);
        Belt(pen, Gold, Flare);
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid("M-24 -36H14L0 10L-30 50L-34 34L-50 40Z", Brush.Down(Dusk, Flare), depth: 4);
        pen.Solid("M-26 -36H26L22 -16L12 4H-12L-22 -16Z", Void, p => p.Line("M-26 -30L3 -4L26 -30", Gold, 3), light: 0.25f);
        pen.Pin(3, -20, 6.5f, Yellow);
        // Set two right and one up from the yellow pin, this dark circle leaves a crescent showing
        // on the left.
        pen.Fill(Circle(5, -21, 5), Void);
    }

    protected override void Shoulder(Pen pen) =>
        pen.Solid(
            "M12 8Q16 -10 0 -10Q-14 -10 -24 -22Q-26 8 -8 12Z", Void, p => p.Line("M-24 -22Q-26 8 -8 12L12 8", Gold, 6), light: 0.25f);
}
