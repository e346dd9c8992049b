/*
 * Turns a few control points into a smooth curve of spaced points, and joins points as path text
 * by cutting the last character off a polygon's path.
 */
namespace Skarrow.Assets;

static class Spline
{
    /// <summary>A smooth line through the points, as points about <paramref name="spacing"/> apart.</summary>
    public static List<Vector2> Through(IReadOnlyList<Vector2> points, float spacing)
    {
        Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];

        List<Vector2> line = [points[0]];
        for (int i = 0; i < points.Count - 1; i++)
        {
            // Each tangent is 0.7 of the chord between a point's neighbours. Clamping makes an end
            // point its own missing neighbour.
            Vector2 leaving = (Point(i + 1) - Point(i - 1)) * 0.7f, arriving = (Point(i + 2) - Point(i)) * 0.7f;
            for (float t = 0; t < 1; t += 0.004f)
            {
                float rest = 1 - t;
                var at = Vector2.Lerp(Point(i), Point(i + 1), t * t * (3 - 2 * t)) + (leaving * rest - arriving * t) * t * rest;
                // The last control point isn't added as such, so the line can stop short of it.
                if (Vector2.Distance(at, line[^1]) >= spacing) line.Add(at);
            }
        }

        return line;
    }

    /// <summary>Open path data that joins the points.</summary>
    public static string Path(IEnumerable<Vector2> points) => Shapes.Polygon(points)[..^1];
}
