namespace Skarrow.Game;

/// <summary>A block that flashes cyan at every touch and then goes dark.</summary>
public sealed class blockrepul : Behaviour
{
    const float Darkest = 0.1f, Fade = 0.05f;

    SpriteRenderer Bloc = null!;
    float colorIntensity;

    protected override void OnStart() => Bloc = Node.Require<SpriteRenderer>();

    protected override void OnCollisionEnter(Contact contact) => Shine(1);

    protected override void OnStep()
    {
        if (colorIntensity > Darkest) Shine(colorIntensity - Fade);
    }

    void Shine(float intensity) => (colorIntensity, Bloc.Color) = (intensity, new(0, intensity, intensity));
}
