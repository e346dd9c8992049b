namespace Skarrow.Game;

/// <summary>For its first four seconds, lifts its object out of any ground that its trigger is in.</summary>
public sealed class PropulseurPosition : Behaviour
{
    const int RisingSteps = 200;
    const float Rise = 0.5f;

    int time;
    bool buried;

    protected override void OnStart() => time = RisingSteps;

    protected override void OnTriggerStay(Node other) => buried |= Tags.IsFloor(other);

    protected override void OnStep()
    {
        if (time > 0) time--;
        if (buried && time >= 1) Node.Translate(new(0, Rise));
        buried = false;
    }
}
