namespace Skarrow.Game;

/// <summary>Plays a sound each time its object is shown.</summary>
public sealed class SoundOnShow : Behaviour
{
    public required AudioClip Sound { get; init; }

    protected override void OnEnable() => FightSounds.Effects.PlayOnce(Sound);
}
