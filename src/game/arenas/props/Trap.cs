namespace Skarrow.Game;

/// <summary>A mine: a body or a weapon sets it off, and it explodes a moment later.</summary>
public sealed class Trap : Behaviour
{
    const int FuseSteps = 3;
    const float Volume = 0.2f;

    int timeDisapear;

    public required SpriteRenderer piege { get; init; }
    public required Node Explose { get; init; }

    /// <summary>The colour it takes when it is set off.</summary>
    public Color ColorGrenade { get; init; } = Palette.Lethal;

    public AudioClip PowerAbility { get; init; } = Sounds.Tick;

    /// <summary>It has been set off.</summary>
    public bool Etat { get; private set; }

    protected override void OnEnable() => Rearm();

    protected override void OnDisable() => Rearm();

    protected override void OnCollisionEnter(Contact contact)
    {
        if (!Layers.IsBody(contact.Other.Layer) && contact.Other.Tag != Tags.Weapon) return;
        FightSounds.Effects.PlayOnce(PowerAbility, Volume);
        (Etat, piege.Color) = (true, ColorGrenade);
    }

    protected override void OnStep()
    {
        if (!Etat || ++timeDisapear < FuseSteps) return;
        Node.Active = false;
        Explose.ShowAt(Node.Position);
    }

    void Rearm() => (Etat, timeDisapear, piege.Color) = (false, 0, Color.White);
}
