using System.Text;
using Skarrow.Files;

namespace Skarrow.Platform;

/// <summary>The data folder cannot be used. The message is one line, meant for the player.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Another run has the folder, and its log is that of a game that goes on.</summary>
    public bool IsInUse { get; init; }
}

/// <summary>The folder in which a run keeps its files. It is that run's alone until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "game.lock";

    readonly FolderClaim claim;

    /// <exception cref="DataFolderException">It cannot be written to, or another run has it.</exception>
    public DataFolder(string path)
    {
        Location = path;
        try
        {
            claim = new(path, LockName);
        }
        catch (FolderClaimException refusal)
        {
            throw new DataFolderException(refusal.Refusal switch
            {
                ClaimRefusal.CannotWrite => $"Cannot write to the data folder '{path}': {refusal.Message}",
                ClaimRefusal.Taken => $"Another copy of the game is already using the data folder '{path}'.",
                ClaimRefusal.NotAFile => refusal.Message,
                _ => $"Cannot lock the data folder '{path}': {refusal.Message}",
            }, refusal.InnerException)
            { IsInUse = refusal.Refusal == ClaimRefusal.Taken };
        }
    }

    public string Location { get; }

    /// <summary>
    /// Refuses the files of <paramref name="names"/> in the folder that are there but are no plain files, before any of them
    /// is opened: opening a pipe waits for ever.
    /// </summary>
    /// <exception cref="DataFolderException">One of them is a pipe, a device, a socket, a folder or a link to nothing.</exception>
    public static void CheckFiles(string folder, params IEnumerable<string> names)
    {
        try
        {
            foreach (var name in names) FileKind.Refuse(Path.Combine(folder, name));
        }
        catch (IOException notAFile)
        {
            throw new DataFolderException(notAFile.Message, notAFile);
        }
    }

    /// <summary>The exception is the file system's refusal, not a fault of the game.</summary>
    public static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Location, name);

    public void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>The name under which <see cref="Write(string, byte[])"/> drafts a file before it takes the file's place.</summary>
    public static string DraftOf(string name) => name + ".tmp";

    /// <summary>
    /// Replaces a file so that, whenever the process dies, it is whole: the old one or the new one. A file that is a link
    /// stays one, and the file that it leads to is replaced.
    /// </summary>
    public void Write(string name, byte[] content)
    {
        string path = PathOf(name);
        if (new FileInfo(path).LinkTarget is not null) path = File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;
        string draft = DraftOf(path);
        bool drafted = false;
        try
        {
            using (var file = File.Create(draft))
            {
                drafted = true;
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception trouble) when (drafted && IsFileTrouble(trouble))
        {
            // A full disk takes the new file but not what is written in it.
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Keeps what could not be read as NAME.damaged, or NAME.damaged-2 and so on, and gives the name it chose.</summary>
    public string KeepDamaged(string name, byte[] content)
    {
        string copy = Path.GetFileName(DamagedCopies.FreeName(PathOf(name)));
        Write(copy, content);
        return copy;
    }

    public void Dispose() => claim.Dispose();
}
