namespace Skarrow.Platform;

/// <summary>A request under way. A routine yields <see cref="Reply"/> and then finds either an error or a body.</summary>
public sealed class WebRequest<T> where T : class
{
    public T? Body { get; private set; }
    public string? Error { get; private set; }

    public Wait Reply => Wait.Until(() => Body is not null || Error is not null);

    public void Succeed(T body) => Body = body;

    public void Fail(string error) => Error = error;
}

/// <summary>Requests that never block a frame. An error status counts as a failure.</summary>
public interface IHttp
{
    WebRequest<string> Get(string url);

    WebRequest<string> PostForm(string url, IReadOnlyList<(string Name, string Value)> fields);

    WebRequest<Sprite> GetPicture(string url);
}
