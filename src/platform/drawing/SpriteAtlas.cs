namespace Skarrow.Platform;

/// <summary>Sprites looked up by their names.</summary>
public sealed class SpriteAtlas(IEnumerable<Sprite> sprites)
{
    readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public IEnumerable<Sprite> Sprites => byName.Values;

    /// <summary>The sprite of that name, or none.</summary>
    public Sprite? this[string? name] => name is null ? null : byName.GetValueOrDefault(name);
}
