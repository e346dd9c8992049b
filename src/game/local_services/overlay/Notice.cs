namespace Skarrow.Game;

/// <summary>Fades its widget in, holds it for a while of real time, and fades it out for good.</summary>
sealed class Notice(float seconds) : Behaviour
{
    const float FadeSeconds = 0.2f;

    float age;

    protected override void OnCreate() => Fade();

    protected override void OnFrame()
    {
        age += Time.RealDelta;
        Fade();
        if (age >= seconds) Node.Destroy();
    }

    void Fade() => Node.Tint = Color.White.WithAlpha(Math.Clamp(Math.Min(age, seconds - age) / FadeSeconds, 0, 1));
}
