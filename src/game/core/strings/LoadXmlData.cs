using System.Xml.Linq;

namespace Skarrow.Game;

/// <summary>Reads the "level" elements of an XML document into records of texts by key.</summary>
public sealed class LoadXmlData : Behaviour
{
    /// <summary>The document's text.</summary>
    public required string GameAsset { get; init; }

    public List<Dictionary<string, string>> levels { get; } = [];

    protected override void OnCreate() => GetLevel();

    /// <exception cref="ArgumentException">A level has a key twice. The levels before it stay.</exception>
    public void GetLevel()
    {
        foreach (var level in SafeXml.RootOf(GameAsset).DescendantsAndSelf("level"))
        {
            Dictionary<string, string> record = [];
            foreach (var part in level.Elements())
                if (KeyOf(part) is { } key) record.Add(key, part.Value);
            levels.Add(record);
        }
    }

    static string? KeyOf(XElement part) => (part.Name.LocalName, (string?)part.Attribute("name")) switch
    {
        (("name" or "tutorial" or "finaltext") and var text, _) => text,
        ("object", ("Cube" or "Cylinder" or "Capsule" or "Sphere") and var shape) => shape,
        _ => null,
    };
}
