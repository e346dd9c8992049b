namespace Skarrow.Game;

/// <summary>An electric trap, on a trigger. Whoever it catches goes stiff, touches nothing any more and falls out of the arena.</summary>
public sealed class electricity : Behaviour
{
    public AudioClip PowerAbility1 { get; init; } = Sounds.Zap;

    /// <summary>The flash that is shown where it caught them.</summary>
    public Node? Flash { get; init; }

    protected override void OnTriggerEnter(Node other)
    {
        if (Restraint.RootOf(other) is not { } ParentStick || Restraint.Dissolve(ParentStick).Count == 0) return;
        Restraint.ClearFootPushes(ParentStick);
        Restraint.Stiffen(ParentStick);
        FightSounds.Effects.PlayOnce(PowerAbility1);
        Flash?.ShowAt(other.Position);
    }
}
