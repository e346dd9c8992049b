using static System.FormattableString;

namespace Skarrow.Assets;

/// <summary>
/// Common outlines as SVG path data, in art pixels with y down. Join two with <c>+</c>. The numbers are written with a point
/// whatever the culture, for some of these are built as a class loads, outside the painters.
/// </summary>
public static class Shapes
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z");

    /// <summary>A rectangle from its top left corner, with corners rounded by <paramref name="round"/>.</summary>
    public static string Box(float x, float y, float width, float height, float round = 0)
    {
        float r = round, across = width - 2 * r, down = height - 2 * r;
        return Invariant($"M{x + r} {y}h{across}q{r} 0 {r} {r}v{down}q0 {r} {-r} {r}h{-across}q{-r} 0 {-r} {-r}v{-down}q0 {-r} {r} {-r}Z");
    }

    /// <summary>A rectangle with cut corners, the top left and bottom right ones large: the shape of the interface.</summary>
    public static string CutBox(float x, float y, float width, float height, float cut = 12)
    {
        float small = cut * 0.35f, right = x + width, bottom = y + height;
        return Polygon(
            new(x + cut, y), new(right - small, y), new(right, y + small), new(right, bottom - cut),
            new(right - cut, bottom), new(x + small, bottom), new(x, bottom - small), new(x, y + cut));
    }

    public static string Polygon(params IEnumerable<Vector2> corners) =>
        "M" + string.Join('L', corners.Select(corner => Invariant($"{corner.X} {corner.Y}"))) + "Z";

    public static string Star(float x, float y, float outer, float inner, int points = 5, float turn = -90) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i =>
            new Vector2(x, y) + Geometry.Direction(turn + i * 180f / points) * (i % 2 == 0 ? outer : inner)));

    /// <summary>A four-pointed sparkle with hollow sides.</summary>
    public static string Twinkle(float x, float y, float r) =>
        Invariant($"M{x} {y - r}Q{x} {y} {x + r} {y}Q{x} {y} {x} {y + r}Q{x} {y} {x - r} {y}Q{x} {y} {x} {y - r}Z");

    /// <summary>The same piece of relative path data several times over: scallops, zigzags, waves.</summary>
    public static string Repeat(string piece, int times) => string.Concat(Enumerable.Repeat(piece, times));
}
