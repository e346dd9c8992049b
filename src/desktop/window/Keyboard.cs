using Raylib_cs;

namespace Skarrow.Desktop;

/// <summary>Reports keys by their place on the keyboard, and typed characters by its layout.</summary>
sealed class Keyboard(InputFeed feed)
{
    static readonly Dictionary<KeyboardKey, Key> Known = new(Enum.GetValues<Key>().ToDictionary(key => Enum.Parse<KeyboardKey>($"{key}")))
    {
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    readonly HashSet<KeyboardKey> held = [];

    public void Poll()
    {
        // Unlike IsKeyPressed, the queue keeps a tap that was over within the frame.
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (!Known.TryGetValue(key, out var known)) continue;
            held.Add(key);
            feed.PressKey(known);
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) feed.PressKey(Key.Backspace);
        for (int character; (character = Raylib.GetCharPressed()) != 0;) feed.Type(char.ConvertFromUtf32(character));

        // Raylib counts every key as up once the window has lost the focus, so none can stick.
        foreach (var key in held)
            if (Raylib.IsKeyUp(key) && held.Remove(key)) feed.ReleaseKey(Known[key]);
    }
}
