namespace Skarrow.Game;

/// <summary>A heavy weapon with a shockwave and a dash, which draws before each special attack whether it will dash.</summary>
public abstract class ShockwaveWeapon : YoyoWeapon
{
    const int CooldownSteps = 200, DashDownTo = 150;
    const float DashSpeed = 40, WaveImpulse = 60;

    /// <summary>How far below the chest the ground may lie for the wave to start on it; from higher it drops there.</summary>
    const float GroundReach = 6;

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

    /// <summary>
    /// The wave runs along the ground that its wielder stands on, away from it on the side the weapon points to, its
    /// front standing up. It starts below the weapon, or before the wall that stands between.
    /// </summary>
    protected void LaunchShockwave()
    {
        float side = Node.Up.X < 0 ? -1 : 1;
        var chest = Owner.Parts.Chest.Position;
        var start = Clearance.Reach(chest, new(Node.Position.X, chest.Y), margin: 1);
        if (Physics.Raycast(start, start - new Vector2(0, GroundReach), Layers.Scenery) is { } ground)
            start.Y = ground.Point.Y + ShockwaveRigs.WaveHeight / 2;
        Shockwave.Node.ShowAnewAt(start, -90 * side);
        Shockwave.AddImpulse(new Vector2(side * WaveImpulse, 0));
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
