namespace Skarrow.Platform;

/// <summary>The keys that the game knows.</summary>
public enum Key { Up, Down, Left, Right, E, S, D, F, A, K, L, P, Space, Escape, Enter, Backspace }

/// <summary>The keys and the pointer during this frame. Widgets are told of the pointer instead; see <see cref="PointerTarget"/>.</summary>
public static class Input
{
    static InputFeed Feed => App.Current.Feed;

    /// <summary>In screen pixels from the top left.</summary>
    public static Vector2 PointerPixel => Feed.Pointer.Pixel;

    public static bool PointerIsDown => Feed.IsDown;
    public static bool PointerWentDown => Feed.WentDown;
    public static bool PointerWentUp => Feed.WentUp;

    /// <summary>The characters typed during this frame.</summary>
    public static string Typed => Feed.Typed;

    public static bool WentDown(Key key) => Feed.Struck.Contains(key);

    public static bool AnyKeyWentDown => Feed.Struck.Count > 0;

    /// <summary>A tap shorter than a frame counts as held for that frame.</summary>
    public static bool IsHeld(Key key) => Feed.Held.Contains(key) || WentDown(key);
}
