using System.Diagnostics;
using Raylib_cs;

namespace Skarrow.Desktop;

/// <summary>The window: it feeds an app input and time, and shows what the app draws.</summary>
sealed class GameWindow : IDisposable
{
    const string Title = "Skarrow Fendors";
    const int Width = 1280, Height = 720, MillisecondsBetweenLooks = 50;

    readonly QuadRenderer renderer = new();
    readonly Task<Pixels> icon = Task.Run(Icons.Program.Paint);

    /// <exception cref="CannotStartException">No window can be had here.</exception>
    public GameWindow()
    {
        // Without AlwaysRunWindow a minimised window blocks the loop, and would neither save nor hear a signal.
        Display.Open(Width, Height, Title, ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.SetWindowMinSize(Width / 2, Height / 2);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>Returns when the window is closed or <paramref name="quit"/> is cancelled.</summary>
    /// <param name="started">When the game began, as a <see cref="Stopwatch"/> time, from which the first frame is timed.</param>
    public void Run(App app, Mixer mixer, CancellationToken quit, long started)
    {
        Keyboard keyboard = new(app.Feed);
        Mouse mouse = new(app.Feed);
        ShowIcon();
        Show(app, seconds: 0);
        Log.Info($"The first frame was shown after {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms.");

        while (!Raylib.WindowShouldClose() && !quit.IsCancellationRequested)
        {
            keyboard.Poll();
            mouse.Poll();
            if (Raylib.IsWindowMinimized() != mixer.IsPaused) app.ReportPause(mixer.IsPaused = !mixer.IsPaused);
            if (mixer.IsPaused) StandStill();
            else Show(app, FrameTime.Steadied(Raylib.GetFrameTime()));
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    void Show(App app, float seconds)
    {
        app.ScreenSize = Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        app.Frame(seconds);
        Raylib.SetTargetFPS(app.TargetFrameRate);
        Raylib.BeginDrawing();
        renderer.Draw(app);
        Raylib.EndDrawing();
    }

    static void StandStill()
    {
        Thread.Sleep(MillisecondsBetweenLooks);
        Raylib.PollInputEvents();
    }

    unsafe void ShowIcon()
    {
        fixed (byte* rgba = icon.Result.Rgba) Raylib.SetWindowIcon(RaylibImages.Over(icon.Result, rgba));
    }
}
