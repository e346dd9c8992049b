namespace Skarrow.Game;

/// <summary>A button that acts for as long as it is held.</summary>
public sealed class HeldArrow(Action down, Action up) : PointerTarget
{
    protected override void OnPress(Vector2 point) => down();

    protected override void OnRelease(Vector2 point) => up();

    protected override void OnDisable() => up();
}
