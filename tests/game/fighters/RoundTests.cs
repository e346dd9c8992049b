namespace Skarrow.Tests;

public class RoundTests
{
    [Theory]
    [InlineData(GameMode.QuickPlay, Tags.Head, 0.1 / 1.2)]
    [InlineData(GameMode.QuickPlay, Tags.WeakPoint, 0.1 / 1.5)]
    [InlineData(GameMode.QuickPlay, Tags.Limb, 0.1 / 2)]
    [InlineData(GameMode.QuickPlay, Tags.Weapon, 0)]
    [InlineData(GameMode.Story, Tags.Head, 0.1 * 0.67 / 1.2)]
    [InlineData(GameMode.Survival, Tags.Head, 0.1 * 0.4 / 1.2)]
    public void Damage_follows_the_struck_part_and_the_mode(GameMode mode, string tag, double damage)
    {
        using var game = GameDriver.Returning();
        Sparring.StartPractice(game, weapon: 0);
        Manager.Instance.gameMode = mode;
        var dummy = Scene.Root.Child("dummy", new(0, 20));
        (dummy.Layer, dummy.Tag) = (Layers.RedBody, tag);
        dummy.Add(new CircleCollider { Radius = 1 });
        var shot = new Armoury(Sparring.Left, "Test").Shot(Sprite.Blank, new CircleCollider { Radius = 0.3f }, damage: 0.1f, lifeSteps: 20);
        shot.Node.ShowAt(new(-3, 20));
        shot.Velocity = new(30, 0);

        game.Seconds(1);
        Assert.Equal(damage, 1 - Sparring.Right.Health.Hp, 0.0001);
        Assert.Contains(game.Speakers.Heard, (tag == Tags.Weapon ? FightSounds.Clashes : FightSounds.Hits).Contains);
    }

    /// <param name="told">What the log says of the round, after "Round 1 is won by".</param>
    [Theory]
    [InlineData("bar", true, "player 1: the computer's health ran out.")]
    [InlineData("bar", false, "the computer: player 1's health ran out.")]
    [InlineData("spikes", true, "player 1: the computer touched something lethal.")]
    [InlineData("spikes", false, "the computer: player 1 touched something lethal.")]
    [InlineData("fall", true, "player 1: the computer fell out of the arena.")]
    [InlineData("fall", false, "the computer: player 1 fell out of the arena.")]
    public void A_round_is_lost_once_by_an_empty_bar_a_lethal_touch_or_a_fall(string how, bool leftWins, string told)
    {
        using var game = GameDriver.Returning();
        Sparring.StartPractice(game, weapon: 0);
        List<string> log = [];
        game.App.Logged += (_, line) => log.Add(line);
        var loser = leftWins ? Sparring.Right : Sparring.Left;
        if (how == "bar") loser.Health.Hp = 0;
        if (how == "spikes") new ArenaKit(Scene.Root, Theme.DuskCrags).Spikes(loser.Parts.Chest.Position.X, -1, 4);
        if (how == "fall") loser.Node.All<Collider>().ForEach(collider => collider.Enabled = false);

        game.Until(() => Manager.Instance.gameState == GameState.EndGame);
        game.Seconds(1);
        Assert.Equal(leftWins ? (1, 0) : (0, 1), (GameManager.instance.GaucheVictory, GameManager.instance.DroiteVictory));
        Assert.Equal(Freeze.All, Sparring.Left.Parts.Head.Frozen & Sparring.Right.Parts.Head.Frozen);
        Assert.Equal($"Round 1 is won by {told}", Assert.Single(log, line => line.StartsWith("Round ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_bar_emptied_in_the_countdown_ends_the_round_once_it_has_begun()
    {
        using var game = GameDriver.Returning();
        game.StartFight(GameMode.Story);
        Assert.Equal(GameState.CountDown, Manager.Instance.gameState);
        Sparring.Right.Health.Hp = 0;
        game.Seconds(3);
        Assert.Equal(GameState.EndGame, Manager.Instance.gameState);
    }

    [Fact]
    public void The_same_seed_and_keys_give_the_same_fight()
    {
        Assert.Equal(Play(seed: 7), Play(seed: 7));
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));

        static (int, Vector2, Vector2, float, float) Play(int seed)
        {
            using var game = GameDriver.Returning(new() { Seed = seed });
            game.StartFight(GameMode.QuickPlay, aiLevel: 8);
            for (int second = 0; second < 30; second++)
            {
                var key = second % 3 == 0 ? Key.Left : Key.Right;
                game.Hold(key);
                game.Seconds(1);
                game.Press(Key.A);
                game.Release(key);
            }

            var (left, right) = (Sparring.Left, Sparring.Right);
            return (Manager.Instance.idMap, left.Parts.Head.Position, right.Parts.Head.Position, left.Health.Hp, right.Health.Hp);
        }
    }

    [Fact]
    public void A_computer_with_nobody_to_chase_keeps_going_its_way()
    {
        using var game = GameDriver.Returning();
        Sparring.Start(game, (0, 9), (0, 9), GameBegin.TutorialMap);
        game.UntilPlaying();
        Scene.Find(Names.Torso1)!.Active = false;
        game.Seconds(3);
        Assert.Equal(GameState.Playing, Manager.Instance.gameState);
    }

    [Fact]
    public void The_computer_keeps_its_weapon_through_a_quick_play_match()
    {
        using var game = GameDriver.Returning();
        game.StartFight(GameMode.QuickPlay);
        string first = Sparring.WeaponsOf(Sparring.Right)[0].Node.Name;
        Manager.Instance.curBo = 1;
        game.Load(SceneNames.Fight);
        Assert.Equal(first, Sparring.WeaponsOf(Sparring.Right)[0].Node.Name);
    }
}
