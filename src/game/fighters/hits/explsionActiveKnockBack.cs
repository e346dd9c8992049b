namespace Skarrow.Game;

/// <summary>Switches a knock-back field on each time its spark is shown.</summary>
public sealed class explsionActiveKnockBack : Behaviour
{
    public required Node KnockBack { get; init; }

    protected override void OnEnable() => KnockBack.Active = true;
}
