namespace Skarrow.Desktop;

/// <summary>
/// Tells whoever started the game why it cannot go on: on standard error, in game.log, and in a window of its own where
/// standard error reaches no terminal, as when the game was started from a file manager, a desktop launcher or a menu.
/// </summary>
public static class Refusal
{
    /// <summary>Set to 0 by a program that starts the game and reads its standard error, so that no window waits for a player.</summary>
    public const string WindowVariable = "SKARROW_REFUSAL_WINDOW";

    static int told;

    /// <summary>The data folder whose log hears of it. The log is written only where the folder is already there.</summary>
    public static string? LogFolder { get; set; }

    /// <summary>Standard error reaches no terminal, and nobody has asked to keep the window away.</summary>
    public static bool NeedsWindow => Console.IsErrorRedirected && Environment.GetEnvironmentVariable(WindowVariable) != "0";

    /// <param name="windowFailed">Raylib could not open a window, so only the system's message box can show it.</param>
    public static void Tell(string message, bool windowFailed = false)
    {
        // A window that fails as it shows a refusal tells of itself: the first refusal is the one that counts.
        if (Interlocked.Exchange(ref told, 1) == 1) return;
        Console.Error.WriteLine($"skarrow: {message}");
        if (LogFolder is { } folder && Directory.Exists(folder)) GameLog.TryWrite(folder, LogLevel.Error, $"Stopped: {message}");
        if (NeedsWindow) RefusalWindow.Show(message, windowFailed);
    }
}
