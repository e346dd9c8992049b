/*
 * Plays fights and practices through GameDriver and checks what blows cost and push, how a round
 * ends, and how the computer behaves. Each test starts a game of its own, arranges the scene, runs
 * it for a counted time or until something happens, and then reads the outcome. The blow tests put
 * dummies on a fighter's body layer, apart from the fighters, and fire a shot at them, so that the
 * speed and the part met are known while a real fighter's bar pays. The fighters and the managers
 * are reached through statics such as Sparring.Left and Manager.Instance, which the tests read
 * only after starting a game.
 */
namespace Skarrow.Tests;

public class RoundTests
{
    /// <summary>
    /// The part divides the shot's 0.1: by 1.2 for the head, 1.5 for the weak point and 2 for a
    /// limb, and a weapon lets nothing through. Story and Survival scale what the computer suffers
    /// by 0.67 and 0.4, so a head shot costs it 0.0558 or 0.0333, not 0.0833. The last row shows
    /// player 1 paying in full in Story.
    /// </summary>
    [Theory]
    [InlineData(GameMode.QuickPlay, Tags.Head, 0.1 / 1.2)]
    [InlineData(GameMode.QuickPlay, Tags.WeakPoint, 0.1 / 1.5)]
    [InlineData(GameMode.QuickPlay, Tags.Limb, 0.1 / 2)]
    [InlineData(GameMode.QuickPlay, Tags.Weapon, 0)]
    [InlineData(GameMode.Story, Tags.Head, 0.1 * 0.67 / 1.2)]
    [InlineData(GameMode.Survival, Tags.Head, 0.1 * 0.4 / 1.2)]
    [InlineData(GameMode.Story, Tags.Head, 0.1 / 1.2, true)]
    public void Damage_follows_the_struck_part_and_the_mode(GameMode mode, string tag, double damage, bool atPlayer1 = false)
    {
        using var game = GameDriver.Returning();
        Sparring.StartPractice(game, weapon: 0);
        Manager.Instance.gameMode = mode;
        var (shooter, victim) = atPlayer1 ? (Sparring.Right, Sparring.Left) : (Sparring.Left, Sparring.Right);
        // The dummy hangs from the scene's root, not from the victim: its layer is what charges
        // the blow to the victim's bar, and its tag makes it a head, a limb or a weapon.
        var dummy = Scene.Root.Child("dummy", new(0, 20));
        (dummy.Layer, dummy.Tag) = (victim.BodyLayer, tag);
        dummy.Add(new CircleCollider { Radius = 1 });
        var shot = new Armoury(shooter, "Test").Shot(Sprite.Blank, new CircleCollider { Radius = 0.3f }, damage: 0.1f, lifeSteps: 20);
        shot.Node.ShowAt(new(-3, 20));
        shot.Velocity = new(30, 0);

        // This outlasts the shot's 20 steps, so the loss read below is all that it did, and a
        // second blow would show.
        game.Seconds(1);
        Assert.Equal(damage, 1 - victim.Health.Hp, 0.0001);
        Assert.Contains(game.Speakers.Heard, (tag == Tags.Weapon ? FightSounds.Clashes : FightSounds.Hits).Contains);
    }

    /// <summary>
    /// A shot of 30 a second meets a dummy of its own mass, or of a hundred times its mass, which is then as fast as the shot
    /// that it has stopped: 15 a second, or 0.297. What the blow then pushes with depends on that speed and on the part met.
    /// </summary>
    /// <param name="speed">The shot's, once it has met the dummy.</param>
    /// <param name="strength">That speed ten times over, at most 200, made into a strength by the part's rule.</param>
    [Theory]
    [InlineData(Tags.Head, 1, 15, (150 + 150) / 3.0)]
    [InlineData(Tags.Head, 0.01, 0.297, (2.97 + 150) / 3)]
    [InlineData(Tags.WeakPoint, 1, 15, (150 + 125) / 3.0)]
    [InlineData(Tags.WeakPoint, 0.01, 0.297, (2.97 + 125) / 3)]
    [InlineData(Tags.Limb, 1, 15, 40)]
    [InlineData(Tags.Limb, 0.01, 0.297, (2.97 + 30) / 3)]
    [InlineData(Tags.Weapon, 1, 15, 80)]
    [InlineData(Tags.Weapon, 0.01, 0.297, 2.97 + 30)]
    public void Knockback_follows_the_struck_part_and_the_speed_of_the_blow(string tag, float shotMass, float speed, double strength)
    {
        // Ten times the speed is 150 or 2.97, so a head met at 15 gives (150 + 150) / 3 = 100. By
        // the same pattern a limb would give (150 + 30) / 3 = 60 and a weapon 150 + 30 = 180, but
        // their rows expect 40 and 80: the strength of those two is capped.
        using var game = GameDriver.Returning();
        Sparring.StartPractice(game, weapon: 0);
        var dummy = Scene.Root.Child("dummy", new(0, 20));
        (dummy.Layer, dummy.Tag) = (Layers.RedBody, tag);
        dummy.Add(new CircleCollider { Radius = 1 });
        // The rows count on a default mass of 1: 30 * 1 / (1 + 1) = 15, and 30 * 0.01 / (0.01 + 1)
        // = 0.297. Without gravity it stays in the shot's way.
        var struck = dummy.Add(new Body { GravityScale = 0 });
        var touch = dummy.Add(new Witness());
        var shot = new Armoury(Sparring.Left, "Test").Shot(
            Sprite.Blank, new CircleCollider { Radius = 0.3f }, damage: 0, lifeSteps: 50, mass: shotMass);

        // The spark's own field pushes whatever is near; here only the blow's push is measured.
        shot.Node.Require<CollisionWeapon>().collision!.All<PointEffector>(includeHidden: true).ForEach(field => field.Force = 0);
        shot.Node.ShowAt(new(-3, 20));
        shot.Velocity = new(30, 0);
        game.Until(() => touch.Point is not null, mostSeconds: 1);
        var offset = touch.Point!.Value - shot.Position;
        // These are read before the blow's force has acted, so they hold what the collision alone
        // did. The change over the single step that follows is then the blow's push.
        var (met, torso) = (struck.Velocity, Momentum(Sparring.Right));
        Assert.Equal(speed, shot.Velocity.Length(), tolerance: speed * 0.01);

        // A body part is pushed by the offset from the shot's centre to where they touch, a weapon along it, times a plain
        // striking part's factor for what it met.
        game.Frames();
        var push = (struck.Velocity - met) * struck.Mass / GameDriver.FrameSeconds;
        // The offset is about as long as the shot's radius, 0.3, so a head at strength 100 is
        // pushed by about 0.3 * 20 * 100 = 600, and a weapon at 80 by 7 * 80 = 560.
        var expected = tag switch
        {
            Tags.Head => offset * 20,
            Tags.WeakPoint => offset * 25,
            Tags.Limb => offset * 20,
            _ => offset.Normalized() * 7,
        } * (float)strength;
        Assert.Equal(expected.X, push.X, tolerance: expected.Length() * 0.02);
        Assert.Equal(expected.Y, push.Y, tolerance: expected.Length() * 0.02);

        // A limb's blow pushes the opponent's torso too, half as hard again, the same way. Its feet hold it up meanwhile.
        float torsoPush = (Momentum(Sparring.Right) - torso).X / GameDriver.FrameSeconds;
        float limbPush = tag == Tags.Limb ? 1.5f * expected.X : 0;
        // The floor of 2 is for the other parts, where nothing is expected and a share of it would
        // allow no error at all.
        Assert.Equal(limbPush, torsoPush, tolerance: Math.Max(2, limbPush * 0.03f));
    }

    /// <summary>
    /// Summed over the whole fighter, because its joints hand a push on from one body to the next
    /// without changing the total.
    /// </summary>
    static Vector2 Momentum(Fighter fighter) => fighter.Node.All<Body>().Aggregate(Vector2.Zero, (sum, body) => sum + body.Mass * body.Velocity);

    /// <summary>Notes where it was first touched.</summary>
    sealed class Witness : Behaviour
    {
        public Vector2? Point { get; private set; }

        protected override void OnCollisionEnter(Contact contact) => Point ??= contact.Point;
    }

    /// <summary>
    /// The rows stand on either side of the two limits. At 5 and at 9 steps a blow hurts without
    /// pushing, which shows that damage and knockback are closed separately, though both blows fall
    /// on different dummies of the same fighter.
    /// </summary>
    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, true, false)]
    [InlineData(9, true, false)]
    [InlineData(10, true, true)]
    public void A_blow_closes_its_part_to_damage_for_5_steps_and_to_knockback_for_10(int stepsAfter, bool hurts, bool pushes)
    {
        using var game = GameDriver.Returning();
        Sparring.StartPractice(game, weapon: 0);
        var first = Scene.Root.Child("first", new(0, 20));
        var second = Scene.Root.Child("second", new(0, 30));
        foreach (var dummy in (Node[])[first, second])
        {
            (dummy.Layer, dummy.Tag) = (Layers.RedBody, Tags.Head);
            dummy.Add(new CircleCollider { Radius = 1 });
        }

        var pushed = second.Add(new Body { GravityScale = 0 });
        var shot = new Armoury(Sparring.Left, "Test").Shot(Sprite.Blank, new CircleCollider { Radius = 0.3f }, damage: 0.12f, lifeSteps: 50);
        shot.Node.ShowAt(new(-3, 20));
        shot.Velocity = new(30, 0);
        var bar = Sparring.Right.Health;
        game.Until(() => bar.Hp < 1, mostSeconds: 1);
        float hurt = 1 - bar.Hp;

        game.Frames(stepsAfter);
        // Laying the second dummy over the shot makes a new touch in the next step, so stepsAfter
        // is the whole wait between the two blows.
        second.Position = shot.Position;
        game.Frames();
        Assert.Equal(hurts ? 2 * hurt : hurt, 1 - bar.Hp, 0.0001);

        // The push is a force, which the next step applies.
        game.Frames();
        Assert.Equal(pushes, pushed.Velocity.Length() > 1);
    }

    [Fact]
    public void A_part_that_keeps_touching_bodies_slips_out_of_them_for_a_while()
    {
        using var game = GameDriver.Returning();
        Sparring.StartPractice(game, weapon: 0);
        var head = Sparring.Left.Parts.Head.Node;
        var stranger = Scene.Root.Child("stranger", new(0, 40));
        stranger.Layer = Layers.RedBody;
        stranger.Add(new CircleCollider { Radius = 0.5f });

        // A touch every other step, each adding 20 to a counter that the steps run down: the fourth takes it to 73.
        List<int> layers = [];
        // The touches fall on steps 0, 2, 4 and 6, and on the odd steps the stranger is away so
        // that the next one counts as new. The head is then intangible on steps 6 to 78, 73 in
        // all, which leaves the last 11 to show it back on its layer.
        for (int step = 0; step < 90; step++)
        {
            if (step < 8) stranger.Position = step % 2 == 0 ? head.Position : new(0, 40);
            game.Frames();
            layers.Add(head.Layer);
        }

        Assert.Equal(6, layers.IndexOf(Layers.Intangible));
        Assert.Equal(73, layers.Count(layer => layer == Layers.Intangible));
        Assert.Equal(Layers.BlueBody, layers[^1]);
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
        // With no collider left, the floor no longer holds the fighter up.
        if (how == "fall") loser.Node.All<Collider>().ForEach(collider => collider.Enabled = false);

        game.Until(() => Manager.Instance.gameState == GameState.EndGame);
        // The loser's bar stays empty, or its body on the spikes or below the arena, for another
        // second: a loss counted again would show in the victories and as a second line in the
        // log.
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
        // Nothing in the test touches the bar again, so the end found below must come from its
        // having been empty before the round began.
        Sparring.Right.Health.Hp = 0;
        game.Seconds(3);
        Assert.Equal(GameState.EndGame, Manager.Instance.gameState);
    }

    [Fact]
    public void The_same_seed_and_keys_give_the_same_fight()
    {
        Assert.Equal(Play(seed: 7), Play(seed: 7));
        // Without this, a game that ignored its seed would pass the line above, which compares
        // positions and health exactly, with no tolerance.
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
        // Only the round's going on is checked, not where the computer walks.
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
