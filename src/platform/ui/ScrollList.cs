namespace Skarrow.Platform;

/// <summary>
/// A window on a list that is longer than itself, dragged, flung or rolled with the wheel. Items go into <see cref="Content"/>,
/// a line along the window's top (or left) edge, and hang down (or to the right) from it. The list is as long as they reach.
/// </summary>
public sealed class ScrollList : PointerTarget
{
    const float UnitsPerNotch = 130, ShortestThumb = 48;

    /// <summary>How fast a glide closes on its end, per second.</summary>
    const float Damping = 9;

    /// <summary>A fling goes as far as it would in this time at the speed it was let go.</summary>
    const float FlingSeconds = 0.2f;

    float goal, grabbedAt, lastOffset, speed;

    public required Widget Content { get; init; }
    public bool Horizontal { get; init; }

    /// <summary>The scroll bar's handle. It travels the length of its parent and hides when everything fits.</summary>
    public Widget? Thumb { get; init; }

    /// <summary>Room left after the last item.</summary>
    public float Padding { get; init; }

    /// <summary>How far the list has been scrolled from its start, in canvas units.</summary>
    public float Offset => -Along(Content.LocalPosition);

    public float MaxOffset
    {
        get
        {
            float reach = 0;
            for (int i = 0; i < Content.Children.Count; i++)
                if (Content.Children[i] is Widget { Active: true } item)
                    reach = Math.Max(reach, Along(item.LocalPosition) + LengthOf(item) / 2);
            return Math.Max(0, reach + Padding - LengthOf(Widget));
        }
    }

    protected internal override bool TakesDrags => true;

    /// <summary>The direction in which the items follow each other.</summary>
    Vector2 Onwards => Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    public void ScrollTo(float offset, bool glide = false)
    {
        goal = Math.Clamp(offset, 0, MaxOffset);
        if (!glide) Content.LocalPosition = -Onwards * goal;
    }

    /// <summary>Brings a child of <see cref="Content"/> as near the middle as it can come.</summary>
    public void ScrollTo(Node item, bool glide = false) => ScrollTo(Along(item.LocalPosition) - LengthOf(Widget) / 2, glide);

    protected internal override void OnPress(Vector2 point) => (grabbedAt, lastOffset, speed) = (Offset + PlaceOf(point), Offset, 0);

    protected internal override void OnDrag(Vector2 point) => ScrollTo(grabbedAt - PlaceOf(point));

    protected internal override void OnRelease(Vector2 point) => ScrollTo(Offset + speed * FlingSeconds, glide: true);

    protected internal override void OnWheel(float notches) => ScrollTo(goal - notches * UnitsPerNotch, glide: true);

    protected internal override void OnFrame()
    {
        if (IsPressed && Time.RealDelta > 0) speed = float.Lerp(speed, (Offset - lastOffset) / Time.RealDelta, 0.5f);
        if (Input.PointerWentDown && Input.PointerIsDown && Widget.Contains(Canvas.PointOf(Input.PointerPixel))) goal = Offset;

        float range = MaxOffset;
        goal = Math.Min(goal, range);
        lastOffset = Math.Abs(goal - Offset) < 0.5f ? goal : float.Lerp(goal, Offset, MathF.Exp(-Damping * Time.RealDelta));
        Content.LocalPosition = -Onwards * lastOffset;
        if (Thumb is { Parent: Widget track }) PlaceThumb(Thumb, LengthOf(track), range);
    }

    void PlaceThumb(Widget thumb, float track, float range)
    {
        thumb.Active = range > 0;
        if (range <= 0) return;
        float length = Math.Max(ShortestThumb, track * LengthOf(Widget) / (LengthOf(Widget) + range));
        thumb.OwnSize = Horizontal ? thumb.OwnSize with { X = length } : thumb.OwnSize with { Y = length };
        thumb.LocalPosition = Onwards * (track - length) * (Math.Min(1, Offset / range) - 0.5f);
    }

    float PlaceOf(Vector2 point) => Along(Widget.WorldPose.PointIn(point));

    float Along(Vector2 vector) => Vector2.Dot(vector, Onwards);

    float LengthOf(Widget widget) => Horizontal ? widget.Size.X : widget.Size.Y;
}
