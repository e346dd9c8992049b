using Skarrow.Files;

namespace Skarrow.ScoreServer;

/// <summary>
/// A data folder's claim by one server until it is disposed. Two servers on one database would each keep their own order
/// of the rankings in memory, and place players by it.
/// </summary>
sealed class FolderLock : IDisposable
{
    public const string Name = "score-server.lock";

    readonly FolderClaim claim;

    /// <exception cref="IOException">The folder cannot be written to, another server has it, or its lock is no plain file.</exception>
    public FolderLock(string path)
    {
        try
        {
            claim = new(path, Name);
        }
        catch (FolderClaimException refusal)
        {
            throw new IOException(refusal.Refusal switch
            {
                ClaimRefusal.CannotWrite => $"cannot write to the data folder '{path}': {refusal.Message}",
                ClaimRefusal.Taken => $"another score server is already using the data folder '{path}'",
                ClaimRefusal.NotAFile => refusal.Message,
                _ => $"cannot lock the data folder '{path}': {refusal.Message}",
            }, refusal.InnerException);
        }
    }

    public void Dispose() => claim.Dispose();
}
