using System.Runtime.InteropServices;
using Raylib_cs;

namespace Skarrow.Desktop;

/// <summary>
/// Shows a refusal, or the help, until the player has read it: in the system's message box on Windows, elsewhere in a small
/// window.
/// </summary>
static partial class RefusalWindow
{
    const string Title = "Skarrow Fendors", Hint = "Press a key or click to close.";
    const int Width = 720, Margin = 32;
    const float FontSize = 24, HintSize = 20, Gap = 18;
    const uint IconError = 0x10, IconInformation = 0x40, Foreground = 0x10000;

    /// <param name="isHelp">It is the help that was asked for, and no refusal.</param>
    public static void Show(string message, bool windowFailed, bool isHelp = false)
    {
        if (OperatingSystem.IsWindows()) MessageBoxW(0, message, Title, (isHelp ? IconInformation : IconError) | Foreground);
        else if (!windowFailed) ShowInWindow(message, keepsLines: isHelp);
    }

    /// <param name="keepsLines">The window is as wide as the longest line, which is never broken: the help's are short.</param>
    static void ShowInWindow(string message, bool keepsLines)
    {
        // Set in the game's own font, which falls back to one of the system's for letters it lacks. A path can be longer
        // than a line, and the typesetter breaks inside a word that is. Never rich: the message may quote a folder's name.
        var typesetter = new Typesetter();
        float lineWidth = keepsLines ? 0 : Width - 2 * Margin;
        TextBlock text = typesetter.Set(message, new(FontSize, Outlined: true, TextAlign.Left, lineWidth, Rich: false));
        TextBlock hint = typesetter.Set(Hint, new(HintSize, Outlined: true, TextAlign.Left, 0, Rich: false));
        int width = keepsLines ? (int)MathF.Ceiling(2 * Margin + text.Size.X) : Width;
        try
        {
            Display.Open(width, (int)MathF.Ceiling(2 * Margin + text.Size.Y + Gap + hint.Size.Y), Title, ConfigFlags.AlwaysRunWindow);
        }
        catch (CannotStartException)
        {
            // Where no window can be had, standard error and the log are all there is.
            return;
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(30);
        (TextBlock Block, Vector2 TopLeft, Texture2D Texture)[] lines =
        [
            (text, new(Margin), RaylibImages.Upload(text.Sprite.Paint(), tiles: false)),
            (hint, new(Margin, Margin + text.Size.Y + Gap), RaylibImages.Upload(hint.Sprite.Paint(), tiles: false)),
        ];
        // It closes as the key or the button comes up, so that nothing the player still holds reaches a window that is gone.
        var pressed = KeyboardKey.Null;
        while (!Raylib.WindowShouldClose() && !(pressed != KeyboardKey.Null && Raylib.IsKeyUp(pressed))
            && !Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            if (pressed == KeyboardKey.Null) pressed = (KeyboardKey)Raylib.GetKeyPressed();
            Raylib.PlayAutomationEvent(Mouse.HoldFirstTouchPoint);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(RaylibColor(Palette.Panel));
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            foreach (var (block, topLeft, texture) in lines) Draw(block, topLeft, texture);
            Raylib.EndBlendMode();
            Raylib.EndDrawing();
        }

        foreach (var line in lines) Raylib.UnloadTexture(line.Texture);
        Raylib.CloseWindow();
    }

    /// <summary>The set letters are white, and drawn at one art pixel to a window's pixel, tinted cream as the game's are.</summary>
    static void Draw(TextBlock block, Vector2 topLeft, Texture2D texture)
    {
        var bounds = block.Sprite.Bounds;
        Vector2 at = topLeft + block.Size / 2 + bounds.Min;
        Raylib.DrawTexturePro(texture, new(0, 0, texture.Width, texture.Height), new(at.X, at.Y, bounds.Width, bounds.Height),
            Vector2.Zero, 0, RaylibColor(Palette.Cream));
    }

    static Raylib_cs.Color RaylibColor(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
