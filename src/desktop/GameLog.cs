using Skarrow.Files;

namespace Skarrow.Desktop;

/// <summary>The log in the data folder. When it is full it becomes game.old.log, and a new one begins. Any thread may write.</summary>
public sealed class GameLog(DataFolder folder, int mostBytes = GameLog.MostBytes)
{
    public const string Name = "game.log", OldName = "game.old.log";
    const int MostBytes = 512 << 10;

    /// <summary>Refuses a log that is no plain file before it is first opened: a log that is a pipe would hold the game up.</summary>
    /// <exception cref="DataFolderException">It is not one.</exception>
    public static void Check(string folder) => DataFolder.CheckFiles(folder, Name, OldName);

    static readonly Lock gate = new();

    public void Write(LogLevel level, string message)
    {
        // A full disk must not stop the game.
        if (!TryWrite(folder.Location, level, message, mostBytes)) Console.Error.WriteLine($"{level}: {message}");
    }

    /// <summary>Adds a line to the log of a folder, and says whether it could. A log that is no plain file is left alone.</summary>
    public static bool TryWrite(string folder, LogLevel level, string message, int mostBytes = MostBytes)
    {
        lock (gate)
        {
            try
            {
                var file = new FileInfo(Path.Combine(folder, Name));
                if (FileKind.Unfit(file.FullName) is not null) return false;
                if (file.Exists && file.Length >= mostBytes) file.MoveTo(Path.Combine(folder, OldName), overwrite: true);
                File.AppendAllLines(file.FullName, [$"{DateTime.Now:s} {level}: {message}"]);
                return true;
            }
            catch (Exception trouble) when (DataFolder.IsFileTrouble(trouble))
            {
                return false;
            }
        }
    }
}
