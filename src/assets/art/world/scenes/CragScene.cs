/*
 * Paints one mountain view in three lights. Each instance of the record is a palette, and each
 * public painter pairs one with its own sun and cloud positions: PaintSky first, then PaintLand,
 * which is the same for all three. Everything goes from back to front, so extras such as birds and
 * stars are slotted between the two calls, where the land can still cover them.
 */
using static Skarrow.Assets.Landscape;
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>Rock towers and castles above a sea of cloud. The same view serves at dusk, by day and by night.</summary>
sealed record CragScene(Brush Sky, Color Light, Color Far, Color Mid, Color Near, Color Fog, Color CloudTop, Color CloudBase)
{
    /// <summary>
    /// The colours after the sky brush are positional: light, far, mid, near, fog, cloud top, cloud
    /// base. They are all of one type, so swapped ones would still compile.
    /// </summary>
    static readonly CragScene Dusk = new(
        Brush.Down("#4A4FB0", "#A585D6", "#FFB9A6",
            "#FFD9A8"), "#FFF0C4", "#B98CC8", "#8A68B4", "#5F4B96", "#F5B4B4", "#F8D4E0", "#D99AD0");

    static readonly CragScene Day = new(
        Brush.Down("#2F6FD6", "#6FB8F0", "#CFF0F0",
            "#FFEBC0"), "#FFF8D8", "#8FB0E0", "#6A8CCB", "#3F6AA0", "#DCEEF5", "#F4F9FF", "#B4D8F8");

    static readonly CragScene Night = new(
        Brush.Down("#241A58", "#4A3A98", "#8A5CB4",
            "#C97FB0"), "#B9A6F0", "#5A48A0", "#453788", "#30256A", "#8A62B4", "#7A66C0", "#54439E");

    public static void PaintDusk(Pen pen)
    {
        Dusk.PaintSky(pen, 15, 470, 92, (-425, 215, 1), (470, 215, 1.05f), (-200, 168, 0.5f), (260, 160, 0.55f), (370, 400, 0.9f),
            (-340, 400, 0.8f));
        Birds(pen, 160, 205, "#7A62B4");
        Dusk.PaintLand(pen);
    }

    public static void PaintDay(Pen pen)
    {
        Day.PaintSky(pen, -200, 360, 130, (-390, 150, 0.8f), (0, 226, 0.55f), (-10, 400, 0.5f), (560, 250, 0.7f));
        Day.PaintLand(pen);
        // Painted after the land, this darkens the foreground from nothing at 560 to 0.7 at the
        // bottom edge.
        pen.Fill(Band(560), Brush.Down(Deep.WithAlpha(0), Deep.WithAlpha(0.7f)));
    }

    public static void PaintNight(Pen pen)
    {
        Night.PaintSky(pen, -390, 320, 130, (-80, 50, 0.5f), (420, 130, 0.7f));
        Stars(pen, 260);
        Night.PaintLand(pen);
    }

    void PaintSky(Pen pen, float sunX, float sunY, float sunRadius, params (float X, float Y, float Scale)[] clouds)
    {
        pen.Fill(Band(0), Sky);
        Sun(pen, sunX, sunY, sunRadius, Light);
        // Two clouds near the sides are added to every view, after the ones it asks for.
        foreach (var (x, y, scale) in clouds.Concat([(-760, 130, 0.7f), (770, 110, 0.6f)])) Cloud(pen, x, y, scale, CloudTop, CloudBase);
    }

    /// <summary>
    /// Distance comes from painting order and colour: far crags in two groups, fog over their feet,
    /// mid crags, then the valley. A crag seeds its wobble from its x, so moving one sideways also
    /// changes its outline.
    /// </summary>
    void PaintLand(Pen pen)
    {
        foreach (var (x, width, height) in new[] { (-740, 180, 400), (-580, 200, 330), (-370, 170, 270), (-170, 150, 120) })
            Crag(pen, x, 620, width, height, Far, Fog);
        foreach (var (x, width, height) in new[] { (160, 150, 190), (345, 190, 300), (580, 200, 340), (730, 160, 280) })
            Crag(pen, x, 620, width, height, Far, Fog);
        // Castles are placed by hand on a crag's top. This one belongs to the crag at 345, whose
        // top is near 620 - 300 = 320; the one at -528 sits on a top near 720 - 370 = 350. Change
        // a crag's height and its castle must follow.
        Castle(pen, 341, 325, 0.6f, Far.Darker(0.1f));
        FogBank(pen, 570, Fog.Mix(CloudTop, 0.6f), Fog);

        foreach (var (x, width, height) in new[]
            { (-810, 240, 310), (-530, 260, 370), (-270, 210, 190), (260, 220, 180), (530, 270, 340), (820, 260, 440) })
            Crag(pen, x, Bottom, width, height, Mid, Mid.Mix(Fog, 0.5f));
        Castle(pen, -528, 352, 1, Mid);
        // These pines also stand on particular mid crags: three around the top near 380, one near
        // 410 and one near 280.
        foreach (var (x, y, scale) in new[]
            { (510, 378, 0.6f), (542, 374, 0.85f), (574, 394, 0.55f), (-812, 408, 0.7f), (806, 276, 0.7f) })
            Pine(pen, x, y, scale, Mid);

        Valley(pen, Near);
        // Pines and valley share the near colour, so trunks merge into the ground without a
        // visible joint.
        AlongSlopes(34, (x, y, jitter) => Pine(pen, x, y, jitter.Between(0.6f, 1.15f), Near));
    }

    void Castle(Pen pen, float x, float y, float scale, Color stone) => pen.At(x, y, scale: scale, paint: castle =>
    {
        castle.Fill("M-34 6V-30H-28V-24H-21V-30H-14V-62H-20L0 -100L20 -62H14V-26H22V-44H18L30 -68L42 -44H38V6Z", stone);
        castle.Fill("M-1 -96V-120L20 -113L1 -108V-96Z", stone);
        castle.Fill(Box(-4, -54, 8, 13, 4) + Box(27, -38, 6, 10, 3) + Box(-6, -14, 12, 20, 6), Light);
    });
}
