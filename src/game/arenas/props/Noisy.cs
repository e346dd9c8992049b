namespace Skarrow.Game;

/// <summary>Makes a piece of an arena answer a fighter's touch with a sound, and with whatever else it is given to do.</summary>
public sealed class Noisy : Behaviour
{
    /// <summary>A fighter touches with several parts in a row, which must sound once.</summary>
    const float QuietSeconds = 0.4f;

    float heardAt = float.NegativeInfinity;

    public required AudioClip Sound { get; init; }
    public float Volume { get; init; } = 1;

    /// <summary>Called with the part that touched.</summary>
    public Action<Node>? Touched { get; init; }

    protected override void OnCollisionEnter(Contact contact) => OnTriggerEnter(contact.Other);

    protected override void OnTriggerEnter(Node other)
    {
        if (!Layers.IsBody(other.Layer) || Time.Now - heardAt < QuietSeconds) return;
        heardAt = Time.Now;
        FightSounds.Effects.PlayOnce(Sound, Volume);
        Touched?.Invoke(other);
    }
}
