/*
 * Paints a winter night from back to front: sky, stars, two auroras, a pale disc with clouds, far
 * peaks, a fog bank, nearer peaks, then the valley with its firs and falling snow over it all.
 * Aurora builds a curtain from narrow upright strips whose place, height and strength follow sine
 * waves. Peak stretches one fixed set of proportions to the size asked for.
 */
using static Skarrow.Assets.Landscape;
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>Snowy peaks and firs under the northern lights.</summary>
static class FrostScene
{
    static readonly Color Far = "#7DB9DE", Mid = "#4F8BC2", Near = "#35639F", Fog = "#BDEBF0", Snow = "#E8FAFF";

    public static void Paint(Pen pen)
    {
        pen.Fill(Band(0), Brush.Down("#16306E", "#2F76B0", "#8FDDE2", "#D5F8F0"));
        Stars(pen, 280);
        Aurora(pen, 215, 0.4f, "#6FFFC8");
        Aurora(pen, 130, 2.6f, "#A9A0FF");
        // With rays at 0 the sun helper skips its beams, leaving a glow and a disc; the four faint
        // circles painted next mottle that disc.
        Sun(pen, 250, 250, 62, "#DDF6FF", rays: 0);
        pen.Fill(Circle(230, 232, 12) + Circle(272, 268, 16) + Circle(236, 280, 7) + Circle(274, 222, 6), Far.WithAlpha(0.25f));
        Cloud(pen, 340, 308, 0.7f, "#CDEEF8", "#98CDE8");
        Cloud(pen, -230, 372, 0.8f, "#CDEEF8", "#98CDE8", mirror: true);

        // The far peaks stand on 620, so the fog bank at 565 hides their feet, but only because it
        // is painted after them.
        foreach (var (x, width, height) in new[]
            { (-700, 300, 380), (690, 300, 350), (-350, 290, 330), (370, 260, 270), (130, 210, 170), (-90, 250, 230) })
            Peak(pen, x, 620, width, height, Far, Fog);
        FogBank(pen, 565, Snow, Fog);

        foreach (var (x, width, height) in new[]
            { (-830, 280, 380), (840, 300, 460), (-560, 310, 450), (570, 300, 410), (-290, 200, 210), (300, 210, 200) })
            Peak(pen, x, Bottom, width, height, Mid, Mid.Mix(Fog, 0.55f));
        Valley(pen, Near);
        AlongSlopes(40, (x, y, jitter) => Pine(pen, x, y, jitter.Between(0.75f, 1.5f), Near, Far.Mix(Snow, 0.4f)));
        // Squaring the size keeps most flakes small: 0.5 gives a radius of 1.5 and 1 gives 3. The
        // count is also the seed, so changing it scatters every flake anew.
        Specks(150, 0, Bottom, (x, y, size) => pen.Fill(Circle(x, y, 1 + 2 * size * size), White.WithAlpha(0.6f)));
    }

    /// <summary>A waving curtain, bright along its hem and streaked upwards.</summary>
    public static void Aurora(Pen pen, float height, float phase, Color color)
    {
        // Strips this wide make 420 fills for each aurora across the 1680 of the scene.
        const float Strip = 4;
        for (float x = -Edge; x < Edge; x += Strip)
        {
            // Phase moves the slow wave and the strength but not the fine ripples. At x 0, with
            // height 215 and phase 0.4, the hem lies near 233; the last term tilts the curtain by
            // 42 at either edge.
            float hem = height + 46 * MathF.Sin(x / 170 + phase) + 16 * MathF.Sin(x / 67) - x * 0.05f;
            float tall = 135 + 24 * MathF.Sin(x / 23) + 16 * MathF.Sin(x / 9), strength = 0.36f + 0.2f * MathF.Sin(x / 210 + 2 + phase);
            // Clear at the top, brightest nine tenths of the way down and clear again at the hem.
            // Strength stays between 0.16 and 0.56.
            var light = Brush.Down(color.WithAlpha(0), color.WithAlpha(strength), color.WithAlpha(0)).At(0, 0.9f, 1);
            pen.Fill(Box(x, hem - tall, Strip, tall), light);
        }
    }

    public static void Peak(Pen pen, float x, float foot, float reach, float height, Color rock, Color fog)
    {
        // Turns proportions into scene points: across counts in reaches from the middle, up in
        // heights from the foot. The base is therefore twice the reach wide, and (0, 1) is the
        // summit.
        string Outline(params (float Across, float Up)[] corners) =>
            Polygon(corners.Select(corner => new Vector2(x + corner.Across * reach, foot - corner.Up * height)));

        pen.Fill(
            Outline((-1, 0), (-0.55f, 0.5f), (-0.43f, 0.54f), (-0.24f, 0.76f), (0, 1), (0.2f, 0.8f), (0.29f, 0.78f), (0.5f, 0.48f), (1, 0)),
            Brush.Down(rock, rock, fog));
        // The cap's outer corners lie on the rock's outline, even the added ones: (0.37, 0.665) is
        // on the edge from (0.29, 0.78) to (0.5, 0.48). Alter the rock and these must follow, or
        // snow will hang in the air.
        pen.Fill(
            Outline((0, 1), (0.2f, 0.8f), (0.29f, 0.78f), (0.37f, 0.665f), (0.22f, 0.7f), (0.15f, 0.6f), (0.04f, 0.72f), (-0.09f, 0.62f),
                (-0.14f, 0.73f), (-0.33f, 0.655f), (-0.24f, 0.76f)),
            Snow.Mix(rock, 0.15f));
        // The shaded right side is painted after the snow so that it darkens both, fading out
        // towards the foot.
        pen.Fill(
            Outline((0, 1), (0.2f, 0.8f), (0.29f, 0.78f), (0.5f, 0.48f), (1, 0), (0.2f, 0), (0.02f, 0.36f), (0.12f, 0.55f), (-0.02f, 0.8f)),
            Fading(Near.WithAlpha(0.38f)));
    }
}
