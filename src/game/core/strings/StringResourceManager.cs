using System.Globalization;
using System.Text.RegularExpressions;

namespace Skarrow.Game;

/// <summary>Texts by key, loaded from XML tables, each over the ones before it.</summary>
/// <param name="resources">Gives the text resource of a name, or none.</param>
public sealed partial class StringResourceManager(Func<string, string?> resources)
{
    const string BaseTable = "Strings/strings", Composites = "Strings/composites";
    const int MostPlaceHolders = 20;

    /// <summary>The format slots {0}, {1} and so on.</summary>
    static readonly string[] placeHolderGroups = [.. Enumerable.Range(0, MostPlaceHolders).Select(slot => $"{{{slot}}}")];

    readonly Dictionary<string, string> strings = [];
    string[]? stringKeys;

    /// <summary>As in %1$s: the argument's number, counted from 1, and a type letter that does not matter here.</summary>
    [GeneratedRegex(@"%(\d+)\$.")]
    private static partial Regex placeHoldersRegEx { get; }

    [GeneratedRegex(@"\{\{([^}]+)\}\}")]
    private static partial Regex Reference { get; }

    /// <summary>Loads the base table or a language's, if there is one. "zh-rTW" falls back on "zh".</summary>
    public bool LoadStrings(string? langIsoCode, bool loadComposites)
    {
        string code = langIsoCode ?? "";
        if (resources(TableOf(code)) is not { } table)
            return code.Contains('-') && LoadStrings(code[..code.LastIndexOf('-')], loadComposites: true);

        var entries = EntriesOf(table);
        stringKeys = [.. entries.Select(entry => entry.Key)];
        foreach (var (key, text) in entries) strings[key] = text;
        if (loadComposites) LoadComposites();
        return true;
    }

    /// <summary>Loads the texts that embed others as {{key}}, from the table as it now stands.</summary>
    /// <exception cref="KeyNotFoundException">One embeds a key that the table lacks. Those before it stay.</exception>
    public void LoadComposites()
    {
        if (resources(Composites) is not { } table) return;
        foreach (var (key, text) in EntriesOf(table)) strings[key] = Reference.Replace(text, match => strings[match.Groups[1].Value]);
    }

    /// <summary>The text with its placeholders as format slots. A key that the table lacks gives "[key]".</summary>
    public string GetString(string key) => strings.TryGetValue(key, out string? text) ? ConvertPlaceHolders(text) : $"[{key}]";

    public string GetString(string key, params object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, GetString(key), arguments);

    public bool ContainsString(string key) => strings.ContainsKey(key);

    /// <summary>The keys of the table that was loaded last, in its order.</summary>
    public string[]? GetStringKeys() => stringKeys;

    public void ClearStrings()
    {
        strings.Clear();
        stringKeys = null;
    }

    /// <summary>Turns %1$s into {0}, and so on. A number out of range is left as it is written.</summary>
    public static string ConvertPlaceHolders(string str) => placeHoldersRegEx.Replace(str, match =>
        int.TryParse(match.Groups[1].Value, CultureInfo.InvariantCulture, out int number) && number is >= 1 and <= MostPlaceHolders
            ? placeHolderGroups[number - 1]
            : match.Value);

    static string TableOf(string code) => code == "" ? BaseTable : $"{BaseTable}-{code}";

    static List<(string Key, string Text)> EntriesOf(string table) =>
    [
        .. from entry in SafeXml.RootOf(table).Elements()
           let key = (string?)entry.Attribute("name")
           where key is not null
           select (key, Regex.Unescape(entry.Value)),
    ];
}
