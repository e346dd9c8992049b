namespace Skarrow.Game;

/// <summary>
/// The older sword for two humans. Its stick moves the blade itself, letting go spends a gauge on a dash, and what it
/// strikes is pushed but not hurt.
/// </summary>
public sealed partial class EpeDoublePlayer : Behaviour
{
    /// <summary>The gauge fills downwards from 0.</summary>
    const float Full = -3.4f, EnoughToDash = -3.1f, RefillPerCall = 0.3f, SpentPerStep = 0.07f;

    const int WarmUpSteps = 101, DashSteps = 100, AimHeldDownTo = 30;
    const float Pushed = 0.2f;

    Vector2 direction;

    /// <summary>Twice the last input that was not zero.</summary>
    Vector2 Powerhit;

    /// <summary>The stick has been pushed, and then let go.</summary>
    bool PowerhitReady, directionChosen;

    /// <summary>A dash has emptied the gauge, which has not been full since.</summary>
    bool zeroAtteintGaz;

    int timeFirsAtt;
    Color Base;

    /// <summary>Without it there is no gauge, movement or dash, but the blade still pushes what it strikes.</summary>
    public bool active { get; init; } = true;

    public required bool PlayerOneOrTwo { get; init; }
    public required Stick leftJoystick { get; init; }
    public required Stick rightJoystick { get; init; }
    public required Body rb { get; init; }

    /// <summary>The blade's speed under the stick, and half its speed in a dash.</summary>
    public required float speed { get; init; }

    /// <inheritdoc cref="speed"/>
    public required float speed2 { get; init; }

    /// <summary>The gauge.</summary>
    public required Line SwordCharge { get; init; }

    /// <summary>Shown during a dash.</summary>
    public required Node Gaz { get; init; }

    public float Propulsion { get; private set; }

    /// <summary>Steps left of the dash.</summary>
    public int RecupHit { get; private set; }

    protected override void OnCreate()
    {
        if (!active) return;
        Every(0.4f, first: 0.7f, recupstate);
        Base = SwordCharge.Color;
    }

    protected override void OnStep()
    {
        if (!active) return;
        ReadStick();
        if (Propulsion <= Full && zeroAtteintGaz) (SwordCharge.Color, zeroAtteintGaz) = (Base, false);
        if (RecupHit >= 1) StepDash();

        if (choctime > 0) choctime--;
        else if (RecupHit <= AimHeldDownTo) Move(direction * speed);
        if (directionChosen) TryDash();
    }

    void ReadStick()
    {
        var input = RecupHit >= AimHeldDownTo ? Powerhit / 2 : (PlayerOneOrTwo ? rightJoystick : leftJoystick).Direction;
        if (input != Vector2.Zero) Powerhit = 2 * input;
        direction = input.Normalized();

        if (direction.Length() > Pushed && timeFirsAtt >= WarmUpSteps) PowerhitReady = true;
        if (direction == Vector2.Zero && PowerhitReady) (PowerhitReady, directionChosen) = (false, true);
        timeFirsAtt++;
    }

    void StepDash()
    {
        RecupHit--;
        if (Propulsion > 0)
        {
            (Powerhit, Propulsion, Gaz.Active, zeroAtteintGaz) = (Vector2.Zero, 0, false, true);
            return;
        }

        Propulsion += SpentPerStep;
        ShowGauge();
        Move(Powerhit * speed2);
    }

    void TryDash()
    {
        ShowGauge();
        if (Propulsion <= EnoughToDash && timeFirsAtt >= WarmUpSteps)
        {
            (RecupHit, Gaz.Active, SwordCharge.Color) = (DashSteps, true, Color.Black);
            FightSounds.Effects.PlayOnce(Sounds.Dash);
        }

        directionChosen = false;
    }

    void recupstate()
    {
        Propulsion = Propulsion > Full ? Propulsion - RefillPerCall : Full;
        ShowGauge();
    }

    void ShowGauge() => SwordCharge.Span(Vector2.Zero, new(0, Propulsion));

    void Move(Vector2 velocity) => rb.MovePosition(rb.Position + velocity * Time.Step);
}
