/*
 * Plays the developer playgrounds: the gauge sword, the spawner and the old course. xUnit creates
 * the class anew for each test, so each has its own game, which Dispose closes afterwards. A test
 * goes in through Enter, which leaves the panels for the scene, and then changes or watches the
 * objects found there.
 */
namespace Skarrow.Tests;

public sealed class PlaygroundTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtPanels();

    /// <summary>
    /// Looked up on each use, because the fighter belongs to the scene that is loaded at the time.
    /// </summary>
    static Fighter Player1 => Scene.First<Fighter>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_gauge_sword_dashes_from_its_eleventh_refill_and_a_fall_ends_the_game()
    {
        Enter("Gauge swords", PlaygroundScenes.GaugeSwords);
        var sword = Scene.First<EpeDoublePlayer>()!;
        // The two presses lie on either side of the eleventh refill: at 4.4 seconds nothing
        // happens, 0.4 seconds later the sword dashes. The early press must not cost the gauge
        // what it has gathered.
        game.Seconds(4.4f);
        game.Press(Key.F);
        Assert.Equal(0, sword.RecupHit);

        game.Seconds(0.4f);
        game.Press(Key.F);
        Assert.True(sword.Gaz.Active);
        game.Until(() => sword.rbautre is not null, mostSeconds: 2);
        game.Until(() => !sword.Gaz.Active, mostSeconds: 2);

        game.Hold(Key.Right);
        game.Until(() => game.CanClick("Again"));
        game.Release(Key.Right);
        game.Click("Again");
        game.Frames();
        // The scene keeps its name when it starts again, so the destroyed old sword is the proof
        // of a reload.
        Assert.True(sword.IsDestroyed);
        Assert.Equal(PlaygroundScenes.GaugeSwords, Scene.Name);
    }

    [Fact]
    public void Slow_motion_wears_off_even_when_its_scene_is_left()
    {
        Enter("Spawner", PlaygroundScenes.Spawner);
        game.Until(() => game.CanClick("Slow motion"));
        game.Click("Slow motion");
        game.Press(Key.Escape);
        Assert.Equal(DeveloperRig.Panels, Scene.Name);
        // Until returns the seconds it waited; the slow motion runs out on the panels, after its
        // own scene is gone.
        Assert.InRange(game.Until(() => !TimerManager.Instance.isSlowMotion), 1.8f, 1.9f);
        Assert.Equal((1, 0.02f), (Time.Scale, Time.Step));
    }

    [Fact]
    public void The_spawner_drops_enemies_who_end_the_game_without_touching_the_real_records()
    {
        Enter("Spawner", PlaygroundScenes.Spawner);
        Assert.InRange(game.Until(() => Scene.First<AISurvival>() is not null), 4.9f, 5.1f);
        (Player1.Health.Hp, Player1.Health.TimeRecord) = (0.01f, 7);
        game.Until(() => game.CanClick("Leave"), mostSeconds: 40);
        // The score of 7 would have been saved as a first record in a real run.
        Assert.False(Prefs.Has(GameParameter.HighScore_Survival));
    }

    [Fact]
    public void The_old_course_can_be_run_to_its_end()
    {
        Enter("Old course", PlaygroundScenes.OldCourse);
        Scene.First<Swarm>()!.Node.Destroy();
        game.Hold(Key.Right);
        game.Until(() => Player1.Parts.Chest.Position.X > SurvivorMapGeneration.End, mostSeconds: 60);
    }

    [Fact]
    public void A_booster_throws_a_fighter_as_high_as_the_first_upper_lane()
    {
        Enter("Old course", PlaygroundScenes.OldCourse);
        Scene.First<Swarm>()!.Node.Destroy();
        var nodes = Scene.Root.Tree();
        // Takes a low booster with no island below height 25 within 7 units to either side, as a
        // slab overhead would stop the throw.
        var booster = nodes.First(node =>
            node.Has<AreaEffector>() && node.Position.Y < 15
            && !nodes.Any(slab => slab is { Name: "island", Position.Y: < 25 } && Math.Abs(slab.Position.X - node.Position.X) < 7));
        Player1.Node.Position = booster.Parent!.Position + new Vector2(0, 1);
        game.Until(() => Player1.Parts.Chest.Position.Y > 20.6f + RagdollRig.Waist);
    }

    [Fact]
    public void A_gazer_dies_of_its_first_touch_and_comes_back_faster()
    {
        Enter("Old course", PlaygroundScenes.OldCourse);
        // The swarm is removed once a gazer exists, so the test has a single one to work with.
        game.Until(() => Scene.First<Ai_HP>() is not null);
        var gazer = Scene.First<Ai_HP>()!;
        Scene.First<Swarm>()!.Node.Destroy();
        float speed = gazer.Steering.speed;

        Touch(Player1.Parts.FrontLeg.Upper.Position);
        // Touching the body costs 0.15 health and scores nothing; touching the sword scores 1 and
        // costs no health.
        Assert.Equal((0.85f, 0), (Player1.Health.Hp, Player1.Health.TimeRecord));
        Touch(Scene.First<EpeDoublePlayer>()!.Node.WorldPose.PointOut(new(0, 2)));
        Assert.Equal((0.85f, 1), (Player1.Health.Hp, Player1.Health.TimeRecord));
        Assert.Equal(speed + 0.5f, gazer.Steering.speed);

        void Touch(Vector2 place)
        {
            // Shows the same gazer again at the given place, then waits until it has died and been
            // hidden, so that it can be used once more.
            gazer.Node.ShowAt(place);
            game.Until(() => gazer.IsDead, mostSeconds: 0.2f);
            game.Until(() => !gazer.Node.Active, mostSeconds: 2);
            game.Seconds(2);
        }
    }

    void Enter(string door, string scene)
    {
        game.Click(door);
        game.UntilScene(scene);
        // Gives the new scene a frame to run before its objects are looked up.
        game.Frames();
    }
}
