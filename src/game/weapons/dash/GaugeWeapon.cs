namespace Skarrow.Game;

/// <summary>A weapon that fills a gauge over a few seconds and spends it on a dash. Its input also drives its owner's legs.</summary>
public abstract class GaugeWeapon : Weapon
{
    /// <summary>The gauge fills downwards from 0.</summary>
    protected const float Full = -3.4f;

    const float RefillPerCall = 0.35f, SpentPerStep = 0.07f;
    const int DashSteps = 100, AimHeldDownTo = 30;

    /// <summary>A dash has emptied the gauge, which has not been full since.</summary>
    bool zeroAtteintGaz;

    Jambe[] legs = [];

    /// <summary>The dash's speed, or its force.</summary>
    public required float speed2 { get; init; }

    public required Node skillEffect { get; init; }

    public float Propulsion { get; private set; }

    /// <summary>Steps left of the dash.</summary>
    public int RecupHit { get; private set; }

    /// <summary>Twice the last input that was not zero.</summary>
    protected Vector2 Powerhit { get; private set; }

    protected Body rbSword => rb;

    /// <summary>After a dash the legs rest until the gauge is this full.</summary>
    protected abstract float WalksAgainAt { get; }

    public sealed override void DoAttack()
    {
        directionChosen = false;
        if (Propulsion > Full || timeFirsAtt <= WarmUpSteps) return;
        SpecialAttacks++;
        Play(PowerAbility);
        RecupHit = DashSteps;
        ShowDash(true);
    }

    protected override void OnMount()
    {
        Every(0.4f, first: 0.7f, recupstate);
        legs = Owner.Parts.Gait;
    }

    protected sealed override void OnStep()
    {
        foreach (var leg in legs) leg.WeaponMoove = Powerhit;

        var input = RecupHit >= AimHeldDownTo ? Powerhit / 2 : ReadInput();
        if (input != Vector2.Zero) Powerhit = 2 * input;
        direction = input.Normalized();
        WatchGesture();
        timeFirsAtt++;

        if (Propulsion <= Full) zeroAtteintGaz = false;
        else if (zeroAtteintGaz && Propulsion > WalksAgainAt) Powerhit = Vector2.Zero;

        if (RecupHit > 0) StepDash();
        else Steer();
        if (GestureFires) DoAttack();
    }

    /// <summary>Each step without a dash.</summary>
    protected virtual void Steer() { }

    /// <summary>Each step of a dash, while the gauge lasts.</summary>
    protected abstract void Dash();

    protected virtual void ShowDash(bool dashing) => skillEffect.Active = dashing;

    void StepDash()
    {
        RecupHit--;
        if (Propulsion <= 0)
        {
            Propulsion += SpentPerStep;
            Dash();
            return;
        }

        (Powerhit, Propulsion, zeroAtteintGaz) = (Vector2.Zero, 0, true);
        ShowDash(false);
    }

    void recupstate() => Propulsion = Propulsion > Full ? Propulsion - RefillPerCall : Full;
}
