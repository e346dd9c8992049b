namespace Skarrow.Game;

public static class BananaRig
{
    static readonly Vector2 Size = new(1.8f, 0.9f);

    /// <summary>A peel that lies on <paramref name="foot"/>, or falls from there. Only bodies and scenery touch it.</summary>
    public static Node Build(Node parent, Vector2 foot, bool active = true)
    {
        var peel = parent.Child("banana", foot + new Vector2(0, Size.Y / 2), active);
        (peel.Layer, peel.Order) = (Layers.Zone, Depth.Props);
        peel.Add(new Body { Mass = 0.2f, Drag = 1, Frozen = Freeze.Rotation });
        peel.Add(new BoxCollider { Size = Size, IgnoredLayers = ~(Layers.Bodies | Layers.Scenery) });
        peel.Add(new SpriteRenderer { Sprite = ShotArt.Banana });
        peel.Add(new teleportable());
        peel.Add(new banana());
        return peel;
    }
}
