namespace Skarrow.Game;

/// <summary>A weapon that remembers its aim but keeps its own time, so that it writes its whole step itself.</summary>
public abstract class AimedWeapon : Weapon
{
    /// <summary>The last input that was not zero.</summary>
    protected Vector2 power { get; private set; }

    protected void ReadAim()
    {
        direction = ReadInput().Normalized();
        if (direction != Vector2.Zero) power = direction;
    }

    /// <summary>A weapon that has never been aimed takes the way it points, which is its own y axis.</summary>
    protected void AimByDefault()
    {
        if (power == Vector2.Zero) power = Node.Up;
    }
}
