namespace Skarrow.Game;

/// <summary>A thrown bomb. It goes off when its lifetime hides it, and sooner for everything but the ground that it strikes.</summary>
public sealed class BombExplosion : Behaviour
{
    const int FuseHaste = 3;

    AudioSource? source;

    public Node? Explosion { get; init; }
    public AudioClip PowerAbilityEXPLOSE { get; init; } = Sounds.Explosion;

    protected override void OnCreate() => source = FightSounds.Effects;

    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Other is { Layer: Layers.Ground, Tag: Tags.Ground }) return;
        var fuse = Node.Require<DestroyInTime>();
        fuse.time = Math.Min(fuse.time * FuseHaste, fuse.timeToDesactive);
    }

    protected override void OnDisable()
    {
        // A bomb that is put away with its whole scene does not go off.
        if (Node.Active) return;
        source?.PlayOnce(PowerAbilityEXPLOSE);
        Explosion?.ShowAt(Node.Position);
    }
}
