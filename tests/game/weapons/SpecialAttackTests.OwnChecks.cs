namespace Skarrow.Tests;

// The checks of the special attacks that are like no other.
public partial class SpecialAttackTests
{
    /// <summary>The hook leaves along the aim, holds in what it meets and draws its owner there.</summary>
    static void Winches(Practice practice)
    {
        var hook = practice.Weapon<grappin>();
        var chest = practice.Owner.Parts.Chest;
        practice.Aim(Key.Right, frames: 8);
        var start = hook.Node.Position;
        practice.Fire();
        practice.Game.Frames(4);
        Assert.InRange(hook.Node.Position.X - start.X, 2, float.MaxValue);

        practice.Game.Until(() => hook.IsAnchored, mostSeconds: 1);
        float anchored = chest.Position.X;
        practice.Game.Until(() => hook.isGrab, mostSeconds: 1.5f);
        Assert.InRange(chest.Position.X - anchored, 4, float.MaxValue);
    }

    /// <summary>Both boots leave the ground, and a blast follows when they come down.</summary>
    static void Kicks(Practice practice)
    {
        var boots = Sparring.WeaponsOf(practice.Owner).Cast<Boot>().ToList();
        float[] ground = [.. boots.Select(boot => boot.Node.Position.Y)];
        practice.Fire();
        var heights = practice.Watch(15, () => boots.Zip(ground).Min(boot => boot.First.Node.Position.Y - boot.Second));
        Assert.InRange(heights.Max(), 1.5f, float.MaxValue);
        practice.Game.Until(() => boots.All(boot => boot.ExplosionYoyo.IsLive), mostSeconds: 3);
    }

    /// <summary>A bomb that strikes the opponent goes off well before a bomb that meets only the ground, which lasts 60 steps.</summary>
    static void ShortensItsFuse(Practice practice)
    {
        var launcher = practice.Weapon<bomb>();
        practice.PutOpponentAhead(10);
        practice.Aim(Key.Right);
        practice.Fire();
        practice.Game.Frames();
        var thrown = Assert.Single(launcher.SuperBullet, bomb => bomb.Node.IsLive);
        float flight = practice.Game.Until(() => !thrown.Node.IsLive, mostSeconds: 2) / Step;
        Assert.InRange(flight, 1, 45);
        Assert.True(thrown.Node.Require<BombExplosion>().Explosion!.IsLive);
    }

    /// <summary>The green portal leaves first, then the violet one, each along the aim; the first stays where it went.</summary>
    static void OpensPortals(Practice practice)
    {
        var gun = practice.Weapon<PortalGun>();
        practice.Opponent.Node.Active = false;
        practice.Aim(Key.Right);
        foreach (var (portal, other) in ((Body, Body)[])[(gun.SuperBullet2, gun.SuperBullet1), (gun.SuperBullet1, gun.SuperBullet2)])
        {
            var otherStart = other.Position;
            practice.Fire();
            practice.Game.Frames(5);
            Assert.True(portal.Node.IsLive);
            Assert.InRange(portal.Position.X - gun.Node.Position.X, 2, float.MaxValue);
            Assert.InRange(Vector2.Distance(other.Position, otherStart), 0, 1);
            practice.Game.Frames(30);
        }
    }

    /// <summary>The spear slides back and forth through the fist during the attack, and not at rest.</summary>
    static void Jabs(Practice practice)
    {
        var spear = practice.Weapon<Lance>().Node;
        var fist = practice.Owner.Parts.WeaponArm.Lower;
        float Reach() => Vector2.Distance(spear.Position, fist.Position);
        practice.Aim(Key.Right);
        var resting = practice.Watch(20, Reach);
        practice.Fire();
        var jabbing = practice.Watch(70, Reach);
        Assert.InRange(resting.Max() - resting.Min(), 0, 0.3f);
        Assert.InRange(jabbing.Max() - jabbing.Min(), 1.2f, float.MaxValue);
    }

    /// <summary>The first attack puts the other blade away and shows the double one; the next brings the other blade back.</summary>
    static void TogglesTheBlades(Practice practice)
    {
        var parts = Sparring.WeaponsOf(practice.Owner).OfType<lightsab>().Single(saber => saber.MainSabre).Main!;
        foreach (bool joined in (bool[])[true, false])
        {
            practice.Fire();
            practice.Game.Frames(15);
            Assert.Equal((joined, !joined), (parts.doubleSabreApp.IsLive, parts.AutreSabre.IsLive));
        }
    }

    /// <summary>Once a power shows as drawn, the next attack lets it out along the aim.</summary>
    static void FiresADrawnPower(Practice practice)
    {
        var parts = Sparring.WeaponsOf(practice.Owner).OfType<lightsab>().Single(saber => saber.MainSabre).Main!;
        practice.Aim(Key.Right);
        practice.Game.Until(() => parts.forceEclair.IsLive || parts.forcePunch.IsLive, mostSeconds: 60);
        var (badge, force) = parts.forceEclair.IsLive ? (parts.forceEclair, parts.forceEclairPower) : (parts.forcePunch, parts.forcePunchPower);
        practice.Fire();
        practice.Game.Frames();
        Assert.Equal((false, true), (badge.IsLive, force.IsLive));
        Assert.InRange(Geometry.Wrap(force.Node.Up.Angle()), -Slack, Slack);
    }

    /// <summary>Each thrown piece leaves its hand, along the aim or against it, and is back in it within three seconds.</summary>
    static void ThrowsAndCatches(Practice practice)
    {
        var pieces = practice.Owner.Node.All<Boomerang>();
        practice.Opponent.Node.Active = false;
        practice.Aim(Key.Right);
        var starts = pieces.ConvertAll(piece => piece.Node.Position);
        practice.Fire();
        practice.Game.Frames(10);
        foreach (var (piece, start) in pieces.Zip(starts))
        {
            Assert.False(piece.IsHeld);
            Assert.InRange((piece.Node.Position.X - start.X) * (piece.isXienNoMove ? -1 : 1), 2, float.MaxValue);
        }

        practice.Game.Until(() => pieces.All(piece => piece.IsHeld), mostSeconds: 3);
    }

    /// <summary>The circle catches the opponent, who burns, and its owner heals.</summary>
    static void Drains(Practice practice)
    {
        const float Wounded = 0.5f;
        practice.Owner.Health.Hp = Wounded;
        practice.Aim(Key.Right);
        practice.Fire();
        practice.Game.Seconds(2.5f);
        Assert.InRange(practice.Owner.Health.Hp - Wounded, 0.05f, 0.1f);
        Assert.InRange(practice.Opponent.Health.Hp, 0, 0.95f);
    }

    /// <summary>Each second the saber may draw a force, and in time it draws both, the lightning and the push.</summary>
    static void DrawsBothForces(Practice practice)
    {
        const int Draws = 8;
        var parts = Sparring.WeaponsOf(practice.Owner).OfType<lightsab>().Single(saber => saber.MainSabre).Main!;
        practice.Opponent.Node.Active = false;
        practice.Aim(Key.Right);
        HashSet<Node> drawn = [];
        for (int draw = 0; draw < Draws && drawn.Count < 2; draw++)
        {
            practice.Game.Until(() => parts.forceEclair.IsLive || parts.forcePunch.IsLive, mostSeconds: 60);
            drawn.Add(parts.forceEclair.IsLive ? parts.forceEclair : parts.forcePunch);
            practice.Fire();
            practice.Game.Frames(15);
        }

        Assert.True(drawn.Count == 2, $"It drew only one force in {Draws} draws.");
    }

    /// <summary>Three throws follow each other as soon as the knife is ready again; after the third it rests, white.</summary>
    static void ThrowsInSeries(Practice practice)
    {
        var knife = practice.Weapon<Knife>();
        practice.Opponent.Node.Active = false;
        practice.Aim(Key.Right);
        List<float> waits = [];
        for (int throwing = 0; throwing < 4; throwing++)
        {
            waits.Add(practice.Game.Until(() => knife.IsReady, mostSeconds: 8) / Step);
            practice.Fire();
            practice.Game.Frames();
            if (throwing == 2) Assert.Equal(Color.White, knife.ImageIsReady.Color);
        }

        Assert.All(waits[1..3], wait => Assert.InRange(wait, 17, 20));
        Assert.InRange(waits[3], 246, 250);
    }
}
