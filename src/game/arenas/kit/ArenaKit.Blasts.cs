/*
 * Builds the arena's explosives and the things that drop into it. Mines, vents and meteors each
 * get their own hidden Blast, built beforehand and handed to the behaviour that sets it off.
 * Meteors, Snowballs and Quake each pass Rain a function that makes one falling object, and Rain
 * gives it to a spawner that runs only while the round is being played. Those functions start from
 * Falling, which returns an inactive node, and add the looks and the behaviour for landing.
 */
namespace Skarrow.Game;

// What explodes, and what falls from the sky.
public sealed partial record ArenaKit
{
    public void Mine(float x, float foot = 0)
    {
        var mine = Piece("mine", x, foot, Layers.Prop, Depth.Terrain + 1);
        mine.Add(new BoxCollider { Size = new(1.8f, 0.6f), Offset = new(0, 0.3f) });
        mine.Add(new DestroyOnHit());
        // The mine's picture and its blast are separate nodes, and the trap is given both.
        mine.Add(new Trap { piege = mine.Picture(PropArt.Mine, scale: 1.2f), Explose = Blast(radius: 4, damage: 0.15f, push: 650) });
    }

    /// <summary>A vent that lets off a bubble of gas, which soon bursts into flame.</summary>
    public void Vent(float x, float first, float period)
    {
        Root.Picture(LandmarkArt.Vent, At(x, -0.2f), Depth.Terrain + 1);
        var bubble = Piece("gas bubble", x, 0, Layers.Zone, active: false);
        // Negative gravity makes the bubble rise.
        bubble.Add(new Body { Mass = 0.1f, GravityScale = -0.8f });
        bubble.Add(new CircleCollider { Radius = 1, IgnoredLayers = Layers.Scenery });
        bubble.Picture(HitEffects.ShieldBubble, scale: 2.6f, color: Palette.Orange);
        bubble.Add(new SoundOnShow { Sound = Sounds.Pop });
        bubble.Add(new DistanceCorrection());
        bubble.Add(new appTimeOrCol { ObjectApparaitre = Blast(radius: 2.8f, damage: 0.06f, push: 500) });
        // The timer sits on Root, since the bubble is inactive between bursts, and the same bubble
        // is shown again each time. Map34 starts its middle vent at 5 and the outer ones at 3, all
        // with period 4, so they take turns: 3, 5, 7, 9.
        Root.Add(new Recurring { First = first, Period = period, Deed = () => bubble.Active = true });
    }

    public void Meteors(float reach, float period) => Rain(-reach, reach, period, () =>
    {
        var meteor = Dressed(Falling("meteor", radius: 1.4f, new() { GravityScale = 0.35f, Frozen = Freeze.Rotation }), PropArt.Meteor);
        meteor.Effect("trail", Looks.Flames(new(2, 2)));
        meteor.Add(new SoundOnShow { Sound = Sounds.Rocket });
        meteor.Add(new meteore());
        return meteor.Add(new ball { InstantDestroy = true, shootExplosion = Blast(radius: 4, damage: 0.12f, push: 500) }).Node;
    });

    /// <summary>Heavy snowballs that drop between two values of x, roll where the ground takes them, and melt.</summary>
    public void Snowballs(float left, float right, float period) => Rain(left, right, period, () =>
    {
        var snowball = Dressed(Falling("snowball", radius: 1.8f, new() { Mass = 4 }), LandmarkArt.Snowball);
        // The lifetime is counted in steps, so Steps converts the 6; the melting below reads the
        // same counter.
        var life = snowball.Add(new DestroyInTime { timeToDesactive = Steps(6) });
        snowball.Add(new rebondLaser { ColisionSound = Sounds.Thud });
        // The size depends on the steps left: full down to 40, half at 20, and never under 0.1, so
        // the ball does not shrink to nothing before it goes.
        return Looping(snowball, 1, _ => snowball.LocalScale = new(Math.Clamp((life.timeToDesactive - life.time) / 40f, 0.1f, 1)));
    });

    /// <summary>Stones that fall and raise a crag where they land, which stands for a little while.</summary>
    public void Quake(float reach, float period) => Rain(-reach, reach, period, () =>
    {
        // A crag is two nodes that rise alike: this one is the picture, and the core below carries
        // the colliders on the ground layer. Only one is heard, or the sound would play twice.
        var crag = Rising(Dressed(Piece("crag", 0, 0, active: false), ShotArt.Mountain), heard: true);
        crag.Effect("dust", Burst(HitEffects.Puff, Palette.Stone, Palette.Cream, onShow: true));
        var core = Rising(Piece("crag's core", 0, 0, Layers.Ground, active: false), heard: false);
        core.Tag = Tags.Ground;
        core.Add(new BoxCollider { Size = new(1.4f, 5.2f), Offset = new(0, 2.6f) });
        core.Add(new CircleCollider { Radius = 2, Offset = new(0, 0.6f) });
        BlastRig.Shock(core, radius: 3, push: 450, Layers.Bodies);

        // It lands a little into the ground, so that the crag's foot is hidden.
        var seed = Falling("seed", radius: 0.1f, new() { GravityScale = 0.5f });
        // The seed meets scenery alone, so it drops past the fighters and raises its crag from the
        // ground.
        seed.Require<Collider>().IgnoredLayers = ~Layers.Scenery;
        seed.Picture(ShotArt.Rock, scale: 0.6f);
        return seed.Add(new MontagneApp { Montagne = crag, MontagneCollision = core }).Node;
    });

    /// <summary>
    /// Both halves of a crag must go through here, so that they share the same growth and the same
    /// 2.4 seconds before they hide.
    /// </summary>
    static Node Rising(Node node, bool heard)
    {
        node.Add(new Montagne { Maxtaille = 0.25f, rationGrossi = 6, HasSound = heard });
        return node.Add(new AutoDestroy { time = 2.4f }).Node;
    }

    void Rain(float left, float right, float period, Func<Node> drop)
    {
        // The spawner stands midway, and its limits are offsets from there: left -10 and right 20
        // put it at 5 with limits of -15 and 15.
        var spawner = Piece("spawner", (left + right) / 2, 0).Add(new MeteoreApparition
        {
            bloc = drop,
            MinPosition = (left - right) / 2,
            MaxPosition = (right - left) / 2,
            fireTime = period,
        });
        // The state is checked over and over, not once, so the rain starts and stops with play.
        Looping(spawner.Node, 1, _ => spawner.Enable = Manager.Instance.gameState == GameState.Playing);
    }

    /// <summary>A hidden ball on the one layer that the lid lets through.</summary>
    Node Falling(string name, float radius, Body body)
    {
        var node = Piece(name, 0, 0, Layers.Zone, active: false);
        node.Add(body);
        return node.Add(new CircleCollider { Radius = radius, Bounce = 0.2f }).Node;
    }

    /// <summary>A hidden fireball that hurts and throws back both sides.</summary>
    Node Blast(float radius, float damage, float push)
    {
        var blast = Piece("blast", 0, 0, Layers.Zone, order: 0, active: false);
        blast.Add(new DestroyInTime { timeToDesactive = BlastRig.Steps });
        // The sound follows the size: mines and meteors, with radius 4, get the big explosion, and
        // a vent's 2.8 the small one.
        blast.Add(new SoundOnShow { Sound = radius > 3 ? Sounds.Explosion : Sounds.SmallExplosion });
        BlastRig.Fireball(blast, radius);
        BlastRig.Shock(blast, radius, push, Layers.Bodies);

        // The burning part is a child of its own, because it is smaller and has its own short life
        // of 4 steps. It reaches 0.8 of the radius, so a blast of 4 burns out to 3.2 while the
        // fireball and the shock are given the full 4. It starts inactive and is handed to the
        // BombEffector.
        var heat = blast.Child("heat", active: false);
        heat.Add(new CircleCollider { Radius = radius * 0.8f, IsTrigger = true });
        heat.Add(new Scorch { Damage = damage });
        heat.Add(new DestroyInTime { timeToDesactive = 4 });
        return blast.Add(new BombEffector { Effet = heat }).Node;
    }
}
