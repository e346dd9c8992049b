/*
 * Checks shooting weapons by their pace, spread, blasts, beams, portals and side effects. Each
 * test opens a driver with Practice, which arms the shooter and can take the target out of play,
 * then attacks by aiming or by calling DoAttack directly. The static properties read the current
 * fight anew on each use, so they are of use only after Practice has run. Results are read from
 * bodies, health and layers after stepping the driver.
 */
namespace Skarrow.Tests;

public class ShootingTests
{
    const int PepperMill = 3, Bow = 6, BoomHorn = 14, Latchkey = 15, Rifle = 20, CarpCannon = 25, Pinwheel = 27;
    const int PeacockFan = 30, Beacon = 31, Narwhal = 38, HiveGun = 41, ChiliPistol = 43;

    static Fighter Shooter => Sparring.Left;
    static Fighter Target => Sparring.Right;
    /// <summary>
    /// It shares its name with the class Weapon, so (Weapon)Weapon below casts this property's
    /// value to that class.
    /// </summary>
    static IActionWeapon Weapon => Shooter.Steering.scriptWeapon!;
    /// <summary>
    /// Each read builds a new list, so a kept one serves as a snapshot to compare with later.
    /// </summary>
    static List<Body> ShotsOut => [.. Shooter.Gear.All<teleportable>().Select(shot => shot.Node.Body!)];

    /// <summary>
    /// The numbers are steps counted from the first shot. The pepper mill's 0, 40, 80, 120, 230
    /// means four shots 40 apart and then a pause of 110; an empty list means that aiming alone
    /// fires nothing.
    /// </summary>
    [Theory]
    [InlineData(PepperMill, new[] { 0, 40, 80, 120, 230 })]
    [InlineData(Beacon, new[] { 0, 40, 80, 120, 230 })]
    [InlineData(Rifle, new[] { 0, 55, 110, 165, 220 })]
    [InlineData(CarpCannon, new[] { 0, 60, 120, 180, 240 })]
    [InlineData(Bow, new[] { 0, 50, 100, 150, 200 })]
    [InlineData(PeacockFan, new int[0])]
    [InlineData(Narwhal, new int[0])]
    public void Aimed_shots_keep_their_pace_and_follow_the_aim_from_the_first(int row, int[] expected)
    {
        using var game = Practice(row, alone: true);
        List<int> fired = [];
        for (int step = 0; step < 245; step++)
        {
            var before = ShotsOut;
            if (step == 0) game.Hold(Key.Left, Key.Up);
            else game.Frames();
            // A shot is new if it was not out one step earlier, so a reused one counts again.
            // SingleOrDefault throws if two appear in the same step.
            if (ShotsOut.Except(before).SingleOrDefault() is not { } shot) continue;
            // Left and up together point at 135 degrees, and the first shot may stray 5 either
            // way.
            if (fired.Count == 0) Assert.InRange(shot.Velocity.Angle(), 130, 140);
            fired.Add(step);
        }

        Assert.Equal(expected, fired.Select(step => step - fired[0]));
    }

    [Theory]
    [InlineData(PepperMill, new[] { -10, 0, 10 })]
    [InlineData(PeacockFan, new[] { -20, -10, 0, 10, 20 })]
    [InlineData(Narwhal, new[] { 0 })]
    [InlineData(CarpCannon, new[] { 0 })]
    public void Super_bullets_fan_out_round_the_barrel(int row, int[] turns)
    {
        using var game = Practice(row, alone: true);
        // Read before the attack, so that nothing the shot does to the weapon shifts the
        // reference.
        float barrel = ((Weapon)Weapon).Node.Up.Angle();
        Weapon.DoAttack();
        // Sorting makes the order of the pool irrelevant, while the number of shots must still
        // match. With a barrel at 90 degrees, shots at 100, 80 and 90 give -10, 0, 10.
        Assert.Equal(turns, ShotsOut.Select(shot => (int)MathF.Round(shot.Velocity.Angle() - barrel)).Order());
    }

    [Fact]
    public void A_super_bullet_follows_even_the_briefest_aim()
    {
        using var game = Practice(Narwhal, alone: true);
        game.Hold(Key.Left);
        Weapon.DoAttack();
        // Straight left lies where the angle jumps between 180 and -180, so the sign is dropped.
        Assert.InRange(Math.Abs(ShotsOut.Single().Velocity.Angle()), 175, 180);
    }

    [Theory, InlineData(ChiliPistol), InlineData(HiveGun)]
    public void A_burn_goes_on_after_the_shot_is_gone(int row)
    {
        using var game = Practice(row);
        Aim(game, Key.Right);
        game.Until(() => Target.Steering.isFireLeblanc || Target.Steering.isFireTeemo, 2);
        game.Frames(10);
        // Health is taken 10 steps after the burn begins, and no shot may be out by then, so what
        // is lost afterwards is the burn's doing.
        float health = Target.Health.Hp;
        Assert.Empty(ShotsOut);
        game.Seconds(3);
        Assert.True(Target.Health.Hp < health);
        Assert.False(Target.Steering.isFireLeblanc || Target.Steering.isFireTeemo);
    }

    [Fact]
    public void A_pooled_blast_hurts_once_each_time_it_is_shown()
    {
        using var game = Practice(BoomHorn);
        // The blast is hidden until it is shown, so the search has to include hidden nodes.
        var blast = Shooter.Gear.All<BombExplosion>(includeHidden: true)[0].Explosion!;
        float damage = blast.All<CollisionWeapon>(includeHidden: true)[0].DAMAGE;
        for (int showing = 0; showing < 2; showing++)
        {
            // Full health before each showing keeps the two losses apart; the second showing
            // proves that the blast can hurt again.
            Target.Health.Hp = 1;
            blast.ShowAt(Target.Parts.Chest.Position - new Vector2(3, 0));
            game.Seconds(3);
            // One hit may cost between about 0.50 and 0.84 of DAMAGE. Two hits of even the
            // smallest size would cost about 0.995 of it and fail.
            Assert.InRange(1 - Target.Health.Hp, damage / 2.01f, damage / 1.19f);
        }
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_laser_hurts_unless_a_wall_is_in_its_way(bool walled)
    {
        using var game = Practice(Beacon);
        // The wall is made inactive, so its layer and shape are set before it can go live. It
        // stands 5 short of the target and the laser 12 short, which puts it between them.
        var wall = Scene.Root.Child("wall", Target.Parts.Chest.Position - new Vector2(5, 0), active: false);
        wall.Layer = Layers.Ground;
        wall.Add(new BoxCollider { Size = new(1, 20) });
        wall.Active = walled;
        var laser = Shooter.Gear.All<Beam>(includeHidden: true).Single().Node.Parent!;
        laser.ShowAt(Target.Parts.Chest.Position - new Vector2(12, 0), rotation: -90 + BeamRig.Turn);
        game.Seconds(2);
        // One comparison serves both cases: health stays at exactly 1 behind the wall and must
        // differ from 1 without it.
        Assert.Equal(walled, Target.Health.Hp == 1);
    }

    [Fact]
    public void A_big_rocket_at_the_ground_lifts_its_owner()
    {
        using var game = Practice(CarpCannon, alone: true);
        Aim(game, Key.Down);
        float standing = Shooter.Parts.Chest.Position.Y;
        Weapon.DoAttack();
        game.Until(() => Shooter.Parts.Chest.Position.Y > standing + 4, 1.5f);
    }

    [Fact]
    public void The_second_portal_sends_the_opponent_to_the_first_and_leaves_its_owner_be()
    {
        using var game = Practice(Latchkey);
        var key = (PortalGun)Weapon;
        Aim(game, Key.Left);
        Weapon.DoAttack();
        game.Seconds(1);
        Aim(game, Key.Right, frames: 40);
        Weapon.DoAttack();
        game.Until(() => Vector2.Distance(Target.Parts.Chest.Position, key.SuperBullet2.Position) < 3, 2);
        // The first portal was fired to the left, so an owner drawn through as well would end up
        // close to it instead of more than 6 to its right.
        Assert.True(Shooter.Parts.Chest.Position.X > key.SuperBullet2.Position.X + 6);
    }

    [Fact]
    public void A_portal_stays_below_the_lid()
    {
        using var game = Practice(Latchkey, alone: true);
        Aim(game, Key.Up);
        // The owner is lifted only after aiming, to bring the shot near the lid.
        Shooter.Node.Position += new Vector2(0, Duel.LidHeight - 14);
        Weapon.DoAttack();
        game.Seconds(2);
        Assert.InRange(((PortalGun)Weapon).SuperBullet2.Position.Y - Duel.ArenaOrigin.Y, 20, Duel.LidHeight - 2);
    }

    [Fact]
    public void The_fourth_star_is_an_intangible_dash_that_ends()
    {
        using var game = Practice(Pinwheel, alone: true);
        for (int attack = 0; attack < 4; attack++)
        {
            game.Frames(50);
            // Checked before each attack, this also shows that 50 steps after each of the first
            // three stars the owner is solid again.
            Assert.Equal((attack, Layers.BlueBody), (((Shuriken)Weapon).NumberShuriken, Shooter.Parts.Head.Node.Layer));
            Weapon.DoAttack();
        }

        // The dash is pinned to a single step: still intangible and invisible after 117, solid and
        // opaque after one more.
        game.Frames(117);
        Assert.Equal((Layers.Intangible, 0f), (Shooter.Parts.Head.Node.Layer, Shooter.Parts.Head.Node.Tint.A));
        game.Frames();
        Assert.Equal((Layers.BlueBody, 1f), (Shooter.Parts.Head.Node.Layer, Shooter.Parts.Head.Node.Tint.A));
        Assert.All(((Weapon)Weapon).Node.All<Collider>(), collider => Assert.True(collider.IsLive));
    }

    [Fact]
    public void The_countdown_bomb_fells_the_nearer_fighter()
    {
        using var game = Practice(Rifle);
        TimeBombRig.Build(Scene.Root, Duel.ArenaOrigin + new Vector2(3, TimeBombRig.Radius));
        // The tally is compared with its value before the bomb, so earlier wins do not matter.
        int wins = GameManager.instance.GaucheVictory;
        // Until returns the seconds it waited, which bounds the countdown from both sides.
        Assert.InRange(game.Until(() => Manager.Instance.gameState != GameState.Playing, 31), 25, 29.5f);
        Assert.Equal(wins + 1, GameManager.instance.GaucheVictory);
    }

    /// <summary>
    /// The target can be switched off only once the practice has started. The caller owns the
    /// driver and must dispose of it.
    /// </summary>
    static GameDriver Practice(int row, bool alone = false)
    {
        var game = GameDriver.Returning();
        Sparring.StartPractice(game, row);
        Target.Node.Active = !alone;
        return game;
    }

    /// <summary>
    /// With a weapon that fires aimed shots, this hold also shoots, which is how the burn test
    /// fires.
    /// </summary>
    static void Aim(GameDriver game, Key key, int frames = 15) => game.HoldFor(key, frames);
}
