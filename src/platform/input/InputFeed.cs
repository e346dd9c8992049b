namespace Skarrow.Platform;

/// <summary>Where a window or a test reports input. Events reach the game in order at the start of the next frame.</summary>
public sealed class InputFeed
{
    readonly Queue<Action> events = new();

    internal Pointer Pointer { get; } = new();
    internal HashSet<Key> Held { get; } = [];
    internal HashSet<Key> Struck { get; } = [];
    internal bool IsDown { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal string Typed { get; private set; } = "";

    /// <param name="pixel">From the top left of the screen.</param>
    public void MovePointer(Vector2 pixel) => events.Enqueue(() => Pointer.Move(pixel));

    public void PressPointer() => events.Enqueue(() =>
    {
        IsDown = WentDown = true;
        Pointer.Down();
    });

    public void ReleasePointer() => events.Enqueue(() =>
    {
        (IsDown, WentUp) = (false, true);
        Pointer.Up();
    });

    public void RollWheel(float notches) => events.Enqueue(() => Pointer.Wheel(notches));

    public void PressKey(Key key) => events.Enqueue(() =>
    {
        Held.Add(key);
        Struck.Add(key);
    });

    public void ReleaseKey(Key key) => events.Enqueue(() => Held.Remove(key));

    public void Type(string text) => events.Enqueue(() => Typed += text);

    internal void Deliver()
    {
        Struck.Clear();
        (WentDown, WentUp, Typed) = (false, false, "");
        while (events.TryDequeue(out var next)) next();
    }
}
