/*
 * Paints a moth fighter whose paired parts come from one painter each: Head places Plume twice and
 * Chest places Wing twice, with the far copy first. As the wings are part of Chest, Standing
 * paints them over the legs and the far arm but under the hips, the near arm and the head.
 * Costume's limb painters read Arms and Legs for the rest.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A moon moth duellist, with plumed feelers and folded wings for a cloak.</summary>
sealed class VesperCostume() : Costume("char_goku")
{
    static readonly Color Mint = "#8CF0BE", Plum = "#6B3A9E", Fluff = "#FFF8EC";

    protected override Sleeves Arms => new(Plum, Plum, Mint, Fluff, Fist.Claw, 6.5f);

    protected override Trousers Legs => new(Plum, Mint, Fluff, Shoe.Slipper, 8);

    public override void Head(Pen pen)
    {
        // Plume sweeps to the left, so the far feeler is mirrored to sweep right. Both are rooted
        // at y -22, inside the fluffy head painted afterwards, which covers the joins.
        pen.At(10, -22, Plume, turn: -8, scale: 0.9f, mirror: true);
        pen.At(-4, -22, Plume);
        pen.Solid(
            "M0 -29Q28 -29 28 0Q28 24 6 28L-14 27L-28 28L-25 19L-38 15L-29 7L-40 -2L-28 -7L-33 -18L-22 -19Q-14 -29 0 -29Z",
            Fluff, depth: 4);
        Trinket(pen, "M-20 -16L10 -5L32 -16Q32 12 18 13L10 9Q-16 22 -20 -16Z", Plum);
        BurningEyes(pen, Mint, 1);
        Smirk(pen, 3);
        pen.Outlined("M6 -24A7.5 7.5 0 1 0 16 -15A6.5 6.5 0 0 1 6 -24Z", Gold, 1.2f);
    }

    public override void Hips(Pen pen)
    {
        pen.Solid("M-14 -2H14Q24 12 22 30Q8 24 3 10Q-4 26 -22 30Q-24 12 -14 -2Z", Brush.Down(Fluff, Mint), depth: 2.5f);
        Belt(pen, Plum, Gold, 14);
    }

    protected override void Chest(Pen pen)
    {
        // The far wing is the same drawing, turned and shrunk to 0.72. It must come before the
        // near wing, and both before the body and collar that cover their roots.
        pen.At(-18, -4, Wing, turn: 30, scale: 0.72f);
        Wing(pen);
        pen.Solid("M-18 -35H18L12 4H-12Z", Plum, p => p.Line("M-12 -16L3 -8L16 -16", Gold, 2.4f));
        pen.Solid("M-24 -42H24L30 -33L21 -31L21 -22L12 -25L5 -15L-3 -25L-13 -20L-16 -29L-29 -29Z", Fluff, depth: 2.5f);
    }

    static void Wing(Pen pen) => pen.Solid(
        "M-6 -36Q-42 -34 -56 2Q-54 16 -42 20Q-36 34 -48 56Q-24 46 -22 24Q-4 18 0 -10Z", Brush.Down(Fluff, Mint, "#35C4A8"), wing =>
        {
            // This curve repeats the first stretch of the wing's outline, so the two have to be
            // changed together.
            wing.Line("M-6 -36Q-42 -34 -56 2", Plum, 7);
            wing.Outlined(Circle(-41, 3, 6), Yellow, 1.2f);
            wing.Fill(Circle(-41, 3, 3), Plum);
        });

    static void Plume(Pen pen) => Trinket(
        pen, "M0 0Q6 -34 -34 -50L-34 -42L-38 -38L-31 -33L-33 -27L-25 -24L-25 -17L-17 -16L-14 -9Z", Brush.Down(Yellow, Gold),
        p => p.Line("M0 0Q-8 -28 -33 -48M-8 -18l-12 -1M-14 -27l-13 -1M-21 -36l-11 0", "#B8641E", 1.3f));
}
