using Raylib_cs;

namespace Skarrow.Desktop;

/// <summary>Reports the mouse as the one finger.</summary>
sealed class Mouse(InputFeed feed)
{
    /// <summary>
    /// Raylib only compares the button with the frame before, and so misses a click that is over within one frame.
    /// But a release also lifts its first touch point: with that held down by hand, every release shows. Raylib keeps
    /// no count of the presses, though, so two clicks that both end within one frame count as one: a frame would have
    /// to last as long as the pause between the two clicks of a quick double click.
    /// </summary>
    public static readonly AutomationEvent HoldFirstTouchPoint = new() { Type = 15 };

    static readonly Vector2 Nowhere = new(-1);

    Vector2 position;
    bool isDown, wasInside;
    string clicked = "";

    public void Poll()
    {
        bool pressed = Raylib.IsMouseButtonPressed(MouseButton.Left), released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        Raylib.PlayAutomationEvent(HoldFirstTouchPoint);

        if (Raylib.GetMousePosition() != position || pressed || released) feed.MovePointer(position = Raylib.GetMousePosition());
        if (!isDown && (pressed || released)) Press();
        if (released) Release();
        if (released && pressed) Press();
        isDown = pressed || (isDown && !released);

        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches) feed.RollWheel(notches);

        // A button under the place where the pointer left the window would stay lit.
        bool isInside = isDown || Raylib.IsCursorOnScreen();
        if (wasInside && !isInside) feed.MovePointer(Nowhere);
        wasInside = isInside;
    }

    void Press()
    {
        clicked = $"Click at {position.X:0},{position.Y:0} on {Pointer.TargetAt(Canvas.PointOf(position))?.Node.Name ?? "nothing"}.";
        feed.PressPointer();
    }

    /// <summary>
    /// The log notes what was clicked, which is the way to a fault that a player reports. It does so once the click is
    /// over, so that whoever reads it knows that the next click is one of its own.
    /// </summary>
    void Release()
    {
        Log.Info(clicked);
        feed.ReleasePointer();
    }
}
