/*
 * Gives each theme the colours of its ground and a painter for the small things that grow or lie
 * on it. Masonry fetches a look through Of, colours its stones and cap from it, and calls Sprig at
 * intervals along the top. The sprig painters draw around an origin at their foot and reach 2 or 3
 * below it, where the cap, painted later, covers them. They draw from the caller's Jitter, so an
 * extra draw in one of them changes the sprigs that follow.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>What a theme's ground is made of.</summary>
/// <param name="Tints">Single stones lean towards one of these.</param>
/// <param name="Rim">The sunlit top of the cap.</param>
/// <param name="Sprig">Paints one small thing that stands on the cap.</param>
sealed record GroundLook(Color Rock, Color[] Tints, Color Depths, Color Cap, Color Rim, Action<Pen, Jitter> Sprig)
{
    /// <summary>
    /// The order must match the numeric values of Theme, since Of uses the value as an index. A
    /// theme added without an entry here makes Of throw.
    /// </summary>
    static readonly GroundLook[] ByTheme =
    [
        new(Stone, ["#C99A8E", "#6A5A96", "#A58AA0"], "#372860", Green, "#B7E97A", Grass),
        new("#6F8FC9", ["#A5D2EE", "#5668B0", "#8A9AD8"], "#262C66", "#DCF0FF", White, Ice),
        new("#C9784A", ["#EDB070", "#A8544A", "#D98F6A"], "#54284A", "#FFD06E", "#FFF0B4", Pebbles),
        new("#5F7478", ["#7FA07E", "#4A5480", "#80868E"], "#1E3048", "#8FD046", "#DDF87E", GlowCaps),
        new("#686A94", ["#9A7A86", "#4E4C80", "#8088B0"], "#2E204C", "#B0B8D8", "#EAF0FF", Bolt) { Riveted = true },
    ];

    /// <summary>Plates and a girder instead of stones and turf.</summary>
    public bool Riveted { get; private init; }

    public static GroundLook Of(Theme theme) => ByTheme[(int)theme];

    static void Grass(Pen pen, Jitter jitter)
    {
        Tuft(pen, Green.Darker(0.22f));
        // The tuft is always there; the flower joins it about four times in ten.
        if (!jitter.Chance(0.4f)) return;
        pen.Line("M17 2v-16", Green.Darker(0.3f));
        pen.Fill(Star(17, -16, 5.5f, 3.6f), Cream);
        pen.Fill(Circle(17, -16, 2), Gold);
    }

    static void Ice(Pen pen, Jitter jitter)
    {
        if (jitter.Chance(0.55f)) pen.Outlined("M-14 3Q-10 -8 -1 -6Q4 -11 9 -4Q14 -3 15 3Z", White, 1.3f);
        else pen.Outlined("M-8 3L-11 -8L-6 -11L-2 -4L0 -16L5 -18L8 -13L6 3Z", Brush.Across("#D8FBFF", "#7FD0F5"), 1.3f);
    }

    static void Pebbles(Pen pen, Jitter jitter)
    {
        if (jitter.Chance(0.5f)) pen.Line("M0 2L-8 -11M0 2L-2 -16M1 2L5 -13M2 2L11 -7", "#9A6238", 1.8f);
        else pen.Outlined(Oval(-3, -1, 7, 5.5f) + Oval(9, 0, 4, 3.5f), "#D98F6A", 1.3f);
    }

    static void GlowCaps(Pen pen, Jitter jitter)
    {
        Tuft(pen, "#4F9A48");
        if (!jitter.Chance(0.55f)) return;
        // The glow goes down first so that the stalk and cap stay crisp on top of it.
        pen.Glow(15, -10, 13, Cyan, 0.6f);
        pen.Cord("M15 2v-10", Cream, 2.4f, 1.1f);
        pen.Outlined("M8 -8Q9 -16 15 -16Q21 -16 22 -8Z", "#8CF5E4", 1.2f);
    }

    static void Bolt(Pen pen, Jitter jitter)
    {
        // About half the calls paint nothing, which leaves irregular gaps between the bolts.
        if (jitter.Chance(0.5f)) pen.Outlined("M-7 2V-4L-4 -6H4L7 -4V2Z", Brush.Across(Steel, Iron), 1.4f);
    }

    static void Tuft(Pen pen, Color color) => pen.Fill("M-10 2L-13 -10L-5 -4L-2 -17L3 -5L11 -12L9 2Z", color);
}
