namespace Skarrow.Game;

/// <summary>Lets the picture of a short-lived object swell at the start and fade at the end, instead of blinking on and off.</summary>
public sealed class Fleeting : Behaviour
{
    const float SwellSteps = 5, FadeSteps = 8;

    /// <summary>Steps since it was shown. The lifetime's own count may be set back to lengthen it.</summary>
    int age;

    public required DestroyInTime Life { get; init; }

    /// <summary>Its full scale.</summary>
    public required Vector2 Size { get; init; }

    protected override void OnEnable() => age = 0;

    protected override void OnStep() => age++;

    protected override void OnLateFrame()
    {
        Node.LocalScale = Size * Math.Min(1, (age + 2) / SwellSteps);
        Node.Tint = Color.White.WithAlpha(Math.Min(1, (Life.timeToDesactive - Life.time) / FadeSteps));
    }
}
