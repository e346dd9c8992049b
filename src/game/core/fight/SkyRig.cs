namespace Skarrow.Game;

/// <summary>What an arena may switch on in its sky.</summary>
public static class SkyRig
{
    /// <summary>A gradient from bottom to top, for the arena that does without a backdrop.</summary>
    public static Line PlainSky(Node scene)
    {
        var node = scene.Child("SwordCharge");
        node.Order = Depth.Backdrop - 1;
        return node.Add(new Line { Points = [new(0, -0.5f), new(0, 0.5f)], Width = 8, Enabled = false });
    }

    public static Node Clouds(Node backdrop)
    {
        var system = backdrop.Child("NuageSystem", active: false);
        system.Order = Depth.Sky - Depth.Backdrop;
        foreach (var (index, at) in new Vector2[] { new(-14, 6), new(-2, 8), new(12, 4.5f) }.Index()) system.Picture(Scenery.Cloud(index), at);
        return system;
    }

    public static Node Sun(Node backdrop)
    {
        var sun = backdrop.Picture(Scenery.Sun, new(-9, 5), order: 1).Node;
        sun.Active = false;
        return sun;
    }
}
