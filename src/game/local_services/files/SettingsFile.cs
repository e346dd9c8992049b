/*
 * Read starts from the shipped JSON, replaces one key at a time with each override that passes
 * Fits, and turns the merged object into DeploymentSettings at the end. A damaged override file
 * counts as having no overrides.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skarrow.Game;

/// <summary>Reads the deployment's values. A bad one is logged and leaves the shipped value in force.</summary>
static class SettingsFile
{
    public const string Name = "settings.json";

    static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Strict) { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static DeploymentSettings Read(DataFolder folder)
    {
        var file = new ConfigFile(Name, folder);
        var values = file.Shipped();
        foreach (var (key, value) in file.Overrides() ?? [])
        {
            if (!values.ContainsKey(key)) file.Refuse(key, "is not a setting");
            else if (!Fits(key, value)) file.Refuse(key, "has the wrong form");
            else values[key] = value!.DeepClone();
        }

        return values.Deserialize<DeploymentSettings>(Strict)!;
    }

    static bool Fits(string key, JsonNode? value)
    {
        // The serializer's null checks do not reach the elements of a list, so a null in one is
        // caught here.
        if (value is JsonArray list && list.Contains(null)) return false;
        try
        {
            // Tried in an object of its own, so that a failure is the fault of this key alone.
            new JsonObject { [key] = value?.DeepClone() }.Deserialize<DeploymentSettings>(Strict);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
