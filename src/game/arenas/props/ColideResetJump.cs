namespace Skarrow.Game;

/// <summary>A pick-up, on a trigger: the first fighter to touch it, with body or held weapon, grows by three tenths.</summary>
public sealed class ColideResetJump : Behaviour
{
    public const float Growth = 1.3f;

    /// <summary>It has not been taken yet.</summary>
    public bool mutation { get; private set; } = true;

    /// <summary>What is shown in its place when it is taken.</summary>
    public Node? Flash { get; init; }

    protected override void OnTriggerEnter(Node other)
    {
        if (!mutation || Restraint.RootOf(other) is not { } root) return;
        (mutation, Node.Active) = (false, false);
        Flash?.ShowAt(Node.Position);

        // A body below another grows with it.
        foreach (var part in root.Children)
            if (part.Body is not null) part.LocalScale *= Growth;
    }
}
