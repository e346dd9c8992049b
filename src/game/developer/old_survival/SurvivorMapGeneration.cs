namespace Skarrow.Game;

/// <summary>Lays out the older survival course: a lane of stairs, three of platforms above it, and boosters between.</summary>
public sealed class SurvivorMapGeneration : Behaviour
{
    /// <summary>Every lane goes on until it has passed this x.</summary>
    public const float End = 240;

    /// <summary>The two heights of the main lane. It begins at the lower.</summary>
    public const float Dock = 1.5f, Terrace = 7.67f;

    /// <summary>The length of an element of the main lane, and of the gap before its first.</summary>
    public const float Gap = 17.66f;

    /// <summary>The length of the landing that ends a flight of stairs, and the shortest leap between two platforms.</summary>
    public const float Depth = 6.1f;

    const float EarliestPlatform = -10, BoosterChance = 0.4f;

    static readonly float[] LaneHeights = [20.6f, 35.6f, 50.6f];

    /// <summary>How high the booster under each lane blows.</summary>
    static readonly float[] EffectHeights = [15, 30, 45];

    // The templates. An element of the main lane is given the left end of its surface, a platform the middle of its top.
    public required Action<Vector2> StairsUp { get; init; }
    public required Action<Vector2> StairsDown { get; init; }
    public required Action<Vector2> LevelStairs { get; init; }
    public required Action<Vector2> Platform { get; init; }

    /// <summary>Is given its foot, and the height that it blows up to.</summary>
    public required Action<Vector2, float> Booster { get; init; }

    /// <summary>Is given the right end of the main lane's surface.</summary>
    public required Action<Vector2> Finish { get; init; }

    protected override void OnStart()
    {
        LayMainLane();
        for (int lane = 0; lane < LaneHeights.Length; lane++) LayUpperLane(lane);
        foreach (var part in Scene.All<skinad>(includeHidden: true)) part.Node.Body!.Frozen = Freeze.None;
    }

    void LayMainLane()
    {
        Vector2 at = new(Gap, Dock);
        for (; at.X <= End; at.X += Gap)
        {
            if (Dice.Rules.Real(0, 1) < BoosterChance)
            {
                LevelStairs(at);
                Booster(at + new Vector2(Gap / 2, 0), EffectHeights[0]);
                continue;
            }

            (at.Y == Dock ? StairsUp : StairsDown)(at);
            at.Y = at.Y == Dock ? Terrace : Dock;
        }

        Finish(at);
    }

    void LayUpperLane(int lane)
    {
        Vector2 at = new(Dice.Rules.Real(EarliestPlatform, Gap), LaneHeights[lane]);
        for (; at.X <= End; at.X += Gap + Dice.Rules.Real(0, Depth))
        {
            Platform(at);
            if (lane + 1 < LaneHeights.Length && Dice.Rules.Real(0, 1) < BoosterChance) Booster(at, EffectHeights[lane + 1]);
        }
    }
}
