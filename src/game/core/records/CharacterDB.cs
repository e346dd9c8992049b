using System.Text.Json.Serialization;

namespace Skarrow.Game;

/// <summary>Whether the player owns one hero, weapon, wing or pet.</summary>
[method: JsonConstructor]
public sealed class CharacterDB(string? id, bool isUnlock)
{
    /// <summary>Empty for weapons, wings and pets, which are known by their place in their list.</summary>
    public string id = id ?? "";

    /// <summary>The videos watched so far towards unlocking it.</summary>
    public int countVideo;

    public bool isUnlock = isUnlock;

    public CharacterDB(bool isUnlock) : this("", isUnlock) { }
}

/// <summary>One entry of <see cref="Database.characters"/> as it is stored. It shares its record with the dictionary.</summary>
public sealed record DictionaryCustom(string key, CharacterDB value);
