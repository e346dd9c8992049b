using System.Text.Encodings.Web;
using System.Text.Json;

namespace Skarrow.Platform;

/// <summary>Preferences in memory. A key holds one value: a whole number, a real number or a text.</summary>
public sealed class PrefStore
{
    static readonly JsonSerializerOptions Form = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly Dictionary<string, object> values = [];

    /// <summary>Counts the changes, so that whoever saves the store can tell when there is something new.</summary>
    public int Revision { get; private set; }

    /// <exception cref="JsonException">The text is not what <see cref="ToJson"/> writes.</exception>
    public static PrefStore FromJson(string json)
    {
        var stored = JsonSerializer.Deserialize<Stored>(json, Form) ?? throw new JsonException("The preferences are not an object.");
        PrefStore store = new();
        foreach (var (key, value) in stored.Ints ?? []) store.Set(key, value);
        foreach (var (key, value) in stored.Floats ?? []) store.Set(key, value);
        foreach (var (key, value) in stored.Strings ?? []) store.Set(key, value ?? "");
        return store;
    }

    public string ToJson() => JsonSerializer.Serialize(new Stored(AllOf<int>(), AllOf<float>(), AllOf<string?>()), Form);

    /// <summary>The fallback also answers for a key that holds another type.</summary>
    public T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    public bool Has(string key) => values.ContainsKey(key);

    public void Set(string key, int value) => Put(key, value);

    /// <summary>JSON has no words for infinity and not-a-number; they are kept as 0.</summary>
    public void Set(string key, float value) => Put(key, float.IsFinite(value) ? value : 0f);

    public void Set(string key, string value) => Put(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key)) Revision++;
    }

    void Put(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key))) return;
        values[key] = value;
        Revision++;
    }

    Dictionary<string, T> AllOf<T>() => values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value);

    sealed record Stored(Dictionary<string, int>? Ints, Dictionary<string, float>? Floats, Dictionary<string, string?>? Strings);
}
