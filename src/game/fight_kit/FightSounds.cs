namespace Skarrow.Game;

/// <summary>Where the sounds of a fight come from.</summary>
public static class FightSounds
{
    public static readonly AudioClip[] Clashes = [Sounds.Clash1, Sounds.Clash2, Sounds.Clash3];
    public static readonly AudioClip[] Hits = [Sounds.Hit1, Sounds.Hit2, Sounds.Hit3];

    /// <summary>The source of abilities, weapons and props.</summary>
    public static AudioSource Effects => SourceOn(Names.SoundEffect);

    /// <summary>The source of blows.</summary>
    public static AudioSource Impacts => SourceOn(Names.Camera);

    static AudioSource SourceOn(string name) =>
        Scene.Find(name)?.Get<AudioSource>() ?? throw new InvalidOperationException($"The scene has no audio source on '{name}'.");
}
