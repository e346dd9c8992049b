/*
 * Draws a sprite above each fighter in the Confused list, which InfinityGauntlet refills while its
 * confusion runs and empties afterwards.
 */
namespace Skarrow.Game;

/// <summary>Shows stars that reel above every confused fighter.</summary>
public sealed class ConfusionStars : Renderer
{
    static readonly Vector2 AboveTheChest = new(0, 2.3f);

    public List<PlayerDirection> Confused { get; set; } = [];

    protected override void Draw(Surface surface)
    {
        // One tilt, swinging between -12 and 12, serves the whole list, so the stars rock in
        // unison.
        var pose = new Pose(default, 12 * MathF.Sin(9 * Time.Now), new(1.4f));
        foreach (var victim in Confused)
        {
            var above = victim.RelativeCorpsPoint.Position + AboveTheChest;
            surface.InWorld.Sprite(ShotArt.Confusion, pose with { Position = above }, Color);
        }
    }
}
