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

    /// <summary>None when nothing is stored, or when the text cannot be parsed: then a copy is kept and the player is told.</summary>
    public static T? Read<T>(string key) where T : class
    {
        if (!Prefs.Has(key)) return null;
        string text = Prefs.GetString(key);
        try
        {
            return JsonSerializer.Deserialize<T>(text, Form) ?? throw new JsonException("It is not an object.");
        }
        catch (JsonException)
        {
            SaveNotices.Damaged(key, KeepCopy(key, text));
            return null;
        }
    }

    public static int Count(int stored) => Math.Clamp(stored, 0, LargestCount);

    /// <summary>A balance stops growing where the next load would cut it.</summary>
    public static int Capped(int count) => Math.Min(count, LargestCount);

    /// <summary>The stored list with its holes filled, and at least that long.</summary>
    public static List<T> ToppedUp<T>(List<T>? stored, int length, Func<T> blank)
    {
        List<T> list = [.. (stored ?? []).Select(item => item ?? blank())];
        while (list.Count < length) list.Add(blank());
        return list;
    }

    /// <summary>Where no file can be made, the copy goes among the preferences, to be saved with the record that replaces it.</summary>
    static string KeepCopy(string key, string text)
    {
        try
        {
            return Device.DataFolder.KeepDamaged(key, Encoding.UTF8.GetBytes(text));
        }
        catch (Exception trouble) when (DataFolder.IsFileTrouble(trouble))
        {
            Prefs.SetString(key + ".damaged", text);
            return key + ".damaged";
        }
    }
}
