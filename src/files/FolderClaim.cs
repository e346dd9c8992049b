namespace Skarrow.Files;

/// <summary>Why a folder could not be claimed.</summary>
public enum ClaimRefusal
{
    /// <summary>Nothing can be written in it, or it cannot be made.</summary>
    CannotWrite,

    /// <summary>Another process has it.</summary>
    Taken,

    /// <summary>Its lock cannot be opened, for its permissions.</summary>
    CannotLock,
}

/// <summary>A folder cannot be claimed. The cause is the file system's refusal.</summary>
public sealed class FolderClaimException(ClaimRefusal refusal, Exception cause) : IOException(cause.Message, cause)
{
    public ClaimRefusal Refusal { get; } = refusal;
}

/// <summary>A folder's claim by one process until it is disposed, through an exclusive lock on a file in it.</summary>
public sealed class FolderClaim : IDisposable
{
    readonly FileStream claim;

    /// <exception cref="FolderClaimException">The folder cannot be written to, or another process has it.</exception>
    public FolderClaim(string path, string lockName)
    {
        try
        {
            Directory.CreateDirectory(path);

            // A file that exists can be opened in a folder that takes no new ones, so the lock alone would prove nothing.
            File.Create(Path.Combine(path, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new FolderClaimException(ClaimRefusal.CannotWrite, trouble);
        }

        try
        {
            // The system drops the lock with the process, so a process that was killed leaves nothing to clear away.
            claim = new(Path.Combine(path, lockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException taken)
        {
            throw new FolderClaimException(ClaimRefusal.Taken, taken);
        }
        catch (UnauthorizedAccessException trouble)
        {
            throw new FolderClaimException(ClaimRefusal.CannotLock, trouble);
        }
    }

    public void Dispose() => claim.Dispose();
}
