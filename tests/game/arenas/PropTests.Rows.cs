/*
 * Measures props against a table of rows. The theory takes a row by its index and hands its checks
 * to Checklist, which plays each in a new Yard, so no check sees what another left behind. A check
 * typically builds a prop, reports a touch or lets time pass, samples the state after every step
 * with Watch, and then compares sample counts or indices with the row's promise. Durations in
 * seconds go through FramesIn first, and many limits leave a step or so of slack.
 */
namespace Skarrow.Tests;

/// <summary>
/// What each prop and hazard does, measured on one built beside the practice arena, out of the fighters' way: a row for each,
/// with a check for each of its effects. Touches are given to it directly, so that each lands on the step it is meant to.
/// </summary>
public sealed partial class PropTests
{
    /// <summary>
    /// Rows are handed over by index, so a new entry in Table is played without a change here,
    /// while reordering entries changes the numbers that the test names show.
    /// </summary>
    public static TheoryData<int> Rows => [.. Enumerable.Range(0, Table.Length)];

    [Theory, MemberData(nameof(Rows))]
    public void Each_prop_does_what_its_row_says(int row) =>
        Checklist.Play(Table[row].Checks, () => new Yard());

    /// <param name="Does">What it does, as its checks measure it.</param>
    sealed record Row(string Does, params Action<Yard>[] Checks);

    /// <summary>
    /// Plain names are the checks themselves, while Blinks and Shuttles are called once, as the
    /// table is built, and return the check with its numbers inside. Put a new behaviour's wording
    /// and its check in the same row, as the wording is not compared with anything.
    /// </summary>
    static readonly Row[] Table =
    [
        new("a mine turns red at a weapon's or a body's touch, not the ground's, and explodes 3 steps later", Fuses),
        new("a crate loses 0.06 at each weapon's blow, and darkens to what it has left", Darkens),
        new("a laser's beam is on for its on-time and off for its off-time, beginning on", Blinks(on: 2, off: 5)),
        new("a crumbling block shrinks steadily from its first touch, which later touches do not put back, and is gone 7 seconds later",
            Crumbles),
        new("a piston jumps every 2 seconds, the first after 1, by 10 to 19, up in 1 second and down in another", Jumps),
        new("a lift goes to its first end in its first time, and then to and fro in its loop time", Shuttles(TypeMove.UpDown),
            Shuttles(TypeMove.LeftRight)),
        new("a surging piece waits, goes out at its first speed and back at its second, for so many steps each", Surges),
        new("a rising pick-up climbs out of the ground by 0.5 a step, but only in its first 200 steps", Climbs),
        new("a gas bubble gives way to its blast at its first touch, or after 30 steps", GivesWay),
        new("a bumper flashes cyan at a touch and fades by 0.05 a step, to 0.1", Flashes),
        new("a ball bursts 4 steps after a plain touch, 3 after a weapon's, 1 after any when it is instant; a violet one bursts unseen",
            Bursts),
        new("a crag rises where its seed first lands, to 6 times its first step's growth, and is flat again once hidden", Rises),
        new("meteors fall from 40 up every so often, within reach of the spawner, at most 3 at a time, and none while it is off",
            Rains),
        new("a binder stiffens the enemy it touches for 1.5 seconds, which a second touch meanwhile does not lengthen", Binds),
        new("a portal sends a shot to its twin, which takes nothing back for 15 steps; it closes at the end of its life, not on a fighter",
            PassesShots, Expires),
        new("a bouncing laser sounds as it meets the ground or a prop, and at nothing else", SoundsOnBounces),
        new("an object that hides itself does so so many seconds after each time it is shown, however its last showing ended",
            HidesItself),
    ];

    const float Step = GameDriver.FrameSeconds;

    /// <summary>
    /// Rounds to the nearest whole step. As Watch samples after a step, the state at a time t is at
    /// index FramesIn(t) - 1.
    /// </summary>
    static int FramesIn(float seconds) => (int)MathF.Round(seconds / Step);

    /// <summary>
    /// Touch plays one step itself, so the five samples are steps 2 to 6 after the touch: shown in
    /// 2 and 3, gone from 4, which is 3 steps after the one that turned it red.
    /// </summary>
    static void Fuses(Yard yard)
    {
        foreach (var (toucher, sets) in ((Func<Yard, Node>, bool)[])[(Yard.Ground, false), (Yard.Blade, true), (Yard.Flesh, true)])
        {
            yard.Kit.Mine(-22);
            // The mine that the ground touched is still there in later rounds, on the same spot,
            // so the newest is taken from the end.
            var mine = yard.Kit.Root.All<Trap>()[^1];
            yard.Touch(mine.Node, toucher(yard));
            Assert.Equal(sets ? Palette.Lethal : Color.White, mine.piege.Color);
            // A mine that was not set off has no fuse to follow.
            if (!sets) continue;
            var shown = yard.Game.Watch(5, () => mine.Node.Active);
            Assert.Equal([true, true, false, false, false], shown);
            Assert.True(mine.Explose.Active, "It did not explode.");
            Assert.Equal(mine.Node.Position, mine.Explose.Position);
        }
    }

    /// <summary>
    /// A body's touch must leave Hp at 1. Three blows then give 1 - 0.06 = 0.94, 0.88 and 0.82, and
    /// the same number is expected in all three colour channels.
    /// </summary>
    static void Darkens(Yard yard)
    {
        yard.Kit.Crate(-22);
        yard.Game.Frames();
        var crate = yard.Kit.Root.All<BlockDes>()[0];
        yard.Touch(crate.Node, Yard.Flesh(yard));
        Assert.Equal(1, crate.Hp);
        foreach (float left in (float[])[0.94f, 0.88f, 0.82f])
        {
            // Blade makes a new node at each call, so the blows come from three different weapons.
            yard.Touch(crate.Node, Yard.Blade(yard));
            Assert.Equal(left, crate.Hp, 0.0001f);
            Assert.Equal(new Color(left, left, left), crate.AppBlock.Color);
        }
    }

    /// <summary>
    /// Finds the two changes in the samples and measures the stretches between them. With on 2 and
    /// off 5, the beam should go off at about 2 seconds, return at about 7 and go off again at
    /// about 9.
    /// </summary>
    static Action<Yard> Blinks(float on, float off) => yard =>
    {
        yard.Kit.Laser(-24, 20, -18, 20, on, off);
        var beam = yard.Kit.Root.All<LazeController>()[0].laze.Node;
        // The half second on top lets the second on-time end within the samples; otherwise the end
        // of the watch would cut its count short.
        var seen = yard.Game.Watch(FramesIn(on + off + on + 0.5f), () => beam.Active);
        int firstOff = seen.IndexOf(false), again = seen.IndexOf(true, firstOff);
        Assert.InRange(firstOff, FramesIn(on) - 2, FramesIn(on) + 1);
        Assert.InRange(again - firstOff, FramesIn(off) - 1, FramesIn(off) + 1);
        Assert.InRange(seen.Skip(again).TakeWhile(live => live).Count(), FramesIn(on) - 1, FramesIn(on) + 1);
    };

    /// <summary>
    /// Follows the height as a share of the first one, through a second touch after 2 seconds. A
    /// steady shrink over 7.06 seconds is at one half after 3.53, and a block that started again
    /// would miss both that and the end.
    /// </summary>
    static void Crumbles(Yard yard)
    {
        yard.Kit.Crumbling(-22, 3);
        yard.Game.Frames();
        var block = yard.Kit.Root.All<chutebloc>()[0].Node;
        var size = block.LocalScale;
        yard.Touch(block, Yard.Flesh(yard));
        // A hidden block counts as 0, so its disappearance fits the rule that no sample is larger
        // than the one before.
        float Size() => block.Active ? block.LocalScale.Y / size.Y : 0;
        var sizes = yard.Game.Watch(FramesIn(2), Size);
        // Reported directly and not through Touch, which would play a step without a sample and
        // shift the indices after it.
        Physics.ReportCollision(block.Require<Collider>(), Yard.Flesh(yard).Require<Collider>(), block.Position);
        sizes.AddRange(yard.Game.Watch(FramesIn(6), Size));
        Assert.InRange(sizes[FramesIn(3.53f)], 0.48f, 0.52f);
        Assert.InRange(sizes.Count(shown => shown > 0), FramesIn(7.06f) - 3, FramesIn(7.06f) + 1);
        Assert.All(sizes.Zip(sizes.Skip(1)), pair => Assert.True(pair.Second <= pair.First, "It grew again."));
    }

    /// <summary>
    /// Rest for 1 second, then up in 1 and down in 1, puts the peaks at 2, 4 and 6 seconds. The one
    /// due at 8 has no falling sample after it before the watch ends, so three are counted.
    /// </summary>
    static void Jumps(Yard yard)
    {
        var piston = yard.Piece("piston");
        piston.Add(new GroundRung());
        float rest = piston.LocalPosition.Y;
        var heights = yard.Game.Watch(FramesIn(8), () => piston.LocalPosition.Y - rest);
        // A peak is no lower than the sample before and higher than the one after, so a flat top
        // counts once, at its last sample. The range leaves out both ends, which lack a neighbour.
        var peaks = Enumerable.Range(1, heights.Count - 2)
            .Where(at => heights[at] > 1 && heights[at] >= heights[at - 1] && heights[at] > heights[at + 1]).ToList();
        Assert.Equal(3, peaks.Count);
        Assert.InRange(peaks[0], FramesIn(2) - 2, FramesIn(2));
        Assert.All(peaks.Zip(peaks.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, FramesIn(2) - 1, FramesIn(2) + 1));
        Assert.All(peaks, peak => Assert.InRange(heights[peak], GroundRung.LeastJump - 0.2f, GroundRung.MostJump + 0.2f));
        Assert.True(peaks.Select(peak => MathF.Round(heights[peak])).Distinct().Count() > 1, "Every jump is as high.");
        // Just before the first second is up the piston is still at rest, and at 3 seconds it is
        // back down.
        Assert.Equal(0, heights[FramesIn(1) - 2], 0.001f);
        Assert.InRange(heights[FramesIn(3) - 1], 0, 0.2f);
    }

    /// <summary>
    /// The ends are coordinates under the props' root, not distances from the start: moving up and
    /// down, the lift leaves y = 10 for 4. It is there after 1 second, at -2 after 3 and at 4 again
    /// after 5, and the other axis must not change at all.
    /// </summary>
    static Action<Yard> Shuttles(TypeMove axis) => yard =>
    {
        var lift = yard.Piece("lift");
        lift.Add(new BlockMove { type = axis, pos1 = 4, pos2 = -2, firstTime = 1, loopTime = 2 });
        var start = lift.LocalPosition;
        var places = yard.Game.Watch(FramesIn(5), () => lift.LocalPosition);
        float Along(Vector2 place) => axis == TypeMove.UpDown ? place.Y : place.X;
        float Across(Vector2 place) => axis == TypeMove.UpDown ? place.X : place.Y;
        foreach (var (seconds, end) in ((float, float)[])[(1, 4), (3, -2), (5, 4)])
            Assert.Equal(end, Along(places[FramesIn(seconds) - 1]), 0.05f);
        Assert.All(places, place => Assert.Equal(Across(start), Across(place)));
    };

    static void Surges(Yard yard)
    {
        var piece = yard.Piece("surge");
        // The way back has half the speed for twice the steps, so the piece ends where it began.
        piece.Add(new MovibleObject { Moove1 = new(0, 5), Moove2 = new(0, -2.5f), time1Max = 50, time2Max = 100, timePauseMax = 25 });
        float rest = piece.LocalPosition.Y;
        var heights = yard.Game.Watch(200, () => piece.LocalPosition.Y - rest);
        // The pause takes 25 steps, the way out 50 and the way back 100. So the piece still rests
        // at index 23, is highest near 74, and is home by 176; it then pauses again, which is why
        // 195 shows the same height.
        Assert.Equal(0, heights[23]);
        Assert.Equal(5, heights.Max(), 0.01f);
        Assert.InRange(heights.IndexOf(heights.Max()), 72, 76);
        Assert.Equal(0, heights[176], 0.01f);
        Assert.Equal(heights[176], heights[195]);
    }

    /// <summary>
    /// The pick-up starts 2 below the top of a block and must come out on top within 10 steps.
    /// </summary>
    static void Climbs(Yard yard)
    {
        var floor = yard.Kit.Block(-22, top: 0, width: 6, height: 6);
        var pickup = yard.Piece("pick-up", new(-22, -2));
        pickup.Layer = Layers.Zone;
        pickup.Add(new CircleCollider { Radius = 0.5f, IsTrigger = true });
        // Without gravity, the change in height comes from the climbing alone.
        pickup.Add(new Body { GravityScale = 0 });
        pickup.Add(new PropulseurPosition());
        var heights = yard.Game.Watch(10, () => pickup.Position.Y - yard.Kit.Root.Position.Y);
        Assert.Equal(0.5f, heights[2] - heights[1], 0.001f);
        Assert.InRange(heights[^1], 0, 1.5f);
        // Uses up the first 200 steps. Pushed back into the block after that, the pick-up must
        // stay buried.
        yard.Game.Frames(200);
        pickup.Position += new Vector2(0, -2);
        float buried = pickup.Position.Y;
        yard.Game.Frames(10);
        Assert.Equal(buried, pickup.Position.Y, 0.001f);
    }

    static void GivesWay(Yard yard)
    {
        foreach (bool touched in (bool[])[false, true])
        {
            var bubble = yard.Piece("bubble");
            var blast = yard.Piece("blast", active: false);
            bubble.Add(new appTimeOrCol { ObjectApparaitre = blast });
            bubble.Add(new CircleCollider { Radius = 1 });
            if (touched) yard.Touch(bubble, Yard.Flesh(yard));
            var there = yard.Game.Watch(32, () => bubble.Active);
            // Touch plays a step before the watch begins, and the touched bubble is gone by then,
            // hence 0. The untouched one lasts 28 or 29 samples, so the 32 watched go past its
            // end.
            Assert.InRange(there.Count(live => live), touched ? 0 : 28, touched ? 0 : 29);
            Assert.True(blast.Active && blast.Position == bubble.Position, "Its blast is not where it was.");
        }
    }

    /// <summary>
    /// The step within Touch shows full cyan, so the samples start one fade later: 1 - 0.05 = 0.95
    /// at index 0, 1 - 10 × 0.05 = 0.5 at index 9, and 0.1 at index 17, where the fading stops.
    /// </summary>
    static void Flashes(Yard yard)
    {
        var bumper = yard.Piece("bumper");
        var pane = bumper.Add(new SpriteRenderer());
        bumper.Add(new blockrepul());
        bumper.Add(new BoxCollider { Size = Vector2.One });
        yard.Touch(bumper, Yard.Flesh(yard));
        var seen = yard.Game.Watch(25, () => pane.Color);
        Assert.Equal(new Color(0, 0.95f, 0.95f), seen[0]);
        Assert.Equal(0.5f, seen[9].G, 0.001f);
        // Rounded to 3 places because repeated subtraction leaves small errors in the floats.
        Assert.All(seen.Skip(18), shade => Assert.Equal((0, 0.1f, 0.1f), (shade.R, MathF.Round(shade.G, 3), MathF.Round(shade.B, 3))));
    }

    /// <summary>
    /// Four balls, each with its own burst: a plain touch, a weapon's, an instant ball, and a
    /// violet one, which keeps the plain 4 steps but shows no burst.
    /// </summary>
    static void Bursts(Yard yard)
    {
        foreach (var (toucher, instant, violet, steps) in ((Func<Yard, Node>, bool, bool, int)[])
            [(Yard.Flesh, false, false, 4), (Yard.Blade, false, false, 3), (Yard.Blade, true, false, 1), (Yard.Flesh, false, true, 4)])
        {
            var ball = yard.Piece("ball");
            var burst = yard.Piece("burst", active: false);
            ball.Add(new BoxCollider { Size = Vector2.One });
            ball.Add(new ball { shootExplosion = burst, InstantDestroy = instant, IsViolet = violet });
            // No step is played here, so the number of samples with the ball still shown is the
            // number of steps from touch to burst.
            yard.Touch(ball, toucher(yard), frames: 0);
            var there = yard.Game.Watch(8, () => ball.Active);
            Assert.Equal(steps, there.Count(live => live));
            Assert.Equal(!violet, burst.Active);
        }
    }

    static void Rises(Yard yard)
    {
        var crag = yard.Piece("crag", active: false);
        var core = yard.Piece("core", active: false);
        crag.Add(new Montagne { Maxtaille = 0.25f, rationGrossi = 6 });
        // Put away from the crag's own place, so that the two positions agree later only if the
        // crag has moved to the seed.
        var seed = yard.Piece("seed", new(-20, 5));
        seed.Add(new CircleCollider { Radius = 0.1f });
        seed.Add(new MontagneApp { Montagne = crag, MontagneCollision = core });
        yard.Touch(seed, Yard.Ground(yard));
        Assert.Equal((false, true, true), (seed.Active, crag.Active, core.Active));
        Assert.Equal(seed.Position, crag.Position);
        var sizes = yard.Game.Watch(60, () => crag.LocalScale);
        Assert.Equal(0.25f, sizes[1].Y, 0.001f);
        // Fully grown is 6 × 0.25 = 1.5.
        Assert.Equal(1.5f, sizes[^1].Y, 0.01f);
        Assert.All(sizes, size => Assert.Equal(size.Y, size.X));
        crag.Active = false;
        // No step is played in between, so the size has to be reset by the hiding itself.
        Assert.Equal(Vector2.Zero, crag.LocalScale);
    }

    /// <summary>
    /// A spawner that is off must let 2.5 periods pass without a meteor. Once on, it shows 1, 2 and
    /// 3 at the ends of the first three periods and still 3 after the fourth.
    /// </summary>
    static void Rains(Yard yard)
    {
        const float Period = 1, Reach = 4;
        var spawner = yard.Piece("spawner");
        var sky = yard.Piece("sky");
        var rain = spawner.Add(new MeteoreApparition
        {
            bloc = () => sky.Child("meteor", active: false),
            MinPosition = -Reach,
            MaxPosition = Reach,
            fireTime = Period,
        });
        yard.Game.Seconds(Period * 2.5f);
        Assert.DoesNotContain(rain.blocs, meteor => meteor.Active);
        rain.Enable = true;
        var falling = yard.Game.Watch(FramesIn(Period * 4), () => rain.blocs.Count(meteor => meteor.Active));
        Assert.Equal([1, 2, 3, 3], Enumerable.Range(1, 4).Select(times => falling[FramesIn(times * Period) - 1]));
        Assert.Equal(3, rain.blocs.Count);
        // These meteors have no Body to make them fall, so they are still at the height where they
        // appeared.
        Assert.All(rain.blocs, meteor => Assert.Equal(40, meteor.Position.Y));
        Assert.All(rain.blocs, meteor => Assert.InRange(meteor.Position.X - spawner.Position.X, -Reach, Reach));
    }

    /// <summary>
    /// Touches the enemy, waits a second and touches again. Of the 1.5 seconds, 0.5 are then left;
    /// a bind that started anew would show 1.5 in the samples.
    /// </summary>
    static void Binds(Yard yard)
    {
        var binder = yard.Piece("binder");
        binder.Layer = Layers.BlueWeapon;
        binder.Add(new CircleCollider { Radius = 1, IsTrigger = true });
        binder.Add(new disemblr { EffetLier = binder.Child("effect", active: false) });
        var enemy = Sparring.Right.Parts;
        binder.Position = enemy.Chest.Position;
        yard.Game.Frames(2);
        // Takes the binder off the enemy, so that coming back is a new touch.
        binder.Position += new Vector2(0, 30);
        yard.Game.Seconds(1);
        var effect = binder.Require<disemblr>().EffetLier;
        // Switched off by hand, so that a second bind would give itself away by switching it on
        // again.
        effect.Active = false;
        binder.Position = enemy.Chest.Position;
        var stiff = yard.Game.Watch(FramesIn(2), () => enemy.Flesh.All(part => part.Frozen == Freeze.Rotation));
        Assert.InRange(stiff.Count(all => all), FramesIn(0.5f) - 3, FramesIn(0.5f) + 1);
        Assert.False(effect.Active, "The second touch bound the enemy again.");
        Assert.Equal(1, yard.Game.Speakers.TimesHeard(Sounds.Zap));
    }

    /// <summary>
    /// The shot goes in at near and comes out at far. Put back into far after 6 steps, it must stay
    /// there, as at most 9 of the 15 steps have been played by the end of that visit's first 3; 10
    /// more steps take it past the 15, and far sends it to near.
    /// </summary>
    static void PassesShots(Yard yard)
    {
        var (near, far) = yard.Portals(lifeSteps: int.MaxValue);
        var shot = yard.Piece("shot", new(-30, 30));
        shot.Layer = Layers.BlueWeapon;
        shot.Add(new Body { GravityScale = 0 });
        shot.Add(new CircleCollider { Radius = 0.2f });
        shot.Add(new teleportable());
        foreach (var (into, outOf, away) in ((Node, Node, int)[])[(near, far, 1), (far, far, 6), (far, near, 10)])
        {
            // A place outside both portals, so that each turn begins with a new entry.
            shot.Position = new(-30, 30);
            yard.Game.Frames(away);
            shot.Position = into.Position;
            yard.Game.Frames(3);
            Assert.Equal(outOf.Position, shot.Position);
        }
    }

    /// <summary>
    /// First a pair with nobody inside, which closes at about 100 steps; then a pair whose life of
    /// 3 steps ends while it holds a fighter.
    /// </summary>
    static void Expires(Yard yard)
    {
        const int Life = 100;
        var (near, far) = yard.Portals(lifeSteps: Life);
        var open = yard.Game.Watch(Life + 5, () => near.Active);
        Assert.InRange(open.Count(on => on), Life - 2, Life);

        (near, far) = yard.Portals(lifeSteps: 3);
        near.Position = Sparring.Right.Parts.Chest.Position;
        var held = yard.Game.Watch(15, () => (near.Active, Sparring.Right.Parts.Head.Node.Require<Collider>().Enabled));
        // A head with its collider on means that the fighter is free. That comes at 7 to 11 steps,
        // well past the life of 3, so the portal must have stayed open beyond its time until then.
        int letGo = held.FindIndex(step => step.Enabled);
        Assert.InRange(letGo, 7, 11);
        Assert.All(held.Take(letGo), step => Assert.True(step.Active, "It closed on the fighter it held."));
        Assert.False(held[^1].Active, "It stayed open past its life.");
    }

    static void SoundsOnBounces(Yard yard)
    {
        var laser = yard.Piece("laser");
        laser.Add(new CircleCollider { Radius = 0.2f });
        laser.Add(new rebondLaser());
        yard.Game.Frames();
        // TimesHeard counts from the start of the game, so the expected number is a running total:
        // 0, 0, 1, 2.
        int heard = 0;
        (Func<Yard, Node>, bool)[] touches = [(Yard.Flesh, false), (Yard.Blade, false), (Yard.Ground, true), (Yard.Prop, true)];
        foreach (var (toucher, sounds) in touches)
        {
            yard.Touch(laser, toucher(yard));
            if (sounds) heard++;
            Assert.Equal(heard, yard.Game.Speakers.TimesHeard(Sounds.LaserBounce));
        }
    }

    /// <summary>
    /// Hidden by hand after 1 of its 2.4 seconds, the rock must get the full time at its next
    /// showing, not the 1.4 left over. The second round shows it after it has hidden itself.
    /// </summary>
    static void HidesItself(Yard yard)
    {
        const float Seconds = 2.4f;
        var rock = yard.Piece("rock");
        rock.Add(new AutoDestroy { time = Seconds });
        yard.Game.Seconds(1);
        rock.Active = false;
        foreach (int time in (int[])[1, 2])
        {
            rock.Active = true;
            var shown = yard.Game.Watch(FramesIn(Seconds + 1), () => rock.Active);
            Assert.InRange(shown.Count(on => on), FramesIn(Seconds) - 2, FramesIn(Seconds));
        }
    }

    /// <summary>The practice arena, with room for a prop beyond its left wall.</summary>
    sealed class Yard : IDisposable
    {
        /// <summary>
        /// Game is set by its initialiser before this body runs, and the practice has to be under
        /// way before the props' root is put into its scene.
        /// </summary>
        public Yard()
        {
            Sparring.StartPractice(Game, weapon: 0);
            Kit = new(Scene.Root.Child("props", Duel.ArenaOrigin), Theme.DuskCrags);
        }

        public GameDriver Game { get; } = GameDriver.Returning();
        public ArenaKit Kit { get; }

        /// <summary>
        /// The touchers share one signature, so that a check can list them as data. Ground, Blade
        /// and Prop add a new node at each call, while Flesh returns the right fighter's own chest.
        /// </summary>
        public static Node Ground(Yard yard) => yard.Thing("stone", Layers.Ground, Tags.Ground);

        public static Node Blade(Yard yard) => yard.Thing("blade", Layers.BlueWeapon, Tags.Weapon);

        public static Node Prop(Yard yard) => yard.Thing("barrel", Layers.Prop, "");

        public static Node Flesh(Yard yard) => Sparring.Right.Parts.Chest.Node;

        public void Dispose() => Game.Dispose();

        /// <summary>
        /// Places are relative to the arena's origin, as Kit.Root stands there. Without one, pieces
        /// share the same spot, so a check that needs them apart has to say so.
        /// </summary>
        public Node Piece(string name, Vector2? at = null, bool active = true) =>
            Kit.Root.Child(name, at ?? new(-22, 10), active);

        /// <summary>Two portals of that life, open, one beyond the arena and the other above it.</summary>
        public (Node Near, Node Far) Portals(int lifeSteps)
        {
            // Both doorways must exist before they are paired. They are 5 high and 15 apart, so
            // they do not overlap.
            var (near, far) = (Doorway(new(-22, 10)), Doorway(new(-22, 25)));
            Portal.Pair(near, far);
            return (near.Node, far.Node);

            Portal Doorway(Vector2 at)
            {
                var doorway = Piece("portal", at);
                doorway.Layer = Layers.Zone;
                doorway.Add(new BoxCollider { Size = new(1.2f, 5), IsTrigger = true });
                return doorway.Add(new Portal { timeToDesactive = lifeSteps });
            }
        }

        /// <summary>Reports a touch between the prop and something, and plays on for so many steps.</summary>
        public void Touch(Node prop, Node toucher, int frames = 1)
        {
            // Hands the collision to the physics directly, wherever the two nodes are. Both need a
            // collider, so a check adds one to its piece first.
            Physics.ReportCollision(prop.Require<Collider>(), toucher.Require<Collider>(), prop.Position);
            Game.Frames(frames);
        }

        Node Thing(string name, int layer, string tag)
        {
            // Kept 20 above the usual place of a piece, with a small trigger, so that it does not
            // meet the prop by itself and add a touch to the reported one.
            var thing = Kit.Root.Child(name, new(-22, 30));
            (thing.Layer, thing.Tag) = (layer, tag);
            thing.Add(new CircleCollider { Radius = 0.1f, IsTrigger = true });
            return thing;
        }
    }
}
