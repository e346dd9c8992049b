/*
 * Paints a beehive with eyes in its doorway, building the straw from stacked rounded bands and
 * adding two bees through the local Bee helper. The bands are a small table in Head, so the hive's
 * profile is changed there. Hips and Chest give the body its stripes, stinger and wing, with the
 * latter two drawn first so that the body covers their roots.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A straw beehive, worn by whoever it is that looks out of the door.</summary>
sealed class SkepCostume() : Costume("char_skep")
{
    static readonly Color Straw = "#F2C14E", Cocoa = "#5A3440", Honey = "#FF9A1E";

    protected override Sleeves Arms => new(Cocoa, Yellow, Honey, Cream, Fist.Mitten);

    protected override Trousers Legs => new(Cocoa, Honey, Cream);

    public override void Head(Pen pen)
    {
        pen.Cord(Circle(0, -52, 6), Wood, 2.6f, 1.6f);
        // Each entry is a band's top and half its width. The lowest band, at y 14, comes ahead of
        // the two widest so that they lie over it, so sorting the list by height would change the
        // overlaps.
        foreach (var (y, half) in new[] { (-50, 15), (-40, 25), (-28, 32), (14, 33), (-15, 36), (-1, 36) })
            pen.Solid(Box(-half, y, 2 * half, 14, 7), Straw, p => p.Dashes($"M-40 {y + 7}H40", "#C9862E", 1.6f, 4, 7), depth: 3, ink: 2);
        pen.Outlined("M-12 17V0Q-10 -14 9 -14Q28 -14 29 0V17Z", Deep, 1.8f);
        SternEyes(pen, Honey, Yellow, 3);
        Trinket(pen, "M-26 -37Q-6 -44 6 -38Q6 -28 1 -29Q-4 -32 -7 -23Q-12 -18 -14 -29Q-20 -32 -22 -17Q-30 -12 -26 -37Z", Honey);
        pen.At(43, -40, Bee, turn: -15);
        pen.At(-42, -44, Bee, scale: 0.8f, mirror: true);
    }

    public override void Hips(Pen pen)
    {
        Trinket(pen, "M-18 8L-38 22L-14 18Z", Cream);
        pen.Solid("M-20 -2H20Q24 24 0 24Q-24 24 -20 -2Z", Yellow, p => p.Line("M-24 8Q0 16 24 8", Cocoa, 7));
    }

    protected override void Chest(Pen pen)
    {
        // The wing's oval ends about at x 1, next to the origin, so the turn swings it from its
        // root.
        pen.At(-14, -24, p => Trinket(p, Oval(-18, 0, 19, 9), "#D8F6FF", wing => Seam(wing, "M0 0H-28")), turn: -25);
        pen.Solid(
            "M-17 -37H17Q30 -16 20 4H-20Q-30 -16 -17 -37Z", Yellow, p => p.Line("M-28 -25Q0 -17 28 -25M-28 -9Q0 -1 28 -9", Cocoa, 7));
    }

    /// <summary>
    /// The bee faces right by default, with its eye at x 5. The caller mirrors one to face left.
    /// </summary>
    static void Bee(Pen pen)
    {
        pen.Outlined(Oval(-3, -8, 3.5f, 5) + Oval(2, -8, 3, 4.5f), White, 1.2f);
        Trinket(pen, Oval(0, 0, 8, 5.5f), Yellow, p => p.Line("M-4 -6V6M1 -6V6", Ink, 2.2f));
        pen.Fill(Circle(5, -1, 1.1f), Ink);
    }
}
