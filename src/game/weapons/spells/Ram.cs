namespace Skarrow.Game;

/// <summary>The pad of a piston: it shoots out along its y axis when shown, and its picture stretches from where it began.</summary>
public sealed class Ram : Behaviour
{
    /// <summary>How far the picture reaches behind the starting point and ahead of the pad's middle.</summary>
    const float Overhang = 0.5f;

    Vector2 foot;

    public required float Speed { get; init; }
    public required Node Picture { get; init; }

    /// <summary>The picture's own length.</summary>
    public required float Length { get; init; }

    protected override void OnEnable() => (foot, Node.Body!.Velocity) = (Node.Position - Node.Up * Overhang, Node.Up * Speed);

    protected override void OnLateFrame()
    {
        var stroke = Node.Position + Node.Up * Overhang - foot;
        Picture.Place(foot + stroke / 2, stroke.Angle() - 90);
        Picture.LocalScale = Picture.LocalScale with { Y = stroke.Length() / Length };
    }
}
