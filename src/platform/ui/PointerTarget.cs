namespace Skarrow.Platform;

/// <summary>
/// Makes its widget take the pointer; the top one under the pointer takes the press. By itself it only blocks,
/// as a popup's backdrop does. Points are canvas points.
/// </summary>
public class PointerTarget : Behaviour
{
    public Widget Widget => (Widget)Node;
    public bool IsHovered { get; internal set; }
    public bool IsPressed { get; internal set; }

    /// <summary>Takes over a press that began on a target inside it once the pointer has clearly moved, and takes the wheel.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnPress(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    protected internal virtual void OnRelease(Vector2 point) { }

    /// <summary>Positive notches roll away from the player.</summary>
    protected internal virtual void OnWheel(float notches) { }
}
