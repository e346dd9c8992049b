/*
 * Tries props on the fighters themselves, letting the physics bring about most touches. xUnit
 * makes a new instance for each test, so the constructor starts a new practice with an empty root
 * for props, and Dispose ends that game. The constructor also runs for each row of the table of
 * props, whose checks then start games of their own.
 */
namespace Skarrow.Tests;

public sealed partial class PropTests : IDisposable
{
    readonly GameDriver game = GameDriver.Returning();
    readonly ArenaKit kit;

    public PropTests()
    {
        Sparring.StartPractice(game, weapon: 0);
        kit = new(Scene.Root.Child("props", Duel.ArenaOrigin), Theme.DuskCrags);
    }

    static Ragdoll Left => Sparring.Left.Parts;
    /// <summary>
    /// Worked out at each read, so the waits below follow the fighter as it moves.
    /// </summary>
    static float LeftX => Left.Chest.Position.X - Duel.ArenaOrigin.X;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void A_fighter_comes_out_of_a_portal_whole_however_near_the_ground(float exitHeight)
    {
        // The exit is at the middle of the arena, so passing -3 means that the fighter has gone
        // through.
        kit.Portals(LeftX, 3, 0, exitHeight, Palette.Cyan);
        game.Until(() => LeftX > -3, 1);
        Assert.All(Left.Root.All<Collider>(), collider => Assert.False(collider.Enabled));

        // Takes the portals away while the fighter's colliders are still off; these must come back
        // on all the same.
        kit.Root.Active = false;
        game.Seconds(3);
        Assert.All(Left.Flesh, part => Assert.True(part.Node.Require<Collider>().Enabled && part.Frozen == Freeze.None));
        Assert.InRange(Left.Head.Position.Y - Duel.ArenaOrigin.Y, 4.5f, 7.5f);
        Assert.Equal(GameState.Playing, Manager.Instance.gameState);
    }

    [Fact]
    public void A_fighter_who_falls_into_the_floor_while_a_portal_holds_it_is_let_go_above_it()
    {
        kit.Portals(LeftX, 3, 0, 3, Palette.Cyan);
        game.Until(() => LeftX > -3, 1);
        // With its colliders off, nothing stops the body at the floor.
        Left.Root.All<Body>().ForEach(part => part.Velocity = new(0, -25));
        game.Until(() => Left.Head.Node.Require<Collider>().Enabled, 1);
        Assert.All(Left.Flesh, part => Assert.True(part.Position.Y > Duel.ArenaOrigin.Y));
    }

    [Fact]
    public void A_portal_lets_go_by_itself_and_neither_end_takes_the_fighter_back()
    {
        kit.Portals(LeftX, 3, -20, 4, Palette.Cyan);
        game.Seconds(0.9f);
        Assert.InRange(LeftX, -24, -16);
        Assert.All(Left.Flesh, part => Assert.True(part.Node.Require<Collider>().Enabled && part.Frozen == Freeze.None));
        // A second passage, at either end, would sound again.
        Assert.Single(game.Speakers.Heard, clip => clip == Sounds.Teleport);
    }

    [Fact]
    public void An_electric_fence_drops_a_fighter_through_the_floor_and_out_of_the_round()
    {
        kit.Fence(LeftX, height: 10, period: 0.5f);
        game.Until(() => Manager.Instance.gameState == GameState.EndGame, 4);
        Assert.True(Left.Chest.Position.Y < -10);
        Assert.Equal(1, GameManager.instance.DroiteVictory);
    }

    [Fact]
    public void A_binder_stiffens_only_the_enemy_and_its_end_leaves_the_round_s_freeze_alone()
    {
        var binder = Scene.Root.Child("binder", Left.Chest.Position);
        binder.Layer = Layers.BlueWeapon;
        binder.Add(new CircleCollider { Radius = 1, IsTrigger = true });
        binder.Add(new disemblr { EffetLier = binder.Child("effect", active: false) });
        // The binder counts as the left fighter's weapon, so lying on that fighter it must do
        // nothing.
        game.Frames(5);
        Assert.Equal(Freeze.None, Left.Chest.Frozen);

        var enemy = Sparring.Right.Parts;
        binder.Position = enemy.Chest.Position;
        game.Seconds(1);
        Assert.All(enemy.Flesh, part => Assert.Equal(Freeze.Rotation, part.Frozen));

        binder.Active = false;
        Sparring.Right.Health.Hp = 0;
        // 1.7 seconds after the touch, the bind's 1.5 are over: the chest is free, but the head
        // keeps the freeze that the lost round gave it.
        game.Seconds(0.7f);
        Assert.Equal((Freeze.All, Freeze.None), (enemy.Head.Frozen, enemy.Chest.Frozen));
    }

    [Fact]
    public void A_mine_ignores_the_ground_and_hurts_once_whoever_treads_on_it()
    {
        kit.Mine(-22);
        kit.Mine(LeftX, foot: 1);
        game.Seconds(1);
        // The mine that went off is no longer found, which leaves the one on the ground.
        Assert.Single(kit.Root.All<Trap>());
        Assert.Equal((0.85f, 1), (Sparring.Left.Health.Hp, Sparring.Right.Health.Hp));
    }

    /// <summary>
    /// Sixteen blows of 0.06 take 0.96 and leave 0.04; the seventeenth brings the total to 1.02.
    /// </summary>
    [Fact]
    public void A_crate_breaks_at_the_seventeenth_blow()
    {
        kit.Crate(0);
        game.Frames(2);
        var crate = kit.Root.All<BlockDes>()[0].Node;
        var hammer = Scene.Root.Child("hammer", active: false);
        (hammer.Layer, hammer.Tag) = (Layers.BlueWeapon, Tags.Weapon);
        hammer.Add(new Body { Mass = 0.01f });
        hammer.Add(new CircleCollider { Radius = 0.3f });

        int blows = 0;
        // The limit of 30 ends the loop when the crate does not break, and the count then fails
        // the test.
        for (; crate.Active && blows < 30; blows++)
        {
            hammer.ShowAnewAt(crate.Position + new Vector2(0, 1.75f));
            game.Frames(4);
        }

        Assert.Equal(17, blows);
    }

    [Fact]
    public void Meteors_fall_through_the_lid_and_burst_on_the_floor()
    {
        kit.Meteors(reach: 1, period: 1);
        game.Until(() => Scene.Find("blast") is not null, 6);
        // A blast on the lid would be far higher than 2.5 above the floor.
        Assert.InRange(Scene.Find("blast")!.Position.Y - Duel.ArenaOrigin.Y, 0, 2.5f);
    }
}
