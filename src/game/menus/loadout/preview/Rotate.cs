namespace Skarrow.Game;

/// <summary>Spins a flat picture about its upright axis, like a coin on a table.</summary>
public sealed class Rotate : Behaviour
{
    const float DegreesPerSecond = 100;

    /// <summary>Degrees; at 0 it faces the player.</summary>
    float angle;

    /// <summary>The scale of something flat that is turned this many degrees about its upright axis.</summary>
    public static Vector2 ScaleAt(float degrees) => new(MathF.Cos(float.DegreesToRadians(degrees)), 1);

    protected override void OnFrame()
    {
        angle = (angle + DegreesPerSecond * Time.Delta) % 360;
        Node.LocalScale = ScaleAt(angle);
    }
}
