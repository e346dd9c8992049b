using System.Globalization;

namespace Skarrow.Game;

// The codes by which the tables of languages are named.
public sealed partial class StringResourceManager
{
    const string English = "en", TraditionalChinese = "zh-rTW";

    static readonly string[] Codes =
    [
        "af", "ar", "eu", "by", "bg", "ca", "zh", "cs", "da", "nl", English, "et", "fo", "fi", "fr", "de", "el", "iw", "hu", "is", "in",
        "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sh", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
        TraditionalChinese,
    ];

    List<string>? providedIsoCodes;

    /// <summary>The empty code of the base table, then the codes that have a table.</summary>
    public List<string> GetProvidedIsoCodes() => providedIsoCodes ??= ["", .. Codes.Where(code => resources(TableOf(code)) is not null)];

    public static string GetISOCodeFromSystemLanguage() => GetISOCodeFromLanguage(Device.Language);

    /// <summary>A few of the codes are not today's standard ones. A language without a code counts as English.</summary>
    public static string GetISOCodeFromLanguage(CultureInfo language) => language.Name.Split('-') switch
    {
        ["be", ..] => "by",
        ["he", ..] => "iw",
        ["id", ..] => "in",
        ["nb" or "nn", ..] => "no",
        ["sr" or "hr" or "bs", ..] => "sh",
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => TraditionalChinese,
        [var code, ..] when Codes.Contains(code) => code,
        _ => English,
    };
}
