namespace Skarrow.Game;

/// <summary>One drum of the slot machine. Its symbols roll past the window, flattened by its curve and smeared by its speed.</summary>
public sealed class Reel : Behaviour
{
    public const float SpinSeconds = 5;

    const int Turns = 12;
    const float Radius = 175, FullSmearSpeed = 4, JoltSeconds = 0.3f, Jolt = 0.012f;

    /// <summary>Each symbol's picture.</summary>
    public required IReadOnlyDictionary<RewardSlotMachine, Image> Symbols { get; init; }

    float lastOffset;

    /// <summary>How far the drum has turned, in whole turns.</summary>
    public float Offset { get; set; }

    /// <summary>The symbol nearest to the winning line.</summary>
    public RewardSlotMachine OnTheLine => Symbols.Keys.MinBy(symbol => Math.Abs(TurnsPastLine(symbol)));

    /// <summary>Starts from rest, and runs down until the symbol is on the line.</summary>
    public Tween SpinTo(RewardSlotMachine symbol)
    {
        Node.StopTweens();
        float stop = Turns + OffsetOf(symbol);
        return Node.TweenValue(0, stop, SpinSeconds, turns => Offset = turns).Then(() =>
            Node.TweenValue(0, MathF.Tau, JoltSeconds, phase => Offset = stop + Jolt * MathF.Sin(phase)));
    }

    protected override void OnLateFrame()
    {
        float smear = Time.Delta > 0 ? Math.Clamp((Offset - lastOffset) / Time.Delta / FullSmearSpeed, 0, 1) : 0;
        lastOffset = Offset;
        foreach (var (symbol, picture) in Symbols)
        {
            // The drum is drawn a little flatter than it is, so that the neighbours of the symbol on the line peep in.
            float angle = TurnsPastLine(symbol) * MathF.Tau * 0.8f, facing = Math.Max(0, MathF.Cos(angle));
            picture.Node.LocalPosition = new(0, -Radius * MathF.Sin(angle));
            picture.Node.LocalScale = new(0.85f + 0.15f * facing - 0.1f * smear, facing * (1 + 0.7f * smear));
            picture.Color = Color.White.WithAlpha(1 - 0.35f * smear);
        }
    }

    static float OffsetOf(RewardSlotMachine symbol) => symbol switch
    {
        RewardSlotMachine.Weapon => 0.2f,
        RewardSlotMachine.Coin => 0.4f,
        RewardSlotMachine.Wing => 0.6f,
        RewardSlotMachine.Character => 0.8f,
        _ => 1,
    };

    float TurnsPastLine(RewardSlotMachine symbol) => MathF.IEEERemainder(Offset - OffsetOf(symbol), 1);
}
