namespace Skarrow.Game;

/// <summary>
/// An object of the touch menu. Its collider lies in the world, and is kept under the widget that shows it for as long as
/// nothing covers that.
/// </summary>
public sealed class TouchSpot : Behaviour
{
    /// <summary>A physics layer that nothing collides with.</summary>
    public const int Layer = 5;

    public required PointerTarget Face { get; init; }
    public required BoxCollider Area { get; init; }

    /// <summary>Sounds the touch. The widget cannot: the touch may hide it before the pointer is released.</summary>
    public required Action Feedback { get; init; }

    protected override void OnLateFrame()
    {
        var widget = Face.Widget;
        Area.Enabled = Face.IsLive && Pointer.TargetAt(widget.Position) == Face;
        if (!Area.Enabled || Camera.Main is not { } camera) return;
        Node.Position = camera.ToWorld(Canvas.PixelOf(widget.Position));
        Area.Size = 2 * (camera.ToWorld(Canvas.PixelOf(widget.Position + widget.Size / 2)) - Node.Position);
    }
}
