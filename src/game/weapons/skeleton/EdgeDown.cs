namespace Skarrow.Game;

/// <summary>Mirrors a weapon's picture while it points left, so that an edge or a gun's handle is never on top.</summary>
public sealed class EdgeDown : Behaviour
{
    /// <summary>Near the vertical it stays as it is, or it would flicker.</summary>
    const float Slack = 0.25f;

    /// <summary>A shape that lies to one side of the shaft, and is mirrored with the picture.</summary>
    public Collider? Head { get; set; }

    protected override void OnLateFrame()
    {
        float pointing = Node.Parent!.Up.X;
        if (pointing * Node.LocalScale.X >= -Slack) return;
        Node.LocalScale = new(Math.Sign(pointing), 1);
        Head?.Offset *= new Vector2(-1, 1);
    }
}
