using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>Loose, translucent pieces of sky and distance that move in front of a backdrop.</summary>
public static class Scenery
{
    static readonly string[] CloudShapes =
    [
        "M-120 30Q-112 14 -88 16Q-84 -10 -54 -4Q-42 -40 -4 -30Q26 -36 36 -6Q66 -14 76 12Q112 10 128 30Z",
        "M-150 20Q-136 4 -104 8Q-90 -14 -58 -4Q-36 -26 -6 -10Q30 -30 60 -4Q92 -10 104 8Q138 4 152 20Z",
        "M-84 26Q-80 6 -56 8Q-54 -22 -20 -18Q4 -44 30 -16Q58 -18 60 8Q82 8 88 26Z",
    ];

    /// <summary>Centred, 170 to 300 art pixels wide.</summary>
    public static readonly IReadOnlyList<Sprite> Clouds = [.. CloudShapes.Select((shape, index) => Art.Sprite(
        $"cloud {index}", pen => pen.At(0, 0, cloud => Landscape.ShadedCloud(cloud, shape, White, "#D5CBF5"),
            opacity: 0.55f), density: 1.25f))];

    /// <summary>A pale disc of radius 60 in its halo.</summary>
    public static readonly Sprite Sun = Art.Sprite("sun", density: 1.25f, painter: pen =>
    {
        pen.Glow(0, 0, 150, Cream, 0.6f);
        pen.Fill(Circle(0, 0, 78), Cream.WithAlpha(0.25f));
        pen.Fill(Circle(0, 0, 60), Cream.WithAlpha(0.9f));
    });

    /// <summary>A shaft of light, one world unit wide and 26 long, that fades out at both ends.</summary>
    public static readonly Sprite Sunbeam = Art.Sprite("sunbeam", density: 1, painter: pen =>
    {
        var light = Brush.Down(Cream.WithAlpha(0), Cream.WithAlpha(0.07f), Cream.WithAlpha(0.05f), Cream.WithAlpha(0));
        for (int half = 14; half > 2; half -= 3) pen.Fill(Box(-half, -364, 2 * half, 728), light);
    });

    /// <summary>A white row of roofs and chimneys that tiles sideways, to be tinted. Its lower three quarters are solid.</summary>
    public static readonly Sprite Rooftops = Art.Sprite("rooftops", density: 1, frame: new(0, -200, 900, 560), tiles: true, painter: pen =>
    {
        pen.Fill(
            "M0 0H40V-50L80 -80V-50L120 -80V-50L160 -80V-20H190L196 -170H216L222 -20H260V-60H280V-100L320 -130L360 -100V-10H420V-40" +
            "Q470 -110 520 -40V0H560V-70H580V-140H596V-70H612V-120H628V-70H660V-24H700" +
            "V-90L750 -60V-90L800 -60V-30H830L834 -130H850L854 0H900V358H0Z",
            White);
    });

    /// <summary>
    /// By <see cref="Theme"/>: a low row of far shapes for parallax, as wide as a backdrop and tiling sideways.
    /// The pivot is the middle of its foot, where it has faded to nothing.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Skylines = [.. Enum.GetValues<Theme>().Select(theme => Art.Sprite(
        $"skyline {theme}", pen => PaintSkyline(pen, theme), density: 1,
        new(-Landscape.Edge, -240, 2 * Landscape.Edge, 240), tiles: true))];

    /// <summary>Any number gives one of the <see cref="Clouds"/>.</summary>
    public static Sprite Cloud(int number) => Clouds[Math.Abs(number % Clouds.Count)];

    /// <summary>The tint that makes a <see cref="Cloud"/> belong in a theme's sky.</summary>
    public static Color CloudTint(Theme theme) => theme switch
    {
        Theme.DuskCrags => "#FFD9E0",
        Theme.FrostPass => "#D5F4FF",
        Theme.DuneGate => "#FFF0C8",
        Theme.GlowMarsh => "#B4F0B0",
        _ => "#E88A9A",
    };

    static void PaintSkyline(Pen pen, Theme theme)
    {
        foreach (var (x, scale) in new[] { (-690, 1f), (-430, 0.7f), (-150, 0.55f), (170, 0.65f), (440, 0.95f), (700, 0.75f) })
            pen.At(x, 0, far => PaintLandmark(far, theme), scale: scale, opacity: 0.8f);
    }

    static void PaintLandmark(Pen pen, Theme theme)
    {
        Color color = theme switch
        {
            Theme.DuskCrags => "#9E78BE",
            Theme.FrostPass => "#66A2D0",
            Theme.DuneGate => "#E0986E",
            Theme.GlowMarsh => "#449480",
            _ => "#9A5270",
        };
        var clear = color.WithAlpha(0);
        if (theme == Theme.DuskCrags) Landscape.Crag(pen, 0, 0, 170, 220, color, clear);
        else if (theme == Theme.FrostPass) FrostScene.Peak(pen, 0, 0, 145, 200, color, clear);
        else if (theme == Theme.DuneGate) DuneScene.Mesa(pen, 0, 0, 220, 180, color, clear);
        else if (theme == Theme.GlowMarsh) pen.At(0, 20, cap => MarshScene.Toadstool(cap, color, Cream), scale: 0.58f);
        else WorksScene.Mill(pen, Brush.Down(color, color, clear), Paper.WithAlpha(0.6f));
    }
}
