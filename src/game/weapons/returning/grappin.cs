namespace Skarrow.Game;

/// <summary>
/// The head of a grappling hook. Shot along the aim, it anchors in what it hits and winches its owner in.
/// While it is home it rides unseen and intangible on the launcher, which shows and swings the hook in its place.
/// </summary>
public sealed class grappin : AimedWeapon
{
    const int FlightSteps = 60, AnchoredSteps = 200, PullStepsAUnit = 100;
    const float ShotFactor = 1.2f, ArrivalDistance = 2, FarDistance = 5, HeadShare = 0.25f;

    /// <summary>Steps of pulling left. It goes on counting below 0.</summary>
    int GrabCount;

    /// <summary>Counts down to the release.</summary>
    int timeGrab;

    float Distance;

    /// <summary>The launcher: the rope's other end, and what is pulled.</summary>
    public required Body bras { get; init; }

    /// <summary>The launcher's shape, solid while the hook is home.</summary>
    public required Collider GrabStatic { get; init; }

    /// <summary>The flying hook, with its shape and picture.</summary>
    public required Node GrabShoot { get; init; }

    /// <summary>The picture of the hook in the launcher.</summary>
    public required Glide Loaded { get; init; }

    /// <summary>Where the head rides.</summary>
    public required Node Seat { get; init; }

    public required Line filDuGrappin { get; init; }
    public required Node skillEffect { get; init; }

    /// <summary>The gain of the pull. It is negative, to draw the arm towards the head.</summary>
    public required float speed { get; init; }

    /// <summary>The shot's strength.</summary>
    public required float shoot { get; init; }

    /// <summary>The hook is home and can be shot.</summary>
    public bool isGrab { get; private set; }

    public bool IsAnchored => GrabCount >= 1;

    public override void DoAttack()
    {
        if (!isGrab) return;
        AimByDefault();
        Shoot();
    }

    protected override void OnMount() => SetHome(true);

    protected override void OnLateFrame() => filDuGrappin.Span(Node.Position, bras.Position);

    protected override void OnStep()
    {
        timeFirsAtt++;
        if (isGrab) Ride();
        Distance = Vector2.Distance(bras.Position, Node.Position);
        ReadAim();
        rb.AddForce(direction * speed * Time.Step);
        WatchGesture();
        if (GestureFires && isGrab) Shoot();

        GrabCount--;
        if (IsAnchored) Pull();
        else bras.AddForce(direction * maniment * Time.Step);
        if (timeGrab >= 1 && --timeGrab == 1) GiveUp();
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        var other = contact.Other;
        if (Tags.IsFloor(other) || other.Tag is Tags.Wall or Tags.Weapon || Layers.IsBody(other.Layer) || other.Layer == Layers.Prop)
        {
            timeGrab = AnchoredSteps;
            if (GrabCount < 0) Anchor();
        }

        if (other.Tag == "") GiveUp();
    }

    /// <summary>Frozen each step, because a portal thaws all that it has carried.</summary>
    void Ride()
    {
        rb.Frozen = Freeze.All;
        Node.Place(Seat.Position, Seat.Rotation);
    }

    void Shoot()
    {
        SpecialAttacks++;
        Play(PowerAbility);
        (timeGrab, directionChosen, rb.Drag, rb.AngularDrag) = (FlightSteps, false, 0, 1);
        Node.Place(Owner.InReach(Seat.Position), power.Angle() - 90);
        SetHome(false);
        rb.AddImpulse(power * shoot * ShotFactor);
        skillEffect.Restart();
    }

    void Anchor()
    {
        (GrabCount, rb.Drag, rb.AngularDrag) = ((int)MathF.Round(Distance) * PullStepsAUnit, 100, 50);
        Play(Sounds.Clang, volume: 0.6f);
    }

    void Pull()
    {
        // A rope of no length has neither a direction nor a logarithm.
        if (Distance > 0)
        {
            var step = (bras.Position - Node.Position) / Distance * speed * Time.Step;
            bras.MovePosition(bras.Position + step * MathF.Log(Distance));
            if (Distance > FarDistance) rb.MovePosition(rb.Position - step * HeadShare);
        }

        if (Distance < ArrivalDistance) Release();
    }

    /// <summary>Unlike an arrival, this also drops a gesture that was made while the hook was out.</summary>
    void GiveUp()
    {
        directionChosen = false;
        Release();
    }

    void Release()
    {
        GrabCount = 0;
        if (isGrab) return;
        SetHome(true);
        Loaded.From(Node.Position);
    }

    void SetHome(bool home)
    {
        isGrab = GrabStatic.Enabled = Loaded.Node.Active = home;
        GrabShoot.Active = filDuGrappin.Enabled = !home;
        rb.Frozen = home ? Freeze.All : Freeze.None;
    }
}
