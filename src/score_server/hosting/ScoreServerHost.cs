using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Skarrow.Files;

namespace Skarrow.ScoreServer;

/// <summary>A running score server. It prints nothing, reads no configuration and leaves signals to the program round it.</summary>
public sealed class ScoreServerHost : IAsyncDisposable, IDisposable
{
    /// <summary>The path that takes the protocol's posts.</summary>
    public const string EndpointPath = "/pello/skarrowzel/skarrow_zel_new.php";

    public const string DatabaseFile = "scores.db";

    /// <summary>The database and the journals that the database keeps beside it, under its name with their own endings.</summary>
    static readonly string[] DatabaseFiles = [DatabaseFile, .. new[] { "-journal", "-wal", "-shm" }.Select(ending => DatabaseFile + ending)];

    /// <summary>How long requests under way may take to finish when the server stops.</summary>
    static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(1);

    readonly WebApplication web;
    readonly ScoreStore store;
    readonly FolderLock folder;
    int disposed;

    ScoreServerHost(WebApplication web, ScoreStore store, FolderLock folder)
    {
        (this.web, this.store, this.folder) = (web, store, folder);
        Urls = [.. web.Urls.Select(url => new Uri(url))];
    }

    /// <summary>Every address listened on, with the port really taken.</summary>
    public IReadOnlyList<Uri> Urls { get; }

    /// <summary>The server's front page, which answers a plain GET.</summary>
    public Uri Url => Urls[0];

    public Uri Endpoint => new(Url, EndpointPath);

    /// <summary>Returns at once: all the work of starting is done on another thread.</summary>
    /// <exception cref="FormatException">A setting is malformed.</exception>
    /// <exception cref="IOException">
    /// Another server has the data folder, the database cannot be opened or one of its files is no plain file, or the address
    /// cannot be listened on. A database that is damaged is no hindrance: it is kept aside, which the settings' report is
    /// told, and a new one is begun.
    /// </exception>
    public static Task<ScoreServerHost> StartAsync(string dataDir, ServerSettings? settings = null) => Task.Run(async () =>
    {
        settings ??= new ServerSettings();
        var (urls, country, publicOrigin) = (settings.CheckedUrls(), settings.CheckedCountry(), settings.CheckedPublicOrigin());
        var folder = new FolderLock(dataDir);
        ScoreStore store;
        try
        {
            foreach (var name in DatabaseFiles) FileKind.Refuse(Path.Combine(dataDir, name));
            store = ScoreStore.Open(Path.Combine(dataDir, DatabaseFile), settings.Report);
        }
        catch
        {
            folder.Dispose();
            throw;
        }

        var web = Build(urls, new Router(new Actions(store, country), publicOrigin, settings.Report));
        try
        {
            await web.StartAsync();
            return new ScoreServerHost(web, store, folder);
        }
        catch (Exception failure) when (failure is IOException or SocketException or InvalidOperationException)
        {
            await web.DisposeAsync();
            store.Dispose();
            folder.Dispose();
            throw new IOException($"cannot listen on {string.Join(';', urls)}: {failure.GetBaseException().Message}", failure);
        }
    });

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 1) return;
        await web.StopAsync(StopGrace);
        await web.DisposeAsync();
        store.Dispose();
        folder.Dispose();
    }

    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).GetAwaiter().GetResult();

    static WebApplication Build(string[] urls, Router router)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = Form.MaxBytes);
        builder.Services.AddSingleton<IHostLifetime, IgnoreSignals>();
        var web = builder.Build();
        web.Run(router.AnswerAsync);
        return web;
    }

    /// <summary>The standard lifetime would swallow the signals that are meant to end the game.</summary>
    sealed class IgnoreSignals : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;
        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
