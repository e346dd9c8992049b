namespace Skarrow.Game;

/// <summary>Lets its object's x scale wander slowly to and fro between two small values.</summary>
public sealed class waveModulation : Behaviour
{
    public const float Narrowest = 0.02f, Widest = 0.06f;

    const float LongestStep = 0.0001f;

    float Mod;

    public bool Grow { get; set; }

    protected override void OnStart() => Mod = Node.LocalScale.X;

    protected override void OnStep()
    {
        if (Mod > Widest) Grow = false;
        else if (Mod < Narrowest) Grow = true;
        Mod += Dice.Looks.Real(0, Grow ? LongestStep : -LongestStep);
        Node.LocalScale = Node.LocalScale with { X = Mod };
    }
}
