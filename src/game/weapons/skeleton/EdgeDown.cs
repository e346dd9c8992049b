namespace Skarrow.Game;

/// <summary>Mirrors a weapon's picture while it points left, so that an edge or a gun's handle is never on top.</summary>
public sealed class EdgeDown : Behaviour
{
    /// <summary>Near the vertical it stays as it is, or it would flicker.</summary>
    const float Slack = 0.25f;

    protected override void OnLateFrame()
    {
        float pointing = Node.Parent!.Up.X;
        if (Math.Abs(pointing) > Slack) Node.LocalScale = new(Math.Sign(pointing), 1);
    }
}
