namespace Skarrow.Game;

/// <summary>A background layer that drifts against the camera's motion, or with it when its speed is negative.</summary>
public sealed class Parralax : Behaviour
{
    Node Camera = null!;
    Vector2 ActualCamPos;

    /// <summary>At -50 the layer keeps pace with the camera, as if infinitely far.</summary>
    public required float Speed { get; init; }

    /// <summary>Its sprite takes the start colour of <see cref="Background"/>.</summary>
    public bool AdaptColor { get; init; }

    public Line? Background { get; init; }

    protected override void OnStart()
    {
        Camera = Scene.Find(Names.Camera)!;
        ActualCamPos = Camera.Position;
        if (AdaptColor && Background is not null) After(0.04f, () => Node.Get<SpriteRenderer>()?.Color = Background.Color);
    }

    protected override void OnStep()
    {
        var PastCamPos = ActualCamPos;
        ActualCamPos = Camera.Position;
        Node.Translate((PastCamPos - ActualCamPos) * Speed * Time.Step);
    }
}
