namespace Skarrow.Tests;

// The kinds of check for the effects that come with another, so that each of a weapon's effects has a check of its own.
public partial class SpecialAttackTests
{
    /// <summary>Something that the attack sets off, which shows up within a few seconds and is there for about so many steps.</summary>
    static Check Lives(Func<Practice, Node> area, int steps) => Lives(practice => Live(area(practice)), steps);

    /// <param name="isThere">Picks, at rest, what it watches.</param>
    static Check Lives(Func<Practice, Func<bool>> isThere, int steps) => practice =>
    {
        practice.Aim(Key.Right);
        var shown = isThere(practice);
        Assert.False(shown(), "It is there before the attack.");
        practice.Fire();
        practice.Game.Until(shown, mostSeconds: 3);
        int lived = 1 + practice.Watch(steps + 10, shown).TakeWhile(live => live).Count();
        Assert.InRange(lived, steps - 2, steps + 1);
    };

    /// <summary>A circle that is so wide at the attack and narrows by so much a step, keeping to the weapon as it goes.</summary>
    static Check Narrows(Func<Practice, CircleCollider> shape, float widest, float perStep, int steps) => practice =>
    {
        practice.Aim(Key.Right);
        var circle = shape(practice);
        var weapon = practice.Weapon<Weapon>().Node;
        practice.Fire();
        var seen = practice.Watch(steps, () => (circle.Radius, Gap: Vector2.Distance(circle.Node.Position, weapon.Position)));
        foreach (var (radius, step) in seen.Select((sample, at) => (sample.Radius, at + 1)))
            Assert.InRange(radius, widest - (step + 1) * perStep - 0.01f, widest - (step - 1) * perStep + 0.01f);
        Assert.InRange(seen.Max(sample => sample.Gap), 0, 1);
    };

    /// <summary>
    /// Left to itself, attack after attack, it announces at least two different powers among its first few. A weapon that
    /// draws only once would announce the same power each time.
    /// </summary>
    static Check Varies(Func<Practice, Func<object>> sign, int attacks) => practice =>
    {
        practice.Opponent.Node.Active = false;
        practice.Aim(Key.Right);
        var shown = sign(practice);
        var ready = practice.Weapon<PlainWeapon>();
        List<object> announced = [];
        for (int attack = 0; attack < attacks; attack++)
        {
            practice.Game.Until(() => ready.IsReady, mostSeconds: 8);
            practice.Game.Frames();
            announced.Add(shown());
            practice.Fire();
            practice.Game.Frames();
        }

        Assert.True(announced.Distinct().Count() >= 2, $"It announced {announced[0]} for each of {attacks} attacks.");
    };

    static Func<Practice, Func<object>> SignOf(Func<Practice, (Func<object> Sign, Power[], Action<int>)> weapon) =>
        practice => weapon(practice).Sign;

    /// <summary>
    /// The stick swings a part up and down, a few steps each way, too briefly for it to reach the end of its way. Some
    /// steps after the attack the same swings carry it so many times as far as before.
    /// </summary>
    /// <param name="after">Steps to let go by first, while another effect of the attack moves the part.</param>
    static Check Boosts(Func<Practice, Body> part, float least, float most, int after = 0) =>
        practice => Assert.InRange(Swung(practice, part, after, Swings), least, most);

    /// <summary>
    /// Like <see cref="Boosts"/>, but for a part that the attack makes all but immovable for a while: from some steps after
    /// it on, a few of the same swings carry it at most so many times as far as before, and later on farther than that again.
    /// Its path is taken about the chest, since what came before, a dash for one, may have left the whole fighter on the move.
    /// </summary>
    /// <param name="freedAt">Steps from the attack to the later swings.</param>
    static Check Steadies(Func<Practice, Body> part, float most, int after, int swings, int freedAt) => practice =>
    {
        practice.Opponent.Node.Active = false;
        var (swung, chest) = (part(practice), Chest(practice));
        float plain = Path(practice, swung, swings, chest);
        practice.Fire();
        practice.Game.Frames(after);
        float steadied = Path(practice, swung, swings, chest) / plain;
        practice.Game.Frames(freedAt - after - swings * SwingSteps);
        float freed = Path(practice, swung, swings, chest) / plain;
        Assert.InRange(steadied, 0, most);
        Assert.InRange(freed, most, float.MaxValue);
    };

    const int Swings = 8, SwingSteps = 6;

    /// <summary>How many times as far the swings carry the part from so many steps after the attack on as before it.</summary>
    static float Swung(Practice practice, Func<Practice, Body> part, int after, int swings)
    {
        practice.Opponent.Node.Active = false;
        var swung = part(practice);
        float plain = Path(practice, swung, swings);
        practice.Fire();
        practice.Game.Frames(after);
        return Path(practice, swung, swings) / plain;
    }

    /// <param name="origin">Measures the part's path about this body, rather than in the world.</param>
    static float Path(Practice practice, Body part, int swings, Body? origin = null)
    {
        float path = 0;
        Vector2 Place() => part.Position - (origin?.Position ?? Vector2.Zero);
        foreach (int swing in Enumerable.Range(0, swings))
        {
            var way = swing % 2 == 0 ? Key.Up : Key.Down;
            var from = Place();
            practice.Game.Hold(way);
            foreach (var at in practice.Watch(SwingSteps, Place)) (path, from) = (path + Vector2.Distance(at, from), at);
            practice.Game.Release(way);
        }

        return path;
    }

    /// <summary>
    /// Aimed at the opponent, one aimed shot takes some health; the special attack, fired the same way once that shot is gone
    /// and the opponent's health is steady again, takes about so many times as much. Where the shots strike counts as well as
    /// what they carry, for a head, a weak point and a limb take different shares of a blow.
    /// </summary>
    static Check Outhurts(float times) => practice =>
    {
        var shooter = practice.Weapon<Shooter>();
        var health = practice.Opponent.Health;
        practice.PutOpponentAhead(7);
        practice.Game.Hold(Key.Right);
        float aimed = Blow(practice, health);
        practice.Game.Release(Key.Right);
        practice.Game.Until(() => !IsOut(shooter.arrow), mostSeconds: 4);
        Steady(practice, health);
        practice.Fire();
        float special = Blow(practice, health);
        Assert.InRange(special / aimed, times * 0.85f, times * 1.15f);
    };

    /// <summary>Waits until a burn or a poison that the last blow started has run out.</summary>
    static void Steady(Practice practice, barre health)
    {
        const int SteadySteps = 25;
        int still = 0;
        float last = health.Hp;
        practice.Game.Until(Still, mostSeconds: 10);

        bool Still()
        {
            (still, last) = (health.Hp == last ? still + 1 : 0, health.Hp);
            return still >= SteadySteps;
        }
    }

    /// <summary>The health that the next blow takes, with what strikes in the same few steps.</summary>
    static float Blow(Practice practice, barre health)
    {
        const int BlowSteps = 4;
        float before = health.Hp;
        practice.Game.Until(() => health.Hp < before, mostSeconds: 3);
        practice.Game.Frames(BlowSteps);
        return before - health.Hp;
    }

    /// <summary>A gun that shoves itself a little along the aim as it fires, once the swing of the aim has died down.</summary>
    static void Shoves(Practice practice) => Carries(Held<Shooter>, Key.Right, least: 0.12f, steps: 6, settle: 6)(practice);

    /// <summary>Aimed that way, what the special attack sends out turns into something else from so many steps on.</summary>
    static Check Becomes(Key aim, Func<Practice, Func<bool>> turned, int least, int most) => practice =>
    {
        practice.Aim(aim);
        var hasTurned = turned(practice);
        Assert.False(hasTurned(), "It has turned before the attack.");
        practice.Fire();
        int at = practice.Watch(most + 10, hasTurned).IndexOf(true) + 1;
        Assert.InRange(at, least, most);
    };

    /// <summary>
    /// While a thrown piece flies, its striking part takes about so many times the health of a blow, and knocks back about so
    /// many times as hard, as once it is back in the hand. The difference is too small to tell apart by a bar.
    /// </summary>
    static Check StrikesHarderThrown(float damage, float knock) => practice =>
    {
        const float Tolerance = 0.005f;
        var pieces = practice.Owner.Node.All<Boomerang>();
        var strikers = pieces.ConvertAll(piece => piece.Node.Require<CollisionWeapon>());
        practice.Opponent.Node.Active = false;
        practice.Aim(Key.Right);
        practice.Fire();
        practice.Game.Frames(5);
        Assert.DoesNotContain(pieces, piece => piece.IsHeld);
        var flying = strikers.ConvertAll(striker => (striker.DAMAGE, striker.chocpowerWeapon));
        practice.Game.Until(() => pieces.All(piece => piece.IsHeld), mostSeconds: 3);
        foreach (var (striker, thrown) in strikers.Zip(flying))
        {
            Assert.InRange(thrown.DAMAGE / striker.DAMAGE, damage * (1 - Tolerance), damage * (1 + Tolerance));
            Assert.InRange(thrown.chocpowerWeapon / striker.chocpowerWeapon, knock * (1 - Tolerance), knock * (1 + Tolerance));
        }
    };

    /// <summary>
    /// A check with the owner standing so far right of the island on the left, whose side, unlike the unseen lid, is ground
    /// that ink sets on. The throw's first steps pass through what they meet, so the owner stands back from it.
    /// </summary>
    static Check ByTheIsland(float gap, Check check) => practice =>
    {
        var owner = practice.Owner;
        var island = Scene.Root.Tree().Where(node => node.Name == "island").MinBy(node => node.Position.X)!;
        float side = island.Position.X + island.Require<BoxCollider>().Size.X / 2;
        owner.Node.Position += new Vector2(side + gap - owner.Parts.Chest.Position.X, 0);
        check(practice);
    };

    /// <summary>A check of the special attack that follows so many others, each fired as soon as it was ready.</summary>
    static Check After(int attacks, Check check) => practice =>
    {
        var ready = practice.Weapon<PlainWeapon>();
        practice.Opponent.Node.Active = false;
        practice.Aim(Key.Right);
        for (int attack = 0; attack < attacks; attack++)
        {
            practice.Game.Until(() => ready.IsReady, mostSeconds: 8);
            practice.Fire();
            practice.Game.Frames();
        }

        practice.Game.Until(() => ready.IsReady, mostSeconds: 8);
        check(practice);
    };

    static Func<bool> Live(Node node) => () => node.IsLive;

    static Func<bool> Tremor(Practice practice)
    {
        var tremor = practice.Weapon<Hache>().boxEffect;
        return () => tremor.IsLive;
    }

    static Node YoyoBlast(Practice practice) => practice.Weapon<Yoyo>().ExplosionYoyoCollider;

    static Node BootBlast(Practice practice) => practice.Weapon<Boot>().ExplosionYoyo;

    static CircleCollider Circle(Practice practice) => practice.Weapon<Faux>().ObjectEnvoi;

    static Node ScytheCircle(Practice practice) => Circle(practice).Node;

    static Node Laser(Practice practice) => practice.Owner.Gear.All<Beam>(includeHidden: true).Single().Node.Parent!;

    /// <summary>What a dash holds stiff: the weapon, the arm that holds it and the torso.</summary>
    static IEnumerable<Body> Stiffened<T>(Practice practice) where T : Weapon => [Held<T>(practice), .. ArmAndTorso(practice)];

    /// <summary>Whether the next special attack is the variant that dashes.</summary>
    static Func<object> Variant(Practice practice)
    {
        var weapon = practice.Weapon<ShockwaveWeapon>();
        return () => weapon.Dashes;
    }

    static Func<bool> Leash(Practice practice)
    {
        var ink = practice.Weapon<Pinceau>().Encre.Node.Require<Encre>();
        return () => ink.Node.IsLive && ink.state == InkState.Linked;
    }

    /// <summary>The blob is gone, and a piece of the pool is there in its place, set as a bar or as a crate.</summary>
    static Func<Practice, Func<bool>> SetInto(InkState piece) => practice =>
    {
        var ink = practice.Weapon<Pinceau>().Encre.Node.Require<Encre>();
        return () => ink.state == piece && !ink.Node.IsLive && Array.Exists(ink.Solid, set => set.Node.IsLive);
    };
}
