using System.Reflection;

namespace Skarrow.Assets;

/// <summary>Lists the sprites that the art classes publish, for the contact sheets and the test that paints them all.</summary>
public static class SpriteIndex
{
    /// <summary>Every public static sprite, list of sprites and atlas, with the name of the class that holds it.</summary>
    public static IEnumerable<(string Holder, Sprite Sprite)> All() =>
        from type in typeof(SpriteIndex).Assembly.GetExportedTypes()
        from member in type.GetMembers(BindingFlags.Public | BindingFlags.Static)
        from sprite in SpritesIn((member as FieldInfo)?.GetValue(null) ?? (member as PropertyInfo)?.GetValue(null))
        select (type.Name, sprite);

    static IEnumerable<Sprite> SpritesIn(object? value) => value switch
    {
        Sprite sprite => [sprite],
        SpriteAtlas atlas => atlas.Sprites,
        IEnumerable<Sprite> sprites => sprites,
        _ => [],
    };
}
