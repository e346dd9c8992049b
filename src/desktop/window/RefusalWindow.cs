using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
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

    /// <param name="keepsLines">
    /// The window is as wide as the longest line, which is never broken: the help's are short. Its second column, after two
    /// spaces or more, starts at one place in every line, as it does in a terminal.
    /// </param>
    static void ShowInWindow(string message, bool keepsLines)
    {
        // Set in the game's own font, which falls back to one of the system's for letters it lacks. A path can be longer
        // than a line, and the typesetter breaks inside a word that is. Never rich: the message may quote a folder's name.
        var typesetter = new Typesetter();
        TextBlock Set(string text, float size, float lineWidth = 0) =>
            typesetter.Set(text, new(size, Outlined: true, TextAlign.Left, lineWidth, Rich: false));

        var rows = keepsLines ? message.Split('\n').Select(Columns).ToArray() : [(message, "")];
        TextBlock text = Set(string.Join('\n', rows.Select(row => row.Left)), FontSize, keepsLines ? 0 : Width - 2 * Margin);
        float secondAt = rows.Where(row => row.Right != "").Select(row => Set(row.Left, FontSize).Size.X + Gap).DefaultIfEmpty().Max();
        TextBlock? second = secondAt > 0 ? Set(string.Join('\n', rows.Select(row => row.Right)), FontSize) : null;
        TextBlock hint = Set(Hint, HintSize);
        float widest = MathF.Max(text.Size.X, secondAt + (second?.Size.X ?? 0));
        int width = keepsLines ? (int)MathF.Ceiling(2 * Margin + widest) : Width;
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
        List<(TextBlock Block, Vector2 TopLeft)> blocks = [(text, new(Margin)), (hint, new(Margin, Margin + text.Size.Y + Gap))];
        if (second is not null) blocks.Add((second, new(Margin + secondAt, Margin)));
        var lines = blocks.Select(line => (line.Block, line.TopLeft, Texture: RaylibImages.Upload(line.Block.Sprite.Paint(), tiles: false)))
            .ToArray();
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

    /// <summary>A line of the help, as the text before two spaces or more and the text after them.</summary>
    static (string Left, string Right) Columns(string line) =>
        SecondColumn().Match(line) is { Success: true } split ? (split.Groups[1].Value, split.Groups[2].Value) : (line, "");

    [GeneratedRegex(@"^(.*?\S)?\s{2,}(\S.*)$")]
    private static partial Regex SecondColumn();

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
