/*
 * Paints a flytrap whose two jaws are placed around nearly the same hinge and turned apart to hold
 * the mouth open. Head lays down leaves, throat and tongue first, then the lower and upper jaws.
 * Fan spreads the leaves of both the mane and the skirt, and the colours are all that the methods
 * share.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A flytrap that has outgrown flies.</summary>
sealed class SnapvineCostume() : Costume("char_snapvine")
{
    static readonly Color Lime = "#A4DC3C", Vine = "#2F8A55", Maw = "#C2245E";

    protected override Sleeves Arms => new(Vine, Vine, Lime, Maw, Fist.Pincer, 6.5f);

    protected override Trousers Legs => new(Vine, "#7A4E3C", Lime, Shoe.Paw, 8);

    public override void Head(Pen pen)
    {
        Fan(pen, -10, 0, -130, -25, 4, p => Trinket(p, "M0 -8Q-16 -30 0 -50Q16 -30 0 -8Z", Maw, leaf => Seam(leaf, "M0 -10V-42")));
        pen.Outlined("M-16 4L36 -16Q22 2 36 16Z", Brush.Across(Deep, Maw));
        pen.Cord("M0 8Q22 2 32 4T50 0", "#FF8AB0", 4, 1.5f);
        // The lower jaw turns by 9 and the upper by -20, so the gape is 29 degrees. To open it
        // further, widen the throat wedge too, or a gap will show.
        pen.At(-20, 6, turn: 9, paint: jaw =>
        {
            // Five teeth of 9 units run from x 18 to 63. They start 2 units inside the jaw and are
            // painted before it, so the lip hides their roots.
            jaw.Outlined("M18 2" + Repeat("l6 -11l3 11", 5) + "Z", Cream, 1.3f);
            jaw.Solid("M-6 0H62Q56 20 26 21Q-2 22 -6 0Z", Lime, p => p.Line("M-6 0H62", Maw, 6));
        });
        pen.At(-20, 5, turn: -20, paint: jaw =>
        {
            jaw.Outlined("M18 -2" + Repeat("l6 13l3.5 -13", 5) + "Z", Cream, 1.3f);
            jaw.Solid("M-8 0Q-8 -32 28 -31Q60 -28 68 0Z", Lime, p => p.Line("M-8 0H68", Maw, 6));
            // The eyes are placed inside the jaw's frame and move with it; their own turn of 12
            // leaves a net tilt of -8.
            jaw.At(27, -17, p => SternEyes(p, Maw, Vine), turn: 12);
        });
    }

    public override void Hips(Pen pen)
    {
        // The leaf is drawn pointing up, so a range of 125 to 235, centred on 180, hangs the skirt
        // downwards.
        Fan(pen, 0, -4, 125, 235, 4, p => Trinket(p, "M0 0Q-14 -18 0 -35Q14 -18 0 0Z", Lime, leaf => Seam(leaf, "M0 0V-28")));
        pen.Cord("M-13 0Q0 5 13 0", Maw, 5, 1.7f);
    }

    protected override void Chest(Pen pen) =>
        pen.Solid(
            "M-22 -35H22Q10 -16 12 4H-12Q-10 -16 -22 -35Z", Vine, p => p.Cord("M-20 -34Q0 -22 16 -22M-14 -16Q0 -6 14 -8", Lime, 4, 1.2f));

    protected override void Shoulder(Pen pen) => Trinket(pen, "M-5 -4L-18 -6L-6 4ZM-6 11L-16 12L-6 18Z", Cream);
}
