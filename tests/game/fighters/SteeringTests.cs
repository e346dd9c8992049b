/*
 * Checks how keys, stick, buttons and abilities move player 1, down to single steps and sizes.
 * xUnit builds a new instance for each case, so each has a fresh Practice, which Dispose ends.
 * Effects offers the sentences of Table as cases, and one theory looks a sentence up and runs its
 * static method, handing it the practice; the tests at the end use the instance's game directly.
 * The counts depend on Hold and Release each taking a step of their own: Hold and then Frames(44)
 * make 45 steps.
 */
namespace Skarrow.Tests;

public sealed class SteeringTests : IDisposable
{
    readonly Practice practice = new(row: 0);

    static PlayerDirection Steering => Sparring.Left.Steering;
    static Vector2 Chest => Sparring.Left.Parts.Chest.Position;

    GameDriver game => practice.Game;

    public void Dispose() => practice.Dispose();

    /// <summary>
    /// This has to be a property or stand below Table: static fields are initialised in the order
    /// they are written, so a field here would find Table still null. The sentence is a row's only
    /// identity, and two rows with the same one would leave just the later.
    /// </summary>
    public static TheoryData<string> Effects => [.. Table.Keys];

    /// <summary>
    /// What each of player 1's abilities and each rule of its body does, measured in the practice arena: how big, which way,
    /// for how long, and how it changes when it is repeated. Each row plays a practice of its own.
    /// </summary>
    static readonly Dictionary<string, Action<Practice>> Table = new()
    {
        ["a stun of 40 holds the hand for 10 steps, and it then goes the stick's way"] = StunHoldsTheHand,
        ["a weapon's clash stuns the arm by half the blow's strength"] = ClashStunsTheArm,
        ["offsets turn the aim before it is made a unit: the stick right and an offset of 1 up steer at 45 degrees"] = OffsetsTurnTheAim,
        ["a paused fighter's steering stands still entirely, its timers and its stun with it"] = PauseFreezes,
        ["the bar shows a charge up in 41sts and a charge down in 61sts, and hides when it is let go"] = BarShowsTheCharge,
        ["walking swings the legs past 45 degrees either way, in turn, and a stance presses them apart, in opposite states"] = LegsSwing,
        ["the stick steers upwards only while the ground is recent: 41 steps for a ground timer of 40"] = UpwardsFades,
        ["a power jump, charged for 45 steps, throws the fighter along the aim with an impulse of 175"] = PowerJumpGoesAlongTheAim,
        ["a jump throws the fighter straight up with an impulse of 160 whatever the aim, and is ready again 2 s later"] =
            JumpGoesUpAndWaits,
        ["the two gestures share one charge: 30 steps up and 15 down raise a shield, 30 down and 15 up jump"] = GesturesShareTheCharge,
        ["a ground timer of 30 allows neither a jump nor a charge, and one of 31 both"] = GroundAllowsJumps,
        ["shields in a row grow smaller from nothing, 4.29, 3.06, 2.19, 1.56 and 1.12, and the fifth is silent"] = ShieldsShrink,
        ["a weapon's blow on a nearly full shield shrinks it by 1 and stops its growth for good; earlier blows do nothing"] =
            BlowsWearTheShield,
        ["a fresh shield stays up for 100 steps, and is fresh again on the 100th step that it is down"] = ShieldRests,
        ["a shield is raised on the torso and holds it still for its first 10 steps but the 9th"] = ShieldHoldsTheTorso,
        ["the torso rights itself at once, and a stun of 100 puts that off for 25 steps"] = TorsoRightsItself,
        ["a weapon's touch on the other's body throws both torsos off balance by 100 and 3 times its speed"] = TouchStunsBothTorsos,
        ["each landing and each take-off of a foot sets the ground timer to 100"] = FeetMarkTheGround,
        ["burns that show nothing run side by side, each taking three ticks a second apart"] = BurnsStack,
        ["a heal over time gives half its amount three times a second apart, and a heal may fill the bar beyond full"] = HealsOverfill,
        ["a heal does nothing to a fighter whose bar is empty"] = NoHealForTheFallen,
    };

    [Theory, MemberData(nameof(Effects))]
    public void Each_effect_does_what_its_row_says(string effect) => Table[effect](practice);

    static void StunHoldsTheHand(Practice practice)
    {
        var game = practice.Game;
        var hand = Sparring.Left.Parts.Hand;
        game.HoldFor(Key.Right, 20);
        Steering.stunBras = 40;
        float last = hand.Position.X;
        game.Hold(Key.Left);
        // The first move is the one made during Hold's own step. Each step divides the stun by
        // 1.4, so 40 is down to 1.38 after ten steps and 0.99 after eleven, and the eleventh move
        // is the first to go left.
        List<float> moves = [hand.Position.X - last];
        for (int step = 1; step < 14; step++)
        {
            last = hand.Position.X;
            game.Frames();
            moves.Add(hand.Position.X - last);
        }

        // Stunned, it swings on the way it went; then it turns.
        Assert.All(moves.Take(10), move => Assert.InRange(move, 0, 1));
        Assert.All(moves.Skip(10), move => Assert.InRange(move, -1, 0));
    }

    static void ClashStunsTheArm(Practice practice)
    {
        var game = practice.Game;
        var sword = Sparring.Left.Node.All<CollisionWeapon>().Single().Node.Body!;
        var guard = Scene.Root.Child("other blade", new(0, 60));
        (guard.Layer, guard.Tag) = (Layers.RedWeapon, Tags.Weapon);
        guard.Add(new CircleCollider { Radius = 0.3f });
        // A swing from the left, so that the blade is fast as it meets the other.
        game.HoldFor(Key.Left, 20);
        game.Hold(Key.Right);
        game.Frames(3);
        guard.Position = sword.Position;
        game.Frames();

        // The blow's strength is ten times the speed of the blade as it meets the other.
        float strength = Math.Min(10 * sword.Velocity.Length(), 200);
        Assert.InRange(strength, 60, 200);
        // A blade at 12 would strike with 120 and stun by 60. The stun has to be read in the step
        // of the clash, since each later step divides it by 1.4.
        Assert.Equal(strength / 2, Steering.stunBras, tolerance: strength * 0.005);
    }

    static void LegsSwing(Practice practice)
    {
        // Unarmed, for the sword's dash walks the legs too.
        Sparring.Disarm(Sparring.Left);
        var pair = Sparring.Left.Parts.Gait;
        foreach (var leg in pair) leg.WeaponMoove = Vector2.Zero;
        var hips = pair.Select(leg => leg.Node.Require<Hinge>()).ToArray();
        // Each call copies the angles, states and limits out of the legs, so the steps that Watch
        // collects can be compared with one another afterwards.
        Func<(float Angle, int State, (float, float)? Knee)[]> gait = () =>
            [.. pair.Select((leg, at) => (hips[at].Angle, leg.state, leg.pied.Limits))];

        practice.Game.Hold(Key.Right);
        var walk = practice.Watch(100, gait);
        practice.Game.Release(Key.Right);
        var stand = practice.Watch(60, gait).Skip(30).ToList();

        foreach (int at in (int[])[0, 1])
        {
            Assert.InRange(walk.Max(legs => legs[at].Angle), 45, 90);
            Assert.InRange(walk.Min(legs => legs[at].Angle), -90, -45);
            // Skip(1) shifts the indices by one, so walk[step] is the step before legs, and the
            // count is of how often the leg changed its state.
            Assert.InRange(walk.Skip(1).Where((legs, step) => legs[at].State != walk[step][at].State).Count(), 3, 10);
            Assert.All(walk, legs => Assert.Equal((0, 90), legs[at].Knee));
        }

        Assert.InRange(walk.Count(legs => legs[0].State != legs[1].State), 90, 100);
        foreach (var legs in stand)
        {
            Assert.NotEqual(legs[0].State, legs[1].State);
            foreach (var (angle, state, knee) in legs)
            {
                Assert.InRange(state == 1 ? angle : -angle, 45, 90);
                Assert.Equal(state == 1 ? (-40, 0) : (0, 40), knee);
            }
        }

        // Legs that have fallen into step are parted again within a few steps.
        foreach (var leg in pair) leg.state = 1;
        Assert.Contains(practice.Watch(4, gait), legs => legs[0].State != legs[1].State);
    }

    static void OffsetsTurnTheAim(Practice practice)
    {
        var game = practice.Game;
        // The stick's (1, 0) and this offset add up to (1, 1), which is 45 degrees once made a
        // unit. Back at 0, the offset leaves no trace in the next step's aim.
        Steering.Devy = 1;
        game.Hold(Key.Right);
        Assert.Equal(45, Steering.direction.Angle(), tolerance: 0.01);
        Steering.Devy = 0;
        game.Frames();
        Assert.Equal(0, Steering.direction.Angle(), tolerance: 0.01);
    }

    static void PauseFreezes(Practice practice)
    {
        var game = practice.Game;
        // On the ground, a foot landing or taking off would set the timer to 100 and spoil the
        // count from 60 to 59.
        Lift();
        game.Hold(Key.Right);
        (Steering.stunBras, Steering.ColTime, Steering.AiPause) = (40, 60, true);
        var (hand, way) = (Sparring.Left.Parts.Hand.Node.LocalPosition, Steering.direction);
        game.Release(Key.Right);
        // The keys change during the pause so that steering which still ran would turn the aim
        // from right to left.
        game.Hold(Key.Left);
        game.Frames(10);
        Assert.Equal((40f, 60, way), (Steering.stunBras, Steering.ColTime, Steering.direction));
        Steering.AiPause = false;
        game.Frames();
        Assert.Equal((40 / 1.4f, 59), (Steering.stunBras, Steering.ColTime));
    }

    static void BarShowsTheCharge(Practice practice)
    {
        var game = practice.Game;
        GameParameter.controllVersion = ControllVersion.OneHand;
        var bar = Steering.AbilityBarre!;
        game.Hold(Key.Up);
        game.Frames(19);
        // Hold's step and 19 more make 20, so the bar is 3 * 20 / 41 = 1.46 wide and 0.49 opaque.
        // After the release the count for the way down starts from nothing, or it would not be 20
        // again.
        Assert.Equal((new Vector2(3 * 20 / 41f, 0.27f), 20 / 41f), (bar.Node.LocalScale, bar.Color.A));
        game.Release(Key.Up);
        Assert.Equal(Vector2.Zero, bar.Node.LocalScale);
        game.Hold(Key.Down);
        game.Frames(19);
        Assert.Equal((new Vector2(3 * 20 / 61f, 0.27f), 20 / 61f), (bar.Node.LocalScale, bar.Color.A));
    }

    static void BlowsWearTheShield(Practice practice)
    {
        var game = practice.Game;
        var bubble = Steering.Shield!.Require<BouclierAbility>();
        var away = new Vector2(0, 60);
        var blade = Scene.Root.Child("blade", away);
        (blade.Layer, blade.Tag) = (Layers.RedWeapon, Tags.Weapon);
        blade.Add(new CircleCollider { Radius = 0.3f });
        var body = blade.Add(new Body { GravityScale = 0 });
        game.Hold(Key.Down);
        game.Frames(44);
        List<float> sizes = [];
        // The size grows by 0.4 a step. The blows on steps 2 and 6 find it at 1.2 and 2.8 and
        // change nothing. On step 8 it reaches 3.6, past 3.575, and drops to 2.6, where it stays.
        // The blow on step 10 takes another 1 although 2.6 is under that mark, for by then the
        // growth has stopped. Between blows the blade is away, so that each is a new touch.
        for (int step = 0; step < 20; step++)
        {
            blade.Position = step is 2 or 6 or 8 or 10 ? bubble.Node.Position : away;
            body.Velocity = Vector2.Zero;
            game.Frames();
            sizes.Add(bubble.size);
        }

        // Full is past 4.29 / 1.2: 3.6 is, 2.8 is not.
        Assert.Equal([0.4f, 0.8f, 1.2f, 1.6f, 2, 2.4f, 2.8f, 3.2f, 2.6f, 2.6f, 1.6f, 1.6f, 1.6f, 1.6f], sizes.Take(14), Near);
    }

    /// <summary>
    /// Sizes are sums of many float steps, so they are seldom exactly the decimals written in the
    /// tests.
    /// </summary>
    static bool Near(float size, float expected) => Math.Abs(size - expected) < 0.001f;

    /// <summary>Lifts player 1 so high that its feet touch nothing for a second and more.</summary>
    static void Lift() => Sparring.Left.Node.Position += new Vector2(0, 30);

    static void UpwardsFades(Practice practice)
    {
        var game = practice.Game;
        // A foot on the ground would put the timer back to 100, and the steering would never fade
        // within the 51 steps watched.
        Lift();
        Steering.ColTime = 40;
        game.Hold(Key.Up);
        List<float> ups = [Steering.direction.Y, .. practice.Watch(50, () => Steering.direction.Y)];
        Assert.Equal(41, ups.TakeWhile(up => up > 0.99f).Count());
        Assert.All(ups.Skip(41), up => Assert.Equal(0, up));
    }

    static void PowerJumpGoesAlongTheAim(Practice practice)
    {
        var game = practice.Game;
        GameParameter.controllVersion = ControllVersion.OneHand;
        var kick = Kick();
        game.Hold(Key.Up, Key.Right);
        // The first entry is Hold's own step, so the 45th step of the charge has index 44. The
        // limit of 50 below lies far above the hand's pull and far below the jump's 175.
        List<Vector2> kicks = [kick(), .. practice.Watch(50, kick)];
        int jump = kicks.FindIndex(change => change.Length() > 50);
        Assert.Equal(44, jump);
        Assert.InRange(kicks[jump].Length(), 175 * 0.95f, 175 * 1.05f);
        Assert.InRange(kicks[jump].Angle(), 40, 50);
        Assert.Single(kicks, change => change.Length() > 50);
    }

    /// <summary>
    /// How much the fighter's momentum changes in each step, less what gravity gives it: the impulses that the steering
    /// gives its torso, and the little that its hand's pull adds.
    /// </summary>
    static Func<Vector2> Kick()
    {
        var bodies = Sparring.Left.Node.All<Body>();
        Vector2 Momentum() => bodies.Aggregate(Vector2.Zero, (sum, body) => sum + body.Mass * body.Velocity);
        // The returned function keeps the last momentum between calls and takes off one step's
        // gravity, so it must be called exactly once a step: a skipped step would leave gravity in
        // the result, and a second call in the same step would take it off twice.
        var last = Momentum();
        return () =>
        {
            var now = Momentum();
            var change = now - last;
            last = now;
            return change - bodies.Sum(body => body.Mass * body.GravityScale) * Physics.Gravity * GameDriver.FrameSeconds;
        };
    }

    static void JumpGoesUpAndWaits(Practice practice)
    {
        var game = practice.Game;
        game.Hold(Key.Right);
        Steering.ColTime = 100;
        var kick = Kick();
        Steering.Jump();
        game.Frames();
        var up = kick();
        Assert.InRange(up.Y, 160 * 0.95f, 160 * 1.05f);
        Assert.InRange(Math.Abs(up.X), 0, 10);

        // The jump is tried in every step, and the second sound marks the first try that succeeds.
        // The timer is renewed each time so that only the cooldown can refuse. One step of the 2 s
        // has already gone by, hence the range below.
        float wait = game.Until(() =>
        {
            Steering.ColTime = 100;
            Steering.Jump();
            return game.Speakers.TimesHeard(Sounds.Jump) == 2;
        });
        Assert.InRange(wait, 2 - 2 * GameDriver.FrameSeconds, 2);
    }

    static void GroundAllowsJumps(Practice practice)
    {
        var game = practice.Game;
        GameParameter.controllVersion = ControllVersion.OneHand;
        Lift();
        // Leaving the ground sets the timer to 100, so that has to be over before the loop sets
        // its own values.
        game.Frames();
        // The refusal comes first: after the jump that 31 allows, a cooldown of 2 s would refuse
        // the next one whatever the timer said.
        foreach (int timer in (int[])[30, 31])
        {
            int jumps = game.Speakers.TimesHeard(Sounds.Jump);
            Steering.ColTime = timer;
            Steering.Jump();
            Assert.Equal(timer > 30, game.Speakers.TimesHeard(Sounds.Jump) > jumps);
            Steering.ColTime = timer;
            game.Hold(Key.Up);
            Assert.Equal(timer > 30 ? 1 : 0, Steering.AbilityControl);
            game.Release(Key.Up);
        }
    }

    static void GesturesShareTheCharge(Practice practice)
    {
        var game = practice.Game;
        GameParameter.controllVersion = ControllVersion.OneHand;
        var centre = game.Find(Names.RightStick).Position;
        var (up, down) = (centre + new Vector2(0, 60), centre - new Vector2(0, 60));

        // The stick is dragged from one way to the other in a step, for a released key would end the charge.
        game.PointerDown(up);
        game.Frames(29);
        game.MovePointer(down);
        // This is 30 steps up and 15 down, the pointer's own steps included. The charge is full on
        // the 45th, and the way the stick points then decides between shield and jump.
        game.Frames(14);
        Assert.True(Steering.Shield!.IsLive);
        Assert.Equal(0, game.Speakers.TimesHeard(Sounds.Jump));

        // The shield's step begins a new charge, still down.
        game.Frames(30);
        game.MovePointer(up);
        game.Frames(14);
        Assert.Equal(1, game.Speakers.TimesHeard(Sounds.Jump));
    }

    static void ShieldsShrink(Practice practice)
    {
        var game = practice.Game;
        var bubble = Steering.Shield!.Require<BouclierAbility>();
        game.Hold(Key.Down);
        List<float> sizes = [bubble.size, .. practice.Watch(5 * 45 + 20, () => bubble.size)];
        // The key stays down, so a shield rises every 45 steps. The first 45 sizes come before any
        // shield, each later chunk holds one shield, and the last, of 21 sizes, is still long
        // enough for the fifth to grow to 1.12.
        var largest = sizes.Chunk(45).Select(sizes => sizes.Max()).ToList();
        // Each limit is the one before divided by 1.4. A size stops at the first step that reaches
        // its limit, 4.4 for 4.29, so it may exceed it by up to one growth.
        foreach (var (size, expected) in largest.Zip([0, 4.29f, 3.06f, 2.19f, 1.56f, 1.12f]))
            Assert.InRange(size, expected, expected + bubble.growFactor);
        Assert.Equal(0.4f, sizes[45]);
        Assert.Equal(4, game.Speakers.TimesHeard(Sounds.Shield));
    }

    static void ShieldRests(Practice practice)
    {
        var game = practice.Game;
        var shield = Steering.Shield!;
        var life = shield.Require<DestroyInTime>();
        game.Hold(Key.Down);
        game.Frames(44);
        game.Release(Key.Down);
        // A fresh shield holds 140, which raising it divides by 1.4 to give the 100 steps it stays
        // up. The 250 steps cover those and the 100 of rest.
        var seen = practice.Watch(250, () => (Up: shield.IsLive, Fresh: life.timeToDesactive == 140));

        // It went up on the last step held, and the key's release took a step more.
        Assert.Equal(100, 2 + seen.TakeWhile(step => step.Up).Count());
        Assert.Equal(99, seen.SkipWhile(step => step.Up).TakeWhile(step => !step.Fresh).Count());
    }

    static void ShieldHoldsTheTorso(Practice practice)
    {
        var game = practice.Game;
        var chest = Sparring.Left.Parts.Chest;
        game.Hold(Key.Down);
        game.Frames(43);
        List<float> goes = [];
        for (int step = 0; step < 14; step++)
        {
            float last = chest.Position.X;
            // The speed is given anew before each step, or a torso once held would have none left
            // to show that it is free again.
            chest.Velocity = new(30, 0);
            game.Frames();
            goes.Add(chest.Position.X - last);
            if (step == 0) Assert.InRange(Vector2.Distance(Steering.Shield!.Position, chest.Position), 0, 0.5f);
        }

        // The hold lets go on the step that leaves it one to go, and takes hold again on the last.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 9], goes.Take(10).Index().Where(step => step.Item < 0.1f).Select(step => step.Index));
        Assert.All(goes.Skip(10), went => Assert.InRange(went, 0.1f, 1));
    }

    static void TorsoRightsItself(Practice practice)
    {
        var chest = Sparring.Left.Parts.Chest;
        chest.AngularVelocity = 300;
        // The unstunned spin goes first, as the measure of the second: the same push turns the
        // torso by 3 degrees at most.
        var free = practice.Watch(30, () => chest.Rotation);
        Assert.InRange(free.Max(Math.Abs), 0, 3);

        chest.AngularVelocity = 300;
        chest.Node.Require<Equilibre>().stun = 100;
        var stunned = practice.Watch(40, () => chest.Rotation);
        Assert.InRange(stunned.Max(), 15, 90);
        // The search starts at the peak, because the torso is also within 10 degrees before it has
        // leaned that far.
        Assert.Equal(25, stunned.FindIndex(stunned.IndexOf(stunned.Max()), leaning => leaning < 10));
    }

    static void TouchStunsBothTorsos(Practice practice)
    {
        var game = practice.Game;
        var head = Sparring.Right.Parts.Head;
        var shot = new Armoury(Sparring.Left, "Test").Shot(Sprite.Blank, new CircleCollider { Radius = 0.3f }, damage: 0, lifeSteps: 50);
        shot.Node.ShowAt(head.Position + new Vector2(-3, 0));
        shot.Velocity = new(30, 0);
        var balances = new[] { Sparring.Left, Sparring.Right }.Select(fighter => fighter.Parts.Chest.Node.Require<Equilibre>()).ToList();
        game.Until(() => balances[0].stun > 0, mostSeconds: 1);
        // At 30 a second the stun is 100 + 3 * 30 = 190. The range allows for the head's own
        // movement, and both torsos are read in the step in which the first is stunned.
        Assert.All(balances, balance => Assert.InRange(balance.stun, 100 + 3 * 28, 100 + 3 * 32));
    }

    static void FeetMarkTheGround(Practice practice)
    {
        var foot = Sparring.Left.Node.All<Pied>()[0];
        Sparring.Left.Node.Position += new Vector2(0, 2);
        var seen = practice.Watch(150, () => (Touches: foot.haut, Steering.ColTime));
        var changes = seen.Where((now, step) => step > 0 && now.Touches != seen[step - 1].Touches).ToList();
        // Assert.All passes on an empty list, so the foot must first be shown to have landed and
        // taken off several times.
        Assert.InRange(changes.Count, 10, 150);
        Assert.All(changes, change => Assert.Equal(100, change.ColTime));
    }

    static void BurnsStack(Practice practice)
    {
        var bar = Sparring.Left.Health;
        Steering.HitDameQuyKiem(0.05f);
        Steering.HitDameQuyKiem(0.05f);
        // There are 50 steps to a second, so this reads the bar just after each tick. The two
        // burns take 0.05 each, 0.1 together, on the first step and one and two seconds later; the
        // fourth reading shows that no fourth tick follows.
        var ticks = practice.Watch(200, () => bar.Hp).Where((_, step) => step % 50 == 0);
        Assert.Equal([0.9f, 0.8f, 0.7f, 0.7f], ticks, (hp, expected) => Math.Abs(hp - expected) < 0.001f);
    }

    static void HealsOverfill(Practice practice)
    {
        var bar = Sparring.Left.Health;
        bar.Hp = 0.5f;
        Steering.PlusHealQuyKiem(0.2f);
        var ticks = practice.Watch(200, () => bar.Hp).Where((_, step) => step % 50 == 0);
        // Half of 0.2 comes three times, so the fighter gains 0.3 in all. The 0.5 added next
        // passes the full bar's 1.
        Assert.Equal([0.6f, 0.7f, 0.8f, 0.8f], ticks, (hp, expected) => Math.Abs(hp - expected) < 0.001f);
        Steering.PlusHeal(0.5f);
        Assert.Equal(1.3f, bar.Hp, 0.001f);
    }

    static void NoHealForTheFallen(Practice practice)
    {
        var game = practice.Game;
        var bar = Sparring.Left.Health;
        bar.Hp = 0;
        Steering.PlusHeal(0.5f);
        Steering.PlusHealQuyKiem(0.5f);
        // The first tick of a heal over time comes within one step, so this is enough to show that
        // it gave nothing.
        game.Frames();
        Assert.Equal(0, bar.Hp);
    }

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
        // The release takes a step with the key already up, so the key is down for exactly the
        // row's number of steps: 44 fall one short of the charge.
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
        // Each shield's life is the one before divided by 1.4, the fraction dropped: 140, 100, 71,
        // 50. The third needs 50 steps up and 100 down to be fresh again, and 4 s give it 200.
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
        // Space comes while both buttons are still waiting, so neither count below may go past
        // one.
        game.Press(Key.Space);
        Assert.Equal(1, game.Speakers.TimesHeard(Sounds.Jump));
        Assert.Equal(1, Sparring.SpecialAttacksOf(Sparring.Left));
        // The cooldown is 4 s, of which the steps since the click have used a little.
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
        // Bringing the stick back to its centre is not letting it go: no attack may come until the
        // pointer is lifted.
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
        // The second call of the same kind adds nothing: 1 - 3 * 0.05 - 3 * 0.1 = 0.55, where
        // three burns side by side would leave 0.4. The 4 s also see the last tick out, so the
        // flames must be gone.
        Assert.Equal(0.55, Sparring.Left.Health.Hp, 0.001);
        Assert.False(Steering.fxFire.IsLive);
    }
}
