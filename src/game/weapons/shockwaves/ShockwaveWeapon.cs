namespace Skarrow.Game;

/// <summary>A heavy weapon with a shockwave and a dash, which draws before each special attack whether it will dash.</summary>
public abstract class ShockwaveWeapon : YoyoWeapon
{
    const int CooldownSteps = 200, DashDownTo = 150;
    const float DashSpeed = 40, WaveImpulse = 60;

    public required Body Shockwave { get; init; }
    public required AudioClip ShockWave { get; init; }

    /// <summary>The next special attack, or the running one, is the variant that dashes.</summary>
    public bool Dashes { get; set; }

    /// <summary>What is held stiff during the dash.</summary>
    Body[] Locked => field ??= [rb, Owner.Parts.WeaponArm.Upper, Owner.Parts.WeaponArm.Lower, Owner.Parts.Chest];

    protected override void OnMount() => Draw();

    protected override void SpecialAttack() => Cooldown = CooldownSteps;

    protected override void AfterAttack()
    {
        if (Dashes) StepDash();
        if (Cooldown == 0) Draw();
    }

    protected void LaunchShockwave()
    {
        Owner.Launch(Shockwave, Node, Node.Up * WaveImpulse);
        Play(ShockWave);
    }

    void Draw() => Dashes = Dice.Rules.Int(0, 2) == 0;

    void StepDash()
    {
        // Only its own lock is lifted, and only once: a binder or an icy pet may be holding these parts too.
        if (Cooldown == DashDownTo) Array.ForEach(Locked, part => part.Frozen &= ~Freeze.Rotation);
        if (Cooldown <= DashDownTo) return;

        foreach (var part in Locked) part.Frozen |= Freeze.Rotation;
        if (!PlayerOneOrTwo) AimByDefault();
        rb.MovePosition(rb.Position + YoyoPower * DashSpeed * Time.Step);
    }
}

/// <summary>A greatsword that always sends a shockwave, and half the time dashes after it.</summary>
public sealed class BusterSword : ShockwaveWeapon
{
    protected override void SpecialAttack()
    {
        LaunchShockwave();
        base.SpecialAttack();
    }
}
