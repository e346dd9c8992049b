namespace Skarrow.Game;

/// <summary>Makes a source follow the legacy master volume.</summary>
public class Sound : Behaviour
{
    public required AudioSource source { get; init; }

    protected virtual float Divisor => 1;

    protected override void OnFrame() => source.Volume = GameManager.instance.Volume / Divisor;
}

/// <summary>Makes a source follow a fraction of the legacy master volume, to stay behind the effects.</summary>
public sealed class SoundMusic : Sound
{
    public required float VolumexD { get; init; }

    protected override float Divisor => VolumexD;
}
