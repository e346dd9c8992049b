/*
 * Turns the JSON text of a preferences file into damaged bytes for the game to start on. About one
 * time in six the file is treated as raw bytes, which are cut, zeroed or flipped; otherwise the
 * JSON is parsed and single values are swapped, lost or reshaped, down into the records that are
 * stored as JSON inside strings. The choices come from the dice, so the order of the draws decides
 * the damage. Done gathers notes along the way, which the caller prints beside a fault.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Skarrow.Driver;

/// <summary>Spoils a preferences file as a failing disk or a careless editor would.</summary>
sealed class SaveDamage(Dice dice)
{
    static readonly int[] WildInts = [-1, 0, 1, 2, 7, 8, 15, 44, 45, 46, 1000, Records.LargestCount, int.MaxValue, int.MinValue];
    /// <summary>
    /// NaN and the infinities cannot stand here, because writing them as JSON numbers throws.
    /// </summary>
    static readonly float[] WildFloats = [-1, 0.5f, 3e9f, float.MaxValue, float.MinValue, float.Epsilon];

    /// <summary>
    /// The dates lie at or beyond the edge of what a date can hold: 0001-01-01T00:00:00+14:00 falls
    /// before year 1 in UTC, and 02/30/2025 25:61:00 is no date at all.
    /// </summary>
    static readonly string[] WildTexts =
    [
        "", " ", "char_nobody", "../../x", "NaN", "null", "{}", "[]", "[null]", "{0}", "\0\n🐒", new('W', 5000),
        "01/01/0001 00:00:00", "12/31/9999 23:59:59", "9999-12-31T23:59:59-14:00", "0001-01-01T00:00:00+14:00", "02/30/2025 25:61:00",
    ];

    /// <summary>
    /// Held as JSON text and parsed at each use, which gives a fresh node every time, as a node can
    /// have only one parent. It also lets 1e999 through, which is too large for a double.
    /// </summary>
    static readonly string[] WrongTypes =
        ["null", "true", "\"text\"", "\"NaN\"", "1.5", "1e999", "-99999999999", "[]", "{}", "[null]"];

    /// <summary>What was done, for the report of a failure.</summary>
    public List<string> Done { get; } = [];

    public byte[] Spoil(string json) => dice.Int(0, 6) == 0 ? SpoilBytes(Encoding.UTF8.GetBytes(json)) : SpoilValues(json);

    byte[] SpoilBytes(byte[] bytes)
    {
        int at = dice.Int(0, bytes.Length), how = dice.Int(0, 4);
        Done.Add($"{(how == 0 ? "cut off" : how == 1 ? "zeroed" : "flipped")} at byte {at}");
        // A cut at 0 leaves an empty file.
        if (how == 0) return bytes[..at];
        if (how == 1) bytes.AsSpan(at).Clear();
        else bytes[at] ^= (byte)(1 << dice.Int(0, 8));
        return bytes;
    }

    byte[] SpoilValues(string json)
    {
        var prefs = JsonNode.Parse(json)!;
        var (ints, floats, texts) = (prefs["ints"]!.AsObject(), prefs["floats"]!.AsObject(), prefs["strings"]!.AsObject());
        // One rate serves the whole file, so some saves are nearly whole and others badly wrecked:
        // with 2 about every second number is hit, with 15 about one in fifteen.
        int oneIn = dice.Pick([2, 5, 15]);
        foreach (string key in SomeKeys(ints)) Replace(ints, key, dice.Pick(WildInts));
        foreach (string key in SomeKeys(floats)) Replace(floats, key, dice.Pick(WildFloats));
        // Walks a copy, because Replace may change or remove entries, which a JsonObject does not
        // allow while it is being enumerated.
        foreach (var (key, text) in texts.ToList())
        {
            bool isRecord = (string?)text is ['{' or '[', ..];
            if (isRecord && dice.Int(0, 8) > 0) texts[key] = SpoilRecord(JsonNode.Parse((string)text!), key, oneIn)?.ToJsonString();
            else if (isRecord) texts[key] = Encoding.UTF8.GetString(SpoilBytes(Encoding.UTF8.GetBytes((string)text!)));
            else if (dice.Int(0, oneIn) == 0) Replace(texts, key, dice.Pick(WildTexts));
        }

        // Comes last because the loops edit the groups fetched at the top: had a group been
        // swapped out earlier, their edits would go to an object that is no longer in the file.
        if (dice.Int(0, 20) == 0) Replace(prefs.AsObject(), dice.Pick(["ints", "floats", "strings"]), WrongType());
        return Encoding.UTF8.GetBytes(prefs.ToJsonString());

        List<string> SomeKeys(JsonObject group) => [.. group.Select(pair => pair.Key).Where(_ => dice.Int(0, oneIn) == 0)];
    }

    /// <summary>Values mostly keep their type: a record with a wrong one is put aside whole, and the rest never used.</summary>
    JsonNode? SpoilRecord(JsonNode? node, string path, int oneIn)
    {
        // Drawn afresh for each node on the way down, so it has to be rare: with oneIn at 2 it
        // strikes one node in 600.
        if (dice.Int(0, oneIn * 300) == 0) return Noted(path, WrongType());
        bool isHit = dice.Int(0, oneIn) == 0;
        return node switch
        {
            JsonArray list when isHit => Noted(path, dice.Pick<JsonArray?>([null, [], [null], [.. Spoilt(list), .. Spoilt(list)]])),
            JsonArray list => new JsonArray([.. Spoilt(list)]),
            JsonObject record => new JsonObject(
                from field in record
                where dice.Int(0, oneIn * 10) > 0
                select KeyValuePair.Create(field.Key, SpoilRecord(field.Value, $"{path}.{field.Key}", oneIn))),
            JsonValue value when isHit && value.TryGetValue(out int _) => Noted(path, dice.Pick(WildInts)),
            JsonValue value when isHit && value.TryGetValue(out bool flag) => Noted(path, !flag),
            JsonValue when isHit => Noted(path, dice.Pick([null, .. WildTexts])),
            _ => node?.DeepClone(),
        };

        // Items are hit at a quarter of the rate, so that a long list is not spoilt all over: 1 in
        // 5 outside becomes 1 in 20 for an item, and 1 in 80 in a list within that list.
        IEnumerable<JsonNode?> Spoilt(JsonArray list) => list.Select(item => SpoilRecord(item, path + "[]", oneIn * 4));
    }

    /// <summary>Now and then the key is lost instead.</summary>
    void Replace(JsonObject group, string key, JsonNode? value)
    {
        if (dice.Int(0, 8) > 0) group[key] = Noted(key, value);
        else if (group.Remove(key)) Done.Add($"{key} lost");
    }

    JsonNode? WrongType() => JsonNode.Parse(dice.Pick(WrongTypes));

    JsonNode? Noted(string path, JsonNode? value)
    {
        // Thirty characters are enough to recognise a value, and keep the text of 5000 letters
        // from flooding the report.
        Done.Add($"{path}={string.Concat((value?.ToJsonString() ?? "null").Take(30))}");
        return value;
    }
}
