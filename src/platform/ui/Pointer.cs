/*
 * Turns pointer moves, presses, releases and wheel turns into calls on the target concerned. Down
 * finds the topmost target and holds it until Up, so drags and the release reach it wherever the
 * pointer is, unless Move hands the press to a target around it that takes drags. UpdateHover
 * works out separately what lies under the pointer.
 */
namespace Skarrow.Platform;

/// <summary>Routes the one pointer to the widgets.</summary>
public sealed class Pointer
{
    /// <summary>Canvas units that a press must travel to become a drag.</summary>
    const float DragThreshold = 18;

    PointerTarget? pressed, hovered;
    Vector2 pressedAt;

    /// <summary>
    /// Starts outside the screen, until the first Move.
    /// </summary>
    internal Vector2 Pixel { get; private set; } = new(-1);

    Vector2 Point => Canvas.PointOf(Pixel);

    /// <summary>The target that a press at this canvas point would reach.</summary>
    public static PointerTarget? TargetAt(Vector2 point)
    {
        // Searches from the front canvas back. While the app is suspended, a top target that does
        // not run then still blocks those behind it.
        var canvases = Canvas.BackToFront();
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (TopTarget(canvases[i], point) is { } target)
                return !App.Current.IsSuspended || target.Node.RunsWhileSuspended ? target : null;
        return null;
    }

    internal void Move(Vector2 pixel)
    {
        Pixel = pixel;
        if (pressed is not { IsLive: true }) return;
        // The new taker is pressed at the original point, so the distance already travelled counts
        // in its drag. The old target loses its press without an OnRelease.
        if (!pressed.TakesDrags && Vector2.Distance(Point, pressedAt) > DragThreshold && DragTaker(pressed.Node) is { } taker)
            Press(taker, pressedAt);
        Tell(pressed, target => target.OnDrag(Point));
    }

    internal void Down() => Press(TargetAt(Point), Point);

    internal void Up()
    {
        var released = pressed;
        // Cleared before the target is told, so OnRelease already finds the press ended.
        pressed = null;
        released?.IsPressed = false;
        Tell(released, target => target.OnRelease(Point));
    }

    internal void Wheel(float notches) => Tell(DragTaker(TargetAt(Point)?.Node), target => target.OnWheel(notches));

    internal void UpdateHover()
    {
        hovered?.IsHovered = false;
        hovered = TargetAt(Point);
        // During a press no other target shows hover, but the held one does again when the pointer
        // comes back to it.
        hovered?.IsHovered = pressed is null || pressed == hovered;
    }

    void Press(PointerTarget? target, Vector2 point)
    {
        pressed?.IsPressed = false;
        (pressed, pressedAt) = (target, point);
        pressed?.IsPressed = true;
        Tell(pressed, taker => taker.OnPress(point));
    }

    static void Tell(PointerTarget? target, Action<PointerTarget> news)
    {
        if (target is { IsLive: true }) target.Node.Stage.Guard(target.Node, target, news);
    }

    /// <summary>
    /// Climbs from the node itself to the nearest live target that takes drags.
    /// </summary>
    static PointerTarget? DragTaker(Node? node) =>
        node is null ? null : node.Get<PointerTarget>() is { IsLive: true, TakesDrags: true } taker ? taker : DragTaker(node.Parent);

    static PointerTarget? TopTarget(Node node, Vector2 point)
    {
        // A mask cuts off its whole branch outside its rectangle; without one, children may be hit
        // beyond their parent's edges. Later children are tried first, and the node itself last.
        if (!node.IsLive || node is not Widget widget || (node.Has<Mask>() && !widget.Contains(point))) return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (TopTarget(node.Children[i], point) is { } target) return target;
        return node.Get<PointerTarget>() is { IsLive: true } own && widget.Contains(point) ? own : null;
    }
}
