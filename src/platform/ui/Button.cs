namespace Skarrow.Platform;

/// <summary>A widget that is clicked. All of it lightens under the pointer, darkens and sinks when pressed, and greys when off.</summary>
public sealed class Button : PointerTarget, IStyler
{
    const float Sink = 7;
    static readonly Color Pressed = new(0.8f, 0.78f, 0.86f), Off = new(0.9f, 0.86f, 1, 0.7f);

    public Action? OnClick { get; set; }
    public bool Interactable { get; set; } = true;

    /// <summary>Acts as soon as it is pressed, as the fight's controls must.</summary>
    public bool ActsOnPress { get; init; }

    /// <summary>It shows no state: for a backdrop or a whole page that is clicked.</summary>
    public bool Plain { get; init; }

    public void Style(ref Surface surface)
    {
        if (Plain) return;
        if (!Interactable)
        {
            surface.Grey = true;
            surface.Tint *= Off;
        }
        else if (IsPressed && IsHovered)
        {
            surface.Transform = Matrix3x2.CreateTranslation(0, -Sink) * surface.Transform;
            surface.Tint *= Pressed;
        }
        else if (IsHovered)
        {
            surface.Glow = 0.16f;
        }
    }

    protected internal override void OnPress(Vector2 point)
    {
        if (ActsOnPress && Interactable) OnClick?.Invoke();
    }

    protected internal override void OnRelease(Vector2 point)
    {
        if (!ActsOnPress && Interactable && Pointer.TargetAt(point) == this) OnClick?.Invoke();
    }
}
