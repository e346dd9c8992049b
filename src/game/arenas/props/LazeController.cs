namespace Skarrow.Game;

/// <summary>Blinks a laser, beginning with the beam on, and runs its texture along.</summary>
public sealed class LazeController : Behaviour
{
    public required Line laze { get; init; }

    // Seconds on, and seconds off.
    public float timeActive { get; init; } = 2;
    public float timeHide { get; init; } = 5;

    protected override void OnStart() => Run(Blink());

    protected override void OnFrame()
    {
        float offsetX = laze.TextureOffset + Time.Delta;
        laze.TextureOffset = offsetX >= 1 ? 0 : offsetX;
    }

    IEnumerable<Wait> Blink()
    {
        while (true)
        {
            laze.Node.Active = true;
            yield return Wait.Seconds(timeActive);
            laze.Node.Active = false;
            yield return Wait.Seconds(timeHide);
        }
    }
}
