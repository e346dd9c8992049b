namespace Skarrow.Game;

/// <summary>
/// A pair of blades that joins into one double blade and parts again. Now and then the main one draws a power,
/// which fires with the next change.
/// </summary>
public sealed class lightsab : PlainWeapon
{
    const int CooldownSteps = 10, Draws = 15, Lightning = 3, ForcePush = 5;
    const float DoubleBladeImpulse = 15;

    sealed record Mode(float Offset, float Length, float Damage, float LimbPush, float WeakPointPush, float WeaponPush, float Swing);

    static readonly Mode Single = new(-0.0724f, 5.011055f, 0.03f, 15, 20, 5, 90), Double = new(-1.610428f, 8.0871f, 0.068f, 20, 25, 7, 180);

    /// <summary>The last draw.</summary>
    int power;

    /// <summary>A drawn power is waiting to fire.</summary>
    bool powerAcitavtion;

    /// <summary>What only the main blade has. The other merely sounds.</summary>
    public SaberParts? Main { get; init; }

    public bool MainSabre => Main is not null;
    public bool DoubleActive { get; private set; }

    protected override void OnMount()
    {
        if (Main is null) return;
        Apply(Single, Main.SingleHeft);
        Every(1, first: 1, PowerRandom);
    }

    protected override void BeforeInput()
    {
        if (DoubleActive) rb.AddImpulse(direction * DoubleBladeImpulse * Time.Step);
    }

    protected override void BeforeAttack()
    {
        if (Cooldown == 1) Main?.forceEclairPower.Enabled = false;
    }

    protected override void SpecialAttack()
    {
        Cooldown = CooldownSteps;
        Play(PowerAbility);
        if (Main is null) return;
        Toggle(Main);
        if (!powerAcitavtion) return;

        powerAcitavtion = false;
        if (power == Lightning) Unleash(Main.forceEclair, Main.forceEclairPower, Main.PowerAbilityElectric, volume: 0.7f);
        else Unleash(Main.forcePunch, Main.forcePunchPower, Main.PowerAbilityForcePunch, volume: 0.8f);
    }

    void Toggle(SaberParts parts)
    {
        DoubleActive = !DoubleActive;
        if (DoubleActive) Apply(Double, parts.DoubleHeft);
        else Apply(Single, parts.SingleHeft);
        parts.doubleSabreApp.Active = DoubleActive;
        if (DoubleActive) parts.AutreSabre.Active = false;
        else parts.AutreSabre.ShowAt(Node.Position, Owner.Parts.OtherArm.Lower.Rotation + 180);
    }

    /// <summary>The blade's reach, its blows, its freedom on the hand and how it turns.</summary>
    void Apply(Mode mode, Heft heft)
    {
        (rb.Mass, rb.AngularDrag) = (heft.Mass, heft.SpinDrag);
        var (box, saberStat, mainHing) = (Node.Require<BoxCollider>(), Node.Require<CollisionWeapon>(), Node.Require<Hinge>());
        (box.Offset, box.Size) = (new(0, mode.Offset), new(0.27f, mode.Length));
        (saberStat.DAMAGE, saberStat.chocpowerWeapon) = (mode.Damage, mode.WeaponPush);
        (saberStat.chocpowerMember, saberStat.chocpowerSmallMember) = (mode.LimbPush, mode.WeakPointPush);
        mainHing.Limits = (-mode.Swing, mode.Swing);
    }

    void Unleash(Node indicator, BoxCollider force, AudioClip sound, float volume)
    {
        (indicator.Active, force.Enabled) = (false, true);
        force.Node.ShowAnewAt(Node.Position, Power.Angle() - 90);
        Play(sound, volume);
    }

    void PowerRandom()
    {
        if (powerAcitavtion) return;
        power = Dice.Rules.Int(0, Draws);
        powerAcitavtion = power is Lightning or ForcePush;
        if (power == Lightning) Announce(Main!.forceEclair, Main.PowerAbilityElectric, volume: 0.2f);
        if (power == ForcePush) Announce(Main!.forcePunch, Main.PowerAbilityForcePunch, volume: 0.6f);
    }

    void Announce(Node indicator, AudioClip sound, float volume)
    {
        indicator.Active = true;
        Play(sound, volume);
    }
}

/// <summary>What a blade weighs, and how it resists spinning.</summary>
public sealed record Heft(float Mass, float SpinDrag);

/// <param name="AutreSabre">The blade in the other hand.</param>
/// <param name="doubleSabreApp">The look of the two joined.</param>
/// <param name="forceEclair">Shows that lightning is ready.</param>
/// <param name="forcePunch">Shows that a push is ready.</param>
/// <param name="SingleHeft">The main blade's alone, and <paramref name="DoubleHeft"/> joined: each mode turns in its own way.</param>
public sealed record SaberParts(
    Node AutreSabre, Node doubleSabreApp, Node forceEclair, Node forcePunch, BoxCollider forceEclairPower, BoxCollider forcePunchPower,
    AudioClip PowerAbilityElectric, AudioClip PowerAbilityForcePunch, Heft SingleHeft, Heft DoubleHeft);
