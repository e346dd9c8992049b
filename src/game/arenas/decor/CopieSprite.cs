namespace Skarrow.Game;

/// <summary>Shows its own picture exactly when another is shown.</summary>
public sealed class CopieSprite : Behaviour
{
    Renderer own = null!;

    public required Renderer SpriteCopie { get; init; }

    protected override void OnStart() => own = Node.Require<Renderer>();

    protected override void OnFrame() => own.Enabled = SpriteCopie.IsLive;
}
