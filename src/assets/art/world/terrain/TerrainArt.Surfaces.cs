using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

// The surfaces that look the same in every theme, so that they read at a glance: bouncy, lethal and moving.
public static partial class TerrainArt
{
    public const float BouncyHeight = 1.7f, SpikesHeight = 2, MoverThickness = 0.9f;

    internal static Brush Molten => Brush.Down("#FFE45E", "#FF9A1E", Lethal, "#B81E3A").At(0, 0.2f, 0.55f, 1);

    /// <summary>A pink pad on springs, <see cref="BouncyHeight"/> from its foot to its top.</summary>
    public static Sprite Bouncy(float width) => Sized("bouncy", width, BouncyHeight, (pen, box) =>
    {
        foreach (float x in Spread(box, 100)) pen.Cord($"M{x - 18} {box.Max.Y - 7}l36 -5l-36 -7l36 -7", Steel, 3.5f);
        pen.Solid(Box(box.X + 12, box.Max.Y - 8, box.Width - 24, 8, 3), Iron, depth: 2);
        PaintCushion(pen, box with { Height = 24 });
    });

    /// <summary>A bouncy block without springs, for walls and bumpers. Its chevrons point up.</summary>
    public static Sprite Cushion(float width, float height) => Sized("cushion", width, height, PaintCushion);

    /// <summary>Points on a striped bar, <see cref="SpikesHeight"/> from its foot to their tips.</summary>
    public static Sprite Spikes(float width) => Sized("spikes", width, SpikesHeight, (pen, box) =>
    {
        float foot = box.Max.Y - 11;
        var hot = Brush.Down("#FFFBE0", "#FFC23A", Lethal, "#C81E30").At(0, 0.25f, 0.55f, 1);
        foreach (float x in Spread(box, 30)) pen.Glow(x, foot - 16, 27, Lethal, 0.4f);
        foreach (var (index, x) in Spread(box, 30).Index())
        {
            float tip = box.Y + index % 2 * 8;
            pen.Solid($"M{x - 13} {foot}L{x} {tip}L{x + 13} {foot}Z", hot, depth: 2, pattern: side =>
                side.Fill($"M{x} {tip}L{x + 15} {foot}H{x + 2}Z", ((Color)"#8A1030").WithAlpha(0.45f)));
        }

        PaintStripes(pen, box with { Y = foot, Height = 11 });
    });

    /// <summary>A still pool with waves along its top and a glow above them.</summary>
    public static Sprite Lava(float width, float height) => Sized("lava", width, height, (pen, box) =>
    {
        int waves = Math.Max(1, (int)(box.Width / 76));
        float half = box.Width / waves / 2;
        string surface = $"M{box.X} {box.Y}" + Repeat($"q{half / 2} -12 {half} 0t{half} 0",
            waves), pool = surface + $"V{box.Max.Y}H{box.X}Z";
        pen.Fill(Box(box.X, box.Y - 50, box.Width, 56), Brush.Down(Orange.WithAlpha(0), Lethal.WithAlpha(0.5f)));
        pen.Outlined(pool, Molten, 2.6f);
        pen.Within(pool, _ => pen.At(0, 5, crest => crest.Line(surface, "#FFF6B0", 4)));
        var jitter = new Jitter(waves);
        foreach (float x in Spread(box, 56))
        {
            float depth = box.Height * jitter.Between(0.25f, 0.6f);
            pen.Line($"M{x - 18} {box.Y + depth}h{jitter.Between(14, 40)}", Yellow.WithAlpha(0.8f), 4);
            pen.Fill(Twinkle(x + jitter.Between(-20, 20), box.Y - jitter.Between(14, 44), 4), Yellow);
            if (jitter.Chance(0.5f)) pen.Pin(x, box.Y + jitter.Between(-3, 12), jitter.Between(4, 8), Yellow);
        }
    });

    public static Sprite HazardStripes(float width, float height) => Sized("hazard stripes", width, height, PaintStripes);

    /// <summary>A gold platform, <see cref="MoverThickness"/> thick, with cogs showing beneath it.</summary>
    public static Sprite Mover(float width) => Sized("mover", width, MoverThickness, (pen, box) =>
    {
        foreach (float x in new[] { box.X + 28, box.Max.X - 28 }) pen.At(x, box.Max.Y, cog => Machinery.Cog(cog, 15, 8, Steel), turn: x);
        pen.Solid(CutBox(box.X, box.Y, box.Width, box.Height, 8), Gold, depth: 4, ink: 3, pattern: face =>
            face.Line("M-12 -6l-7 6l7 6M-28 -6l-7 6l7 6M12 -6l7 6l-7 6M28 -6l7 6l-7 6", Ink, 3.5f));
        pen.Pin(box.X + 13, 0, 3, Steel);
        pen.Pin(box.Max.X - 13, 0, 3, Steel);
    });

    /// <summary>The dotted line that a mover runs along, lying flat between two studs.</summary>
    public static Sprite Track(float length) => Sized("track", length, 0.5f, (pen, box) =>
    {
        pen.Dashes($"M{box.X} 0H{box.Max.X}", Ink.WithAlpha(0.45f), 3.5f, 1, 10);
        pen.Pin(box.X, 0, 5, Steel);
        pen.Pin(box.Max.X, 0, 5, Steel);
    });

    /// <summary>The middles of as many equal slots, each about <paramref name="slot"/> wide, as fit across a box.</summary>
    internal static IEnumerable<float> Spread(Rect box, float slot)
    {
        int count = Math.Max(1, (int)MathF.Round(box.Width / slot));
        return Enumerable.Range(0, count).Select(i => box.X + (i + 0.5f) * box.Width / count);
    }

    internal static void PaintStripes(Pen pen, Rect box) =>
        pen.Solid(Box(box.X, box.Y, box.Width, box.Height, 2), Lethal, depth: 2, light: 0.3f, pattern: bar =>
        {
            for (float x = box.X; x < box.Max.X + box.Height; x += 22) bar.Fill($"M{x} {box.Y}h11l{-box.Height} {box.Height}h-11Z", Ink);
        });

    static void PaintCushion(Pen pen, Rect box) =>
        pen.Solid(Box(box.X, box.Y, box.Width, box.Height, 12), Palette.Bouncy, depth: 4, ink: 2.8f, pattern: pad =>
        {
            for (float y = box.Y + 16; y < box.Max.Y - 4; y += 26)
            {
                foreach (float x in Spread(box.Grown(-8), 26)) pad.Line($"M{x - 8} {y}l8 -8l8 8", White, 3.6f);
            }
        });
}
