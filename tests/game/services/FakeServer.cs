/*
 * Runs a Kestrel server inside the test process, so that a test can choose the exact reply. The
 * constructor returns once the server listens. A post leaves its language and body in the queues
 * before the current Answer writes the reply, and Say swaps Answer for the requests that follow.
 * Requests are handled on other threads than the test's, hence the concurrent queues.
 */
using System.Collections.Concurrent;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Skarrow.Tests;

/// <summary>A server on loopback that answers whatever the test says, and keeps the forms it was sent.</summary>
sealed class FakeServer : IAsyncDisposable
{
    readonly WebApplication web;

    public FakeServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        // Port 0 makes the system pick a free port, so servers can run side by side. Url gives the
        // real one, known only after the start.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        web = builder.Build();
        web.Run(async context =>
        {
            // The root page gets an empty 200 whatever Answer says, so a probe of the bare address
            // succeeds even while other paths fail.
            if (context.Request.Path == "/") return;
            if (HttpMethods.IsPost(context.Request.Method))
            {
                Languages.Enqueue(context.Request.Headers.AcceptLanguage.ToString());
                Forms.Enqueue(await new StreamReader(context.Request.Body).ReadToEndAsync());
            }

            await Answer(context.Response);
        });
        // Starting on the pool keeps this blocking wait from holding up a continuation that needs
        // the test's own context.
        Task.Run(() => web.StartAsync()).Wait();
    }

    public string Url => web.Urls.Single();
    public ConcurrentQueue<string> Forms { get; } = new();

    /// <summary>The Accept-Language of each post, empty where it had none.</summary>
    public ConcurrentQueue<string> Languages { get; } = new();

    public Func<HttpResponse, Task> Answer { get; set; } = _ => Task.CompletedTask;

    public void Say(string text, int status = 200) => Say(Encoding.UTF8.GetBytes(text), status);

    public void Say(byte[] body, int status = 200) => Answer = async response =>
    {
        response.StatusCode = status;
        await response.Body.WriteAsync(body);
    };

    public ValueTask DisposeAsync() => web.DisposeAsync();
}
