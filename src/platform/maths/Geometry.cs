namespace Skarrow.Platform;

/// <summary>Plane geometry. Angles are in degrees and grow anticlockwise when y points up.</summary>
public static class Geometry
{
    const float Tiny = 1e-5f;

    /// <summary>The vector with length 1; the zero vector stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        float length = vector.Length();
        return length > Tiny ? vector / length : Vector2.Zero;
    }

    public static Vector2 Turned(this Vector2 vector, float degrees)
    {
        if (degrees == 0) return vector;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The angle from the x axis, in -180..180.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Direction(float degrees) => Vector2.UnitX.Turned(degrees);

    /// <summary>The same angle in -180..180.</summary>
    public static float Wrap(float degrees) => MathF.IEEERemainder(degrees, 360);
}
