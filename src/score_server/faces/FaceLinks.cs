using System.Globalization;
using System.Text.RegularExpressions;

namespace Skarrow.ScoreServer;

/// <summary>The addresses of the pictures. They start with the <paramref name="origin"/>, the server's scheme, host and port.</summary>
sealed partial class FaceLinks(string origin)
{
    public string To(int seed) => $"{origin}/faces/{seed}.png";

    /// <summary>The face that a path asks for, by its seed or by its player's id, if it asks for one.</summary>
    public static int? SeedIn(string path)
    {
        var parts = FacePath().Match(path).Groups;
        if (parts["player"].Success) return Face.SeedOf(parts["player"].Value);
        return int.TryParse(parts["seed"].ValueSpan, CultureInfo.InvariantCulture, out var seed) ? seed : null;
    }

    [GeneratedRegex(@"^/(faces/(?<seed>[0-9]+)|players/(?<player>[^/]+))\.png$")]
    private static partial Regex FacePath();
}
