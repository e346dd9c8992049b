namespace Skarrow.Game;

/// <summary>Fades a sprite in each time it is enabled: for good, or as a flash that falls back.</summary>
public sealed class transitionInScene : Behaviour
{
    const float FlashPeak = 0.9f;

    public required SpriteRenderer Picture { get; init; }

    /// <summary>The opacity gained or lost in a physics step.</summary>
    public required float SpeedTrans { get; init; }

    /// <summary>It rises to full opacity and stays. Otherwise it flashes, from its second enabling on.</summary>
    public bool OneTime { get; init; }

    /// <summary>The opacity, 0..1.</summary>
    public float Transparent { get; set; }

    /// <summary>It is rising.</summary>
    public bool Transition { get; private set; }

    protected override void OnEnable() => Transition = true;

    protected override void OnStart() => Transition = OneTime;

    protected override void OnStep()
    {
        Transparent = Math.Clamp(Transparent + (Transition ? SpeedTrans : -SpeedTrans), 0, 1);
        if (!OneTime && Transparent < 1 && Transparent + SpeedTrans > FlashPeak) Transition = false;
        Picture.Color = Picture.Color.WithAlpha(Transparent);
    }
}
