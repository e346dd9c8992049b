using Microsoft.Extensions.Primitives;
using Microsoft.Net.Http.Headers;

namespace Skarrow.ScoreServer;

/// <summary>The region that a request's Accept-Language header names, such as GB for "en-GB".</summary>
static class AcceptLanguage
{
    /// <summary>
    /// The region of the most preferred language that names one; of equally preferred ones, the first. A language that is
    /// not acceptable (q=0), a malformed one, and a bare language such as "fr" name none.
    /// </summary>
    public static string? RegionIn(StringValues header) =>
        StringWithQualityHeaderValue.TryParseList(header, out var languages)
            ? languages.Where(language => language.Quality is not 0)
                .OrderByDescending(language => language.Quality ?? 1)
                .Select(language => RegionOf(language.Value.Value))
                .FirstOrDefault(region => region is not null)
            : null;

    /// <summary>The region of language[-script]-region, as in en-GB or zh-Hant-TW, in capitals. Digits, as in es-419, name no country.</summary>
    static string? RegionOf(string? tag)
    {
        var subtags = (tag ?? "").Split('-');
        if (subtags.Length < 2 || !IsLetters(subtags[0], 2, 8)) return null;
        var region = IsLetters(subtags[1], 4, 4) && subtags.Length > 2 ? subtags[2] : subtags[1];
        return ServerSettings.IsCountryCode(region) ? region.ToUpperInvariant() : null;
    }

    static bool IsLetters(string subtag, int shortest, int longest) =>
        subtag.Length >= shortest && subtag.Length <= longest && subtag.All(char.IsAsciiLetter);
}
