namespace Skarrow.Game;

/// <summary>A part of an arena that begins to turn after three seconds, one way or the other.</summary>
public sealed class roundGo : Behaviour
{
    const int StillSteps = 150;

    int time;

    /// <summary>Degrees a step.</summary>
    public required float turnSpeed { get; set; }

    protected override void OnStart()
    {
        int sens = Dice.Rules.Int(-5, 5);
        if (sens > 0) turnSpeed = -turnSpeed;
    }

    protected override void OnStep()
    {
        if (++time > StillSteps) Node.LocalRotation += turnSpeed;
    }
}
