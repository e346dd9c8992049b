namespace Skarrow.ScoreServer;

/// <summary>
/// A data folder's claim by one server until it is disposed. Two servers on one database would each keep their own order
/// of the rankings in memory, and place players by it.
/// </summary>
sealed class FolderLock : IDisposable
{
    public const string Name = "score-server.lock";

    readonly FileStream claim;

    /// <exception cref="IOException">The folder cannot be written to, or another server has it.</exception>
    public FolderLock(string path)
    {
        try
        {
            Directory.CreateDirectory(path);

            // A file that exists can be opened in a folder that takes no new ones, so the lock alone would prove nothing.
            File.Create(Path.Combine(path, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException($"cannot write to the data folder '{path}': {trouble.Message}", trouble);
        }

        try
        {
            // The system drops the lock with the process, so a server that was killed leaves nothing to clear away.
            claim = new(Path.Combine(path, Name), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException taken)
        {
            throw new IOException($"another score server is already using the data folder '{path}'", taken);
        }
        catch (UnauthorizedAccessException trouble)
        {
            throw new IOException($"cannot lock the data folder '{path}': {trouble.Message}", trouble);
        }
    }

    public void Dispose() => claim.Dispose();
}
