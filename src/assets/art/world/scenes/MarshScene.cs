/*
 * Paints a swamp from back to front: sky, two ranks of distant toadstools, haze, water, nearer
 * toadstools, then the valley with reeds, moss along the top and glowing specks. Toadstool and
 * Reed draw about an origin at the foot, and Paint sets their place, lean and scale. Distance is
 * shown by paler flesh and by what is painted before the haze and the water.
 */
using static Skarrow.Assets.Landscape;
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>Mushrooms as tall as trees, standing in still water among fireflies.</summary>
static class MarshScene
{
    static readonly Color Far = "#58AC8C", Mid = "#2F7C76", Near = "#1F555E", Fog = "#B4E6A8", Light = "#E9FFB8";

    public static void Paint(Pen pen)
    {
        pen.Fill(Band(0), Brush.Down("#17465A", "#35907E", "#A6E09A", "#D8F5B0"));
        Sun(pen, 30, 300, 70, Light, rays: 0.05f);
        Cloud(pen, 130, 356, 0.7f, "#C4EDB0", "#93D29C");
        Cloud(pen, -110, 210, 0.55f, "#7CC49A", "#58AC8C");
        foreach (var (x, scale, lean) in new[] { (-440, 0.62f, 4), (-130, 0.36f, -5), (120, 0.3f, 6), (420, 0.55f, -4), (-20, 0.2f, 0) })
            pen.At(x, 560, cap => Toadstool(cap, Far.Mix(Fog, 0.5f), Fog), lean, scale);
        foreach (var (x, scale, lean) in new[] { (-700, 0.95f, 3), (-290, 0.72f, -4), (270, 0.66f, 5), (690, 0.9f, -5) })
            pen.At(x, 570, cap => Toadstool(cap, Far, Fog), lean, scale, mirror: x > 0);
        // Haze veils only what is already there, so it must come after the distant toadstools and
        // before the water and the nearer ones.
        Haze(pen, 400, 560, Fog, 0.8f);

        // The water starts at 548 and hides the feet at 560 and 570. The next rank, at 610, is
        // painted after it and so stands in front.
        pen.Fill(Band(548), Brush.Down("#A0DDA8", "#3E9488"));
        // Glints below the sun, narrowing as they come nearer: the first starts at x -40 and is
        // 130 long, the second at -17 with 115, the last at 2 with 40. Odd ones are pushed 16 to
        // the right, and an eighth would still be 25 long.
        for (int i = 0; i < 7; i++) pen.Line($"M{-40 + i * 7 + i % 2 * 16} {556 + i * 11}h{130 - i * 15}", Light.WithAlpha(0.7f), 4);
        foreach (var (x, scale, lean) in new[]
            { (-560, 1.15f, 5), (570, 1.08f, -6), (-830, 0.75f, -6), (830, 1.35f, 2), (-400, 0.4f, 10), (420, 0.36f, -10) })
            pen.At(x, 610, cap => Toadstool(cap, Mid, Light), lean, scale, mirror: x > 0);

        Valley(pen, Near);
        // Turn, scale and mirroring are drawn in that order from the one jitter that also places
        // the reeds, so an added or removed draw changes all the reeds after it.
        AlongSlopes(22, (x, y, jitter) =>
            pen.At(x, y, Reed, jitter.Between(-12, 12), jitter.Between(0.5f, 1.15f), mirror: jitter.Chance(0.5f)));
        HangingMoss(pen);
        Specks(46, 150, 660, (x, y, size) =>
        {
            pen.Glow(x, y, 9 + 10 * size, "#E4FF7A", 0.6f);
            pen.Fill(Circle(x, y, 1.2f + 1.3f * size), Cream);
        });
    }

    /// <summary>A giant mushroom about 400 tall, standing on the origin.</summary>
    public static void Toadstool(Pen pen, Color flesh, Color spots)
    {
        // Painted from the inside out: underside, gills and stem come first, and the cap goes over
        // their upper ends. Fill and crescent share this outline so that the shading fits it.
        const string Cap = "M-150 -300Q-130 -400 0 -404Q130 -400 150 -300Q0 -326 -150 -300Z";
        pen.Fill(Oval(0, -300, 146, 24), flesh.Mix(spots, 0.22f));
        // Eleven gills fan out from near the stem, where x is reduced to 0.12 of its value, so the
        // one for 130 starts at 15.6.
        for (int x = -130; x <= 130; x += 26) pen.Line($"M{x * 0.12f} -284L{x} -306", flesh, 2.5f);
        pen.Fill("M-18 -298Q0 -306 18 -298Q6 -150 30 -40Q36 -10 60 0H-56Q-30 -14 -28 -50Q-26 -170 -18 -298Z", flesh);
        pen.Fill("M-21 -252H16Q22 -230 38 -218Q24 -210 12 -218Q0 -206 -14 -217Q-30 -210 -42 -220Q-26 -232 -21 -252Z", flesh);
        pen.Line("M-15 -196Q-19 -110 -19 -50", Fading(spots.WithAlpha(0.3f)), 6);
        pen.Fill(Cap, flesh);
        pen.Crescent(Cap, 10, 12, spots.WithAlpha(0.22f));
        pen.Fill(Oval(-76, -350, 18, 11) + Oval(-10, -372, 14, 8) + Oval(58, -352, 22, 12) + Oval(-16, -336, 9, 5) + Oval(112, -326, 9, 6),
            spots.WithAlpha(0.4f));
        // Threads hang from y -292, and each bead is centred 4 below its thread's end: a length of
        // 60 ends at -232 with the bead at -228.
        foreach (var (x, length) in new[] { (-124, 60), (-88, 110), (72, 48), (114, 92) })
        {
            pen.Line($"M{x} -292v{length}", flesh, 3);
            pen.Glow(x, length - 288, 18, spots, 0.6f);
            pen.Fill(Oval(x, length - 288, 4, 6), spots);
        }
    }

    static void Reed(Pen pen)
    {
        pen.Line("M0 8Q-2 -40 4 -92", Near, 2.5f);
        pen.Fill(Oval(2.5f, -72, 4.5f, 13) + "M-2 8Q-6 -34 -24 -56Q-12 -24 -9 8ZM2 8Q8 -24 22 -40Q13 -16 10 8Z", Near);
    }

    static void HangingMoss(Pen pen)
    {
        var jitter = new Jitter(5);
        for (float x = -Edge; x < Edge; x += 38)
        {
            // Growth with the square of x keeps the middle of the view open: nothing at 0, but
            // about 60 to 121 at the edges, where x * x / 7000 is 100.8.
            float drop = x * x / 7000 * jitter.Between(0.6f, 1.2f);
            // Even with no drop the oval reaches down to y 4, and at 80 wide with a step of 38
            // neighbours overlap into an unbroken fringe.
            pen.Fill(Oval(x, -8, 40, 12 + drop * 0.7f), Near);
            // Strands cannot occur within about 285 of the middle, and are certain beyond about
            // 405, whatever the jitter.
            if (drop > 14) pen.Dashes($"M{x} 0v{drop * 2.1f}", Near, 5, 7, 5);
        }
    }
}
