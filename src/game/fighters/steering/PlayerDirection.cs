namespace Skarrow.Game;

/// <summary>
/// Steers a fighter by its hand point, from a stick or from the computer's choices. The rest of the ragdoll follows
/// through its joints.
/// </summary>
public sealed partial class PlayerDirection : Behaviour
{
    const float StunDecay = 1.4f;

    /// <summary>Above this, <see cref="ColTime"/> lets a fighter jump and charge.</summary>
    const int RecentlyGrounded = 30;

    GameManager SkinChoose = null!;
    AudioSource source = null!;

    /// <summary>1 while the fighter may steer upwards, else 0.</summary>
    float DirectionHaut;

    public required bool PlayerOneOrTwo { get; init; }

    /// <summary>The hand's speed in units a second.</summary>
    public required float speed { get; set; }

    public required Body RelativeCorpsPoint { get; init; }

    /// <summary>Only a humanoid charges jumps and shields, and weighs its choices when the computer plays it.</summary>
    public bool IsHuman { get; init; }

    public Stick? leftJoystick { get; init; }
    public Stick? rightJoystick { get; set; }

    /// <summary>This step's steering: a unit vector or zero, less its upward part when the ground is long gone.</summary>
    public Vector2 direction { get; private set; }

    /// <summary>Added to the aim before it is normalised, by the computer's whims and by confusing spells.</summary>
    public float Devx { get; set; }

    /// <inheritdoc cref="Devx"/>
    public float Devy { get; set; }

    /// <summary>While above 1 the hand does not move.</summary>
    public float stunBras { get; set; }

    /// <summary>Set to 100 by the feet when they touch or leave ground, and counted down.</summary>
    public int ColTime { get; set; }

    public bool AiPause { get; set; }

    /// <summary>The stick that steers this fighter when a human plays it.</summary>
    public Stick? Stick => PlayerOneOrTwo || (SkinChoose.OnePlayer && !SkinChoose.LeftUser) ? rightJoystick : leftJoystick;

    Body rb => Node.Body!;

    protected override void OnCreate()
    {
        source = FightSounds.Effects;
        SkinChoose = GameManager.instance;
        if ((SkinChoose.OnePlayer && PlayerOneOrTwo) || AiMaster) HandToComputer(SkinChoose.AiLevel);
        CheckControlPlayer();
    }

    protected override void OnStep()
    {
        if (AiPause) return;
        PowerWeapon--;
        Charge--;
        stunBras /= StunDecay;

        var raw = AI ? ComputerAim() : Stick?.Direction ?? Vector2.Zero;
        direction = (raw + new Vector2(Devx, Devy)).Normalized() * ability;
        if (direction.Y > 0) direction *= new Vector2(1, DirectionHaut);
        if (IsHuman) StepAbilities();

        DirectionHaut = ColTime >= 1 ? 1 : 0;
        if (ColTime >= 1) ColTime--;

        if (stunBras > 1) return;
        rb.MovePosition(rb.Position + direction * speed * PauseCherche * Time.Step);
        ability = 1;
    }
}
