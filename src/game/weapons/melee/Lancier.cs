namespace Skarrow.Game;

/// <summary>A lance that is also thrown. The other arm swings back as the lance arm swings forward.</summary>
public sealed class Lancier : PlainWeapon
{
    const int CooldownSteps = 200;
    const float ThrowImpulse = 25;

    public required Body Bras { get; init; }
    public required Body AutreBras { get; init; }

    /// <summary>The gain of the push on the other arm.</summary>
    public required float ReculLance { get; init; }

    /// <summary>The thrown lance.</summary>
    public required Body Montagne { get; init; }

    public required SpriteRenderer symboleUlt { get; init; }

    protected override bool ButtonAimsByDefault => true;

    protected override void OnMount() => AutreBras.Node.Require<Hinge>().Limits = null;

    protected override void SteeringPush()
    {
        Bras.AddForce(direction * maniment * Time.Step);
        AutreBras.AddForce(-direction * ReculLance * Time.Step);
    }

    protected override void ShowReady() => symboleUlt.Color = ReadyColor;

    protected override void SpecialAttack()
    {
        Cooldown = CooldownSteps;
        Play(PowerAbility);
        symboleUlt.Color = Color.Black;
        Owner.Launch(Montagne, Node, Power * ThrowImpulse);
    }
}
