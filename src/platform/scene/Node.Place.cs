namespace Skarrow.Platform;

// Where an object is: y points up, and turns are anticlockwise degrees. Placing an object places its bodies too.
public partial class Node
{
    Vector2 localPosition, localScale = Vector2.One;
    float localRotation;
    bool holdsPhysics;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Moved(); }
    }

    public float LocalRotation
    {
        get => localRotation;
        set { localRotation = value; Moved(); }
    }

    /// <summary>Scales its colliders and joint anchors as well, but not its mass.</summary>
    public Vector2 LocalScale
    {
        get => localScale;
        set { localScale = value; Moved(); }
    }

    public Vector2 Position
    {
        get => ParentPose.PointOut(Origin + localPosition);
        set => LocalPosition = ParentPose.PointIn(value) - Origin;
    }

    public float Rotation
    {
        get => WorldPose.Rotation;
        set => LocalRotation = ParentPose.TurnIn(value);
    }

    /// <summary>Its own y axis in the world.</summary>
    public Vector2 Up => Vector2.UnitY.Turned(Rotation);

    public Pose WorldPose => Parent is null ? LocalPose : Parent.WorldPose.Out(LocalPose);

    internal Pose LocalPose => new(Origin + localPosition, localRotation, localScale);

    /// <summary>The point of its parent from which its local position counts.</summary>
    private protected virtual Vector2 Origin => Vector2.Zero;

    Pose ParentPose => Parent?.WorldPose ?? Pose.Identity;

    public void Place(Vector2 position, float rotation)
    {
        Follow(position, rotation);
        Moved();
    }

    /// <summary>Moves it along its own axes.</summary>
    public void Translate(Vector2 offset) => Position += offset.Turned(Rotation);

    /// <summary>Takes the pose that the solver found, without telling the solver.</summary>
    internal void Follow(Vector2 position, float rotation)
    {
        var parent = ParentPose;
        localPosition = parent.PointIn(position) - Origin;
        localRotation = parent.TurnIn(rotation);
    }

    void NotePhysics()
    {
        for (var node = this; node is not null; node = node.Parent) node.holdsPhysics = true;
    }

    void Moved()
    {
        if (!holdsPhysics || !IsLive) return;
        Body?.TakeNodePose();
        foreach (var component in components) (component as Collider)?.Refit();
        foreach (var child in children) child.Moved();
    }
}
