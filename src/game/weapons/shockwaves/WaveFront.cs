namespace Skarrow.Game;

/// <summary>
/// Keeps a shockwave from running back towards its wielder. A wave that bowls into a fighter who stands against a wall
/// is thrown back by the blows it deals; instead it holds where it has got to.
/// </summary>
public sealed class WaveFront : Behaviour
{
    float furthest;

    /// <summary>1 while it runs right, -1 while it runs left.</summary>
    public float Side { get; set; } = 1;

    Body Wave => field ??= Node.Require<Body>();

    protected override void OnEnable() => furthest = float.NegativeInfinity;

    protected override void OnStep()
    {
        var at = Wave.Position;
        furthest = Math.Max(furthest, at.X * Side);
        if (at.X * Side >= furthest) return;
        Wave.Velocity = Wave.Velocity with { X = 0 };
        Wave.MovePosition(at with { X = furthest * Side });
    }
}
