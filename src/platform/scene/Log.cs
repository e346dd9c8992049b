namespace Skarrow.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>The running game's log.</summary>
public static class Log
{
    public static void Info(string message) => App.Current.Write(LogLevel.Info, message);

    /// <summary>Something outside the game went wrong, such as a file or a server, and the game coped.</summary>
    public static void Warning(string message) => App.Current.Write(LogLevel.Warning, message);

    /// <summary>A fault of the game itself. Any error fails a test.</summary>
    public static void Error(string message) => App.Current.Write(LogLevel.Error, message);
}
