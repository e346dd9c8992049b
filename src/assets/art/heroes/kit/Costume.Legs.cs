/*
 * Paints the leg in two pieces that a pose joins at the knee. Each costume describes its leg with
 * a Trousers record; Thigh and Shin draw tapered Limbs from it, and PaintShoe covers the lower end
 * of the shin. Coordinates in a shoe are measured from the knee, with the ground at y 39.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

abstract partial class Costume
{
    protected enum Shoe { Boot, Sabaton, Slipper, Paw, Hoof, Flipper, Stomper, Trainer }

    /// <param name="Girth">Half the leg's width at the hip.</param>
    protected sealed record Trousers(Color Leg, Color Foot, Color Cuff, Shoe Shoe = Shoe.Boot, float Girth = 9);

    /// <summary>
    /// Girth sets the width at the hip alone. The knee end is fixed at 7, close to the shin's 6.5,
    /// so the pieces meet for any girth.
    /// </summary>
    public virtual void Thigh(Pen pen) =>
        pen.Solid(Limb(Legs.Girth, 7, 31), Legs.Leg, p => p.Line("M-9 20q6 3 10 1", Ink.WithAlpha(0.35f), 1.2f));

    public virtual void Shin(Pen pen)
    {
        // The bone ends at 26 + 5.5 = 31.5, short of the sole, and relies on the shoe to cover its
        // rounded end.
        pen.Solid(Limb(6.5f, 5.5f, 26), Legs.Leg, depth: 3);
        PaintShoe(pen, Legs.Shoe, Legs.Foot, Legs.Cuff);
        pen.Pin(0, 0);
    }

    /// <summary>
    /// Keep the soles at y 39, or figures in different shoes would stand at different heights. The
    /// cuff colour also serves for details such as the boot's sole, the slipper's bobble and the
    /// trainer's laces. A Shoe value without a case would leave the leg bare.
    /// </summary>
    static void PaintShoe(Pen pen, Shoe shoe, Color foot, Color cuff)
    {
        switch (shoe)
        {
            case Shoe.Boot:
                pen.Solid("M-8 12H8L7.5 25Q21 26 21 36V39H-9Q-10 30 -7.5 26Z", foot, p => Sole(p, cuff.Lighter(0.3f)), depth: 3);
                pen.Glint("M10 29q4 0 6 2", 1.8f);
                Trinket(pen, "M-10 8H10L9 16H-9Z", cuff);
                break;
            case Shoe.Sabaton:
                pen.Solid(
                    "M-9 4H9L7 25Q18 27 26 39H-10L-7 26Z", foot, p => Seam(p, "M-8 25H8M8 26Q3 32 4 39M14 29Q10 34 11 39"), depth: 3);
                pen.Glint("M-3 13V21", 1.8f);
                // This knee guard reaches 9 above the joint, so it overlaps the thigh, which
                // Jointed paints before the shin. The pin in Shin then lands on top of it.
                Trinket(pen, "M0 -9L12 -3L8 7L0 10L-8 5V-4Z", cuff);
                break;
            case Shoe.Slipper:
                pen.Solid("M-7 22H7Q12 31 19 28Q22 26 22 21Q30 30 20 37Q17 39 10 39H-8Q-11 31 -7 22Z", foot, depth: 3);
                Trinket(pen, "M-10 16L-4 19L0 15L4 19L10 16L7 25H-7Z", cuff);
                // The bobble sits at (22, 21), exactly on the tip of the curled toe, and has to
                // move with it.
                pen.Pin(22, 21, 2.6f, cuff);
                break;
            case Shoe.Paw:
                pen.Solid("M-7 19H7V26Q19 25 20 39H-9Q-11 30 -7 26Z", foot, depth: 3);
                Trinket(pen, "M15 32Q23 31 26 39H15ZM5 33Q12 32 14 39H5Z", Cream);
                Trinket(pen, "M-8 12H8L11 23L5 20L0 25L-5 20L-11 23Z", cuff);
                break;
            case Shoe.Hoof:
                pen.Solid("M-8 24H9L15 39H-10Z", foot, p => p.Line("M5 31L7 40", Ink, 1.8f), depth: 3);
                Trinket(pen, "M-7 13H7Q13 20 13 28L6 25L2 29L-4 25L-12 28Q-12 19 -7 13Z", cuff);
                break;
            case Shoe.Flipper:
                pen.Solid(
                    "M-6 22H6Q10 28 21 28Q27 30 24 33Q30 36 26 39H-8Q-10 32 -6 22Z", foot,
                    p => Seam(p, "M12 32L24 33M8 35L17 39"), depth: 3);
                Trinket(pen, Box(-8, 17, 16, 7, 3), cuff);
                break;
            case Shoe.Stomper:
                pen.Solid("M-10 9H10L11 22L20 25L23 39H-13L-12 22Z", foot, p => Seam(p, "M-12 22H2L5 27M10 33v6M16 33v6"));
                Trinket(pen, Box(-12, 6, 24, 8, 2), cuff);
                break;
            case Shoe.Trainer:
                // The sock goes first and runs down to y 26, so the shoe, whose top edge lies
                // around 23 to 25, overlaps it.
                Trinket(pen, Box(-7, 12, 14, 14, 2), Cream, p => p.Line("M-8 16H8", cuff, 3));
                pen.Solid("M-9 23Q0 27 7 22Q11 28 16 28Q23 30 22 39H-10Z", foot, p => Sole(p, White), depth: 3);
                pen.Line("M7 26l-3 3M11 29l-3 3", cuff, 2);
                break;
        }
    }

    static void Sole(Pen pen, Color color)
    {
        // The band is wider and deeper than the shoes that use it, x -12 to 24 and y 35 to 41, so
        // one size serves boot and trainer. It is meant to be called from a shoe's pattern.
        pen.Fill(Box(-12, 35, 36, 6), color);
        pen.Line("M-12 35H24", Ink, 1.2f);
    }
}
