/*
 * Paints a sprinter, using Costume's shared Skin, eyes, mouth, Shorts and Belt for the plain parts
 * and its own shapes for hair and jacket. The hair is split around the face: the cloud goes down
 * before the skull and the fringe after the eyes. Hair that belongs to Head moves with it and
 * needs no Hair override.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A sprinter with a thundercloud for hair.</summary>
sealed class VoltaCostume() : Costume("char_volta")
{
    static readonly Color Navy = "#37406E", Pink = "#FF6FA8";

    /// <summary>
    /// No fist is named, so the record's default, Glove, applies; Girth therefore has to be passed
    /// by name.
    /// </summary>
    protected override Sleeves Arms => new(Yellow, "#8A5638", White, Pink, Girth: 8.5f);

    protected override Trousers Legs => new(Navy, Yellow, Pink, Shoe.Trainer);

    public override void Head(Pen pen)
    {
        pen.Outlined("M12 -44L30 -64L33 -56L56 -70L36 -40L32 -48L24 -36Z", Yellow);
        pen.Solid(
            "M-26 14Q-46 14 -42 -4Q-56 -16 -42 -28Q-44 -48 -22 -46Q-12 -62 4 -50Q24 -58 29 -38Q46 -34 38 -18Q40 -6 26 -4Z", "#C5C9F2",
            p => p.Line("M-34 -24q2 -12 13 -10M-8 -42q8 -5 14 2M-36 2q-2 -8 5 -10", "#7F7FC9", 1.7f), depth: 5);
        Skin(pen, "#9A6240");
        SternEyes(pen, "#7B4BD6", y: 2);
        Smirk(pen);
        Trinket(pen, "M-29 -4Q-34 -30 -6 -31Q24 -36 30 -14Q22 -8 15 -15Q6 -7 -2 -15Q-9 -8 -15 -11Q-17 0 -29 -4Z", "#DADDFA");
        pen.Cord(Circle(-24, 15, 5), Yellow, 2, 1.3f);
    }

    public override void Hips(Pen pen)
    {
        Shorts(pen, Navy, Yellow);
        // A half width of 14 matches the waist of Shorts, which runs from -14 to 14.
        Belt(pen, Pink, White, 14);
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid("M-22 -35H22Q27 -14 18 -6L12 4H-12L-18 -6Q-27 -14 -22 -35Z", Yellow, jacket =>
        {
            jacket.Fill("M-3 -40H12L10 6H-1Z", Navy);
            jacket.Fill("M8 -28L0 -15H5L2 -4L11 -19H6Z", White);
            // The seam is broken between x -3 and 12 to leave the navy front panel and its
            // lightning mark clear.
            jacket.Line("M-26 -8H-3M12 -8H26", Ink, 1.3f);
        });
        Trinket(pen, "M-21 -46L-2 -36L-5 -26L-21 -33ZM25 -45L11 -36L13 -27L23 -33Z", Pink);
    }
}
