namespace Skarrow.Game;

/// <summary>What an arena may switch on in its sky.</summary>
public static class SkyRig
{
    static readonly Vector2[] CloudPlaces = [new(-17, 6.5f), new(-2, 8.5f), new(13, 4.5f), new(28, 7)];
    static readonly (float X, float Width)[] Shafts = [(-9, 3), (-4, 1.5f), (2, 4), (8, 2)];

    /// <summary>A gradient from bottom to top, for the arena that does without a backdrop.</summary>
    public static Line PlainSky(Node scene)
    {
        var node = scene.Child("SwordCharge");
        node.Order = Depth.Backdrop - 1;
        return node.Add(new Line { Points = [new(0, -0.5f), new(0, 0.5f)], Width = 8, Enabled = false });
    }

    /// <summary>Clouds that cross the backdrop, each in a lane that is stretched to reach past the widest window.</summary>
    public static Node Clouds(Node backdrop)
    {
        const float Stretch = 5, PassSeconds = 27, FirstDriftSeconds = 10;
        var system = backdrop.Child("NuageSystem", active: false);
        system.Order = Depth.Sky - Depth.Backdrop;
        foreach (var (index, at) in CloudPlaces.Index())
        {
            var lane = system.Child("lane");
            lane.LocalScale = new(Stretch, 1);
            var cloud = lane.Picture(Scenery.Cloud(index), at / lane.LocalScale).Node;
            cloud.LocalScale = Vector2.One / lane.LocalScale;
            float ahead = (cloud.LocalPosition.X + CloudMove.WorldReach) / (2 * CloudMove.WorldReach);
            cloud.Add(new CloudMove { timeFirst = ahead * PassSeconds - FirstDriftSeconds });
        }

        return system;
    }

    /// <summary>Every backdrop has its own sun or moon, so this is their light: shafts that slant down and slowly swell and thin.</summary>
    public static Node Sun(Node backdrop)
    {
        const float MiddleWidth = (waveModulation.Narrowest + waveModulation.Widest) / 2;
        var sun = backdrop.Child("Soleil", new(-2, 6), active: false);
        sun.Order = Depth.Sky - Depth.Backdrop + 1;
        foreach (var (index, (x, width)) in Shafts.Index())
        {
            var slant = sun.Child("slant", new(x, 0));
            (slant.LocalRotation, slant.LocalScale) = (20 + x / 2, new(width / MiddleWidth, 1));
            var shaft = slant.Picture(Scenery.Sunbeam).Node;
            shaft.LocalScale = new(MiddleWidth, 1);
            shaft.Add(new waveModulation { Grow = index % 2 == 0 });
        }

        return sun;
    }
}
