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

    /// <summary>
    /// A value nested however deep is still only one bad value: the reader keeps its depth in a list of its own rather than
    /// on the stack.
    /// </summary>
    static readonly JsonDocumentOptions Reading = new() { MaxDepth = int.MaxValue };

    readonly Dictionary<string, object> values = [];

    /// <summary>Counts the changes, so that whoever saves the store can tell when there is something new.</summary>
    public int Revision { get; private set; }

    /// <summary>
    /// Reads what <see cref="ToJson"/> writes. A value of the wrong type, or out of its type's range, is left out, so that
    /// its key answers with the reader's fallback; a table that is not an object is left out whole.
    /// </summary>
    /// <param name="damaged">Gets what was left out, as "table.key", or the table's name.</param>
    /// <exception cref="JsonException">The text is not one JSON object.</exception>
    public static PrefStore FromJson(string json, ICollection<string>? damaged = null)
    {
        using var document = JsonDocument.Parse(json, Reading);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException("The preferences are not an object.");

        PrefStore store = new();
        store.ReadTable(root, "ints", damaged, value =>
            value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int whole) ? whole : null);
        store.ReadTable(root, "floats", damaged, value =>
            value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float real) && float.IsFinite(real) ? real : null);
        store.ReadTable(root, "strings", damaged, value => value.ValueKind switch
        {
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Null => "",
            _ => null,
        });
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

    void ReadTable(JsonElement root, string table, ICollection<string>? damaged, Func<JsonElement, object?> read)
    {
        if (!root.TryGetProperty(table, out var stored) || stored.ValueKind == JsonValueKind.Null) return;
        if (stored.ValueKind != JsonValueKind.Object)
        {
            damaged?.Add(table);
            return;
        }

        foreach (var member in stored.EnumerateObject())
        {
            var (key, value) = ((string?)null, (object?)null);
            try
            {
                key = member.Name;
                value = read(member.Value);
            }
            catch (InvalidOperationException)
            {
                // A text with half of a UTF-16 pair cannot be made a string.
            }

            if (key is not null && value is not null) Put(key, value);
            else damaged?.Add($"{table}.{key ?? "?"}");
        }
    }

    Dictionary<string, T> AllOf<T>() => values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value);

    sealed record Stored(Dictionary<string, int>? Ints, Dictionary<string, float>? Floats, Dictionary<string, string?>? Strings);
}
