using System.Globalization;

namespace Skarrow.ScoreServer;

/// <summary>How a score server runs. The defaults suit one that lives inside the game.</summary>
public sealed record ServerSettings
{
    /// <summary>Where to listen. Port 0 takes any free port.</summary>
    public IReadOnlyList<string> Urls { get; init; } = ["http://127.0.0.1:0"];

    /// <summary>The two-letter country given to players whose request names no region; without it, this machine's region.</summary>
    public string? Country { get; init; }

    /// <summary>
    /// The address by which players reach the server, such as that of a proxy in front of it, for the links in its replies.
    /// Without it, links lead to the address that a request came in on.
    /// </summary>
    public string? PublicUrl { get; init; }

    /// <summary>Is told of failures of the database, on any thread. The server itself prints nothing.</summary>
    public Action<string> Report { get; init; } = _ => { };

    /// <summary>The country in capitals, or empty on a machine that has no region.</summary>
    internal string CheckedCountry()
    {
        if (Country is null)
        {
            var region = CultureInfo.InstalledUICulture.Name.Split('-').Skip(1).FirstOrDefault(IsCountryCode);
            return region?.ToUpperInvariant() ?? "";
        }

        return IsCountryCode(Country)
            ? Country.ToUpperInvariant()
            : throw new FormatException($"\"{Country}\" is not a two-letter country code");
    }

    /// <summary>The web server would take an address it cannot read to mean every interface, so a typing slip must not reach it.</summary>
    internal string[] CheckedUrls() => [.. Urls.Select(text =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && CanListenOn(url)
            ? $"http://{url.Host}:{url.Port}"
            : throw new FormatException($"\"{text}\" is not of the form http://IP-ADDRESS:PORT"))];

    /// <summary>The public address's scheme, host and port, or none when it is not set.</summary>
    internal string? CheckedPublicOrigin() => PublicUrl switch
    {
        null => null,
        var text when Uri.TryCreate(text, UriKind.Absolute, out var url)
            && url is { Scheme: "http" or "https", Port: > 0, UserInfo: "", PathAndQuery: "/", Fragment: "" } => url.GetLeftPart(UriPartial.Authority),
        var text => throw new FormatException($"\"{text}\" is not of the form http://HOST:PORT or https://HOST:PORT"),
    };

    static bool CanListenOn(Uri url) =>
        url is { Scheme: "http", PathAndQuery: "/" }
            and ({ HostNameType: UriHostNameType.IPv4 or UriHostNameType.IPv6 } or { Host: "localhost" });

    internal static bool IsCountryCode(string text) => text.Length == 2 && text.All(char.IsAsciiLetter);
}
