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

    /// <summary>Its lock is there, but is no plain file: the message says what it is.</summary>
    NotAFile,
}

/// <summary>A folder cannot be claimed. The message says why, in a few words; the cause is the file system's refusal.</summary>
public sealed class FolderClaimException(ClaimRefusal refusal, Exception cause, string? reason = null)
    : IOException(reason ?? cause.Message, cause)
{
    public ClaimRefusal Refusal { get; } = refusal;
}

/// <summary>A folder's claim by one process until it is disposed, through an exclusive lock on a file in it.</summary>
public sealed class FolderClaim : IDisposable
{
    readonly FileStream claim;

    /// <exception cref="FolderClaimException">The folder cannot be written to, another process has it, or its lock is no plain file.</exception>
    public FolderClaim(string path, string lockName)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new FolderClaimException(ClaimRefusal.CannotWrite, trouble);
        }

        // A file that exists can be opened in a folder that takes no new ones, so the lock alone would prove nothing.
        string probe = Path.Combine(path, Path.GetRandomFileName());
        try
        {
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            // The system's words, as "Read-only file system", but not the name of the probe, which is nobody's file.
            string said = trouble.Message.Replace($" : '{probe}'", "").TrimEnd('.');
            throw new FolderClaimException(
                ClaimRefusal.CannotWrite, trouble, said.Contains(probe, StringComparison.Ordinal) ? "No file can be made in it." : $"{said}.");
        }

        string lockPath = Path.Combine(path, lockName);
        try
        {
            FileKind.Refuse(lockPath);
        }
        catch (IOException notAFile)
        {
            throw new FolderClaimException(ClaimRefusal.NotAFile, notAFile);
        }

        try
        {
            // The system drops the lock with the process, so a process that was killed leaves nothing to clear away.
            claim = new(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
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
