namespace Skarrow.Game;

/// <summary>A bubble that goes about with a fighter, whom no blow harms while it is up.</summary>
public sealed class Ward : Behaviour
{
    public required Fighter Wearer { get; init; }

    protected override void OnEnable()
    {
        Wearer.Health.Wards++;
        OnStep();
    }

    protected override void OnStep() => Node.Position = Wearer.Parts.Belly.Position;

    protected override void OnLateFrame() => OnStep();

    protected override void OnDisable() => Wearer.Health.Wards--;
}
