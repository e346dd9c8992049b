/*
 * Draws a crested crow with a pale face, gold beak and ragged ruff. Head lays the crest behind the
 * skull, then the face patch, the eyes and the beak over them. Chest works the same way from tail
 * coat to body to ruff, so moving a call changes what hides what.
 */
using static Skarrow.Assets.Palette;

namespace Skarrow.Assets;

/// <summary>A crested crow who duels for shiny things.</summary>
sealed class CorvaCostume() : Costume("char_corva")
{
    static readonly Color Navy = "#3F4478", Jade = "#2FD1A8", Down = "#EFEAFF";

    protected override Sleeves Arms => new(Navy, Navy, "#D9D4EE", Jade, Fist.Claw, 6.5f);

    protected override Trousers Legs => new("#2F3260", Gold, Jade, Shoe.Paw);

    public override void Head(Pen pen)
    {
        pen.Solid(
            "M-10 -24Q-22 -50 -46 -56Q-40 -42 -33 -35Q-44 -38 -55 -33Q-44 -22 -34 -20Q-44 -16 -48 -8Q-34 -4 -24 -6Z", Jade,
            p => p.Line("M-18 -22L-40 -50M-22 -18L-48 -31", Navy, 1.4f));
        pen.Solid(Skull, Navy, p => p.Glint("M-17 -15Q-12 -22 -3 -23"), depth: 4);
        Trinket(pen, "M-12 -2Q-8 -16 8 -9Q22 -16 27 -4Q28 14 8 16Q-10 16 -12 -2Z", Down);
        SternEyes(pen, "#E8781E", y: -1);
        pen.Solid("M9 7Q18 1 30 4Q50 8 56 27Q38 17 14 21Q7 16 9 7Z", Gold, p => p.Line("M11 14Q34 11 54 25", Ink, 1.3f), depth: 2.5f);
    }

    public override void Hips(Pen pen)
    {
        pen.Solid("M-12 -2H12L16 17L4 25L-16 17Z", Navy);
        // The last argument, 13, is one more than the 12 at which the waist outline ends on either
        // side.
        Belt(pen, Jade, Gold, 13);
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid("M-14 -34Q-38 -14 -42 34L-31 26L-26 38L-17 26L-8 32L6 -30Z", "#238F86");
        pen.Solid("M-18 -34H18L11 4H-11Z", Navy, p => p.Line("M-16 -26L14 -2", Wood, 5));
        // Sits on the strap, which passes through about (3, -10.8) on its way from (-16, -26) to
        // (14, -2). Move one and the other must follow.
        pen.Pin(3, -11);
        pen.Solid("M-14 -42H14L32 -38L23 -33L29 -25L16 -27L13 -18L4 -26L-5 -18L-10 -27L-28 -23L-23 -32L-34 -39Z", Down, depth: 2.5f);
    }
}
