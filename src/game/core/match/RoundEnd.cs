namespace Skarrow.Game;

/// <summary>How the loser of a round lost it.</summary>
public enum RoundEnd
{
    /// <summary>Its health bar is empty.</summary>
    Health,

    /// <summary>It fell out of the arena.</summary>
    Fall,

    /// <summary>It touched something lethal: spikes, lava, a blast.</summary>
    Lethal,
}
