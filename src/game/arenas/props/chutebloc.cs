namespace Skarrow.Game;

/// <summary>A block that shrinks to nothing in seven seconds, from the first time that anything touches it.</summary>
public sealed class chutebloc : Behaviour
{
    const float ShrinkSeconds = 7.0592f, SecondsPerStep = 0.02f, GoneBelow = 0.05f;

    Vector2 localScale;

    /// <summary>Seconds left; 0 until it is touched.</summary>
    float time;

    /// <summary>Shown once it has begun to crumble.</summary>
    public Node? Dust { get; init; }

    protected override void OnStart() => localScale = Node.LocalScale;

    protected override void OnCollisionEnter(Contact contact)
    {
        if (time > 0) return;
        time = ShrinkSeconds;
        Dust?.Active = true;
    }

    protected override void OnStep()
    {
        if (time <= 0) return;
        Node.LocalScale = localScale * time / ShrinkSeconds;
        time -= SecondsPerStep;
        if (time < GoneBelow) Node.Active = false;
    }
}
