/*
 * Draws a finned sea knight: fin crest, helmet over a bare face, and scaled armour. Costume reads
 * the limb colours from Arms and Legs and hands a pen to the other overrides. In each body part
 * the large shape goes down before the trim that overlaps it. Details given as a pattern are cut
 * to their shape, so their lines may overshoot the edge. The string passed to Costume is unlike
 * the class name, so a search for one will not find the other.
 */
using static Skarrow.Assets.Palette;

namespace Skarrow.Assets;

/// <summary>A sea knight with a fin for a crest: the face of the game.</summary>
sealed class BrineCostume() : Costume("char_tazzleman")
{
    protected override Sleeves Arms => new("#2560D0", "#F2B48A", White, Cyan);

    protected override Trousers Legs => new("#2C4FB0", Blue, Cyan);

    public override void Head(Pen pen)
    {
        pen.Solid(
            "M20 -22Q27 -42 17 -58Q10 -47 -3 -57Q-7 -44 -23 -51Q-22 -37 -40 -38Q-32 -27 -45 -18Q-32 -14 -26 -4Z",
            Brush.Down("#B8FBFF", Cyan, "#25B4EE"),
            p => p.Line("M10 -26L17 -56M1 -28L-3 -55M-8 -26L-22 -49M-16 -21L-38 -37M-22 -14L-43 -18", Blue, 1.7f));
        Skin(pen, "#F7C096");
        SternEyes(pen, "#1668D8", y: 1);
        Grin(pen, 1);
        pen.Solid("M-29 13Q-36 -31 0 -31Q28 -31 31 -9L14 -11L10 -6L6 -11L-11 -10Q-13 8 -7 23Q-23 25 -29 13Z", Blue, helmet =>
        {
            helmet.Line("M-30 -9Q-10 -17 32 -12", Yellow, 6);
            // This is the yellow band's curve moved up 3.5. The band is 6 wide and reaches 3 above
            // its centre, so the ink sits on its upper edge.
            helmet.Line("M-30 -12.5Q-10 -20.5 32 -15.5", Ink, 1.2f);
            helmet.Glint("M-15 -22Q-8 -27 2 -27");
        });
        Trinket(pen, "M-17 1L-39 -7Q-34 1 -41 5Q-33 8 -35 16L-17 11Z", Cyan, p => p.Line("M-18 5H-38", Blue, 1.3f));
        // Hides the root of the cheek fin, which ends at x -17.
        pen.Pin(-18, 6, 4.2f, Yellow);
        pen.Outlined("M10 -23L15 -16L10 -8L5 -16Z", Cyan, 1.5f);
    }

    public override void Hips(Pen pen)
    {
        pen.Solid("M-15 -2H15L22 20L9 23L0 17L-9 23L-22 20Z", Blue, p => p.Line("M-22 19L-9 22L0 16L9 22L22 19", Cyan, 5));
        Trinket(pen, "M-3 2H11V22L4 28L-3 22Z", White);
        Belt(pen, "#233C8F", Yellow);
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid("M-21 -32Q0 -43 21 -32Q25 -14 14 4H-14Q-25 -14 -21 -32Z", Blue, p => p.Scales(Cyan), depth: 5);
        Trinket(pen, "M-17 -39Q0 -34 18 -39Q20 -28 4 -22Q-17 -27 -17 -39Z", White);
    }

    /// <summary>
    /// The two ribs start at (-4, 8) and (4, 8), exactly where the three scallops of the lower edge
    /// meet. Move both together.
    /// </summary>
    protected override void Shoulder(Pen pen) => pen.Solid(
        "M-12 7Q-15 -11 0 -11Q15 -11 12 7Q8 12 4 8Q0 13 -4 8Q-8 12 -12 7Z", Cyan, p => p.Line("M-4 8L-2 -7M4 8L2 -7", Blue, 1.3f));
}
