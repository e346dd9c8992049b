namespace Skarrow.Platform;

public sealed record StickKeys(Key Up, Key Left, Key Down, Key Right)
{
    public static readonly StickKeys Arrows = new(Key.Up, Key.Left, Key.Down, Key.Right);
    public static readonly StickKeys Esdf = new(Key.E, Key.S, Key.D, Key.F);
}

/// <summary>An on-screen stick, dragged with the pointer or driven by four keys. A held key is a touched stick.</summary>
public sealed class Stick : PointerTarget
{
    /// <summary>Two keys never come up in the very same frame; a diagonal survives this many frames on one of them.</summary>
    const int DiagonalGraceFrames = 4;

    Vector2 dragged, keyed;
    long polledInFrame, diagonalInFrame;

    public required StickKeys Keys { get; init; }
    public required Widget Knob { get; init; }

    /// <summary>How far the knob goes from the centre, in canvas units.</summary>
    public required float Reach { get; init; }

    /// <summary>The deflection, at most 1 long.</summary>
    public Vector2 Direction => !IsLive ? Vector2.Zero : IsPressed ? dragged : Keyed();

    public bool IsTouched =>
        IsLive && (IsPressed || Input.IsHeld(Keys.Up) || Input.IsHeld(Keys.Left) || Input.IsHeld(Keys.Down) || Input.IsHeld(Keys.Right));

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point)
    {
        var offset = Widget.WorldPose.PointIn(point) / Reach;
        dragged = offset.Length() > 1 ? offset.Normalized() : offset;
    }

    protected internal override void OnFrame() => Knob.LocalPosition = Vector2.Lerp(Knob.LocalPosition, Direction * Reach, 0.6f);

    Vector2 Keyed()
    {
        long frame = Time.FrameCount;
        if (polledInFrame == frame) return keyed;
        polledInFrame = frame;

        var now = new Vector2(Axis(Keys.Left, Keys.Right), Axis(Keys.Down, Keys.Up));
        if (now.X != 0 && now.Y != 0) diagonalInFrame = frame;
        else if (Vector2.Dot(now, keyed) > 0 && frame - diagonalInFrame <= DiagonalGraceFrames) return keyed;
        return keyed = now.Normalized();

        static int Axis(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);
    }
}
