namespace Skarrow.Game;

/// <summary>Turns a torso back towards upright, the harder the further it leans, unless it is stunned.</summary>
public sealed class Equilibre : Behaviour
{
    const float Stiffness = 5000, StunDecay = 1.1f;

    /// <summary>The drive for the next step, in degrees a second.</summary>
    float revSpeed = 50;

    /// <summary>While at least 1 there is no balance.</summary>
    public float stun { get; set; }

    /// <summary>The chest above a belly: the belly gives way whenever the chest does.</summary>
    public Equilibre? Leader { get; init; }

    protected override void OnStep()
    {
        var rb2D = Node.Body!;
        if (stun >= 1) stun = (stun - 1) / StunDecay;
        else if (Leader is not { stun: >= 1 }) rb2D.MoveRotation(rb2D.Rotation + revSpeed * Time.Step);

        // Wrapped, or a fighter that has somersaulted would be driven away from upright.
        float rot = MathF.Sin(float.DegreesToRadians(Geometry.Wrap(rb2D.Rotation) / 2));
        revSpeed = -Stiffness * rot;
    }
}
