/*
 * Paints an ice cream with its cone worn as a hat, using the local Waffle helper as the pattern
 * for both cone and skirt. Head paints the scoop and face before the cone, whose melted edge then
 * drips over the brow. Chest and Hips repeat the theme with sprinkles, cream and wafer.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A dropped ice cream who got up again, cone and all.</summary>
sealed class ScoopCostume() : Costume("char_scoop")
{
    static readonly Color Berry = "#FFA0C0", Mint = "#8CE8C8", Wafer = "#EDB068", Fudge = "#6E3B34";

    protected override Sleeves Arms => new(Mint, Berry, White, Fudge, Fist.Mitten, 8);

    protected override Trousers Legs => new(Berry, Fudge, Mint, Shoe.Trainer, 8);

    public override void Head(Pen pen)
    {
        pen.Solid(
            "M-28 10Q-32 -28 0 -28Q32 -28 28 10Q38 20 27 25Q22 34 12 28Q2 35 -7 28Q-18 34 -24 25Q-38 20 -28 10Z", Berry, Blush, depth: 4);
        KindEyes(pen, Fudge, 1);
        Shout(pen, 1);
        // Cone, fudge and sprinkles share one tilted frame, so adjust the position or the turn
        // here and not in the paths.
        pen.At(-7, -20, turn: -22, paint: cone =>
        {
            cone.Solid("M-22 -2L0 -58L22 -2Z", Wafer, Waffle);
            Trinket(cone, "M-26 -8H26Q30 2 24 4Q18 4 14 1Q8 7 2 2Q-4 0 -8 8Q-14 12 -16 4Q-20 2 -21 14Q-31 16 -26 -8Z", Fudge);
            cone.Line("M-20 -3l3 2M4 -4l4 1", Mint);
            cone.Line("M-9 -2l3 -2M16 -2l3 -2", Yellow);
        });
        // The stem starts at (24, -33), inside the cherry's radius of 7, so the cherry has to come
        // second.
        pen.Cord("M24 -33Q26 -44 34 -47", Green, 1.6f, 1.2f);
        Trinket(pen, Circle(23, -28, 7), Red, p => p.Glint("M19 -29q1 -3 4 -3", 1.6f));
    }

    public override void Hips(Pen pen)
    {
        // The lattice repeats every 12 units, so a shift of 30 moves it by half a cell. Crossings
        // on the centre line then fall at y 8 and 20 within the skirt.
        pen.Solid("M-18 -1H18L27 22H-27Z", Wafer, p => p.At(0, 30, Waffle));
        Belt(pen, Fudge, Red, 19);
    }

    protected override void Chest(Pen pen) => pen.Solid("M-16 -37H16Q32 -18 18 4H-18Q-32 -18 -16 -37Z", Mint, depth: 5, pattern: scoop =>
    {
        scoop.Line("M-6 -16l3 1M10 -9l2 -2M16 -20l2 2M-3 -6l2 -1", Fudge, 3);
        scoop.Outlined("M-26 -40H26V-28Q16 -20 12 -27Q6 -14 1 -24Q-8 -20 -12 -27H-26Z", White, 1.3f);
    });

    static void Waffle(Pen pen)
    {
        // Ten passes, y -80 to 28, draw two diagonals each, crossing at x 0 and 22 below their
        // start. The lattice is far larger than the shapes, which leaves trimming to the pattern's
        // outline.
        for (int y = -80; y < 30; y += 12) pen.Line($"M-30 {y}l60 44M30 {y}l-60 44", "#B8742E", 1.4f);
    }
}
