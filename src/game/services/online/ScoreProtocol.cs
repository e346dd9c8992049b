using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skarrow.Game;

/// <summary>
/// The requests to the score server, as routines. One that fails, or whose reply cannot be read, is logged and dropped:
/// its callback never runs and it is never repeated.
/// </summary>
public static class ScoreProtocol
{
    public const int LongestName = 24;

    /// <summary>One letter can carry any number of accents, so a name is bounded in code units too.</summary>
    const int MostUnitsInName = 100;

    static readonly JsonSerializerOptions Lenient = new()
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new NullAsEmpty() },
    };

    public static IEnumerable<Wait> Send(string url, string action, Action<string> onReply, params (string Name, object Value)[] fields)
    {
        var texts = fields.Select(field => (field.Name, Convert.ToString(field.Value, CultureInfo.InvariantCulture)!));
        return Await(action, () => Device.Http.PostForm(url, [("action", action), .. texts]), onReply);
    }

    public static IEnumerable<Wait> Download(string url, Action<Sprite> onPicture) =>
        Await("A picture", () => Device.Http.GetPicture(url), onPicture);

    public static void Read<T>(string json, Action<T> onRecord)
    {
        T record;
        try
        {
            record = JsonSerializer.Deserialize<T>(json, Lenient) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException fault)
        {
            Log.Warning($"The score server's reply cannot be read: {fault.Message}");
            return;
        }

        onRecord(record);
    }

    /// <summary>A name from outside the game, as one line that fits where names are shown.</summary>
    public static string CutName(string name)
    {
        var letters = new StringInfo(string.Concat(name.Take(MostUnitsInName).Where(unit => !char.IsControl(unit))).Trim());
        return letters.LengthInTextElements > LongestName ? letters.SubstringByTextElements(0, LongestName - 1) + "…" : letters.String;
    }

    static IEnumerable<Wait> Await<T>(string what, Func<WebRequest<T>> send, Action<T> onBody) where T : class
    {
        var request = send();
        yield return request.Reply;
        if (request.Body is { } body) onBody(body);
        else Log.Warning($"{what} failed: {request.Error}");
    }

    sealed class NullAsEmpty : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
