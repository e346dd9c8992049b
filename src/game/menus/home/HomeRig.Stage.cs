namespace Skarrow.Game;

// The sky behind the player's hero, who is the loadout's to build.
public static partial class HomeRig
{
    static readonly Vector2[] Clouds = [new(-580, 330), new(20, 220), new(420, -30), new(780, 420)];
    static readonly Spot[] Sparkles = [new(312, 90, 34), new(-250, -66, 24), new(290, -104, 18)];

    static void BuildSky(Widget layer)
    {
        layer.Picture(Spot.Whole, Backdrops.Home, ImageFit.Cover);

        // Stretched, so that a cloud leaves even the widest window before it starts again.
        var sky = layer.Box("Clouds", new(0, 0, 0));
        sky.LocalScale = new(1.5f);
        foreach (var (i, at) in Clouds.Index())
        {
            var cloud = sky.Picture(new(at.X / 1.5f, at.Y / 1.5f, 190 - 25 * i, 70), Scenery.Cloud(i));
            cloud.Node.Add(new CloudMove { isUI = true, timeFirst = 4 + 7 * i });
        }
    }

    static void BuildSparkles(Widget stage)
    {
        foreach (var (i, spot) in Sparkles.Index()) stage.Picture(spot, Icons.Sparkle).Node.Pulse(swell: 0.5f, seconds: 1.6f + 0.5f * i);
    }
}
