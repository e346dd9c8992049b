namespace Skarrow.Game;

/// <summary>
/// The bow, which its owner draws and looses for as long as it is aimed. Its special attack is a dodge with a cooldown of
/// its own; <see cref="PlainWeapon.Cooldown"/> only rests the string after an arrow.
/// </summary>
public sealed class Arc : Shooter
{
    const int RestSteps = 30, CreaksAt = 35;
    const int DodgeCooldownSteps = 200, DodgeEndsAt = 140;
    const float ArrowLead = 0.5f, ArrowImpulse = 1.23f;

    static readonly Color BlueReady = new(0, 0.7f, 1);

    Ghost ghost = null!;

    /// <summary>The drawing arm's upper part, and its forearm with the hand.</summary>
    Body AvantBras = null!, Bras = null!;

    /// <summary>The dodge is ready while this is below 0.</summary>
    int CooldownUlt;

    public required SpriteRenderer gunsprite { get; init; }

    /// <summary>The forearm that holds the bow.</summary>
    public required Body AvantBras2 { get; init; }

    /// <summary>The elbow that is kept straight.</summary>
    public required Hinge BrasCorrection { get; init; }

    /// <summary>The string, in the world.</summary>
    public required Line ArcFil { get; init; }

    /// <summary>Where the string joins the bow.</summary>
    public required Node AttachFil1 { get; init; }

    /// <inheritdoc cref="AttachFil1"/>
    public required Node AttachFil2 { get; init; }

    /// <summary>The picture of the arrow on the drawn string.</summary>
    public required Node Nocked { get; init; }

    /// <summary>The impulse of the dodge.</summary>
    public required float dash { get; init; }

    public override bool IsReady => CooldownUlt < 0;

    protected override int ShotInterval => 50;

    bool IsDrawn => Cooldown <= 0 && direction != Vector2.Zero;

    protected override void OnMount()
    {
        ghost = new(Owner);
        BrasCorrection.Limits = (-1, 1);
        var names = PlayerOneOrTwo ? Names.DrawingArm2 : Names.DrawingArm1;
        (AvantBras, Bras) = (Scene.Find(names.Upper)!.Body!, Scene.Find(names.Lower)!.Body!);
    }

    protected override void BeforeInput()
    {
        base.BeforeInput();
        if (--CooldownUlt == DodgeEndsAt) ghost.End();
        rb.Frozen = Freeze.None;
    }

    protected override void ShowReady() => gunsprite.Color = PlayerOneOrTwo ? Color.Red : BlueReady;

    protected override void BeforeAttack()
    {
        if (!IsDrawn) return;
        var forward = (direction + new Vector2(0, 0.4f)) * 100;
        AvantBras.AddForce((new Vector2(0, 0.2f) - direction) * 100);
        Bras.AddForce(forward / 3);
        AvantBras2.AddForce(forward / 4);
    }

    protected override void SpecialAttack()
    {
        CooldownUlt = DodgeCooldownSteps;
        gunsprite.Color = Color.Black;
        Play(PowerAbilityBigShot);
        ghost.Begin();
        Owner.Parts.Chest.AddImpulse(Power * dash);
    }

    protected override void AfterAttack()
    {
        if (IsAimed && CoolDownShoot == CreaksAt) Play(PowerAbility);
        base.AfterAttack();
    }

    protected override void AimedShot(Body shot)
    {
        Cooldown = RestSteps;
        shot.LaunchFrom(Node, BulletSpeed * ArrowImpulse);
        shot.Node.Translate(new(0, ArrowLead));
        rb.Frozen = Freeze.Rotation;
    }

    protected override void OnLateFrame()
    {
        var hand = Bras.Position - Bras.Node.Up * RagdollRig.ArmSection / 2;
        ArcFil.Span(AttachFil1.Position, AttachFil2.Position);
        Nocked.Active = IsDrawn;
        if (!IsDrawn) return;

        ArcFil.Points.Insert(1, hand);
        Nocked.Place(hand, (Node.Position - hand).Angle() - 90);
    }
}
