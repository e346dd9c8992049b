namespace Skarrow.Game;

/// <summary>
/// What every weapon has: an owner, an input, and the flick gesture that fires its special attack.
/// A weapon deals no damage itself; its striking parts do (see <see cref="CollisionWeapon"/>).
/// </summary>
public abstract class Weapon : Behaviour, IActionWeapon
{
    /// <summary>Nothing arms or fires by itself until the weapon has been out this many steps.</summary>
    protected const int WarmUpSteps = 100;

    const float ArmingLength = 0.2f;

    /// <summary>The gesture is armed.</summary>
    bool PowerhitReady;

    /// <summary>The stick that was last read is being touched.</summary>
    bool JoystickOnZero;

    /// <summary>The special attack's sound.</summary>
    public AudioClip? PowerAbility { get; init; }

    /// <summary>The gain of the steering push.</summary>
    public float maniment { get; set; }

    /// <summary>The knock-back field of its spark, for the classes that tune it.</summary>
    public PointEffector? KnockBack { get; init; }

    /// <summary>This step's input: a unit vector or zero.</summary>
    public Vector2 direction { get; protected set; }

    /// <summary>Steps since it was mounted.</summary>
    public int timeFirsAtt { get; protected set; }

    /// <summary>How many special attacks it has made.</summary>
    public int SpecialAttacks { get; protected set; }

    /// <summary>The gesture is complete: a special attack is asked for.</summary>
    protected bool directionChosen { get; set; }

    protected Fighter Owner { get; private set; } = null!;
    protected AudioSource source { get; private set; } = null!;
    protected PlayerDirection DirPlayer => Owner.Steering;
    protected bool PlayerOneOrTwo => Owner.PlayerOneOrTwo;
    protected bool isBlue => !PlayerOneOrTwo;
    protected Body rb => Node.Body!;

    /// <summary>With two hands a human fires by the button alone.</summary>
    protected bool GestureFires => directionChosen && (DirPlayer.AI || GameParameter.controllVersion == ControllVersion.OneHand);

    public abstract void DoAttack();

    /// <summary>The class's own set-up, once the owner is known.</summary>
    protected virtual void OnMount() { }

    protected sealed override void OnCreate()
    {
        source = FightSounds.Effects;
        Owner = Fighter.Above(Node) ?? throw new InvalidOperationException("A weapon must lie below its fighter.");
        OnMount();
    }

    /// <summary>The owner's stick, or a quarter of the computer's steering. It is not normalised.</summary>
    protected Vector2 ReadInput()
    {
        if (DirPlayer.AI) return DirPlayer.direction / 4;
        JoystickOnZero = DirPlayer.Stick?.IsTouched ?? false;
        return DirPlayer.Stick?.Direction ?? Vector2.Zero;
    }

    /// <summary>Pushing the stick arms the gesture, and letting go of it completes it.</summary>
    /// <returns>It was completed in this step.</returns>
    protected bool WatchGesture(bool mayArm = true)
    {
        if (mayArm && direction.Length() > ArmingLength && timeFirsAtt > WarmUpSteps) PowerhitReady = true;
        if (direction != Vector2.Zero || !PowerhitReady || JoystickOnZero) return false;
        (PowerhitReady, directionChosen) = (false, true);
        return true;
    }

    protected void Play(AudioClip? sound, float volume = 1)
    {
        if (sound is not null) source.PlayOnce(sound, volume);
    }

    protected void SetKnockBack(float force, float radius)
    {
        KnockBack!.Force = force;
        var KnockBackTaille = (CircleCollider)KnockBack.Area;
        KnockBackTaille.Radius = radius;
    }
}
