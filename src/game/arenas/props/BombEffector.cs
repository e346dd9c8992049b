namespace Skarrow.Game;

/// <summary>Shows an effect each time its own object is shown.</summary>
public sealed class BombEffector : Behaviour
{
    public required Node Effet { get; init; }

    protected override void OnEnable() => Effet.Active = true;
}
