using System.Globalization;
using System.Text.RegularExpressions;

namespace Skarrow.ScoreServer;

/// <summary>The addresses of the pictures. They start with the <paramref name="origin"/> by which the client reached the server.</summary>
sealed partial class FaceLinks(string origin)
{
    public string To(int seed) => $"{origin}/faces/{seed}.png";

    /// <summary>The face that a path asks for, if it asks for one.</summary>
    public static int? SeedIn(string path) =>
        int.TryParse(FacePath().Match(path).Groups[1].ValueSpan, CultureInfo.InvariantCulture, out var seed) ? seed : null;

    [GeneratedRegex(@"^/faces/([0-9]+)\.png$")]
    private static partial Regex FacePath();
}
