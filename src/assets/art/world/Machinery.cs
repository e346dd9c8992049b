using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>Mechanical pieces that terrain, props and companions share, each painted round the origin.</summary>
static class Machinery
{
    public static void Cog(Pen pen, float radius, int teeth, Color metal, Action<Pen>? pattern = null)
    {
        float pitch = 360f / teeth, root = radius * (1 - 2.1f / teeth);
        (float Reach, float Along)[] tooth = [(root, -0.33f), (radius, -0.19f), (radius, 0.19f), (root, 0.33f)];
        var corners = Enumerable.Range(0, teeth).SelectMany(i =>
            tooth.Select(corner => Geometry.Direction((i + corner.Along) * pitch) * corner.Reach));
        pen.Solid(Polygon(corners), metal, pattern, depth: 2 + radius / 40);
        pen.Pin(0, 0, radius * 0.2f, Iron);
    }

    /// <summary>Paints the same thing several times, turned evenly round the origin.</summary>
    public static void Around(Pen pen, int times, Action<Pen> paint)
    {
        for (int i = 0; i < times; i++) pen.At(0, 0, paint, turn: i * 360f / times);
    }
}
