namespace Skarrow.Game;

/// <summary>
/// One of a pair of doorways, on a trigger. A shot passes straight through. A fighter comes out of the twin in a heap,
/// intangible and stiff until its joints have pulled it back into shape.
/// </summary>
public sealed class Portal : Behaviour
{
    const int ShotCooldownSteps = 15, FighterCooldownSteps = 50, HoldSteps = 10;

    /// <summary>The fighter that is held, and the colliders to give back to it.</summary>
    Node? ParentStick;

    List<Collider> dissolved = [];

    /// <summary>Where the held fighter came out. The twin may have been shot elsewhere since.</summary>
    Vector2 exit;

    public Portal AutrePortal { get; set; } = null!;

    /// <summary>Its lifetime in steps; left out, it stays open for good.</summary>
    public int timeToDesactive { get; init; } = int.MaxValue;

    public AudioClip PowerAbility1 { get; init; } = Sounds.Teleport;

    /// <summary>Steps since it opened.</summary>
    public int time { get; set; }

    /// <summary>Steps until it accepts anything again.</summary>
    public int TimeRecup { get; set; }

    /// <summary>Counts down while a fighter is held, who is let go at 1.</summary>
    public int TimeUndoRotation { get; private set; }

    public static void Pair(Portal one, Portal other) => (one.AutrePortal, other.AutrePortal) = (other, one);

    protected override void OnEnable() => TimeRecup = time = 0;

    protected override void OnDisable()
    {
        TimeRecup = TimeUndoRotation = 0;
        Release();
    }

    protected override void OnStep()
    {
        // In the menu a portal neither ages nor recovers, but it must still let go of whoever it holds.
        if (Scene.Name != SceneNames.Menu) Age();
        if (TimeUndoRotation > 0 && --TimeUndoRotation == 1) Release();
    }

    protected override void OnTriggerEnter(Node other)
    {
        if (TimeRecup != 0 || TimeUndoRotation != 0 || !AutrePortal.Node.Active) return;
        if (other.Has<teleportable>())
        {
            other.Position = AutrePortal.Node.Position;
            AutrePortal.TimeRecup = ShotCooldownSteps;
        }
        else if (Layers.IsBody(other.Layer) && Restraint.RootOf(other) is { } root) Swallow(root);
    }

    void Age()
    {
        if (TimeRecup > 0) TimeRecup--;
        if (++time < timeToDesactive || TimeUndoRotation != 0) return;
        time = 0;
        Node.Active = false;
    }

    void Swallow(Node root)
    {
        TimeRecup = AutrePortal.TimeRecup = FighterCooldownSteps;
        (ParentStick, dissolved, TimeUndoRotation) = (root, Restraint.Dissolve(root), HoldSteps);
        Restraint.ClearFootPushes(root);
        Restraint.Stiffen(root);
        exit = AutrePortal.Node.Position;
        foreach (var body in Restraint.Bodies(root)) body.Node.Position = exit;
        FightSounds.Effects.PlayOnce(PowerAbility1);
    }

    void Release()
    {
        if (ParentStick is not { IsDestroyed: false } root) return;
        ParentStick = null;
        if ((root.Get<Fighter>()?.Parts ?? root.Get<AISurvival>()?.Parts) is { } parts) Clearance.Unbury(parts, seenFrom: exit);
        foreach (var collider in dissolved) collider.Enabled = true;
        Restraint.ClearFootPushes(root);

        bool over = Scene.Find(Names.EndMessage)?.Get<Renderer>() is { Enabled: true };
        foreach (var body in Restraint.Bodies(root, includeHidden: true))
            if (!Restraint.IsHeldByRound(body)) body.Frozen = over ? Freeze.All : Freeze.None;
    }
}
