/*
 * Finds the scene's audio source once at start, then plays a clip through it on each ground or
 * prop contact.
 */
namespace Skarrow.Game;

/// <summary>Sounds each time its object bounces off the scenery.</summary>
public sealed class rebondLaser : Behaviour
{
    /// <summary>
    /// Stays null if the lookup finds nothing, and hits are then silent.
    /// </summary>
    AudioSource? source;

    public AudioClip ColisionSound { get; init; } = Sounds.LaserBounce;

    protected override void OnStart() => source = Scene.Find(Names.SoundEffect)?.Get<AudioSource>();

    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Layer is Layers.Ground or Layers.Prop) source?.PlayOnce(ColisionSound);
    }
}
