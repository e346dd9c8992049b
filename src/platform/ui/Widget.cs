namespace Skarrow.Platform;

/// <summary>
/// A rectangle of the interface, in canvas units with y up. Its local position leads from its anchor to its centre,
/// and its world position counts from the bottom left of the screen.
/// </summary>
public class Widget : Node
{
    internal Widget(string name, Node parent, bool active) : base(name, parent, parent.Stage, active) { }

    public Anchor Anchor { get; set; } = Anchor.Centre;

    /// <summary>Its size beyond what its anchor spans, which for a point anchor is all of it.</summary>
    public Vector2 OwnSize { get; set; }

    public virtual Vector2 Size => ParentSize * (Anchor.Max - Anchor.Min) + OwnSize;

    private protected override Vector2 Origin => ParentSize * ((Anchor.Min + Anchor.Max) / 2 - new Vector2(0.5f));

    Vector2 ParentSize => (Parent as Widget)?.Size ?? Vector2.Zero;

    /// <summary>A widget whose centre is (x, y) from an anchor of this one.</summary>
    public Widget Box(string name, Anchor anchor, float x, float y, float width, float height, bool active = true) =>
        new(name, this, active) { Anchor = anchor, LocalPosition = new(x, y), OwnSize = new(width, height) };

    /// <summary>A widget whose centre is (x, y) from the centre of this one.</summary>
    public Widget Box(string name, float x, float y, float width, float height, bool active = true) =>
        Box(name, Anchor.Centre, x, y, width, height, active);

    /// <summary>A widget that covers this one, less a margin all round.</summary>
    public Widget Cover(string name, float margin = 0, bool active = true) =>
        Box(name, Anchor.Fill, 0, 0, -2 * margin, -2 * margin, active);

    public bool Contains(Vector2 canvasPoint)
    {
        var pose = WorldPose;
        return pose.Scale.X * pose.Scale.Y != 0 && Rect.Around(Vector2.Zero, Size).Contains(pose.PointIn(canvasPoint));
    }
}
