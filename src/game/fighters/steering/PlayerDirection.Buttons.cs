/*
 * Runs the attack and jump of a fighter that a human plays and that is not PlayerOneOrTwo.
 * OnCreate calls CheckControlPlayer once AI is settled, and that sets the two ready flags, without
 * which Attack and Jump do nothing. OnFrame then refills the attack and turns keys into the same
 * calls. The attack waits for a count of frames, the jump for a timer and for ColTime, which
 * OnStep counts down.
 */
namespace Skarrow.Game;

// Player 1's attack and jump buttons, and their keys.
public sealed partial class PlayerDirection
{
    const float JumpCooldownSeconds = 2;
    static readonly Vector2 JumpImpulse = new(0, 160);

    /// <summary>Frames since the last attack.</summary>
    int currentTimeCooldownAttack;

    public Image? imagesAttackFill { get; init; }
    public Button? buttonAttack { get; init; }
    public Button? buttonJump { get; init; }

    public IActionWeapon? scriptWeapon { get; set; }
    public IActionWeapon? scriptWeapon2 { get; set; }

    public bool attackIsReady { get; private set; }
    public bool jumpIsReady { get; private set; }

    bool HasButtons => !PlayerOneOrTwo && !AI;

    /// <summary>Readies both buttons, and shows them if the control layout has them.</summary>
    public void CheckControlPlayer()
    {
        if (!HasButtons) return;
        currentTimeCooldownAttack = 0;
        attackIsReady = jumpIsReady = true;
        buttonAttack?.Interactable = true;
        imagesAttackFill?.Fill = 1;

        // The layout decides only what is shown: OnFrame reads the keys in either one.
        bool twoHands = GameParameter.controllVersion == ControllVersion.TwoHand;
        buttonAttack?.Node.Active = twoHands;
        buttonJump?.Node.Active = twoHands;
    }

    public void Attack()
    {
        if (!attackIsReady) return;
        (currentTimeCooldownAttack, attackIsReady) = (0, false);
        imagesAttackFill?.Fill = 0;
        buttonAttack?.Interactable = false;
        scriptWeapon?.DoAttack();
        scriptWeapon2?.DoAttack();
    }

    public void Jump()
    {
        // ColTime falls by one a step: set to 100, it still allows a jump at 31, and 70 steps on,
        // at 30, refuses it.
        if (ColTime <= RecentlyGrounded || !jumpIsReady) return;
        if (direction == Vector2.Zero) direction = Vector2.UnitY;
        RelativeCorpsPoint.AddImpulse(JumpImpulse);
        source.PlayOnce(PowerJump);
        jumpIsReady = false;
        buttonJump?.Interactable = false;
        After(JumpCooldownSeconds, () => jumpIsReady = true);
    }

    protected override void OnFrame()
    {
        if (!HasButtons) return;
        // Stands before the check of Time.Scale, so the attack refills even while the clock is
        // stopped, and before the keys, so A works on the very frame that completes it.
        if (!attackIsReady)
        {
            currentTimeCooldownAttack++;
            imagesAttackFill?.Fill = currentTimeCooldownAttack / GameParameter.timeSkillCooldown;
            attackIsReady = currentTimeCooldownAttack >= GameParameter.timeSkillCooldown;
            buttonAttack?.Interactable = attackIsReady;
        }

        // A popup that stops the clock covers the buttons; it covers their keys too.
        if (Time.Scale == 0) return;
        if (Input.WentDown(Key.A)) Attack();
        if (Input.WentDown(Key.Space)) Jump();
        if (Input.WentDown(Key.P) && System.Diagnostics.Debugger.IsAttached) System.Diagnostics.Debugger.Break();
    }
}
