/*
 * Counts the throws of a blink knife and sets the rest after each. SpecialAttack only launches the
 * slice; the teleportKnife riding on it carries the owner and then switches the slice off, which
 * makes it free for the next throw.
 */
namespace Skarrow.Game;

/// <summary>A knife that throws a slice for its owner to blink after: three in quick succession, then a long rest.</summary>
public sealed class Knife : YoyoWeapon
{
    /// <summary>
    /// BetweenThrows outlasts the slice's 15 steps of flight, so the slice is normally back before
    /// the next throw.
    /// </summary>
    const int ThrowsInASeries = 3, BetweenThrows = 20, BetweenSeries = 250;
    const float ThrowImpulse = 50;

    /// <summary>
    /// Only the third throw resets this. After two throws and a long pause, the next one still
    /// brings the 250-step rest.
    /// </summary>
    int numberOfUlt;

    public required Body SliceKnife { get; init; }
    public required Particles effectSkill { get; init; }
    public required SpriteRenderer ImageIsReady { get; init; }

    protected override PushTiming Push => PushTiming.Never;
    protected override bool ButtonAimsByDefault => true;

    protected override void OnMount() => SetKnockBack(force: 1006, radius: 1.2f);

    protected override void ShowReady() => ImageIsReady.Color = ReadyColor;

    protected override void SpecialAttack()
    {
        effectSkill.Play();
        Play(PowerAbility);
        // There is one slice, and one still in flight is left alone; the effect, the sound and the
        // count go on regardless.
        if (!SliceKnife.Node.Active) Owner.Launch(SliceKnife, Node, YoyoPower * ThrowImpulse);

        Cooldown = BetweenThrows;
        if (++numberOfUlt == ThrowsInASeries) (Cooldown, numberOfUlt, ImageIsReady.Color) = (BetweenSeries, 0, Color.White);
    }
}
