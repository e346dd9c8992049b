using System.Text;
using System.Text.Json;

namespace Skarrow.Game;

/// <summary>Stores the saved records, each as one JSON text in the preferences, and helps to make what was read fit for use.</summary>
public static class Records
{
    /// <summary>A stored count is cut to this, far enough from the largest int that adding to it cannot overflow.</summary>
    public const int LargestCount = 999_999_999;

    static readonly JsonSerializerOptions Form = new() { IncludeFields = true };

    public static void Write<T>(string key, T record) => Prefs.SetString(key, JsonSerializer.Serialize(record, Form));

    /// <summary>
    /// None when nothing is stored, or when the text cannot be parsed: then a copy is kept and the player is told. Values
    /// that do not read as their type take their defaults, those of <paramref name="fresh"/> where it has them, and the rest
    /// of the record is kept; <paramref name="fit"/> then puts right what the record cannot hold. When either changes a value,
    /// a copy is kept of the stored text, the player is told which values, and the mended record is stored in its place.
    /// </summary>
    public static T? Read<T>(string key, T? fresh = null, Action<T, Fitting>? fit = null) where T : class
    {
        if (!Prefs.Has(key)) return null;
        string text = Prefs.GetString(key);
        List<string> damaged = [];
        var record = Parsed(text, fresh, damaged);
        if (record is not null) fit?.Invoke(record, new(damaged));
        if (record is not null && damaged.Count == 0) return record;
        SaveNotices.Damaged(key, KeepCopy(key, text), [.. damaged.Distinct()]);

        // Else the next start would find the same damage, and keep another copy of it.
        if (record is not null) Write(key, record);
        return record;
    }

    /// <summary>None when the text is not one JSON object.</summary>
    static T? Parsed<T>(string text, T? fresh, List<string> damaged) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Form) ?? throw new JsonException("It is not an object.");
        }
        catch (Exception trouble) when (RecordRepair.IsUnreadable(trouble))
        {
            return ReadValueByValue(text, fresh, damaged);
        }
    }

    /// <summary>
    /// None when the text is not one JSON object. One that the serialiser refuses only for a member that the record does
    /// not declare, nested too deep for it, gives its record with nothing named.
    /// </summary>
    static T? ReadValueByValue<T>(string text, T? fresh, List<string> damaged) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(text, RecordRepair.Parsing);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;
            JsonElement? members = fresh is null ? null : JsonSerializer.SerializeToElement(fresh, Form);
            var repaired = RecordRepair.Repaired(document.RootElement, typeof(T), members, Form, damaged);
            return JsonSerializer.Deserialize<T>(repaired, Form);
        }
        catch (Exception trouble) when (RecordRepair.IsUnreadable(trouble))
        {
            damaged.Clear();
            return null;
        }
    }

    /// <summary>A balance stops growing where the next load would cut it.</summary>
    public static int Capped(int count) => Math.Min(count, LargestCount);

    /// <summary>
    /// Gives the name of the file that the copy was kept in. Where no file can be made, the copy goes among the preferences,
    /// to be saved with the record that replaces it, and there is no such name.
    /// </summary>
    static string? KeepCopy(string key, string text)
    {
        try
        {
            return Device.DataFolder.KeepDamaged(key, Encoding.UTF8.GetBytes(text));
        }
        catch (Exception trouble) when (DataFolder.IsFileTrouble(trouble))
        {
            Prefs.SetString(key + ".damaged", text);
            // The system's words, as "No space left on device", without the name of the draft, which is gone.
            string reason = trouble.Message.Split(" : '")[0].TrimEnd('.');
            Log.Warning($"No file could be made for a copy of '{key}' ({reason}), so it is kept in '{PrefsFile.Name}' as '{key}.damaged'.");
            return null;
        }
    }
}
