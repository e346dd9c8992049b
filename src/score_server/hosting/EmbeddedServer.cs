namespace Skarrow.ScoreServer;

/// <summary>A score server inside another program, which may or may not come to start it, and stops it by disposing this.</summary>
public sealed class EmbeddedServer(ServerSettings? settings = null) : IDisposable
{
    readonly Lock gate = new();
    Task<ScoreServerHost>? starting;
    bool disposed;

    /// <summary>Gives the server's address once it listens. Any thread may call it.</summary>
    public async Task<Uri> StartAsync(string dataDir)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            starting ??= ScoreServerHost.StartAsync(dataDir, settings);
        }

        return (await starting).Url;
    }

    /// <summary>A server that failed to start has told whoever asked for it, and needs no stopping.</summary>
    public void Dispose()
    {
        lock (gate) disposed = true;
        if (starting is null) return;
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully) starting.Result.Dispose();
    }
}
