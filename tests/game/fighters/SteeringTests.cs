namespace Skarrow.Tests;

public sealed class SteeringTests : IDisposable
{
    readonly GameDriver game = GameDriver.Returning();

    public SteeringTests() => Sparring.StartPractice(game, weapon: 0);

    static PlayerDirection Steering => Sparring.Left.Steering;
    static Vector2 Chest => Sparring.Left.Parts.Chest.Position;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_keys_and_the_dragged_stick_both_run_the_fighter()
    {
        float start = Chest.X;
        game.Hold(Key.Left);
        game.Seconds(1);
        game.Release(Key.Left);
        Assert.InRange(start - Chest.X, 5, 14);

        start = Chest.X;
        game.PointerDown(game.Find(Names.RightStick).Position + new Vector2(60, 0));
        game.Seconds(1.5f);
        Assert.InRange(Chest.X - start, 5, 20);
    }

    [Theory]
    [InlineData(ControllVersion.OneHand, 44, 0)]
    [InlineData(ControllVersion.OneHand, 45, 1)]
    [InlineData(ControllVersion.TwoHand, 60, 0)]
    public void Holding_up_for_45_steps_is_a_power_jump_with_one_hand_only(ControllVersion layout, int steps, int jumps)
    {
        GameParameter.controllVersion = layout;
        game.Hold(Key.Up);
        game.Frames(steps - 1);
        game.Release(Key.Up);
        Assert.Equal(jumps, game.Speakers.TimesHeard(Sounds.Jump));
    }

    [Fact]
    public void Shields_in_a_row_wear_down_and_a_rest_restores_them()
    {
        var life = Steering.Shield!.Require<DestroyInTime>();
        game.Hold(Key.Down);
        List<int> lives = [];
        for (int shield = 0; shield < 3; shield++)
        {
            game.Frames(45);
            lives.Add(life.timeToDesactive);
        }

        game.Release(Key.Down);
        game.Seconds(4);
        game.Hold(Key.Down);
        game.Frames(45);
        Assert.Equal([100, 71, 50, 100], [.. lives, life.timeToDesactive]);
        Assert.True(Steering.Shield.IsLive);
    }

    [Fact]
    public void The_buttons_wait_out_their_cooldowns()
    {
        game.Click("Jump");
        game.Click("Attack");
        game.Press(Key.Space);
        Assert.Equal(1, game.Speakers.TimesHeard(Sounds.Jump));
        Assert.Equal(1, Sparring.SpecialAttacksOf(Sparring.Left));
        Assert.InRange(game.Until(() => Steering.buttonAttack!.Interactable), 3.9f, 4);
    }

    [Theory]
    [InlineData(ControllVersion.OneHand, 1)]
    [InlineData(ControllVersion.TwoHand, 0)]
    public void Letting_the_stick_go_attacks_with_one_hand_only(ControllVersion layout, int attacks)
    {
        GameParameter.controllVersion = layout;
        var centre = game.Find(Names.RightStick).Position;
        game.PointerDown(centre + new Vector2(-60, 0));
        game.MovePointer(centre);
        game.Frames(5);
        Assert.Equal(0, Sparring.SpecialAttacksOf(Sparring.Left));
        game.PointerUp();
        Assert.Equal(attacks, Sparring.SpecialAttacksOf(Sparring.Left));
    }

    [Fact]
    public void A_burn_ticks_three_times_and_only_another_kind_runs_beside_it()
    {
        Steering.ShowFxFireBulletLeblanc(0.05f);
        Steering.ShowFxFireBulletLeblanc(0.05f);
        Steering.ShowFxFireBulletTeemo(0.1f);
        Assert.True(Steering.fxFire!.IsLive);
        game.Seconds(4);
        Assert.Equal(0.55, Sparring.Left.Health.Hp, 0.001);
        Assert.False(Steering.fxFire.IsLive);
    }
}
