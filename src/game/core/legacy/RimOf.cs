namespace Skarrow.Game;

/// <summary>Keeps an outline sprite in the shape of its body part, whichever hero that belongs to and whichever way it faces.</summary>
public sealed class RimOf : Behaviour
{
    public required SpriteRenderer Part { get; init; }
    public required SpriteRenderer Rim { get; init; }

    protected override void OnLateFrame() => (Rim.Sprite, Rim.FlipX) = (Part.Sprite is { } sprite ? Rims.Of(sprite) : null, Part.FlipX);
}
