namespace Skarrow.Game;

/// <summary>The black overlay between scenes. It clears when its scene starts, and darkens whenever it is enabled again.</summary>
public sealed class TransisionScene : Behaviour
{
    public required SpriteRenderer Picture { get; init; }

    /// <summary>Takes the pointer while the scene darkens, so that nothing else is started on the way out.</summary>
    public required PointerTarget Blocker { get; init; }

    /// <summary>The opacity gained or lost in a physics step.</summary>
    public required float SpeedTrans { get; init; }

    /// <summary>The opacity, 0..1.</summary>
    public float Transparent { get; set; }

    /// <summary>It is darkening.</summary>
    public bool Transition { get; private set => Blocker.Enabled = field = value; }

    protected override void OnEnable() => Transition = true;

    protected override void OnStart() => Transition = false;

    protected override void OnStep() => Fade(Transition ? SpeedTrans : -SpeedTrans);

    /// <summary>A scene may stop the clock as it opens, to ask a question, which must not be asked in the dark.</summary>
    protected override void OnFrame()
    {
        if (Time.Scale == 0 && !Transition) Fade(-SpeedTrans);
    }

    void Fade(float change)
    {
        Transparent = Math.Clamp(Transparent + change, 0, 1);
        Picture.Color = Color.Black.WithAlpha(Transparent);
        Picture.Enabled = Transparent > 0;
    }
}
