/*
 * Draws the six wings, as sprites to wear and as icons, and the pictures for their healing and
 * shield effects. Painters feeds both All and Icons, and the place in that list is the wing's
 * number. Every wing painter starts at the pivot, 0, 0, and works towards negative x and y, laying
 * down feathers, vanes or skin first and then the arm, stem or ornament that hides their roots.
 * PaintPlus serves both the healing ring and its particle.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>The six wings and their perks.</summary>
public static class WingArt
{
    const float IconSize = 64;

    /// <summary>
    /// Must stay above All and Icons: static fields are initialised in the order they are written,
    /// and below them this would still be null when they read it. Reordering the entries renumbers
    /// the wings.
    /// </summary>
    static readonly Action<Pen>[] Painters = [DawnFeather, Wildleaf, MoonMoth, BrassGlider, EmberSail, RimeShard];

    /// <summary>One wing of each pair, rooted at its pivot and spreading about 110 art pixels up and to the left.</summary>
    public static readonly IReadOnlyList<Sprite> All =
        [.. Painters.Select((painter, index) => Art.Sprite($"worn wing {index}", painter, density: 3))];

    /// <summary>"wing0" to "wing5": centred, 64 art pixels across.</summary>
    public static readonly SpriteAtlas Icons = new(Painters.Select((painter, index) => Art.Centred($"wing{index}", painter, IconSize)));

    /// <summary>A ring of radius 84 to swell and fade round a healed fighter.</summary>
    public static readonly Sprite HealPulse = Art.Sprite("heal pulse", pen =>
    {
        Color mint = "#8CF58A";
        // The glow is strongest at 0.87 of its radius of 96, about 83.5, so it peaks under the
        // ring drawn at 84 and fades to nothing on both sides.
        pen.Fill(Circle(0, 0, 96), Brush.Outwards(mint.WithAlpha(0), mint.WithAlpha(0.6f), mint.WithAlpha(0)).At(0.45f, 0.87f, 1));
        pen.Line(Circle(0, 0, 84), Cream.WithAlpha(0.9f), 3);
        // Pluses stand every 60 degrees from 15 on, full size and 0.65 by turns. The count has to
        // be even, or two large ones would meet where the ring closes.
        for (int i = 0; i < 6; i++)
        {
            var place = Geometry.Direction(i * 60 + 15) * 84;
            pen.At(place.X, place.Y, PaintPlus, scale: i % 2 == 0 ? 1 : 0.65f);
        }
    });

    /// <summary>A particle of the heal.</summary>
    public static readonly Sprite HealPlus = Art.Sprite("heal plus", PaintPlus, density: 3);

    /// <summary>A bubble of radius 4 world units, clear in the middle.</summary>
    public static readonly Sprite Shield = Art.Sprite("wing shield", pen =>
    {
        // Only this outline follows PixelsPerUnit. The hexagons and the glint below have fixed
        // coordinates, and need moving if that scale changes.
        string bubble = Circle(0, 0, 4 * Sprite.PixelsPerUnit);
        pen.Fill(bubble, Brush.Outwards(Cyan.WithAlpha(0.04f), Cyan.WithAlpha(0.14f), Cyan.WithAlpha(0.6f)).At(0, 0.7f, 1));
        // A star of three points whose two radii are equal has six corners at one distance, which
        // makes it a hexagon.
        Machinery.Around(pen, 14, rim => rim.Line(Star(0, -96, 14, 14, points: 3, turn: 0), White.WithAlpha(0.35f), 1.6f));
        // The same circle is stroked twice: the pale line of 3.5 over this one of 7 leaves 1.75 of
        // blue on either side.
        pen.Line(bubble, Blue.WithAlpha(0.8f), 7);
        pen.Line(bubble, "#D8FBFF", 3.5f);
        pen.Glint("M-88 -36Q-76 -70 -44 -84M-28 -90l6 -1", 6);
    });

    /// <summary>
    /// Symmetrical about 0, 0, so that scaling it on the ring doesn't shift its middle.
    /// </summary>
    static void PaintPlus(Pen pen) => pen.Solid("M-4 -11H4V-4H11V4H4V11H-4V4H-11V-4H-4Z", "#7BEA68", depth: 2, ink: 1.8f);

    public static void DawnFeather(Pen pen)
    {
        Color amber = "#FFC24A";
        (int X, int Y, int Turn, int Length)[] feathers =
            [(-14, -8, -40, 36), (-22, -16, -27, 43), (-29, -26, -13, 50), (-34, -36, 2, 56), (-37, -46, 17, 62), (-38, -55, 32, 64)];
        // From the lowest and shortest feather to the highest and longest, each overlapping the
        // one before.
        foreach (var (x, y, turn, length) in feathers)
        {
            // Lengthwise points are shares of the length while the heights are fixed, so a longer
            // feather grows slimmer, not larger all over. A length of 50 puts the bends at x -30
            // and -35, the tip at -50 and the end of the shaft at -36.
            pen.At(x, y, turn: turn, paint: feather => feather.Solid(
                $"M4 -7Q{-length * 0.6f} -13 {-length} -3Q{-length * 0.7f} 13 4 7Z", Brush.Across(amber, White, White), depth: 2.5f, ink: 2,
                pattern: vane => vane.Line($"M0 0H{-length * 0.72f}", amber.Darker(0.2f).WithAlpha(0.7f), 1.1f)));
        }

        pen.Solid(
            "M4 2Q-2 -22 -18 -32Q-22 -62 -50 -72Q-56 -60 -50 -54Q-60 -48 -51 -41Q-57 -31 -45 -28Q-48 -16 -35 -16Q-35 -4 -23 -6Q-16 8 4 2Z",
            White, edge => edge.Line("M2 -2Q-4 -22 -19 -31Q-24 -60 -50 -70", Yellow, 7), depth: 3, ink: 2);
    }

    static void Wildleaf(Pen pen)
    {
        // The leaves are rooted along the vine painted after them, which covers their stalks:
        // halfway through its first curve it passes -13, -15, beside the second leaf at -12, -14.
        // Move the one with the other.
        foreach (var (x, y, turn, scale) in new[] { (-6, -4, -22, 0.75f), (-12, -14, 0, 0.95f), (-20, -28, 20, 1.1f), (-26, -44, 46, 1) })
        {
            pen.At(x, y, turn: turn, scale: scale, paint: leaf => leaf.Solid(
                "M0 0Q-8 -16 -26 -17l-1 4Q-38 -19 -48 -12l1 3Q-60 -10 -74 0Q-60 10 -47 9l-1 3Q-38 19 -27 13l1 4Q-8 16 0 0Z",
                Brush.Across("#DDF060", Green, "#2F9A58"), depth: 2.5f, ink: 2,
                pattern: veins => veins.Line("M0 0H-62M-28 -9L-16 0L-28 9M-44 -7L-33 0L-44 7", "#E9FFB8", 1.4f)));
        }

        pen.Cord("M2 2Q-16 -14 -22 -34Q-30 -56 -18 -64Q-8 -66 -11 -56", Wood, 4.5f, 2);
        pen.At(-15, -19, flower =>
        {
            // One petal, repeated round the centre. The pin painted next covers the inner ends.
            Machinery.Around(flower, 5, petal => petal.Solid(Oval(0, -8, 5.5f, 7), "#FFC4DC", depth: 1.5f, ink: 1.5f));
            flower.Pin(0, 0, 4, Yellow);
        });
    }

    static void MoonMoth(Pen pen)
    {
        // Each outline is used twice, as the wing's shape and as the line of its dark border, so
        // the two can't drift apart. The line is centred on the edge, so half its width falls
        // inside the wing: 4 of 8 here, 6 of 12 on the fore wing.
        const string Hind = "M2 0Q-30 -34 -68 -26Q-80 -8 -66 6Q-72 20 -88 26Q-66 32 -50 18Q-22 24 2 0Z";
        const string Fore = "M2 0Q-10 -78 -88 -98Q-102 -92 -94 -76Q-100 -62 -88 -54Q-92 -38 -76 -34Q-70 -16 2 0Z";
        pen.Solid(Hind, Brush.Across("#FF9AD8", "#8A4FE0"), ink: 2, pattern: wing =>
        {
            wing.Line(Hind, Panel, 8);
            wing.Fill(Twinkle(-52, 0, 8) + Twinkle(-32, 4, 5), Cream);
        });
        pen.Solid(Fore, Brush.Across("#F0B4FF", Gem, "#6A4FE0"), ink: 2, pattern: wing =>
        {
            wing.Line("M0 0Q-36 -70 -88 -86M0 0Q-50 -40 -88 -56M0 0Q-40 -22 -74 -34", Panel.WithAlpha(0.45f), 1.4f);
            wing.Line(Fore, Panel, 12);
            wing.Dashes("M-91 -90Q-92 -56 -72 -32", Cream, 3.6f, 0.1f, 10);
            wing.Line("M-26 -58Q-30 -46 -40 -44Q-38 -32 -48 -24", Cream, 3.5f);
            // A crescent: the long way round a circle of radius 12, then back to the start along a
            // shorter arc of radius 10.
            wing.Outlined("M-62 -76A12 12 0 1 0 -53 -60A10 10 0 0 1 -62 -76Z", Yellow, 1.2f);
            wing.Fill(Twinkle(-64, -40, 6) + Twinkle(-24, -28, 5), Cream);
        });
        pen.Solid(Star(-4, -4, 13, 9, points: 8), Cream, depth: 2, ink: 1.8f);
    }

    static void BrassGlider(Pen pen)
    {
        foreach (var (turn, length) in new[] { (-52, 52), (-28, 62), (-4, 72), (20, 82), (44, 86) })
        {
            pen.At(-26, -38, turn: turn, paint: vane =>
            {
                // The shoulders, teal tip and rivet are measured from the outer end, so they are
                // alike on every vane and a longer one gains only plain metal. At length 52 the
                // shoulders are at x -40 and -44 and the rivet at -20. Below a length of 32 the
                // rivet would pass the hub.
                vane.Solid($"M0 -5L{12 - length} -11L{-length} -3L{8 - length} 9L0 5Z", Brush.Across(White, Steel, "#8FA0C8"),
                    depth: 2.5f, ink: 2,
                    pattern: tip => tip.Fill($"M{-length} -12h24l-6 24h-24Z", Teal));
                vane.Pin(32 - length, 0, 1.8f);
            });
        }

        // The arm bends at -26, -38, where the vanes and the large cog are also centred. All of
        // these must move together.
        pen.Cord("M0 0L-26 -38", Gold, 7, 2);
        pen.Cord("M-26 -38L-58 -74", Gold, 4, 1.8f);
        pen.At(-26, -38, hub => Machinery.Cog(hub, 19, 9, Gold, face => face.Line(Circle(0, 0, 9), "#C9701E", 2)));
        Machinery.Cog(pen, 10, 7, "#E0884A");
    }

    static void EmberSail(Pen pen)
    {
        const string Sail = "M2 2L-24 -22L-26 -62L-102 -95Q-70 -70 -102 -48Q-62 -46 -80 -10Q-48 -32 -44 10Q-28 -10 2 2Z";
        Color bone = "#8A2440";
        pen.Solid(Sail, Brush.Down(Red, "#FF7A2E", Yellow), ink: 2, pattern: skin =>
            skin.Fill("M-100 -44Q-80 -62 -66 -56L-76 -46Q-62 -50 -58 -40L-66 -22Q-54 -36 -46 -34L-48 -16Q-36 -30 -28 -24L-24 12H-100Z",
                Yellow.WithAlpha(0.6f)));
        // The ribs run from the wrist at -26, -62 to three corners of the sail: -102, -48, then
        // -80, -10 and -44, 10. Change a corner in Sail and its rib must follow.
        pen.Cord("M-26 -62Q-66 -66 -102 -48M-26 -62Q-62 -46 -80 -10M-26 -62Q-42 -30 -44 10", bone, 2.4f, 1.2f);
        pen.Solid("M-32 -66Q-30 -82 -14 -88Q-20 -76 -19 -62Z", Cream, depth: 1.5f, ink: 1.8f);
        pen.Solid("M6 -1L-19 -26Q-21 -46 -18 -67Q-56 -92 -108 -97Q-58 -80 -31 -58Q-28 -40 -30 -20L-2 7Z", bone, depth: 2, ink: 2);
        pen.Pin(-25, -62, 3.4f);
        pen.Pin(-24, -23, 2.8f);
    }

    static void RimeShard(Pen pen)
    {
        // Grows a crystal from the wing's root, widest at 0.72 of its length: one of 100 has its
        // shoulders at x -72. The blue tint covers just the half below the middle line, which
        // gives the crystal a ridge.
        void Shard(float turn, float length, Color ice) => pen.At(0, 0, turn: turn, paint: shard =>
        {
            float shoulder = -length * 0.72f;
            string outline = $"M0 0L{shoulder} -12L{-length} 0L{shoulder} 12Z";
            shard.Solid(outline, Brush.Across(White, ice, Blue), depth: 1.5f, ink: 2, pattern: facets =>
            {
                facets.Fill($"M0 0H{-length}L{shoulder} 12Z", Blue.WithAlpha(0.35f));
                facets.Line($"M{shoulder} -12l-4 12l4 12", White.WithAlpha(0.8f), 1.2f);
            });
        });

        foreach (var (turn, length) in new[] { (-16, 66), (4, 88), (23, 108), (62, 98), (42, 126) }) Shard(turn, length, Cyan);
        // The short, pale shards stand in gaps of the row behind: 10 between 4 and 23, 32 between
        // 23 and 42, 56 between 42 and 62.
        foreach (var (turn, length) in new[] { (10, 48), (56, 54), (32, 64) }) Shard(turn, length, "#D8FBFF");
        pen.Solid(Star(-3, -3, 13, 7, points: 6), White, depth: 2, ink: 1.8f);
        pen.Fill(Twinkle(-72, -88, 7) + Twinkle(-98, -20, 5), White);
    }
}
