namespace Skarrow.Game;

/// <summary>Hides its object a number of physics steps after it was shown.</summary>
public sealed class DestroyInTime : Behaviour
{
    public required int timeToDesactive { get; set; }

    /// <summary>Steps since it was shown.</summary>
    public int time { get; set; }

    protected override void OnEnable() => time = 0;

    protected override void OnStep()
    {
        if (++time < timeToDesactive) return;
        time = 0;
        Node.Active = false;
    }
}
