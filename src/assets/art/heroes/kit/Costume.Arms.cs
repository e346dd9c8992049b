/*
 * Paints the arm in two pieces that a pose joins at the elbow. Each costume describes its arm with
 * a Sleeves record; UpperArm and Forearm turn that into a tapered Limb, and PaintFist adds the
 * hand and cuff. Both pieces hang downwards from their own joint, so the caller places and turns
 * them.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

abstract partial class Costume
{
    protected enum Fist { Glove, Gauntlet, Claw, Mitten, Wrapped, Boulder, Pincer }

    /// <param name="Girth">Half the arm's width at the shoulder.</param>
    protected sealed record Sleeves(Color Upper, Color Lower, Color Hand, Color Cuff, Fist Fist = Fist.Glove, float Girth = 7.5f);

    public virtual void UpperArm(Pen pen)
    {
        // Limb adds a half circle at each end. With a girth of 10 the shape is 20 wide at the
        // shoulder and reaches from y -10 to 30, which is 6 past the elbow at 24, so a bent arm
        // shows no gap.
        pen.Solid(Limb(Arms.Girth, 6, 24), Arms.Upper, depth: 3);
        Shoulder(pen);
    }

    public virtual void Forearm(Pen pen)
    {
        pen.Solid(Limb(5.8f, 6.8f, 18), Arms.Lower, depth: 3);
        PaintFist(pen, Arms.Fist, Arms.Hand, Arms.Cuff);
        // The elbow pin comes last to stay on top of the sleeve and any tall cuff.
        pen.Pin(0, 0, 2);
    }

    /// <summary>A tapering bone with round ends, hanging from the origin.</summary>
    static string Limb(float top, float bottom, float length) =>
        $"M{-top} 0a{top} {top} 0 0 1 {2 * top} 0L{bottom} {length}a{bottom} {bottom} 0 0 1 {-2 * bottom} 0Z";

    /// <summary>
    /// Hands are centred at about y 26, measured from the elbow. Order matters within a case: a
    /// part hides the roots of those before it. A new Fist value needs its own case, since an
    /// unmatched one paints no hand.
    /// </summary>
    static void PaintFist(Pen pen, Fist fist, Color hand, Color cuff)
    {
        switch (fist)
        {
            case Fist.Glove:
                Trinket(pen, "M-9 11H9L8 18H-8Z", cuff);
                Knuckles(pen, hand);
                break;
            case Fist.Gauntlet:
                Trinket(pen, "M-8 9L-17 4L-9 18Z", cuff);
                pen.Solid(CutBox(-10, 18, 20, 17, 6), hand, p => Seam(p, "M-10 27H10M-3 27v8M3 27v8"), depth: 2.5f);
                Trinket(pen, "M-11 6L0 10L11 6L8 20H-8Z", hand, p => p.Line("M-11 7L0 11L11 7", cuff, 5));
                break;
            case Fist.Claw:
                // The claws start near y 28, but Knuckles covers down to 34, so just the tips
                // show.
                Trinket(pen, "M-8 29L-6 40L-2 31L1 42L4 31L9 39L8 27Z", Cream);
                Knuckles(pen, hand);
                Trinket(pen, "M-8 10H8L11 20L5 17L0 22L-5 17L-11 20Z", cuff);
                break;
            case Fist.Mitten:
                pen.Solid(Circle(0, 26, 9.5f), hand, depth: 2.5f);
                Trinket(pen, Oval(8, 24, 3.6f, 5), hand);
                Trinket(pen, Box(-10, 10, 20, 9, 4.5f), cuff);
                break;
            case Fist.Wrapped:
                // Unlike the glove, the wrapping goes over the hand, because it reaches down to y
                // 25 across the knuckles.
                Knuckles(pen, hand);
                Trinket(pen, "M-7.5 7H7.5L9 25H-9Z", cuff, p => Seam(p, "M-9 10L9 14L-9 18L9 22"));
                break;
            case Fist.Boulder:
                pen.Solid("M-9 14H9L14 23L11 36L-3 39L-13 33L-14 22Z", hand, p => Seam(p, "M-6 29l1 8M1 30v9M7 29v8"));
                Trinket(pen, Box(-11, 8, 22, 8, 2), cuff);
                break;
            case Fist.Pincer:
                pen.Solid("M0 13Q-17 16 -13 32Q-10 42 -1 44Q-5 34 1 29Q7 33 5 41Q15 36 13 24Q11 14 0 13Z", hand, depth: 3);
                Trinket(pen, Box(-9, 9, 18, 7, 3), cuff);
                break;
        }
    }

    static void Knuckles(Pen pen, Color hand) =>
        pen.Solid(Box(-8.5f, 19, 17, 15, 6.5f), hand, p => Seam(p, "M-2.5 29v5M2.5 29v5"), depth: 2.5f);
}
