using System.Globalization;
using System.Text;

namespace Skarrow.Game;

/// <summary>
/// Requests over http and https, and nothing else. The transfer and the decoding happen on other threads, within limits of
/// time and size, and the outcome is handed to the main thread.
/// </summary>
/// <param name="embeddedServer">Started, off the main thread, by the first request that needs it.</param>
/// <param name="language">Named in each post, so that a shared score server can tell where its player lives.</param>
/// <param name="patience">How long a request may take on the clock, the start of the embedded server included.</param>
sealed class LocalHttp(App app, Lazy<Task<Uri>>? embeddedServer, CultureInfo language, TimeSpan patience) : IHttp, IDisposable
{
    /// <summary>Stands for the score server inside the game, whose port is known only once it has started.</summary>
    public const string EmbeddedOrigin = "http://embedded.invalid";

    const int MostTextBytes = 256 << 10, MostPictureBytes = 1 << 20;

    static readonly Lazy<HttpClient> Direct = new(() => Client(useProxy: false)), Proxied = new(() => Client(useProxy: true));

    readonly CancellationTokenSource closing = new();
    int underWay;

    /// <summary>Every outcome has been handed over, to arrive by the next frame.</summary>
    public bool IsIdle => Volatile.Read(ref underWay) == 0;

    /// <summary>The address, if it is an http or https one.</summary>
    public static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" ? url : null;

    public WebRequest<string> Get(string url) => Send(url, null, MostTextBytes, AsText);

    public WebRequest<string> PostForm(string url, IReadOnlyList<(string Name, string Value)> fields) =>
        Send(url, new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value))), MostTextBytes, AsText);

    public WebRequest<Sprite> GetPicture(string url) => Send(url, null, MostPictureBytes, static file =>
        Pictures.Decode("downloaded picture", file) ?? throw new InvalidDataException("It is no picture, or too large a one."));

    public void Dispose() => closing.Cancel();

    static HttpClient Client(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false });

    static string AsText(byte[] body) => Encoding.UTF8.GetString(body).TrimStart('\uFEFF');

    static bool IsEmbedded(Uri url) => url.GetLeftPart(UriPartial.Authority) == EmbeddedOrigin;

    WebRequest<T> Send<T>(string address, HttpContent? form, int mostBytes, Func<byte[], T> decode) where T : class
    {
        WebRequest<T> request = new();
        if (WebAddress(address) is not { } url) request.Fail("The address is not an http or https one.");
        else if (!Device.IsReachable) request.Fail("There is no network.");
        else if (IsEmbedded(url) && embeddedServer is null) request.Fail("There is no score server.");
        else Start(url);
        return request;

        void Start(Uri url)
        {
            Interlocked.Increment(ref underWay);
            Task.Run(async () =>
            {
                try
                {
                    var body = decode(await Transfer(url, form, mostBytes));
                    Finish(() => request.Succeed(body));
                }
                catch (Exception trouble)
                {
                    // Whatever a peer manages to provoke, the routine that waits must hear of it.
                    Finish(() => request.Fail(trouble is OperationCanceledException ? "No answer came in time." : trouble.Message));
                }
            });
        }
    }

    void Finish(Action tell)
    {
        app.Post(tell);
        Interlocked.Decrement(ref underWay);
    }

    async Task<byte[]> Transfer(Uri url, HttpContent? form, int mostBytes)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        deadline.CancelAfter(patience);
        if (IsEmbedded(url)) url = new(await embeddedServer!.Value.WaitAsync(deadline.Token), url.PathAndQuery);

        using var message = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, url) { Content = form };
        if (form is not null && language.Name != "") message.Headers.AcceptLanguage.TryParseAdd(language.Name);
        var client = (url.IsLoopback ? Direct : Proxied).Value;
        using var reply = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
        await reply.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(mostBytes, deadline.Token);
        return await reply.Content.ReadAsByteArrayAsync(deadline.Token);
    }
}
