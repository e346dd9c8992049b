/*
 * Paints a burning chilli in a dancer's dress, layering flame, pepper, face and jewellery in Head
 * and two skirts in Hips. Gradients from Brush.Down colour the flame and the underskirt, and flat
 * colours fill the rest. The methods are independent, but inside them later shapes must stay later
 * to hide the joins.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A chilli pepper who dances as hot as she tastes.</summary>
sealed class PimentaCostume() : Costume("char_pimenta")
{
    static readonly Color Chilli = "#F0382F", Stalk = "#3FA84A", Char = "#43284E";

    protected override Sleeves Arms => new(Chilli, Chilli, Char, Yellow, Girth: 6);

    protected override Trousers Legs => new(Char, Chilli, Yellow, Shoe.Slipper, 7.5f);

    public override void Head(Pen pen)
    {
        // Glow and flame are centred near the pepper's curled tip at (-45, -48) and painted first,
        // so that the pepper covers the flame's base.
        pen.Glow(-46, -54, 24, Yellow, 0.5f);
        Trinket(
            pen, "M-44 -40Q-60 -46 -54 -60L-50 -55Q-50 -68 -40 -74Q-42 -63 -35 -57Q-31 -44 -44 -40Z", Brush.Down(
                "#FF7A1E", Yellow, Cream));
        pen.Solid("M27 2Q30 -50 -8 -48Q-28 -44 -45 -48Q-42 -32 -26 -22Q-29 -10 -27 2A27 26 0 0 0 27 2Z", Chilli, depth: 5);
        pen.Glint("M-18 -36Q-2 -44 10 -36", 3.2f);
        LashedEyes(pen, Stalk);
        pen.Line("M-5 -13L6 -9M14 -9L22 -13", Ink, 2.2f);
        Grin(pen);
        pen.Cord(Circle(-22, 17, 6), Gold, 2.2f, 1.3f);
        Blossom(pen, -22, -8, White, 0.72f);
    }

    public override void Hips(Pen pen)
    {
        // The underskirt's hem points reach y 26, 34 and 38 while the skirt above stops at 16, 22
        // and 24. That difference is the bright frill, so lengthen both together.
        pen.Solid("M-12 0H12L26 22Q14 30 6 26Q0 40 -12 34Q-20 48 -28 38Q-40 44 -42 32Q-24 20 -12 0Z", Brush.Down(Orange, Yellow));
        pen.Solid("M-12 -2H12L22 12Q14 20 6 16Q0 28 -9 22Q-18 34 -31 24Q-18 14 -12 -2Z", Chilli, depth: 2.5f);
        // The sash hides the waist edges of both skirts, so it has to come last.
        Sash(pen, Stalk, 13);
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid("M-17 -35H17Q20 -18 10 4H-10Q-20 -18 -17 -35Z", Char, p => p.Line("M-1 -20L9 -15L-1 -10L8 -5", Gold, 1.6f));
        // The leafy collar overlaps the bodice's top edge at y -35.
        Trinket(pen, "M-16 -40H18L31 -44L24 -31L27 -23L13 -27L5 -18L-3 -27L-20 -21L-19 -31L-30 -42Z", Stalk);
    }
}
