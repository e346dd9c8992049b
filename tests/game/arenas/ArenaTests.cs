/*
 * Plays fights in real arenas and checks what the map brings to them. The first test goes through
 * the whole of MapTable in one game, starting a fight for each index; the other two start one map
 * by its number and follow its hazard or pick-up. Positions are compared relative to
 * Duel.ArenaOrigin. Results are read from Manager, GameManager and Sparring, so StartFight has to
 * come before them.
 */
namespace Skarrow.Tests;

public class ArenaTests
{
    [Fact]
    public void Every_arena_is_its_own_mirror_image_and_leaves_both_fighters_standing_when_the_fight_begins()
    {
        // Every index up to the last has an arena, but the one that stands for a random choice, and each its own.
        int[] indices = [.. Enumerable.Range(0, MapTable.Indices).Where(index => index != GameManager.RandomMap)];
        Assert.Equal(indices, MapTable.Rows.Keys.Order().ToArray());
        Assert.Equal(MapTable.Rows.Count, MapTable.Rows.Values.Select(row => row.Template).Distinct().Count());
        using var game = GameDriver.Returning();
        foreach (int index in MapTable.Rows.Keys)
        {
            game.StartFight(map: index);
            var arena = Scene.First<map>()!;
            Assert.Equal(index, arena.MapNum);

            // Trains run one way, which is drawn by lot.
            var places = arena.Node.All<Collider>().Where(collider => collider.Node.Name != "train")
                .Select(collider => (collider.Node.Name, At: collider.Node.WorldPose.PointOut(collider.Offset) - Duel.ArenaOrigin))
                .ToList();
            // A collider at (3, 2) needs one of the same name within 0.2 of (-3, 2). One on the
            // middle line is its own twin.
            Assert.All(places, one => Assert.True(
                places.Exists(other => other.Name == one.Name && Vector2.Distance(other.At, one.At with { X = -one.At.X }) < 0.2f),
                $"Arena {index} has no twin for its {one.Name} at {one.At}."));

            // Long enough for the opening to pass, so that the state is Playing and a badly placed
            // fighter would have fallen or been hurt.
            game.Seconds(3.5f);
            Assert.Equal((index, GameState.Playing), (index, Manager.Instance.gameState));
            Assert.All([Sparring.Left, Sparring.Right], fighter => Assert.True(
                fighter.Health.Hp == 1 && fighter.Parts.Head.Position.Y - Duel.ArenaOrigin.Y is > 4 and < 7.5f,
                $"Arena {index} upsets {fighter.Node}."));
        }
    }

    /// <summary>
    /// Follows the order alarm, horn, train: the round must still be on 1.5 seconds after the alarm
    /// turns to danger, and over within 3 more.
    /// </summary>
    [Fact]
    public void The_station_warns_of_the_train_that_then_runs_down_whoever_stays_on_the_line()
    {
        using var game = GameDriver.Returning();
        game.StartFight(map: 33);
        game.Seconds(1);
        var station = Scene.First<GareManager>()!;
        Assert.Equal(GareManager.Clear, station.AlarmeBas.Color);

        game.Until(() => station.AlarmeBas.Color == GareManager.Danger, 20);
        // Read while the train still waits, since its side decides who is hit first: from the
        // right it reaches the right fighter, and the left one wins.
        bool fromTheRight = station.Train2.Position.X > 0;
        game.Seconds(1.5f);
        Assert.Equal(GameState.Playing, Manager.Instance.gameState);
        Assert.Contains(Sounds.TrainHorn, game.Speakers.Heard);

        game.Until(() => Manager.Instance.gameState == GameState.EndGame, 3);
        Assert.Equal(fromTheRight ? 1 : 0, GameManager.instance.GaucheVictory);
    }

    [Fact]
    public void The_shrine_s_charm_rises_out_of_the_ground_and_makes_one_fighter_grow()
    {
        using var game = GameDriver.Returning();
        game.StartFight(map: 23);
        game.Seconds(4);
        var charm = Scene.First<ColideResetJump>()!.Node;
        Assert.InRange(charm.Position.Y - Duel.ArenaOrigin.Y, 1, 2.5f);

        // The charm is laid on the fighter by hand, so the test does not hang on anyone walking to
        // it.
        charm.Position = Sparring.Left.Parts.Chest.Position;
        game.Seconds(1);
        Assert.False(charm.Active);
        Assert.All(Sparring.Left.Parts.Flesh, part => Assert.Equal(new(1.3f), part.Node.LocalScale));
        Assert.Equal(Vector2.One, Sparring.Right.Parts.Head.Node.LocalScale);
        Assert.InRange(Sparring.Left.Parts.Head.Position.Y - Duel.ArenaOrigin.Y, 6, 9);
    }
}
