namespace Skarrow.Game;

/// <summary>The front of a blast: a circle that grows each step until it meets a fighter, and then collides no more.</summary>
public sealed class explosion : Behaviour
{
    const int PauseSteps = 200;

    Collider collision = null!;
    float firstSize;

    /// <summary>It does not grow while this is 2 or more.</summary>
    int timeToReset;

    /// <summary>Its scale in the next step.</summary>
    public float taille { get; set; } = 1;

    /// <summary>It has met a fighter.</summary>
    public bool STOP { get; private set; }

    protected override void OnCreate() => (collision, firstSize) = (Node.Require<CircleCollider>(), taille);

    protected override void OnEnable()
    {
        (taille, timeToReset, STOP) = (firstSize, 1, false);
        Node.LocalScale = new(taille);
        collision.Enabled = true;
    }

    protected override void OnStep()
    {
        if (timeToReset >= 2) timeToReset--;
        else Node.LocalScale = new(taille++);
    }

    protected override void OnTriggerEnter(Node other)
    {
        if (Layers.IsBody(other.Layer) || other.Layer == Layers.Intangible) Stop();
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (Layers.IsBody(contact.Other.Layer)) Stop();
    }

    void Stop()
    {
        if (!STOP) (collision.Enabled, timeToReset, STOP) = (false, PauseSteps, true);
    }
}
