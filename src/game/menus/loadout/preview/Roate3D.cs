namespace Skarrow.Game;

/// <summary>Turns a preview about its upright axis as the pointer drags across this widget.</summary>
public sealed class Roate3D : PointerTarget
{
    const float SettleSeconds = 0.25f;

    Vector2 mPrevPos;
    float angle;

    /// <summary>What turns.</summary>
    public required Node m_Transform { get; init; }

    /// <summary>Degrees for each pixel dragged.</summary>
    public float speedRotate { get; init; } = 0.5f;

    public void FaceFront()
    {
        m_Transform.StopTweens();
        TurnTo(0);
    }

    protected override void OnPress(Vector2 point)
    {
        m_Transform.StopTweens();
        mPrevPos = Canvas.PixelOf(point);
    }

    protected override void OnDrag(Vector2 point)
    {
        var pixel = Canvas.PixelOf(point);
        if (m_Transform.Up.Y >= 0) TurnTo(angle - (pixel - mPrevPos).X * speedRotate);
        mPrevPos = pixel;
    }

    /// <summary>A flat figure left edge-on could not be seen, so it falls to its nearer side.</summary>
    protected override void OnRelease(Vector2 point) =>
        m_Transform.TweenValue(angle, 180 * MathF.Round(angle / 180), SettleSeconds, TurnTo);

    void TurnTo(float degrees) => m_Transform.LocalScale = Rotate.ScaleAt(angle = degrees);
}
