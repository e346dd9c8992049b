using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

// The seven parts put together in pictures that do not move.
abstract partial class Costume
{
    const float HeadAboveWaist = 61;

    /// <summary>The whole figure at ease, about its waist.</summary>
    public void Standing(Pen pen)
    {
        pen.At(1, -HeadAboveWaist, Hair);
        Jointed(pen, new(17, -28), UpperArm, 24, Forearm, turn: -24, bend: -34);
        Jointed(pen, new(8, 13), Thigh, 31, Shin, turn: -14, bend: 14);
        Jointed(pen, new(-8, 13), Thigh, 31, Shin, turn: 12, bend: -12);
        Torso(pen);
        Hips(pen);
        Jointed(pen, new(-19, -27), UpperArm, 24, Forearm, turn: 20, bend: -26);
        pen.At(1, -HeadAboveWaist, Head);
    }

    /// <summary>Head and shoulders inside a circle about the origin, as large as the headgear allows.</summary>
    public void Portrait(Pen pen, float radius)
    {
        const float closest = 44, clearance = 2;
        var head = Art.Unshared(Id, Head, density: 0.5f);
        var centre = new Vector2(head.Bounds.X + head.Bounds.Width / 2, head.Bounds.Y + head.Bounds.Height / 2 + 5);
        float scale = radius / Math.Max(closest, ReachFrom(centre, head) + clearance);
        pen.Within(Circle(0, 0, radius), disc => disc.At(-centre.X * scale, (HeadAboveWaist - centre.Y) * scale, Standing, scale: scale));
    }

    static void Jointed(Pen pen, Vector2 root, Action<Pen> upper, float length, Action<Pen> lower, float turn, float bend) =>
        pen.At(root.X, root.Y, turn: turn, paint: limb =>
        {
            upper(limb);
            limb.At(0, length, lower, bend);
        });

    /// <summary>How far from a point a sprite's solid paint reaches; glows do not count.</summary>
    static float ReachFrom(Vector2 point, Sprite sprite)
    {
        var (width, height, rgba) = sprite.Paint();
        var box = sprite.Bounds;
        return Enumerable.Range(0, width * height)
            .Where(i => rgba[4 * i + 3] > 200)
            .Select(i => new Vector2(box.X + (i % width + 0.5f) * box.Width / width, box.Y + (i / width + 0.5f) * box.Height / height))
            .Max(place => Vector2.Distance(place, point));
    }
}
