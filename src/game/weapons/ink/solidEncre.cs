namespace Skarrow.Game;

/// <summary>A line of ink that has set. As a bar it keeps its shape; as a crate it draws itself together into a square.</summary>
public sealed class solidEncre : Behaviour
{
    const int BarExtraSteps = 80, CrateExtraSteps = 30;
    const float SquareWithin = 0.1f, LargestSide = 5, DimChanger = 0.5f;

    float xDim, yDim;

    /// <summary>The look of a crate.</summary>
    public required SpriteRenderer Box { get; init; }

    /// <summary>The look of a bar.</summary>
    public required SpriteRenderer barAcier { get; init; }

    /// <summary>A crate is on its owner's weapon layer, so that it falls through its own side.</summary>
    public required int CrateLayer { get; init; }

    Collider Shape => Node.Require<Collider>();

    /// <summary>Shows it as a springboard for both sides. It ends in the ground, which must not push it out.</summary>
    public void BecomeBar()
    {
        (Node.Tag, Node.Layer, Node.Body!.Frozen, Shape.IgnoredLayers) = (Tags.Bouncy, Layers.Prop, Freeze.All, Layers.Scenery);
        Show(crate: false, BarExtraSteps);
    }

    public void BecomeCrate(bool blue)
    {
        (Node.Tag, Node.Layer, Node.Body!.Frozen, Shape.IgnoredLayers) = (Tags.Weapon, CrateLayer, Freeze.None, 0);
        Box.Color = blue ? Color.Cyan : Color.Yellow;
        xDim = yDim = 1;
        Show(crate: true, CrateExtraSteps);
    }

    protected override void OnStep()
    {
        var size = Vector2.Abs(Node.LocalScale);
        float difference = size.X - size.Y;
        if (Math.Abs(difference) > SquareWithin) (xDim, yDim) = (size.X - difference / 4, size.Y + difference / 4);
        else if (xDim > LargestSide) yDim = xDim -= DimChanger;
        Node.LocalScale = new(xDim, yDim);
    }

    void Show(bool crate, int extraSteps)
    {
        Enabled = Box.Enabled = Node.Require<CollisionWeapon>().Enabled = crate;
        barAcier.Enabled = !crate;
        Node.Active = true;
        Node.Require<DestroyInTime>().time = -extraSteps;
    }
}
