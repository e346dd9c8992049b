namespace Skarrow.Desktop;

/// <summary>The log in the data folder. When it is full it becomes game.old.log, and a new one begins. Any thread may write.</summary>
public sealed class GameLog(DataFolder folder, int mostBytes = 512 << 10)
{
    public const string Name = "game.log", OldName = "game.old.log";

    readonly Lock gate = new();

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            try
            {
                var file = new FileInfo(folder.PathOf(Name));
                if (file.Exists && file.Length >= mostBytes) file.MoveTo(folder.PathOf(OldName), overwrite: true);
                File.AppendAllLines(folder.PathOf(Name), [$"{DateTime.Now:s} {level}: {message}"]);
            }
            catch (Exception trouble) when (DataFolder.IsFileTrouble(trouble))
            {
                // A full disk must not stop the game.
                Console.Error.WriteLine($"{level}: {message}");
            }
        }
    }
}
