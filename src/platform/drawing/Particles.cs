namespace Skarrow.Platform;

/// <summary>Throws out small sprites that fly on their own and fade. They are only looks: nothing touches them.</summary>
public sealed class Particles : Renderer
{
    record struct Mote(Vector2 Position, Vector2 Velocity, float Turn, float Spin, float Scale, float Life, float Age = 0);

    readonly List<Mote> motes = [];
    float owed;

    public required Sprite Sprite { get; init; }

    /// <summary>Motes thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Bursts whenever its object is shown.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>Motes a second, for as long as it is shown.</summary>
    public float Rate { get; set; }

    public (float Least, float Most) Life { get; init; } = (0.4f, 0.7f);
    public (float Least, float Most) Speed { get; init; } = (2, 5);
    public (float Least, float Most) Scale { get; init; } = (0.7f, 1.2f);

    /// <summary>What the scale is multiplied by when a mote dies.</summary>
    public float EndScale { get; init; } = 0.3f;

    /// <summary>The middle of the throw, in degrees from the object's x axis.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>How far either side of the direction a mote may go.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>The box round the object in which motes are born.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Acceleration { get; init; }

    /// <summary>The fastest a mote spins, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>A mote's x axis points where it flies.</summary>
    public bool FacesTravel { get; init; }

    /// <summary>The colour a mote dies in; left out, it keeps its first.</summary>
    public Color? EndColor { get; init; }

    public void Play()
    {
        for (int i = 0; i < Burst; i++) Emit();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => motes.Clear();

    protected internal override void OnFrame()
    {
        if (Rate == 0 && motes.Count == 0) return;
        float delta = Time.Delta;
        foreach (ref var mote in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(motes))
        {
            mote.Age += delta;
            mote.Velocity += Acceleration * delta;
            mote.Position += mote.Velocity * delta;
            mote.Turn += mote.Spin * delta;
        }

        motes.RemoveAll(static mote => mote.Age >= mote.Life);
        for (owed += Rate * delta; owed >= 1; owed--) Emit();
    }

    protected internal override void Draw(Surface surface)
    {
        surface = surface.InWorld;
        foreach (var mote in motes)
        {
            float aged = mote.Age / mote.Life;
            var color = Color.Mix(EndColor ?? Color, aged);
            var pose = new Pose(mote.Position, FacesTravel ? mote.Velocity.Angle() : mote.Turn,
                new(mote.Scale * float.Lerp(1, EndScale, aged)));
            surface.Sprite(Sprite, pose, color.WithAlpha(color.A * Math.Min(1, 2.5f * (1 - aged))), Additive);
        }
    }

    void Emit()
    {
        var (dice, pose) = (Dice.Looks, Node.WorldPose);
        var start = pose.PointOut(Area * new Vector2(dice.Real(-0.5f, 0.5f), dice.Real(-0.5f, 0.5f)));
        var heading = Geometry.Direction(pose.Rotation + Direction + dice.Real(-Spread, Spread));
        motes.Add(new(start, heading * Within(Speed), Spin == 0 ? 0 : dice.Real(0, 360), dice.Real(-Spin, Spin),
            Within(Scale), Within(Life)));

        float Within((float Least, float Most) range) => dice.Real(range.Least, range.Most);
    }
}
