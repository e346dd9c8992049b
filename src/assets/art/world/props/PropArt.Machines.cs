using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

// Props that turn, push and carry. What moves a fighter is gold, like the moving platforms.
public static partial class PropArt
{
    /// <summary>Radius 4 to the tips of its teeth and 3.5 to their roots.</summary>
    public static readonly Sprite BigCog = Prop("big cog", pen => Machinery.Cog(pen, 4 * Unit, 16, Gold, face =>
    {
        face.Line(Circle(0, 0, 84), "#C9701E", 3);
        Machinery.Around(face, 6, spoke =>
        {
            spoke.Outlined("M-12 -38Q0 -42 12 -38L27 -68Q0 -80 -27 -68Z", "#8A4A3A", 2);
            spoke.Pin(0, 90, 3, Steel);
        });
    }));

    /// <summary>Radius 0.8: the axle of a turning beam.</summary>
    public static readonly Sprite Hub = Prop("hub", pen => Machinery.Cog(pen, 0.8f * Unit, 8, Steel));

    /// <summary>Stands 1.3 tall and 4 wide, and blows upwards.</summary>
    public static readonly Sprite Fan = Prop("fan", pen =>
    {
        pen.Solid("M-44 0L-54 -30H54L44 0Z", Teal, ink: 3);
        pen.Outlined(Box(-38, -24, 76, 18, 6), Deep, 1.5f);
        pen.Solid("M0 -15Q-20 -27 -34 -17Q-20 -7 0 -15Q20 -3 34 -13Q20 -23 0 -15Z", Steel, depth: 1.5f, ink: 1);
        pen.Pin(0, -15, 4);
        pen.Solid(Box(-58, -37, 116, 9, 4), Steel, grille => grille.Dashes("M-48 -33H52", Iron, 3, 5, 8), 2);
    });

    /// <summary>An engine facing right, 14 by 6. Its wheels touch the bottom of that rectangle.</summary>
    public static readonly Sprite Train = Prop("train", pen =>
    {
        pen.Solid("M96 -30L88 -74H82V-86H138V-74H132L124 -30Z", Iron, band => band.Fill(Box(80, -88, 60, 13), Gold), ink: 3);
        pen.Solid("M-6 -40Q-6 -68 16 -68Q38 -68 38 -40Z", Gold, ink: 3);
        pen.Glow(182, -12, 44, Yellow, 0.8f);
        pen.Solid(Box(158, -28, 26, 32, 8), Brush.Across(Gold, Cream), ink: 3);
        pen.Solid(Box(-90, -46, 258, 88, 30), Teal, depth: 9, ink: 3, pattern: boiler =>
        {
            boiler.Fill(Box(128, -50, 50, 100), Iron);
            foreach (int x in new[] { -30, 56, 124 }) boiler.Outlined(Box(x, -50, 9, 100), Gold, 1.4f);
            boiler.Glint("M-10 -30H44M76 -30H112", 5);
        });
        pen.Solid(Box(-188, -72, 112, 114, 4), "#C9364A", cab => cab.Line(Box(-172, -2, 80, 30, 4), Gold, 2.5f), 6, 3);
        Window(pen, -172, 80);
        pen.Solid(CutBox(-196, -84, 130, 16, 8), Iron, ink: 3);
        TerrainArt.PaintStripes(pen, new(-194, 36, 366, 16));
        pen.Solid("M146 34H172L198 80H146Z", Lethal, bars => bars.Line("M156 40L160 80M166 40L178 80", Ink, 4), ink: 3);
        foreach (var (x, radius) in new[] { (-136, 36), (-52, 36), (44, 22), (106, 22) }) TrainWheel(pen, x, radius);
        pen.Cord("M-122 60H-38L40 50", Steel, 6);
    });

    /// <summary>A coach for the <see cref="Train"/>, also 14 by 6.</summary>
    public static readonly Sprite Carriage = Prop("carriage", pen =>
    {
        pen.Cord("M-196 44H196", Iron, 7);
        pen.Solid(Box(-184, -72, 368, 114, 4), "#C9364A", side => side.Line(Box(-168, -2, 336, 30, 4), Gold, 2.5f), 6, 3);
        for (int x = -166; x < 160; x += 70) Window(pen, x, 52);
        pen.Solid(CutBox(-194, -84, 388, 16, 8), Iron, ink: 3);
        TerrainArt.PaintStripes(pen, new(-186, 36, 372, 16));
        foreach (int x in new[] { -138, -84, 84, 138 }) TrainWheel(pen, x, 22);
    });

    /// <summary>A signal's housing, of radius 1, with a pale lens for <see cref="AlarmLight"/> to colour.</summary>
    public static readonly Sprite AlarmLamp = Prop("alarm lamp", pen =>
    {
        pen.Solid(CutBox(-30, -30, 60, 60, 14), Iron, ink: 3);
        pen.Solid(Circle(0, 0, 22), Gold, depth: 2, ink: 1.6f);
        pen.Solid(Circle(0, 0, 17), White, lens => lens.Line(Circle(0, 0, 10) + Circle(0, 0, 4), Steel, 1.6f), 2, 1.4f);
        pen.Pin(22, -22);
        pen.Pin(-22, 22);
    });

    /// <summary>A white glare of radius 3, strong enough to show under a faint tint.</summary>
    public static readonly Sprite AlarmLight = Prop("alarm light", pen =>
    {
        pen.Fill(Circle(0, 0, 3 * Unit), Brush.Outwards(White, White, White.WithAlpha(0)).At(0, 0.45f, 1));
        pen.Rays(0, 0, 3 * Unit, 8, White.WithAlpha(0.5f));
    });

    /// <summary>Ground that jumps: a gold head 1.2 thick on a ram as wide as itself.</summary>
    public static Sprite Piston(float width, float height) => TerrainArt.Sized("piston", width, height, (pen, box) =>
    {
        pen.Solid(Box(box.X + 4, box.Y, box.Width - 8, box.Height, 3), Brush.Across(Iron, Steel, "#8F98C0", Iron), ink: 3, pattern: ram =>
        {
            for (float y = box.Y + 62; y < box.Max.Y; y += 48) ram.Outlined(Box(box.X, y, box.Width, 9), Iron, 1.4f);
        });
        pen.Solid(CutBox(box.X, box.Y, box.Width, 34, 9), Gold, depth: 4, ink: 3, pattern: head =>
        {
            foreach (float x in TerrainArt.Spread(box.Grown(-8), 32)) head.Line($"M{x - 8} {box.Y + 21}l8 -9l8 9", Ink, 3.5f);
        });
    });

    /// <summary>A gold lattice beam, for whatever turns or swings.</summary>
    public static Sprite Girder(float width, float height) => TerrainArt.Sized("girder", width, height, (pen, box) =>
    {
        var web = box.Grown(-6);
        pen.Solid(CutBox(box.X, box.Y, box.Width, box.Height, 7), Gold, depth: 3, ink: 3);
        pen.Outlined(Outline(web), "#8A4A3A", 1.2f);
        pen.Within(Outline(web), lattice =>
        {
            foreach (float x in TerrainArt.Spread(web, 34)) lattice.Cord($"M{x - 17} {web.Max.Y}L{x} {web.Y}L{x + 17} {web.Max.Y}",
                Gold, 4, 1.1f);
        });
    });

    /// <summary>A belt 1.2 thick on rollers. Lay <see cref="ConveyorArrows"/> 2.4 shorter over its middle.</summary>
    public static Sprite Conveyor(float width) => TerrainArt.Sized("conveyor", width, 1.2f, (pen, box) =>
    {
        var frame = box.Grown(-6);
        pen.Solid(Outline(box, 16), Iron, belt => belt.Dashes(Outline(box.Grown(-2), 14), Steel, 2.5f, 3, 9), 2, 3);
        pen.Solid(Outline(frame, 10), Gold, depth: 2, ink: 1.4f);
        foreach (float x in new[] { box.X + 17, box.Max.X - 17 }) pen.At(x, 0, roller => Machinery.Cog(roller, 11, 7, Steel));
    });

    /// <summary>Chevrons pointing right. They tile, so scroll the texture to run the belt.</summary>
    public static Sprite ConveyorArrows(float width) => TerrainArt.Sized("conveyor arrows", width, 0.7f, tiles: true, painter: (pen, box) =>
    {
        foreach (float x in TerrainArt.Spread(box, 24)) pen.Line($"M{x - 3} -6l7 6l-7 6", Ink, 3.5f);
    });

    /// <summary>Wisps of rising air. They tile, so scroll the texture upwards.</summary>
    public static Sprite Updraught(float width, float height) =>
        TerrainArt.Sized("updraught", width, height, tiles: true, painter: (pen, box) =>
        {
            var jitter = new Jitter(1);
            pen.Fill(Outline(box), Brush.Across(White.WithAlpha(0), White.WithAlpha(0.2f), White.WithAlpha(0)));
            foreach (float x in TerrainArt.Spread(box.Grown(-8), 24))
            {
                for (float y = box.Y + jitter.Between(4, 70); y < box.Max.Y - 56; y += jitter.Between(80, 130))
                    pen.Line($"M{x} {y}q5 13 0 26t0 26", Landscape.Fading(White), 3);
            }
        });

    /// <summary>A rail on its sleepers, 0.6 high.</summary>
    public static Sprite Rails(float width) => TerrainArt.Sized("rails", width, 0.6f, (pen, box) =>
    {
        foreach (float x in TerrainArt.Spread(box, 42)) pen.Outlined(Box(x - 11, -1, 22, 9, 2), Brush.Down(Wood, Wood.Darker()));
        pen.Outlined(Box(box.X, box.Y, box.Width, 7, 2), Brush.Down(White, Steel, Iron));
    });

    static void Window(Pen pen, float x, float width) =>
        pen.Solid(Box(x, -56, width, 40, 9), Brush.Down(Cream, Yellow), glass => glass.Glint($"M{x + 10} -28l16 -20", 5), 2);

    static void TrainWheel(Pen pen, float x, float radius) => pen.At(x, 3 * Unit - radius, wheel =>
    {
        wheel.Solid(Circle(0, 0, radius), Steel, ink: 3);
        wheel.Solid(Circle(0, 0, radius - 6), Deep, spokes => spokes.Rays(0, 0, radius, 8, Red), 1, 1.2f);
        wheel.Pin(0, 0, radius * 0.22f);
    });
}
