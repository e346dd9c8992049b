/*
 * Starts the score server as a child process, learns its address from the first line it prints,
 * and posts forms to it. The constructor returns only after that line, so a caller can post at
 * once.
 */
using System.Diagnostics;
using System.Text;
using Skarrow.ScoreServer;

namespace Skarrow.Lab;

/// <summary>The real <c>score-server</c> program, on a free loopback port. Disposing of it kills it without warning.</summary>
sealed class ServerProcess : IDisposable
{
    /// <summary>
    /// Shared by all instances; going past any proxy keeps loopback requests on this machine.
    /// </summary>
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    readonly Process process;
    readonly Uri endpoint;

    public ServerProcess(string dataDir)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "score-server");
        process = Process.Start(new ProcessStartInfo(program, ["--urls", "http://127.0.0.1:0", "--data-dir", dataDir])
        {
            RedirectStandardOutput = true,
        })!;
        // Port 0 lets the system choose, so only this line's last word tells where the server
        // listens.
        var listening = process.StandardOutput.ReadLine() ?? throw new IOException("The score server did not start.");
        endpoint = new Uri(new Uri(listening.Split(' ')[^1]), ScoreServerHost.EndpointPath);
    }

    /// <exception cref="HttpRequestException">The post was refused or not answered.</exception>
    public async Task<string> PostAsync(string form)
    {
        using var reply = await Http.PostAsync(endpoint, new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded"));
        return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }

    /// <summary>
    /// Waits for the exit, so that the data folder can then be deleted or given to another server.
    /// A second call does no harm.
    /// </summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
    }
}
