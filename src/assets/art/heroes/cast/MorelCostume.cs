/*
 * Paints a witch under a mushroom hat, working from the hair behind the face up to the ornaments
 * on the cap. Face, dress and belt lean on shared helpers such as Skin, KindEyes and Belt, and the
 * rest are literal paths, so Shapes is not imported. The methods hold no state and can be changed
 * one at a time, as long as the order inside them is kept.
 */
using static Skarrow.Assets.Palette;

namespace Skarrow.Assets;

/// <summary>A forest witch whose hat is a living toadstool.</summary>
sealed class MorelCostume() : Costume("char_morel")
{
    static readonly Color Pale = "#FCE2C4", Linen = "#E9D3A6", Sprout = "#A6DE5C";

    /// <summary>
    /// Girth is named because the fist argument that comes before it is left at its default.
    /// </summary>
    protected override Sleeves Arms => new("#4C9A48", Pale, Pale, Sprout, Girth: 6.5f);

    protected override Trousers Legs => new(Linen, "#8A4E34", Sprout, Shoe.Slipper);

    public override void Head(Pen pen)
    {
        pen.Solid("M-26 -12Q-38 14 -30 26L-20 20L-12 26L0 -10Z", "#7A4430");
        Skin(pen, Pale);
        KindEyes(pen, "#3B9A3E", 2);
        Smile(pen, 2);
        // The pale underside of the hat goes over the finished face and under the cap. Its lower
        // edge lies at about y -5 to -12, below most of the cap's zigzag hem, so a strip with its
        // gill lines stays visible.
        Trinket(
            pen, "M-47 -12Q0 -26 47 -12Q44 -5 28 -7Q0 -15 -28 -5Q-44 -3 -47 -12Z", Paper,
            p => p.Line("M-38 -14v10M-30 -16v10M32 -16v10M39 -14v10", Wood, 1.2f));
        // The two strings join into one path: the first ends on the right rim at (51, -11), and
        // the second runs back along the jagged hem to the left.
        pen.Solid(
            "M-51 -9Q-30 -24 -24 -46Q-18 -66 -34 -72Q8 -78 20 -46Q28 -24 51 -11"
                + "H38L32 -17L20 -14L12 -20L0 -16L-11 -20L-21 -14L-31 -16L-38 -9Z",
            Brush.Down("#7A3FA8", "#E0609F", "#FFA6A0"),
            p => p.Line("M-16 -62Q-10 -36 -31 -16M-10 -60Q-3 -40 -11 -20M-3 -60Q9 -42 12 -20M5 -58Q16 -32 32 -17", "#8A3A8E", 1.4f));
        Trinket(pen, "M22 -34L31 -42L34 -38L25 -29Z", Cream);
        Trinket(pen, "M23 -46Q36 -58 42 -34Z", Yellow);
    }

    public override void Hips(Pen pen)
    {
        pen.Solid(
            "M-15 -2H15Q27 10 28 24Q19 30 13 23Q6 31 0 24Q-7 31 -14 23Q-21 30 -28 24Q-27 10 -15 -2Z", Cream,
            p => p.Line("M-9 5L-14 23M0 5V24M9 5L13 23", Wood.Lighter(), 1.2f));
        Belt(pen, Wood, Gold);
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid("M-13 -36H13L17 4H-17Z", Linen, p => p.Line("M-12 -20L16 0", Wood, 4));
        // The leaf cape covers the top of the dress and its strap, and the pin after it acts as
        // the clasp.
        pen.Solid(
            "M-12 -39H12Q26 -30 28 -13L17 -18L13 -8L4 -16L-4 -7L-11 -17L-27 -11Q-25 -30 -12 -39Z", "#5CB84A",
            p => p.Line("M-4 -32V-12M8 -32L13 -13M-14 -32L-22 -16", "#2F7A3F", 1.3f));
        pen.Pin(4, -28, 3, "#F0629B");
    }
}
