using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Skarrow.Game;

/// <summary>
/// Makes a record's text readable value by value: a member or list item that does not read as its type takes its default,
/// and all that does read is kept. Lists keep their length, for weapons, wings, pets and worlds are known by their place.
/// </summary>
static class RecordRepair
{
    /// <summary>
    /// A value nested however deep is one bad value: the parser keeps its depth in a list of its own rather than on the
    /// stack, and the serialiser refuses such a value within its own bound.
    /// </summary>
    public static readonly JsonDocumentOptions Parsing = new() { MaxDepth = int.MaxValue };

    /// <param name="fresh">A new record: its members stand in for the stored record's own members that cannot be read.</param>
    /// <param name="damaged">Gets the place of each value that was left out, as in "weapons[3].isUnlock".</param>
    public static byte[] Repaired(JsonElement record, Type type, JsonElement? fresh, JsonSerializerOptions form, List<string> damaged)
    {
        using MemoryStream buffer = new();
        using (Utf8JsonWriter writer = new(buffer)) new Mender(form, damaged).WriteObject(writer, record, type, fresh, "");
        return buffer.ToArray();
    }

    public static bool Reads(JsonElement value, Type type, JsonSerializerOptions form)
    {
        try
        {
            JsonSerializer.Deserialize(value, type, form);
            return true;
        }
        catch (Exception trouble) when (IsUnreadable(trouble))
        {
            return false;
        }
    }

    /// <summary>A text with half of a UTF-16 pair cannot be made a string, which the serialiser reports in its own way.</summary>
    public static bool IsUnreadable(Exception trouble) => trouble is JsonException or InvalidOperationException;

    sealed class Mender(JsonSerializerOptions form, List<string> damaged)
    {
        public void WriteObject(Utf8JsonWriter writer, JsonElement record, Type type, JsonElement? fresh, string path)
        {
            var members = form.GetTypeInfo(type).Properties;
            writer.WriteStartObject();
            foreach (var member in record.EnumerateObject())
            {
                // A member that the record does not declare is ignored by the reader, and dropped at the next save.
                if (members.FirstOrDefault(declared => declared.Name == member.Name) is not { } declared) continue;
                string place = path == "" ? member.Name : $"{path}.{member.Name}";
                if (Reads(member.Value, declared.PropertyType, form) || CanMend(member.Value, declared.PropertyType))
                {
                    writer.WritePropertyName(member.Name);
                    WriteValue(writer, member.Value, declared.PropertyType, place);
                    continue;
                }

                damaged.Add(place);
                if (fresh is { } stand && stand.TryGetProperty(member.Name, out var standIn))
                {
                    writer.WritePropertyName(member.Name);
                    standIn.WriteTo(writer);
                }
            }

            writer.WriteEndObject();
        }

        void WriteValue(Utf8JsonWriter writer, JsonElement value, Type type, string path)
        {
            if (Reads(value, type, form)) value.WriteTo(writer);
            else if (value.ValueKind == JsonValueKind.Object) WriteObject(writer, value, type, fresh: null, path);
            else WriteList(writer, value, form.GetTypeInfo(type).ElementType!, path);
        }

        /// <summary>An item that cannot be mended keeps its place as an empty one, which the record fills in as it would a hole.</summary>
        void WriteList(Utf8JsonWriter writer, JsonElement list, Type item, string path)
        {
            writer.WriteStartArray();
            int index = 0;
            foreach (var element in list.EnumerateArray())
            {
                string place = $"{path}[{index++}]";
                if (Reads(element, item, form) || CanMend(element, item)) WriteValue(writer, element, item, place);
                else
                {
                    damaged.Add(place);
                    JsonSerializer.Serialize(writer, item.IsValueType ? Activator.CreateInstance(item) : null, item, form);
                }
            }

            writer.WriteEndArray();
        }

        /// <summary>A record or a list can be mended inside, a single value only replaced.</summary>
        bool CanMend(JsonElement value, Type type) => (value.ValueKind, form.GetTypeInfo(type).Kind) switch
        {
            (JsonValueKind.Object, JsonTypeInfoKind.Object) => true,
            (JsonValueKind.Array, JsonTypeInfoKind.Enumerable) => true,
            _ => false,
        };
    }
}
