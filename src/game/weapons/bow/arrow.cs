namespace Skarrow.Game;

/// <summary>A shot that flies nose first, stops turning at its first contact, and is gone a few steps later.</summary>
public sealed class arrow : Behaviour
{
    const int StuckSteps = 8;

    bool HasTouch;

    /// <summary>Set by a contact and counted down; it hides at 1.</summary>
    int TimeDestroy;

    /// <summary>The angle of its picture's nose from its x axis.</summary>
    public float angleRot { get; init; } = 90;

    /// <summary>What is shown where it hides.</summary>
    public Node? shootExplosion { get; init; }

    Body rb => Node.Body!;

    // Its lifetime may have hidden it while it was stuck, so it is freed here and not when it hides.
    protected override void OnEnable() => (HasTouch, TimeDestroy, rb.Frozen) = (false, 0, Freeze.None);

    protected override void OnStep()
    {
        if (--TimeDestroy == 1)
        {
            Node.Active = false;
            if (shootExplosion is { Active: false }) shootExplosion.ShowAt(Node.Position);
        }

        if (!HasTouch) Node.Rotation = rb.Velocity.Angle() - angleRot;
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        (HasTouch, rb.Frozen) = (true, Freeze.Rotation);
        if (TimeDestroy <= 0) TimeDestroy = StuckSteps;
    }
}
