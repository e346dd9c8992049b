/*
 * Paints a cactus growing from a clay pot, with the plant in Head and the pot in Chest and Hips.
 * Arms are drawn before the trunk so that it covers their roots. Shoulder adds loose spines where
 * other costumes might put a pad, and the methods share just constants.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A cactus who brought her own pot.</summary>
sealed class PiaCostume() : Costume("char_pia")
{
    /// <summary>
    /// Each pair is an absolute start and a short relative stroke, so moving an arm means moving
    /// its starts as well.
    /// </summary>
    const string Spines = "M-49 -22l-6 -2M-45 -3l-5 4M45 -34l6 -2M42 -13l5 3M12 -33l3 -6";

    static readonly Color Cactus = "#62BE52", Rib = "#2F8A45", Clay = "#DB6E45";

    protected override Sleeves Arms => new(Cactus, Cactus, Cactus, Paper, Fist.Wrapped);

    protected override Trousers Legs => new(Cactus, Clay, Paper);

    public override void Head(Pen pen)
    {
        pen.Solid(
            "M-22 6Q-48 6 -48 -18V-30Q-41 -41 -34 -30V-18Q-34 -9 -22 -9Z", Cactus, p => p.Line("M-41 -30V-16Q-40 -3 -26 -2", Rib, 1.3f));
        pen.Solid("M20 -6Q44 -6 44 -28V-42Q38 -52 31 -42V-29Q31 -20 18 -20Z", Cactus, p => p.Line("M37.5 -42V-26", Rib, 1.3f));
        // Spines go on before the trunk, which hides the root of the one starting at (12, -33).
        pen.Line(Spines, Ink, 1.6f);
        // The arc closes the trunk with a half circle: its ends, x 27 and -27, are exactly two
        // radii apart.
        pen.Solid(
            "M-27 0Q-28 -35 0 -35Q28 -35 27 0A27 27 0 0 1 -27 0Z", Cactus,
            p => p.Line("M-8 -34Q-24 -6 -14 24M3 -35Q0 -24 0 -14M11 -34Q17 -24 18 -14", Rib, 1.4f));
        SternEyes(pen, "#8A4E1E");
        Shout(pen);
        Blossom(pen, -10, -34, "#FF6FA8");
    }

    public override void Hips(Pen pen)
    {
        pen.Solid("M-14 -1H14L17 20H-17Z", Cactus);
        pen.Solid("M-25 -2H25L20 9H-20Z", Clay, depth: 2.5f);
    }

    protected override void Chest(Pen pen)
    {
        // Four zigzags of 12 units run from x -25 to 23, wider than the pot at that height, so the
        // pattern reaches both sides.
        pen.Solid("M-24 -28H24L16 5H-16Z", Clay, p => p.Line("M-25 -10" + Repeat("l6 -7l6 7", 4), Cream, 2.6f), depth: 5);
        // The rim covers y -38 to -25 and so overlaps the pot's top edge at -28.
        pen.Solid(Box(-28, -38, 56, 13, 3), Clay.Lighter(0.15f), depth: 3);
    }

    protected override void Shoulder(Pen pen) => pen.Line("M-8 5l-5 -2M-8 15l-5 1M8 10l5 -2", Ink, 1.6f);
}
