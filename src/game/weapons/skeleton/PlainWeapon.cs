namespace Skarrow.Game;

/// <summary>Which step's input a weapon is pushed with.</summary>
public enum PushTiming { Never, LastStep, ThisStep }

/// <summary>A weapon whose special attack is followed by a cooldown. Most weapons only fill in a few of these steps.</summary>
public abstract class PlainWeapon : Weapon
{
    /// <summary>Steps until the special attack is ready. It goes on counting below 0, and times the attack's phases.</summary>
    public int Cooldown { get; protected set; }

    /// <summary>The last input that was not zero: the aim of throws and shots.</summary>
    public Vector2 Power { get; protected set; }

    /// <summary>The gesture is watched and the ready colour shown.</summary>
    public virtual bool IsReady => Cooldown <= 0;

    /// <summary>The special attack now starting came from the button, between steps.</summary>
    protected bool ByButton { get; private set; }

    protected Color ReadyColor => isBlue ? Color.Cyan : Color.Yellow;
    protected virtual PushTiming Push => PushTiming.LastStep;
    protected virtual bool RemembersAim => true;

    /// <summary>The button aims it along itself if the stick has never moved.</summary>
    protected virtual bool ButtonAimsByDefault => false;

    public override void DoAttack()
    {
        if (ButtonAimsByDefault) AimByDefault();
        Fire(byButton: true);
    }

    protected sealed override void OnStep()
    {
        timeFirsAtt++;
        Cooldown--;
        BeforeInput();
        if (Push == PushTiming.LastStep) SteeringPush();
        direction = ReadInput().Normalized();
        if (Push == PushTiming.ThisStep) SteeringPush();
        if (direction != Vector2.Zero && RemembersAim) Power = direction;

        if (IsReady)
        {
            if (WatchGesture()) OnGesture();
            ShowReady();
        }

        BeforeAttack();
        if (GestureFires) Fire(byButton: false);
        AfterAttack();
    }

    /// <summary>Sets <see cref="Cooldown"/> and does the deed.</summary>
    protected abstract void SpecialAttack();

    /// <summary>Each step, first: the class's own counters.</summary>
    protected virtual void BeforeInput() { }

    protected virtual void SteeringPush() => rb.AddForce(direction * maniment * Time.Step);

    /// <summary>The gesture has just been completed, whether or not the layout lets it fire.</summary>
    protected virtual void OnGesture() { }

    /// <summary>Each step while it is ready.</summary>
    protected virtual void ShowReady() { }

    /// <summary>Each step, just before a gesture may fire.</summary>
    protected virtual void BeforeAttack() { }

    /// <summary>Each step, last: the timed phases of the special attack, and aimed shots.</summary>
    protected virtual void AfterAttack() { }

    /// <summary>A weapon that has never been aimed takes the way it points, which is its own y axis.</summary>
    protected void AimByDefault()
    {
        if (Power == Vector2.Zero) Power = Node.Up;
    }

    void Fire(bool byButton)
    {
        (directionChosen, ByButton) = (false, byButton);
        SpecialAttacks++;
        Node.Get<Sights>()?.Snap();
        SpecialAttack();
    }
}
