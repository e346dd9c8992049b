/*
 * Dresses one hero by overriding the parts of Costume: colours for arms and legs, and painters for
 * hair, head, hips and chest. HeroArt makes a sprite of Hair by itself, so that it can lie behind
 * the head, and puts the others among the fighter's parts.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A jellyfish queen, whose tendrils drift behind her like hair.</summary>
sealed class AureliaCostume() : Costume("char_wonderwoman")
{
    static readonly Color Orchid = "#F58AD8", Lilac = "#9A7BF0", Pearl = "#DDF6FF", Foam = "#8CF5E4";

    protected override Sleeves Arms => new(Pearl, Pearl, Lilac, Foam, Fist.Mitten, 6);

    protected override Trousers Legs => new(Pearl, Lilac, Foam, Shoe.Flipper, 8);

    public override void Hair(Pen pen)
    {
        pen.Cord("M-34 -12Q-58 -2 -52 14T-66 40", Foam, 4, 1.8f);
        pen.Cord("M30 -10Q42 4 35 14T38 32", Orchid, 5, 1.8f);
        pen.Solid(
            "M-36 -14Q-50 6 -42 20Q-40 34 -58 54Q-36 52 -32 34Q-28 50 -40 68Q-16 56 -18 30L0 -10Z", Brush.Down(Lilac, Orchid, Foam),
            p => p.Line("M-30 -6Q-38 8 -33 20Q-30 34 -42 46M-24 20Q-20 42 -28 56", White.WithAlpha(0.6f), 1.6f));
    }

    public override void Head(Pen pen)
    {
        Skin(pen, Pearl);
        LashedEyes(pen, "#B03CC8", 3);
        Smile(pen, 2);
        // Scalloped hems here must add up to the width they close: seven of 12 lead from x 42 back
        // to -42. Change the count or the width, and the last edge runs askew.
        Trinket(pen, "M-42 -16H42V-12" + Repeat("q-6 10 -12 0", 7) + "Z", Foam);
        pen.Solid("M-41 -15Q-42 -54 0 -54Q42 -54 41 -15Q0 -21 -41 -15Z", Brush.Down("#FFD0F2", Orchid, Lilac), depth: 5, pattern: bell =>
        {
            Fan(bell, 4, -34, 45, 315, 4, p => p.Line(Oval(0, -7, 4, 5), White.WithAlpha(0.75f), 1.8f));
            bell.Glint("M-32 -29Q-29 -42 -17 -47");
        });
        Trinket(pen, "M-10 -52L-14 -64L-5 -59L1 -69L7 -59L15 -64L11 -52Z", Yellow);
    }

    public override void Hips(Pen pen)
    {
        // The tendrils start at y 16 to 18, above the skirt's hem at 20, and are painted first so
        // that it hides their tops.
        pen.Cord("M-20 16q-6 8 -2 13t-4 10M0 18q-4 8 0 13t-2 9M20 16q6 8 2 13t4 10", Foam, 2.6f, 1.5f);
        pen.Solid("M-12 -2H12Q30 4 30 20" + Repeat("q-6 9 -12 0", 5) + "Q-30 4 -12 -2Z", Brush.Down(Orchid, Lilac));
        // Gives four pearls, at x -10, -3, 4 and 11.
        for (int x = -10; x <= 12; x += 7) pen.Pin(x, 0, 3, White);
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid("M-17 -35H17Q21 -18 10 4H-10Q-21 -18 -17 -35Z", Lilac, p => p.Scales(Orchid, y: -26));
        Trinket(pen, "M-20 -38H20V-29" + Repeat("q-5 9 -10 0", 4) + "Z", Orchid);
    }
}
