using Raylib_cs;
using Skarrow.Desktop;
using SkiaSharp;

namespace Skarrow.Lab;

/// <summary>Pictures a running game, exactly as the window would show it. One at a time, on the main thread.</summary>
sealed class Studio : IDisposable
{
    readonly QuadRenderer renderer = new();

    public Studio() => Display.Open(64, 64, "lab", ConfigFlags.HiddenWindow);

    /// <summary>With a window that is really shown, for <see cref="Show"/>.</summary>
    public Studio(Vector2 windowSize) => Display.Open((int)windowSize.X, (int)windowSize.Y, "lab", ConfigFlags.AlwaysRunWindow);

    /// <summary>Draws in the window as the game does, but without waiting for the next frame's turn.</summary>
    public void Show(App app)
    {
        Raylib.BeginDrawing();
        renderer.Draw(app);
        Raylib.EndDrawing();
    }

    /// <summary>The present picture, at the app's screen size.</summary>
    public Pixels Capture(App app) => renderer.Capture(app);

    public static void SavePng(Pixels picture, string path)
    {
        using var image = SKImage.FromPixelCopy(new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul), picture.Rgba);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }
}
