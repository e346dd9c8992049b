namespace Skarrow.Tests;

// The kinds of check that the rows are made of.
public partial class SpecialAttackTests
{
    const float Step = GameDriver.FrameSeconds;

    /// <summary>Degrees off the way that a projectile may leave, for the arm that holds the weapon is never quite still.</summary>
    const float Slack = 20;

    /// <summary>Something that is so for about so many steps from the attack on, and not before it or long after.</summary>
    /// <param name="state">Picks, at rest, what it watches.</param>
    static Check Lasts(Func<Practice, Func<bool>> state, int steps) => Lasts(state, steps - 3, steps + 1);

    static Check Lasts(Func<Practice, Func<bool>> state, int least, int most) => practice =>
    {
        practice.Aim(Key.Right);
        var isSo = state(practice);
        Assert.False(isSo(), "It is so before the attack.");
        practice.Fire();
        var seen = practice.Watch(most + 40, isSo);
        Assert.InRange(seen.Count(so => so), least, most);
        Assert.False(seen[^1], "It is still so long after the attack.");
    };

    /// <summary>A shape that is measured so many times its size, for about so many steps, and then its size again.</summary>
    static Check Grows(Func<Practice, Collider> shape, float factor, int steps) => practice =>
    {
        practice.Aim(Key.Right);
        var grown = shape(practice);
        float rest = Span(grown);
        practice.Fire();
        var sizes = practice.Watch(steps + 20, () => Span(grown) / rest);
        Assert.InRange(sizes.Max(), factor * 0.98f, factor * 1.02f);
        Assert.InRange(sizes.Count(size => size > (1 + factor) / 2), steps - 3, steps + 1);
        Assert.Equal(1, sizes[^1], tolerance: 0.01);
    };

    /// <summary>Flicked again and again, it shows its effect for about so many steps, and again only after its cooldown.</summary>
    static Check Recharges(Func<Practice, Func<bool>> shown, int lasts, int every) => practice =>
    {
        const int FlickSteps = 2;
        var isShown = shown(practice);
        practice.Opponent.Node.Active = false;
        GameParameter.controllVersion = ControllVersion.OneHand;
        List<bool> seen = [];
        while (seen.Count * FlickSteps < every + lasts)
        {
            practice.Game.Press(Key.Right);
            seen.Add(isShown());
        }

        int[] onsets = [.. Enumerable.Range(0, seen.Count).Where(flick => seen[flick] && (flick == 0 || !seen[flick - 1]))];
        Assert.True(onsets.Length >= 2, $"It came on {onsets.Length} times, not twice.");
        int firstRun = seen.Skip(onsets[0]).TakeWhile(on => on).Count();
        Assert.InRange(firstRun * FlickSteps, lasts - FlickSteps - 1, lasts + FlickSteps + 1);
        Assert.InRange((onsets[1] - onsets[0]) * FlickSteps, every - FlickSteps - 1, every + FlickSteps + 1);
    };

    /// <summary>
    /// Projectiles that leave the weapon at about this speed, along the aim or the way the weapon points, with nobody in
    /// their way. None of them was out before.
    /// </summary>
    /// <param name="after">Steps from the attack to the launch.</param>
    /// <param name="anyWay">Only their speed is measured, not which way they go.</param>
    static Check Launches(
        Func<Practice, IEnumerable<Body>> shots, int count, float speed, Key aim = Key.Right, bool alongWeapon = false, int after = 0,
        bool anyWay = false) => practice =>
        {
            const int FlightSteps = 4;
            practice.Opponent.Node.Active = false;
            practice.Aim(aim);
            var waiting = shots(practice).Where(shot => !shot.Node.IsLive).ToList();
            var way = alongWeapon ? practice.Weapon<Weapon>().Node.Up : Way(aim);
            practice.Fire();
            practice.Game.Frames(after + 1);

            var thrown = waiting.FindAll(shot => shot.Node.IsLive);
            Assert.Equal(count, thrown.Count);
            var from = thrown.ConvertAll(shot => shot.Position);
            practice.Game.Frames(FlightSteps);
            foreach (var (shot, start) in thrown.Zip(from))
            {
                var flown = shot.Position - start;
                float measured = flown.Length() / (FlightSteps * Step);
                if (anyWay)
                {
                    Assert.InRange(measured, speed, float.MaxValue);
                    continue;
                }

                Assert.InRange(measured, speed * 0.85f, speed * 1.15f);
                Assert.InRange(Geometry.Wrap(flown.Angle() - way.Angle()), -Slack, Slack);
            }
        };

    /// <summary>A part that goes at least so far that way within so many steps of the attack.</summary>
    /// <param name="way">Where it goes, when not along the aim.</param>
    /// <param name="held">The stick is held along the aim meanwhile.</param>
    /// <param name="settle">Steps to let go by between the aim and the attack, for the swing of the aim to die down.</param>
    static Check Carries(
        Func<Practice, Body> part, Key aim, float least, int steps, Key? way = null, bool held = false, int settle = 0) => practice =>
    {
        practice.Opponent.Node.Active = false;
        practice.Aim(aim);
        practice.Game.Frames(settle);
        var carried = part(practice);
        var start = carried.Position;
        practice.Fire();
        if (held) practice.Game.Hold(aim);
        float furthest = practice.Watch(steps, () => Vector2.Dot(carried.Position - start, Way(way ?? aim))).Max();
        if (held) practice.Game.Release(aim);
        Assert.InRange(furthest, least, float.MaxValue);
    };

    /// <summary>A weapon's head that turns at least so far within so many steps of the attack, once its stick is let go.</summary>
    static Check Whirls(Func<Practice, Body> head, float leastDegrees, int steps) => practice =>
    {
        practice.Aim(Key.Right);
        var spun = head(practice);
        float start = spun.Rotation;
        practice.Fire();
        var turns = practice.Watch(steps, () => spun.Rotation);
        float turned = turns.Prepend(start).Zip(turns, (before, after) => Math.Abs(Geometry.Wrap(after - before))).Sum();
        Assert.InRange(turned, leastDegrees, float.MaxValue);
    };

    /// <summary>Parts that stay as they were for about so many steps from the attack on, although the stick pulls them up.</summary>
    /// <param name="reading">What of them stays: see <see cref="Turn"/> and <see cref="Place"/>.</param>
    static Check Holds(Func<Practice, IEnumerable<Body>> parts, Func<Body, Vector2> reading, int steps) => practice =>
    {
        const float Tolerance = 0.05f;
        practice.Aim(Key.Right);
        var held = parts(practice).ToList();
        practice.Fire();
        var at = held.ConvertAll(part => reading(part));
        practice.Game.Hold(Key.Up);
        var still = practice.Watch(steps + 40, () => held.Zip(at).All(part => Vector2.Distance(reading(part.First), part.Second) < Tolerance));
        practice.Game.Release(Key.Up);
        Assert.InRange(still.TakeWhile(unmoved => unmoved).Count(), steps - 4, steps);
    };

    static Vector2 Turn(Body part) => new(part.Rotation, 0);

    static Vector2 Place(Body part) => part.Position;

    /// <summary>A sprite that has one colour while the special attack is ready and another for so many steps after it.</summary>
    static Check Shows(Func<Practice, SpriteRenderer> sprite, Color ready, Color spent, int steps) => practice =>
    {
        var shown = sprite(practice);
        Assert.Equal(ready, shown.Color);
        practice.Fire();
        var colours = practice.Watch(steps + 10, () => shown.Color);
        Assert.Equal(spent, colours[0]);
        Assert.InRange(colours.Count(colour => colour == spent), steps - 3, steps);
        Assert.Equal(ready, colours[^1]);
    };

    /// <param name="Sign">What the weapon shows while this power comes next.</param>
    sealed record Power(object Sign, Func<bool> IsOut);

    /// <summary>
    /// A weapon whose sign before each attack tells which power that attack brings out. The first attacks bring out the
    /// powers that the weapon draws; the powers that they leave out are then chosen for it.
    /// </summary>
    static Check Announces(Func<Practice, (Func<object> Sign, Power[] Powers, Action<int> Choose)> weapon) => practice =>
    {
        const int DrawnAttacks = 3;
        practice.Aim(Key.Right);
        var (sign, powers, choose) = weapon(practice);
        var ready = practice.Weapon<PlainWeapon>();
        HashSet<Power> seen = [];
        for (int attack = 0; seen.Count < powers.Length; attack++)
        {
            practice.Game.Until(() => ready.IsReady && !powers.Any(power => power.IsOut()), mostSeconds: 8);
            if (attack >= DrawnAttacks)
            {
                choose(Array.FindIndex(powers, power => !seen.Contains(power)));
                practice.Game.Frames();
            }

            var shown = sign();
            var announced = Assert.Single(powers, power => Equals(power.Sign, shown));
            practice.Fire();
            practice.Game.Frames();
            Assert.Equal([announced], powers.Where(power => power.IsOut()));
            seen.Add(announced);
        }
    };

    /// <summary>A blast that shows where the weapon is, at the attack.</summary>
    static Check Blasts(Func<Practice, Node> blast) => practice =>
    {
        var shown = blast(practice);
        var weapon = practice.Weapon<Weapon>().Node;
        practice.Fire();
        practice.Game.Frames();
        Assert.True(shown.IsLive);
        Assert.InRange(Vector2.Distance(shown.Position, weapon.Position), 0, 1);
    };

    /// <summary>A laser that shines from the weapon and goes with it while its owner runs.</summary>
    static void Follows(Practice practice)
    {
        var laser = practice.Owner.Gear.All<Beam>(includeHidden: true).Single().Node.Parent!;
        var weapon = practice.Weapon<Weapon>().Node;
        practice.Opponent.Node.Active = false;
        practice.Aim(Key.Right);
        var start = weapon.Position;
        practice.Fire();
        practice.Game.Hold(Key.Right);
        var gaps = practice.Watch(60, () => laser.IsLive ? Vector2.Distance(laser.Position, weapon.Position) : float.PositiveInfinity);
        practice.Game.Release(Key.Right);
        Assert.InRange(Vector2.Distance(weapon.Position, start), 3, float.MaxValue);
        Assert.InRange(gaps.Max(), 0, 1);
    }

    /// <summary>A super bullet fired at the opponent from an aim that fires no aimed shot, which starts a burn.</summary>
    static Check Burns(Func<Fighter, bool> burning) => practice =>
    {
        // An aimed shot goes up, and the next cannot follow for a while.
        practice.Game.Hold(Key.Up);
        practice.Game.Release(Key.Up);
        practice.Game.Hold(Key.Right);
        practice.Fire();
        practice.Game.Release(Key.Right);
        var opponent = practice.Opponent;
        practice.Game.Until(() => burning(opponent), mostSeconds: 2);
        float health = opponent.Health.Hp;
        practice.Game.Seconds(2);
        Assert.InRange(opponent.Health.Hp, 0, health - 0.001f);
    };

    /// <summary>A check of a weapon that has been set up so.</summary>
    static Check Set<T>(Action<T> set, Check check) where T : class => practice =>
    {
        set(practice.Weapon<T>());
        check(practice);
    };

    static Vector2 Way(Key key) => key switch
    {
        Key.Right => Vector2.UnitX,
        Key.Left => -Vector2.UnitX,
        Key.Up => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };

    /// <summary>The length of a shape in the world, as the physics takes it.</summary>
    static float Span(Collider shape)
    {
        var scale = Vector2.Abs(shape.Node.WorldPose.Scale);
        return shape switch
        {
            CircleCollider circle => 2 * circle.Radius * Math.Max(scale.X, scale.Y),
            BoxCollider box => (box.Size * scale).Length(),
            _ => throw new ArgumentException($"'{shape.Node}' has a shape that has no span."),
        };
    }

    static Body Held<T>(Practice practice) where T : Weapon => practice.Weapon<T>().Node.Body!;

    static Body Chest(Practice practice) => practice.Owner.Parts.Chest;

    static IEnumerable<Node> Flesh(Practice practice) => practice.Owner.Parts.Flesh.Select(part => part.Node);

    static IEnumerable<Body> ArmAndTorso(Practice practice) =>
        [practice.Owner.Parts.WeaponArm.Upper, practice.Owner.Parts.WeaponArm.Lower, practice.Owner.Parts.Chest];

    /// <summary>See-through and on the layer that fighters pass through.</summary>
    static Func<bool> Ghosted(params IEnumerable<Node> parts)
    {
        Node[] watched = [.. parts];
        return () => watched.All(part => part.Layer == Layers.Intangible && part.Tint.A < 1);
    }

    /// <summary>None of their shapes is there for anything to touch.</summary>
    static Func<bool> Untouchable(params IEnumerable<Node> parts)
    {
        Collider[] shapes = [.. parts.SelectMany(part => part.All<Collider>(includeHidden: true))];
        return () => !Array.Exists(shapes, shape => shape.IsLive && shape.Node.Layer != Layers.Intangible);
    }

    static Func<Practice, Func<bool>> Burning<T>(Func<T, Node> flames) where T : class => practice =>
    {
        var fire = flames(practice.Weapon<T>());
        return () => fire.IsLive;
    };

    static Func<bool> OnKickLayer<T>(Practice practice) where T : Weapon
    {
        var (weapon, layer) = (practice.Weapon<T>().Node, practice.Owner.KickLayer);
        return () => weapon.Layer == layer;
    }

    static Func<bool> RunningChain(Practice practice)
    {
        var chain = practice.Weapon<ChainSaw>().box;
        return () => chain.IsLive;
    }

    static IEnumerable<Body> SuperBullets(Practice practice) => practice.Weapon<Weapon>() switch
    {
        Gun gun => [gun.SuperBullet, .. gun.SideBullets],
        Pistol pistol => [pistol.SuperBullet],
        Rifle rifle => [rifle.SuperBullet],
        Bazouka launcher => [launcher.SuperBullet],
        var other => throw new ArgumentException($"'{other.Node}' has no super bullet."),
    };

    static IEnumerable<Body> Scoop(Practice practice) => [practice.Weapon<IceCream>().Montagne];

    static IEnumerable<Body> Shockwave(Practice practice) => [practice.Weapon<ShockwaveWeapon>().Shockwave];

    static IEnumerable<Node> Gloves(Practice practice) => [practice.Weapon<Gauntlet>().Node, practice.Weapon<Gauntlet>().AutreGloves.Node];

    static IEnumerable<Body> Fists(Practice practice) => [practice.Weapon<Gauntlet>().PunchJet1, practice.Weapon<Gauntlet>().PunchJet2];

    static bool IsOut(IEnumerable<Body> pool) => pool.Any(shot => shot.Node.IsLive);

    static (Func<object>, Power[], Action<int>) Wand(Practice practice)
    {
        var wand = practice.Weapon<Baguette>();
        return (() => wand.TrailBaguette.Color,
        [
            new(Color.Red, () => IsOut(wand.arrow)),
            new(Color.Green, () => IsOut(wand.caisse)),
            new(new Color(0, 0.5f, 1), () => IsOut(wand.Teleportation)),
        ], power => wand.StatePower = (WandSpell)power);
    }

    static (Func<object>, Power[], Action<int>) Crystal(Practice practice)
    {
        var glove = practice.Weapon<InfinityGauntlet>();
        var opponent = practice.Opponent.Steering;
        return (() => glove.ImageCrystale.Color,
        [
            new(Color.Red, () => glove.Protection.IsLive),
            new(Color.Cyan, () => glove.TrouNoir.Node.IsLive),
            new(new Color(1, 0, 1), () => glove.MeteorLOL.Enable),
            new(Color.Green, () => glove.Ralentissement.IsLive),
            new(Color.Yellow, () => opponent.Devx != 0 || opponent.Devy != 0),
            new(new Color(1, 0.5f, 0), () => glove.Rayon.Node.IsLive),
        ], power => glove.StatePower = (CrystalPower)power);
    }

    static (Func<object>, Power[], Action<int>) Lute(Practice practice)
    {
        var lute = practice.Weapon<Guitarre>();
        var laser = practice.Owner.Gear.All<Beam>(includeHidden: true).Single().Node.Parent!;
        return (() => lute.symboleUlt.Color,
        [
            new(Color.Red, () => laser.IsLive),
            new(Color.Green, () => lute.UpSouffle.IsLive),
            new(new Color(1, 0, 1), () => IsOut(lute.RandomAttackNote.Require<Scatter>().Shots)),
        ], power => lute.StatePower = (LutePower)power);
    }

    static (Func<object>, Power[], Action<int>) Pick(Practice practice)
    {
        var pick = practice.Weapon<Pioche>();
        Node[] logos = [pick.TntLogo, pick.RockLogo, pick.PistonLogo];
        return (() => Array.Find(logos, logo => logo.IsLive)!,
        [
            new(pick.TntLogo, () => pick.Tnt.Node.IsLive || pick.Tnt.Node.Require<appTimeOrCol>().ObjectApparaitre.IsLive),
            new(pick.RockLogo, () => pick.Rock.IsLive),
            new(pick.PistonLogo, () => pick.Piston.IsLive),
        ], power => pick.StatePower = (PickPower)power);
    }

    static (Func<object>, Power[], Action<int>) Stove(Practice practice)
    {
        var glove = practice.Weapon<IronHand>();
        return (() => glove.Indic.Color,
        [
            new(new Color(1, 0, 0, 0.9f), () => glove.Flamme.IsLive),
            new(new Color(0, 1, 0, 0.9f), () => glove.Propulsion.IsLive),
            new(new Color(1, 0, 1, 0.9f), () => glove.Laser.Node.IsLive),
        ], power => glove.StatePower = (StovePower)power);
    }
}
