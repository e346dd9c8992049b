using System.Text.Json;

namespace Skarrow.Platform;

/// <summary>Keeps a <see cref="PrefStore"/> in the data folder. The file is written whole, and off the main thread.</summary>
public sealed class PrefsFile
{
    public const string Name = "prefs.json";
    public const float RetrySeconds = 3;

    readonly DataFolder folder;
    Task writer = Task.CompletedTask;
    string? unwritten;
    volatile Exception? failure;
    bool failureTold;
    int handedOver;
    float retryAt;

    /// <exception cref="DataFolderException">The file is there, but is no plain file, or can be neither read nor put aside.</exception>
    public PrefsFile(DataFolder folder)
    {
        this.folder = folder;
        DataFolder.CheckFiles(folder.Location, Name);
        try
        {
            Store = Read();
        }
        catch (Exception trouble) when (DataFolder.IsFileTrouble(trouble))
        {
            throw new DataFolderException($"Cannot read '{folder.PathOf(Name)}': {trouble.Message}", trouble);
        }

        handedOver = Store.Revision;
    }

    public PrefStore Store { get; }

    /// <summary>The file, or some of its values, could not be read: this names the copy that was kept of it.</summary>
    public string? DamagedCopy { get; private set; }

    /// <summary>The values that were left out, each as "table.key" or a table's name; empty when the whole file was.</summary>
    public IReadOnlyList<string> DamagedValues { get; private set; } = [];

    /// <summary>Writing has begun to fail. Told on the main thread, and once until a write succeeds again.</summary>
    public event Action<Exception>? WriteFailed;

    /// <summary>Once a frame: starts a write if the store changed, or if one that failed is due for another try.</summary>
    public void SaveChanges()
    {
        var trouble = failure;
        if (trouble is not null && !failureTold) WriteFailed?.Invoke(trouble);
        failureTold = trouble is not null;
        if (Store.Revision != handedOver || (trouble is not null && Time.RealNow >= retryAt)) StartWrite();
    }

    /// <summary>Blocks until the writes under way have ended, well or badly.</summary>
    public void AwaitWrites() => writer.Wait();

    /// <summary>Blocks until all of the store is on disk.</summary>
    /// <exception cref="DataFolderException">It is not.</exception>
    public void Flush()
    {
        AwaitWrites();
        if (Store.Revision != handedOver || failure is not null) StartWrite();
        AwaitWrites();
        if (failure is { } trouble) throw new DataFolderException($"Cannot save '{folder.PathOf(Name)}': {trouble.Message}", trouble);
    }

    PrefStore Read()
    {
        string path = folder.PathOf(Name);
        if (!Path.Exists(path)) return new();
        List<string> damaged = [];
        try
        {
            var store = PrefStore.FromJson(File.ReadAllText(path), damaged);
            if (damaged.Count > 0) (DamagedCopy, DamagedValues) = (folder.KeepDamaged(Name, File.ReadAllBytes(path)), damaged);
            return store;
        }
        catch (JsonException)
        {
            DamagedCopy = folder.KeepDamaged(Name, File.ReadAllBytes(path));
            return new();
        }
    }

    void StartWrite()
    {
        (handedOver, retryAt) = (Store.Revision, Time.RealNow + RetrySeconds);
        Volatile.Write(ref unwritten, Store.ToJson());
        writer = writer.ContinueWith(_ => WriteLatest(), TaskScheduler.Default);
    }

    /// <summary>A slow disk skips the texts that were overtaken while they waited.</summary>
    void WriteLatest()
    {
        if (Interlocked.Exchange(ref unwritten, null) is not { } json) return;
        try
        {
            folder.Write(Name, json);
            failure = null;
        }
        catch (Exception trouble) when (DataFolder.IsFileTrouble(trouble))
        {
            failure = trouble;
        }
    }
}
