namespace Skarrow.Game;

/// <summary>A heavy weapon with a shockwave and a dash, which draws before each special attack whether it will dash.</summary>
public abstract class ShockwaveWeapon : YoyoWeapon
{
    const int CooldownSteps = 200, DashDownTo = 150;
    const float DashSpeed = 40, WaveImpulse = 60;

    /// <summary>
    /// How far below the chest the ground may lie for the wave to start on it: however high its wielder has jumped or
    /// been thrown inside the arena. Over a pit deeper than that, it starts at the chest and falls.
    /// </summary>
    const float GroundReach = Duel.LidHeight;

    /// <summary>
    /// An aim that leans sideways less than this, up or down, sends the wave the way its wielder faces: a weapon swung
    /// straight up sways to either side.
    /// </summary>
    const float Upright = 0.26f;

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
    /// The wave runs along the ground below its wielder, away from it on the side the weapon points to, or the way the
    /// wielder faces when aimed straight up or down. It starts below the weapon, or clear of the wall there.
    /// </summary>
    protected void LaunchShockwave()
    {
        float side = Math.Abs(YoyoPower.X) < Upright ? Facing : Node.Up.X < 0 ? -1 : 1;
        var chest = Owner.Parts.Chest.Position;
        var from = chest;
        if (Physics.Raycast(chest, chest - new Vector2(0, GroundReach), Layers.Scenery) is { } ground)
            from.Y = ground.Point.Y + ShockwaveRigs.WaveHeight / 2;

        // A wave that started in a wall would be thrown out of it, back towards its wielder. Pressed against a wall, the
        // wielder may stand nearer to it than the front reaches: then the wave starts a little behind.
        var start = new Vector2(Node.Position.X, from.Y);
        const float Clear = ShockwaveRigs.WaveReach + 0.1f;
        if (Physics.Raycast(from, start + new Vector2(side * Clear, 0), Layers.Scenery) is { } wall) start.X = wall.Point.X - side * Clear;
        Shockwave.Node.Require<WaveFront>().Side = side;
        Shockwave.Node.ShowAnewAt(start, -90 * side);
        Shockwave.AddImpulse(new Vector2(side * WaveImpulse, 0));
        Play(ShockWave);
    }

    /// <summary>1 if the wielder's head is turned right, -1 if left.</summary>
    float Facing => Owner.Outfit.sprHead.FlipX ? -1 : 1;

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
