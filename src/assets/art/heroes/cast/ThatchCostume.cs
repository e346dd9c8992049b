/*
 * Paints a scarecrow from the straw outwards: loose straw first, then turnip, hat and clothes over
 * it, so that it seems to poke out. Head also seats the crow on the hat, as shapes placed by hand
 * and not tied to the hat's position. Hips and Chest paint shorts and bib in the same denim, and
 * no method keeps state.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A scarecrow with a turnip for a head, and a crow that he failed to scare.</summary>
sealed class ThatchCostume() : Costume("char_thatch")
{
    static readonly Color Straw = "#FFD86A", Denim = "#4F86C9", Plaid = "#D9503F", Felt = "#8A5A3C";

    protected override Sleeves Arms => new(Plaid, Plaid, Paper, Straw, Fist.Glove, 8);

    protected override Trousers Legs => new(Denim, Felt, Straw, Shoe.Boot);

    public override void Head(Pen pen)
    {
        Trinket(pen, "M-20 -16L-44 0L-32 0L-42 14L-29 10L-32 25L-16 12ZM20 -16L40 -2L31 -1L37 11L22 6Z", Straw);
        // Cream is given twice so that the colour stops changing over the last stretch of the
        // blend, leaving the lower face plain.
        pen.Solid(
            "M-28 -2Q-28 -28 0 -28Q28 -28 28 -2Q28 20 12 26L6 35L-2 27Q-28 22 -28 -2Z",
            Brush.Down(Gem, "#E9B8F0", Cream, Cream), depth: 4);
        pen.Outlined(Circle(0, 1, 6.5f), Denim, 1.5f);
        // The two stitches cross at (0, 1), the centre of the button eye painted just before.
        pen.Line("M-2.5 -1.5l5 5m0 -5l-5 5", Cream, 1.5f);
        pen.Outlined(Circle(18, 1, 4.5f), Yellow, 1.8f);
        pen.Fill(Circle(19, 1, 2), Ink);
        pen.Line("M-7 13Q8 24 22 12M-2 13l-2 6M5 15v7M12 15l1 7M18 12l3 6", Ink, 1.7f);
        pen.Solid("M-22 -18L-18 -48L2 -44L18 -50L22 -18Z", Felt, p => p.Line("M-24 -25H24", Plaid, 7));
        // The brim goes on after the crown to cover its lower edge at y -18.
        pen.Solid("M-52 -8Q-30 -26 4 -22Q34 -28 52 -20L42 -15L44 -10Q0 -16 -32 -8L-36 -13Z", Felt, depth: 2.5f);
        pen.Outlined("M-13 -42l10 1l-1 9l-10 -1Z", Denim, 1.1f);
        // The beak comes before the crow so that the body hides its flat end at x 15.
        pen.Outlined("M15 -65L26 -61L15 -58Z", Gold, 1.3f);
        Trinket(pen, "M-14 -60L2 -58Q2 -70 11 -69Q19 -66 16 -56Q12 -46 0 -48Z", "#3F4478");
        pen.Pin(11, -63, 1.8f, White);
    }

    public override void Hips(Pen pen)
    {
        // The straw starts at the waist, and the shorts painted next leave just the ends showing.
        Trinket(pen, "M-16 0L-29 12L-20 12L-24 22L0 10L26 20L21 11L29 9L16 0Z", Straw);
        Shorts(pen, Denim, Denim.Lighter());
        pen.Cord("M-15 1H15M6 1l-3 11M6 1l6 9", Paper, 3, 1.5f);
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid("M-22 -35H22L16 4H-16Z", Plaid, shirt =>
        {
            shirt.Line("M-24 -28H24M-24 -18H24M-16 -36V4M18 -36V4", Cream.WithAlpha(0.4f), 2.6f);
            // The bib and its straps form one path, with the straps at x -9 to -4 and 10 to 15. It
            // runs past the shirt at the bottom so that no hem line shows.
            shirt.Outlined("M-9 -38H-4V-21H10V-38H15V-8H22V6H-22V-8H-9Z", Denim, 1.3f);
        });
        // The buttons sit at the feet of the straps, just below y -21, and need moving if the bib
        // does.
        pen.Pin(-6, -19);
        pen.Pin(12, -19);
    }
}
