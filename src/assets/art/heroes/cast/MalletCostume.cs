/*
 * Paints a hammerhead in boxing kit, stacking fin, head, mouth and hammer bar so that each layer
 * overlaps the one before. Head calls Eye once for either end of the bar, and the other parts are
 * painted directly or through shared pieces such as Shorts and Seam. No state passes between the
 * methods apart from the colours.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A hammerhead shark who boxes.</summary>
sealed class MalletCostume() : Costume("char_mallet")
{
    static readonly Color Shark = "#6F9CC4", Belly = "#EEF6FF";

    protected override Sleeves Arms => new(Shark, Shark, Red, White, Fist.Mitten, 10.5f);

    protected override Trousers Legs => new(Shark, Red, White, Shoe.Boot, 10);

    public override void Head(Pen pen)
    {
        pen.Solid("M-22 -4Q-40 -6 -54 4Q-38 8 -24 24Z", Shark.Darker(0.2f));
        pen.Solid("M-24 -24H26Q34 28 2 29Q-32 28 -24 -24Z", Shark, p => p.Fill(Oval(12, 18, 24, 22), Belly), depth: 4);
        pen.Line("M-19 2q-2 5 0 10M-14 3q-2 5 0 10", Ink, 1.5f);
        pen.At(-5, -17, p => Snarl(p), scale: 1.65f);
        // The bar comes after the snarl and overlaps the top of the face, and before the eyes,
        // which sit on its two ends.
        pen.Solid(
            "M-46 -40Q-36 -44 -28 -36Q2 -42 32 -37Q40 -45 49 -40Q56 -24 48 -9Q38 -6 32 -14Q2 -8 -27 -13Q-36 -4 -46 -9Q-54 -24 -46 -40Z",
            Shark);
        pen.Line("M-4 -33l8 12M-3 -25l6 -5", Belly, 1.8f);
        Eye(pen, -37, mirror: false);
        Eye(pen, 41, mirror: true);
    }

    public override void Hips(Pen pen)
    {
        pen.Solid("M-10 4Q-26 14 -36 8L-46 -6L-45 14L-52 28L-36 20Q-22 26 -8 20Z", Shark);
        Shorts(pen, Red, White);
        Trinket(pen, Box(-18, -4, 36, 10, 3), Deep);
        // The star shares the buckle's centre (4, 1), so shift both or neither.
        Trinket(pen, Oval(4, 1, 10, 8.5f), Gold, p => p.Fill(Star(4, 1, 6, 2.6f), Cream));
    }

    protected override void Chest(Pen pen) =>
        pen.Solid("M-28 -34Q0 -44 28 -34Q30 -12 14 4H-14Q-30 -12 -28 -34Z", Shark, depth: 5, pattern: chest =>
        {
            // The belly spans y -42 to 10, past the chest outline at both ends, so no rounded edge
            // of it shows inside the body.
            chest.Fill(Oval(6, -16, 15, 26), Belly);
            Seam(chest, "M-7 -21Q0 -16 6 -22Q13 -16 20 -22M6 -30V-4M-1 -11H13");
        });

    /// <summary>
    /// The pupil is offset by +2 for either eye, so both look the same way. Just the brow is
    /// mirrored: at x -37 it falls from (-45, -31) to (-29, -26), and at x 41 from (49, -31) to
    /// (33, -26), which makes a matching frown.
    /// </summary>
    static void Eye(Pen pen, float x, bool mirror)
    {
        pen.Outlined(Circle(x, -23, 7), Yellow, 1.4f);
        pen.Pin(x + 2, -22, 2.6f, Ink);
        pen.At(x, -23, p => p.Line("M-8 -8L8 -3", Ink, 3.8f), mirror: mirror);
    }
}
