using System.Runtime.InteropServices;
using Raylib_cs;

namespace Skarrow.Desktop;

/// <summary>Shows a refusal until the player has read it: in the system's message box on Windows, elsewhere in a small window.</summary>
static partial class RefusalWindow
{
    const string Title = "Skarrow Fendors";
    const int Width = 720, Margin = 32, FontSize = 20, LineHeight = 28;
    const uint IconError = 0x10, Foreground = 0x10000;

    public static void Show(string message, bool windowFailed)
    {
        if (OperatingSystem.IsWindows()) MessageBoxW(0, message, Title, IconError | Foreground);
        else if (!windowFailed) ShowInWindow(message);
    }

    static void ShowInWindow(string message)
    {
        try
        {
            Display.Open(Width, 2 * Margin, Title, ConfigFlags.AlwaysRunWindow);
        }
        catch (CannotStartException)
        {
            // Where no window can be had, standard error and the log are all there is.
            return;
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(30);
        string[] lines = [.. Wrapped(message, Width - 2 * Margin), "", "Press a key or click to close."];
        Raylib.SetWindowSize(Width, 2 * Margin + lines.Length * LineHeight);
        while (!Raylib.WindowShouldClose() && Raylib.GetKeyPressed() == 0 && !Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new(36, 28, 48, 255));
            for (int line = 0; line < lines.Length; line++)
                Raylib.DrawText(lines[line], Margin, Margin + line * LineHeight, FontSize, Raylib_cs.Color.RayWhite);
            Raylib.EndDrawing();
        }

        Raylib.CloseWindow();
    }

    /// <summary>Breaks between words, and within a word, such as a path, that is longer than a line.</summary>
    static IEnumerable<string> Wrapped(string text, int width)
    {
        while (text.Length > 0)
        {
            int end = text.Length;
            while (end > 1 && Raylib.MeasureText(text[..end], FontSize) > width) end--;
            int space = end < text.Length ? text.LastIndexOf(' ', end) : -1;
            if (space > 0) end = space;
            yield return text[..end];
            text = text[end..].TrimStart();
        }
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
