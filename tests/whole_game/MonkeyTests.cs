/*
 * Plays seeded random input in search of faults, and proves on a deliberately blocked screen that
 * the search for a way out can fail.
 */
namespace Skarrow.Tests;

public class MonkeyTests
{
    [Theory, InlineData(5), InlineData(6), InlineData(7)]
    public void Random_input_finds_no_error_and_no_dead_end(int seed)
    {
        var run = Monkey.Run(seed, inputs: 600);
        Assert.True(run.Fault is null, run.Fault);
        Assert.Contains(SceneNames.Menu, run.Seen);
    }

    [Fact]
    public void A_screen_without_a_way_out_is_found()
    {
        using var game = GameDriver.Returning();
        new Canvas("Trap", Scene.Root, order: 100).Backdrop("Wall");
        // One frame is played with the trap in place before the search.
        game.Frames();
        Assert.False(WayHome.Find(game));
    }
}
