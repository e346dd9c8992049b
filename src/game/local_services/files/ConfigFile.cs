using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skarrow.Game;

/// <summary>A JSON object that ships with the game, and whose keys a file of the same name in the data folder overrides.</summary>
sealed class ConfigFile(string name, DataFolder folder)
{
    static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    public JsonObject Shipped()
    {
        using var text = typeof(ConfigFile).Assembly.GetManifestResourceStream(name)!;
        return JsonNode.Parse(text)!.AsObject();
    }

    /// <summary>Empty when there is no such file; none when it is damaged, which is logged.</summary>
    public JsonObject? Overrides()
    {
        string path = folder.PathOf(name);
        try
        {
            if (!Path.Exists(path)) return [];
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: HandWritten) as JsonObject
                ?? throw new JsonException("It is not one object.");
        }
        catch (Exception trouble) when (trouble is JsonException || DataFolder.IsFileTrouble(trouble))
        {
            Log.Warning($"{name} cannot be read and is ignored: {trouble.Message}");
            return null;
        }
    }

    public void Refuse(string key, string fault) => Log.Warning($"{name}: \"{key}\" {fault} and is ignored.");
}
