namespace Skarrow.Platform;

/// <summary>A place, a turn in degrees and a scale.</summary>
public readonly record struct Pose(Vector2 Position, float Rotation, Vector2 Scale)
{
    public static readonly Pose Identity = new(Vector2.Zero, 0, Vector2.One);

    /// <summary>A mirror reverses the turns made inside it.</summary>
    float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    public Vector2 PointOut(Vector2 inner) => Position + (inner * Scale).Turned(Rotation);

    public Vector2 PointIn(Vector2 outer)
    {
        var point = (outer - Position).Turned(-Rotation);
        return new(Scale.X == 0 ? 0 : point.X / Scale.X, Scale.Y == 0 ? 0 : point.Y / Scale.Y);
    }

    public float TurnIn(float outer) => (outer - Rotation) * Handedness;

    /// <summary>Where a pose given inside this one lies outside it.</summary>
    public Pose Out(Pose inner) => new(PointOut(inner.Position), Rotation + inner.Rotation * Handedness, Scale * inner.Scale);

    internal Matrix3x2 ToMatrix()
    {
        var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
        return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
    }
}
