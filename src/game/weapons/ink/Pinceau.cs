namespace Skarrow.Game;

/// <summary>A brush that throws a blob of ink. What the blob becomes is up to <see cref="Game.Encre"/>.</summary>
public sealed class Pinceau : YoyoWeapon
{
    const int CooldownSteps = 225;
    const float ThrowImpulse = 140;

    /// <summary>The blob. There is one, so a new throw ends a link.</summary>
    public required Body Encre { get; init; }

    public required SpriteRenderer ImageIsReady { get; init; }

    protected override bool ButtonAimsByDefault => true;

    protected override void ShowReady() => ImageIsReady.Color = ReadyColor;

    protected override void SpecialAttack()
    {
        Owner.Launch(Encre, Node, YoyoPower * ThrowImpulse, YoyoPower.Angle() - 90);
        (yoyoPower, Cooldown, ImageIsReady.Color) = (YoyoPowerSteps, CooldownSteps, Color.White);
        Play(PowerAbility, volume: 0.5f);
    }
}
