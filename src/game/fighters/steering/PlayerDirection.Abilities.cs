/*
 * Counts the steps for which the stick is held steeply, shows them on a bar, and at 45 spends them
 * on a jump impulse or a shield. StepAbilities drives it all: it charges first, then rests the
 * shield, releases a full charge and holds the body still. A charge survives only while ColTime,
 * which the feet renew, stays above RecentlyGrounded.
 */
namespace Skarrow.Game;

// The power jump and the shield, charged by holding the stick up or down.
public sealed partial class PlayerDirection
{
    const int ChargeSteps = 45;
    const float SteeplyUp = 0.7f, SteeplyDown = -0.8f;
    const float PowerJumpImpulse = 175;

    const int ShieldRecoverySteps = 100, ShieldHoldSteps = 10, FreshShieldSteps = 140;
    const float FreshShieldSize = 6;

    /// <summary>Each shield in a row is this many times shorter and smaller than the last.</summary>
    const float ShieldWear = 1.4f;

    int timeShield;

    /// <summary>Steps that the shield has rested.</summary>
    int ShieldIntensity = 40;

    /// <summary>The bubble, carrying <see cref="BouclierAbility"/> and <see cref="DestroyInTime"/>.</summary>
    public Node? Shield { get; init; }

    public SpriteRenderer? AbilityBarre { get; init; }
    public AudioClip PowerJump { get; init; } = Sounds.Jump;
    public AudioClip PowerBlock { get; init; } = Sounds.Shield;

    /// <summary>Steps of charge so far.</summary>
    public int AbilityControl { get; private set; }

    bool ChargesJump => direction.Y > SteeplyUp && (AI || GameParameter.controllVersion == ControllVersion.OneHand);

    void StepAbilities()
    {
        StepCharge();
        // Only steps with the bubble hidden count as rest. The equality restores full life and
        // size once per rest, and RaiseShield starts the count again from 0.
        if (Shield is { Active: false } && ++ShieldIntensity == ShieldRecoverySteps)
        {
            Shield.Require<DestroyInTime>().timeToDesactive = FreshShieldSteps;
            Shield.Require<BouclierAbility>().sizeMax = FreshShieldSize;
        }

        if (AbilityControl == ChargeSteps) ReleaseCharge();
        // Release runs first, so a new shield's hold begins in the same step: timeShield falls
        // from 10 to 9 and the chest is stopped.
        if (timeShield >= 1 && --timeShield != 1) RelativeCorpsPoint.Velocity = Vector2.Zero;
    }

    void StepCharge()
    {
        if (ColTime <= RecentlyGrounded)
        {
            DropCharge();
            return;
        }

        if (jumpIsReady && GameParameter.controllVersion == ControllVersion.TwoHand) buttonJump?.Interactable = true;
        if (ChargesJump) ShowCharge(++AbilityControl / 41f);
        else if (direction.Y < SteeplyDown) ShowCharge(++AbilityControl / 61f);
        else if (direction.Y <= SteeplyUp) DropCharge();
    }

    void ReleaseCharge()
    {
        DropCharge();
        if (ChargesJump)
        {
            // The impulse follows the stick, so a slanted push jumps sideways as well.
            RelativeCorpsPoint.AddImpulse(direction * PowerJumpImpulse);
            source.PlayOnce(PowerJump);
        }
        else if (direction.Y < SteeplyDown && Shield is not null)
        {
            RaiseShield(Shield);
        }
    }

    void RaiseShield(Node shield)
    {
        var (life, bubble) = (shield.Require<DestroyInTime>(), shield.Require<BouclierAbility>());
        // Wear applies before the first shield too: a fresh 140 steps and size 6 become 100 and
        // about 4.3, then 71 and 3.1.
        life.timeToDesactive = (int)(life.timeToDesactive / ShieldWear);
        bubble.sizeMax /= ShieldWear;
        shield.Position = RelativeCorpsPoint.Position;
        shield.Restart();
        (ShieldIntensity, timeShield) = (0, ShieldHoldSteps);
        // The fifth shield in a row is down to about 0.19 of full size, so it rises silently.
        if (bubble.sizeMax / FreshShieldSize > 0.2f) source.PlayOnce(PowerBlock);
    }

    void DropCharge()
    {
        AbilityControl = 0;
        ShowCharge(0);
    }

    void ShowCharge(float lol)
    {
        // Alpha grows with the colour, so the bar fades in as it widens.
        AbilityBarre?.Color = new(lol, lol, lol, lol);
        AbilityBarre?.Node.LocalScale = lol > 0 ? new(3 * lol, 0.27f) : Vector2.Zero;
    }
}
