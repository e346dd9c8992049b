/*
 * Dresses a walrus fighter by supplying the colours and painters that Costume asks for. Costume's
 * limb painters read Arms and Legs, Torso calls Chest, and UpperArm calls Shoulder once the sleeve
 * is down. Later strokes cover earlier ones, so the order within a method is the layering.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A walrus bosun in a striped jersey and a bobble hat.</summary>
sealed class TuskCostume() : Costume("char_tusk")
{
    static readonly Color Hide = "#B98268", Navy = "#2F4F9E";

    protected override Sleeves Arms => new(White, Hide, Hide, Navy, Fist.Mitten, 10);

    protected override Trousers Legs => new(Navy, Hide, White, Shoe.Flipper, 11);

    public override void Head(Pen pen)
    {
        pen.Solid(
            "M-33 18Q-32 -28 0 -28Q28 -28 30 14Q26 29 0 29Q-30 29 -33 18Z", Hide,
            p => Seam(p, "M-26 8q4 8 12 9M-28 17q4 6 10 7"), depth: 4);
        SternEyes(pen, Navy, Cream, -5);
        // The tusks start at about y 16 and the muzzle painted next reaches below that, which
        // hides their roots.
        Trinket(pen, "M-3 16Q-5 38 4 52Q5 34 7 16ZM19 16Q20 34 28 48Q30 30 28 14Z", Cream);
        Trinket(pen, "M13 4Q-6 0 -10 16Q-6 25 4 22Q10 22 13 16Q18 23 27 21Q37 20 35 12Q30 1 13 4Z", "#F0D4B0", p =>
            p.Dashes("M-3 15L8 11M19 11L31 14", Ink, 1.6f, 0.1f, 4.5f));
        pen.Outlined(Oval(13, 5, 6, 3.8f), Deep, 1.2f);
        Trinket(pen, Star(-14, -49, 10, 7.5f, points: 9), White);
        pen.Solid("M-26 -20Q-26 -46 -4 -45Q20 -44 23 -24Z", Red);
        // Each repeat moves 7 right, 17 up and 16 down, so every rib starts 1 higher than the last
        // and the row climbs with the tilted brim.
        pen.Solid(
            "M-30 -23L24 -28L27 -17L-30 -11Z", Red, p => p.Line("M-23 -26v16" + Repeat("m7 -17v16", 7), Red.Darker(), 1.5f), depth: 2);
    }

    public override void Hips(Pen pen)
    {
        pen.Solid("M-26 -2H26Q27 16 20 22H3L0 18L-3 22H-20Q-27 16 -26 -2Z", Navy);
        Belt(pen, Wood, Gold, 27);
    }

    /// <summary>
    /// Each stripe runs 80 to the right, then the path goes back 80 and down 11, which puts the
    /// stripes at y -32, -21 and -10.
    /// </summary>
    protected override void Chest(Pen pen) => pen.Solid(
        "M-22 -38H20Q40 -14 26 5H-26Q-38 -16 -22 -38Z", White,
        p => p.Line("M-40 -32" + Repeat("q40 8 80 0m-80 11", 3), Navy, 5), depth: 6);

    protected override void Shoulder(Pen pen) => pen.Line("M-7.5 1H7.5M-6 11H6", Navy, 4.5f);
}
