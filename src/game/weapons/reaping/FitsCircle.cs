namespace Skarrow.Game;

/// <summary>Keeps a whirling picture as large as a circle collider.</summary>
public sealed class FitsCircle : Behaviour
{
    const float DegreesASecond = 160;

    public required CircleCollider Circle { get; init; }

    /// <summary>The picture's own radius.</summary>
    public required float Painted { get; init; }

    protected override void OnLateFrame()
    {
        Node.LocalScale = new(Circle.Radius / Painted);
        Node.LocalRotation += DegreesASecond * Time.Delta;
    }
}
