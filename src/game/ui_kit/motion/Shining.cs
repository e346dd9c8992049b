namespace Skarrow.Game;

/// <summary>Sweeps a band of light across its object's image or sprite, again and again.</summary>
public sealed class Shining : Behaviour
{
    static readonly Wait Rest = Wait.Seconds(1);

    /// <summary>The band's width, as a share of the picture's.</summary>
    public float width { get; init; } = 0.2f;

    public float shiningTime { get; init; } = 1;

    protected override void OnEnable()
    {
        if (Node.Get<SpriteRenderer>() is { } picture) Run(Sweep(picture));
    }

    protected override void OnDisable()
    {
        StopRoutines();
        Node.Get<SpriteRenderer>()?.ShineProgress = 0;
    }

    IEnumerable<Wait> Sweep(SpriteRenderer picture)
    {
        picture.ShineWidth = width;
        while (true)
        {
            for (float elapsed = 0; elapsed <= shiningTime;)
            {
                elapsed += Time.Delta;
                picture.ShineProgress = Math.Min(1, elapsed / shiningTime);
                yield return Wait.Frame;
            }

            yield return Rest;
        }
    }
}
