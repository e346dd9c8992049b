/*
 * Paints an island from back to front: the wash at its foot, the cliff, the lip, then the land.
 * One radius function, ShoreAt, shapes both the painted shore and the test for whether a point is
 * on land, so the two agree. X and Y also feed the wobble of the shore, so moving an island
 * reshapes it.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A table of land with an uneven shore and a cliff under it.</summary>
/// <param name="Squareness">2 is an oval; more fills the corners.</param>
sealed record Island(float X, float Y, float HalfWidth, float HalfDepth, float Squareness = 2.7f)
{
    const float ShoreStep = 9, CliffHeight = 46;

    /// <summary>How far out a point lies: 0 in the middle and 1 on the shore.</summary>
    public float Remoteness(Vector2 point)
    {
        Vector2 offset = new((point.X - X) / HalfWidth, (point.Y - Y) / HalfDepth);
        return offset.Length() / ShoreAt(MathF.Atan2(offset.Y, offset.X));
    }

    /// <param name="wash">Where the cliff meets what the island stands in.</param>
    /// <param name="surface">Painted on the land.</param>
    public void Paint(Pen pen, GroundLook look, Brush land, Color wash, Action<Pen> surface)
    {
        var shore = Shore();
        string top = Polygon(shore);
        pen.At(0, CliffHeight + 6, foot =>
        {
            foot.Dashes(top, wash.WithAlpha(0.25f), 62, 60, 110);
            foot.Line(top, wash.WithAlpha(0.45f), 36);
            foot.Line(top, wash, 14);
        });
        PaintCliff(pen, shore, look);
        pen.At(0, 9, lip => lip.Outlined(top, look.Cap.Darker(0.28f), 2.6f));
        pen.Line(top, Ink, 5.2f);
        // Hides the ink just drawn along the front, where the lip shows instead; the ink stays
        // visible at the back.
        pen.At(0, 5, lip => lip.Fill(top, look.Cap.Darker(0.28f)));
        pen.Fill(top, land);
        pen.Within(top, inside =>
        {
            surface(inside);
            inside.Line(top, look.Rim.WithAlpha(0.7f), 9);
        });
    }

    float ShoreAt(float angle)
    {
        // With a squareness of 2 this sum is 1 and the radius too; with 2.7 the radius at 45
        // degrees grows to about 1.09.
        float round = MathF.Pow(MathF.Abs(MathF.Cos(angle)), Squareness) + MathF.Pow(MathF.Abs(MathF.Sin(angle)), Squareness);
        // Whole multiples of the angle close the shore without a jump, and give Remoteness, whose
        // angles run from -π to π, the same radius as Shore.
        float wobble = 0.03f * MathF.Sin(5 * angle + X) + 0.02f * MathF.Sin(9 * angle + Y) + 0.008f * MathF.Sin(23 * angle);
        return MathF.Pow(round, -1 / Squareness) * (1 + wobble);
    }

    /// <summary>Clockwise from the right, so its first half is the front.</summary>
    Vector2[] Shore()
    {
        // Three times the two halves roughly gives the circumference, so 120 by 95 makes 71 points
        // about 9 apart.
        int count = (int)((HalfWidth + HalfDepth) * 3 / ShoreStep);
        return [.. Enumerable.Range(0, count).Select(i => 360f * i / count).Select(degrees =>
            new Vector2(X, Y) + Geometry.Direction(degrees) * new Vector2(HalfWidth, HalfDepth) * ShoreAt(degrees * MathF.PI / 180))];
    }

    void PaintCliff(Pen pen, Vector2[] shore, GroundLook look)
    {
        var jitter = new Jitter((int)X);
        List<Vector2[]> columns = [];
        // Starts before the front half and ends past it, so the cliff wraps round both sides; the
        // indices wrap too.
        for (int i = -4; i < shore.Length / 2 + 3; i += 3)
        {
            Vector2 from = shore[(i + shore.Length) % shore.Length], to = shore[(i + 3 + shore.Length) % shore.Length];
            Vector2 drop = new(0, CliffHeight + (look.Riveted ? 4 : jitter.Between(-3, 9)));
            columns.Add([from, to, to + drop * 0.92f, Vector2.Lerp(from, to, 0.5f) + drop * 1.08f, from + drop * 0.92f]);
        }

        // All the ink goes down before any rock, so the heavy line shows only round the cliff as a
        // whole.
        foreach (var column in columns) pen.Line(Polygon(column), Ink, 5.2f);
        foreach (var column in columns.OrderBy(column => column[0].Y))
        {
            var rock = look.Rock.Mix(jitter.OneOf(look.Tints), jitter.Between(0.1f, 0.7f));
            pen.Solid(Polygon(column), Brush.Down(rock, rock, rock.Mix(look.Depths, 0.55f)), depth: 4, ink: 0.7f, light: 0.25f);
            var middle = column[3] - new Vector2(0, jitter.Between(14, 26));
            if (look.Riveted) pen.Pin(column[3].X, column[3].Y - 16, 2.4f, Steel);
            else if (jitter.Chance(0.5f)) pen.Line($"M{middle.X - 6} {middle.Y}l7 3l5 -2", look.Depths.WithAlpha(0.5f), 1.6f);
        }
    }
}
