using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

// Props that hurt.
public static partial class PropArt
{
    /// <summary>Radius 2 to the tips of its teeth.</summary>
    public static readonly Sprite SawBlade = Art.Sprite("prop saw blade", density: 3, painter: pen =>
    {
        pen.Glow(0, 0, 74, Lethal, 0.8f);
        var teeth = Enumerable.Range(0, 12).SelectMany(i =>
            new[] { Geometry.Direction(i * 30) * 42, Geometry.Direction(i * 30 + 13) * 52, Geometry.Direction(i * 30 + 31) * 57 });
        pen.Solid(Polygon(teeth), Brush.Outwards(Lethal, Lethal, Yellow).At(0, 0.78f, 1), depth: 2);
        pen.Solid(Circle(0, 0, 36), Steel, ink: 1.6f);
        Machinery.Around(pen, 3, blur => blur.Glint("M-14 -25Q0 -32 14 -25"));
        pen.Solid(Circle(0, 0, 19), Lethal, hub => hub.Rays(0, 0, 24, 5, Ink), 2, 1.8f);
        pen.Pin(0, 0, 6, Steel);
    });

    /// <summary>Stands 4 tall; arcs start from its ball, 3.4 up.</summary>
    public static readonly Sprite Coil = Prop("coil", pen =>
    {
        pen.Glow(0, -95, 44, Cyan, 0.8f);
        pen.Solid("M-9 -84H9L13 -14H-13Z", Iron, depth: 3);
        for (int i = 0; i < 5; i++) pen.Solid(Box(-14 - i * 2, -76 + i * 12, 28 + i * 4, 8, 4), "#F0944A", depth: 2, ink: 1.8f);
        TerrainArt.PaintStripes(pen, new(-30, -15, 60, 15));
        pen.Solid(Circle(0, -95, 17), Brush.Outwards(White, Cyan), bolt => bolt.Fill("M3 -108L-8 -93H-1L-3 -82L8 -98H1Z", Blue), 3);
    });

    /// <summary>Three shapes of one bolt to flicker between: level, 8 long, and meant to be stretched.</summary>
    public static readonly IReadOnlyList<Sprite> Arcs = [.. Enumerable.Range(0, 3).Select(shape => Prop($"arc {shape}", pen =>
    {
        var jitter = new Jitter(shape);
        string Kink(int step, float sway) => $"L{step * 19} {jitter.Between(-0.3f, 1) * (step % 2 == 0 ? sway : -sway)}";
        string Bolt(float sway) => $"M-112 0{string.Concat(Enumerable.Range(-5, 11).Select(step => Kink(step, sway)))}L112 0";

        string main = Bolt(17);
        pen.Glow(0, 0, 124, Cyan, 0.5f, radiusY: 34);
        pen.Line(Bolt(-22), Yellow, 2);
        pen.Line(main, Blue, 9);
        pen.Line(main, Cyan, 6);
        pen.Line(main, White, 2.6f);
    }))];

    /// <summary>Fires to the right from its lens, which is the pivot; its back plate is 2 to the left.</summary>
    public static readonly Sprite LaserEmitter = Prop("laser emitter", pen =>
    {
        pen.Glow(0, 0, 26, Lethal, 0.8f);
        pen.Solid(Oval(-4, 0, 9, 11), Brush.Outwards(Cream, Lethal), depth: 1.5f);
        pen.Solid("M-46 -20H-24L-12 -12V12L-24 20H-46Z", Iron, fins => fins.Line("M-37 -11V11M-30 -11V11", Steel, 2.5f));
        pen.Solid(Box(-15, -16, 9, 32, 3), Gold, depth: 2);
        TerrainArt.PaintStripes(pen, new(-56, -28, 13, 56));
    });

    /// <summary>Stands 0.7 tall and 2 wide. It is pale, so that a tint shows when it is set off.</summary>
    public static readonly Sprite Mine = Prop("mine", pen =>
    {
        pen.Solid("M-20 -6L-27 -18L-12 -11ZM20 -6L27 -18L12 -11Z", Steel, depth: 1, ink: 1.8f);
        pen.Glow(0, -17, 14, Lethal);
        pen.Solid(Box(-6, -21, 12, 10, 4), Lethal, depth: 1.5f, ink: 1.8f);
        pen.Solid("M-26 0Q-22 -15 0 -15Q22 -15 26 0Z", "#E4E0F0", depth: 2.5f);
        TerrainArt.PaintStripes(pen, new(-28, -5, 56, 5));
    });

    /// <summary>A rock of radius 1.5 falling straight down, with its flames above it.</summary>
    public static readonly Sprite Meteor = Prop("meteor", pen =>
    {
        const string Flames =
            "M-48 6Q-58 -40 -40 -84Q-34 -64 -24 -58Q-26 -110 2 -156Q4 -108 22 -76Q32 -86 36 -108Q60 -48 48 6Q40 50 0 50Q-40 50 -48 6Z";
        pen.Glow(0, -10, 84, Lethal, 0.6f);
        pen.Outlined(Flames, Brush.Down(Lethal, Orange, Yellow), 2.3f);
        pen.At(0, 0, core => core.Fill(Flames, Brush.Down(Yellow, Cream)), scale: 0.68f);
        pen.Solid("M-40 -10L-26 -33L2 -41L30 -30L41 -4L33 25L8 41L-20 36L-37 17Z", "#74466A", depth: 6, pattern: rock =>
        {
            rock.Fill(Oval(-14, -17, 9, 7) + Oval(20, -12, 6, 5) + Oval(-22, 12, 4, 4), "#4E2C54");
            rock.Line("M-18 36L-6 16L-10 4M-6 16L12 10L30 24M12 10L8 -4", Orange, 3.4f);
        });
    });

    /// <summary>A level beam 1 thick. It tiles, so scroll its texture to make it pulse along.</summary>
    public static Sprite LaserBeam(float length) => TerrainArt.Sized("laser beam", length, 1, tiles: true, painter: (pen, box) =>
    {
        pen.Fill(Outline(box), Brush.Down(Lethal.WithAlpha(0), Lethal, Lethal, Lethal.WithAlpha(0)));
        pen.Fill(Box(box.X, -2.5f, box.Width, 5), "#FFE9A8");
        foreach (float x in TerrainArt.Spread(box, 56)) pen.Fill(Oval(x, 0, 18, 5), White);
    });

    /// <summary>Translucent water with waves along its top. It tiles sideways, so scroll its texture to make it flow.</summary>
    public static Sprite Water(float width, float height) =>
        Liquid("water", width, height, Brush.Down(Cyan.WithAlpha(0.8f), Blue.WithAlpha(0.88f), "#2A3A9A"), "#E4FCFF");

    /// <summary>Lava that tiles and flows as <see cref="Water"/> does.</summary>
    public static Sprite LavaFlow(float width, float height) => Liquid("lava flow", width, height, TerrainArt.Molten, "#FFF6B0");

    static Sprite Liquid(string name, float width, float height, Brush body, Color foam) =>
        TerrainArt.Sized(name, width, height, tiles: true, painter: (pen, box) =>
        {
            float[] waves = [.. TerrainArt.Spread(box, 112)];
            float half = box.Width / waves.Length / 2, start = box.X - 2 * half;
            string surface = $"M{start} {box.Y + 11}" + Repeat($"q{half / 2} -12 {half} 0t{half} 0", waves.Length + 2);

            // The last rows stay clear, or smoothing would wrap them round into a line above the waves.
            pen.Fill(surface + $"V{box.Max.Y - 2}H{start}Z", body);
            pen.At(0, 3, crest => crest.Line(surface, foam, 5));
            pen.Line(surface, Ink, 2.6f);
            foreach (float x in waves) pen.Line($"M{x - 36} {-box.Height * 0.12f}h30M{x + 8} {box.Height * 0.08f}h18",
                foam.WithAlpha(0.5f), 4);
        });
}
