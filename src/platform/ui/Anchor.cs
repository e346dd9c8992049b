namespace Skarrow.Platform;

/// <summary>
/// The part of its parent that a widget is tied to, from (0, 0) at the bottom left to (1, 1): a point, or a span it stretches with.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor Centre = At(0.5f, 0.5f);
    public static readonly Anchor Top = At(0.5f, 1);
    public static readonly Anchor Bottom = At(0.5f, 0);
    public static readonly Anchor Left = At(0, 0.5f);
    public static readonly Anchor Right = At(1, 0.5f);
    public static readonly Anchor TopLeft = At(0, 1);
    public static readonly Anchor TopRight = At(1, 1);
    public static readonly Anchor BottomLeft = At(0, 0);
    public static readonly Anchor BottomRight = At(1, 0);
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);

    public static Anchor At(float x, float y) => new(new(x, y), new(x, y));
}
