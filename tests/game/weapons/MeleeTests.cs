namespace Skarrow.Tests;

public sealed class MeleeTests : IDisposable
{
    const int Sabre = 0, Boots = 7, Knife = 11, Scythe = 16, Axe = 18, Shield = 21, TwinBlades = 24, Greatsword = 36;

    readonly GameDriver game = GameDriver.Returning();

    static Vector2 Chest => Sparring.Left.Parts.Chest.Position;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dash_needs_a_full_gauge_and_carries_its_owner_further_than_a_run()
    {
        Sparring.StartPractice(game, Sabre);
        Sparring.Right.Node.Active = false;
        float start = Chest.X;
        game.Hold(Key.Right);
        game.Press(Key.A);
        game.Seconds(1);
        Assert.InRange(Chest.X - start, 15, 36);

        Sparring.Left.Steering.scriptWeapon!.DoAttack();
        Assert.Equal(1, Sparring.SpecialAttacksOf(Sparring.Left));
    }

    [Fact]
    public void Each_boot_explodes_once_when_its_kick_lands()
    {
        Sparring.StartPractice(game, Boots);
        game.Press(Key.A);
        game.Frames(10);
        Assert.Equal(0, game.Speakers.TimesHeard(Sounds.Explosion));
        game.Seconds(6);
        Assert.Equal(2, game.Speakers.TimesHeard(Sounds.Explosion));
    }

    [Theory]
    [InlineData(Key.Left, -28, -13)]
    [InlineData(Key.Down, -12, -3)]
    public void The_knife_blinks_three_times_and_never_through_a_wall_or_the_floor(Key aim, float leastX, float mostX)
    {
        Sparring.StartPractice(game, Knife);
        game.Hold(aim);
        game.Frames(15);
        var knife = (PlainWeapon)Sparring.WeaponsOf(Sparring.Left)[0];
        for (int blink = 0; blink < 3; blink++)
        {
            Assert.True(knife.IsReady);
            knife.DoAttack();
            game.Frames(20);
        }

        game.Release(aim);
        game.Seconds(2);
        Assert.False(knife.IsReady);
        Assert.InRange(Chest.X, leastX, mostX);
        Assert.InRange(Chest.Y, 1, 12);
    }

    [Fact]
    public void The_scythe_drags_its_prey_closer()
    {
        Sparring.StartPractice(game, Scythe);
        game.Hold(Key.Right);
        game.Seconds(0.5f);
        game.Release(Key.Right);
        float before = Sparring.Right.Parts.Chest.Position.X;
        game.Press(Key.A);
        game.Seconds(0.7f);
        Assert.InRange(before - Sparring.Right.Parts.Chest.Position.X, 2, 20);
    }

    [Fact]
    public void The_scythes_circle_closes_to_a_small_ring_and_no_further()
    {
        Sparring.StartPractice(game, Scythe);
        var circle = ((Faux)Sparring.WeaponsOf(Sparring.Left)[0]).ObjectEnvoi;
        game.Press(Key.A);
        game.Seconds(2.5f);
        Assert.InRange(circle.Radius, 0.1f, 1);
    }

    [Fact]
    public void A_slam_raises_one_crag_standing_on_the_ground()
    {
        Sparring.StartPractice(game, Axe);
        game.Press(Key.A);
        game.Until(() => Scene.Find("crag") is not null);
        var crag = Scene.Find("crag")!;
        Assert.Equal(0, Math.Abs(crag.Rotation) + Math.Abs(crag.Position.Y - Duel.ArenaOrigin.Y), 0.05);
        game.Seconds(5);
        Assert.Equal(1, game.Speakers.TimesHeard(Sounds.Slam));
    }

    [Fact]
    public void Joining_the_twin_blades_empties_the_other_hand_and_strikes_harder()
    {
        Sparring.StartPractice(game, TwinBlades);
        game.Press(Key.A);
        Assert.Equal(0.068f, weaponChoose.Instance.currentWeapon!.Require<CollisionWeapon>().DAMAGE);
        Assert.False(weaponChoose.Instance.currentWeapon2!.IsLive);
    }

    /// <summary>
    /// The main blade is held loosely enough to turn half round on the hand, and must still point where it is aimed, and
    /// come to it about as soon as the sabre does (12 to 14 steps for a quarter turn).
    /// </summary>
    [Theory, InlineData(0), InlineData(2)]
    public void The_single_blade_is_the_same_and_follows_the_aim_before_and_after_the_double_blade(int changes)
    {
        Sparring.StartPractice(game, TwinBlades);
        Sparring.Right.Node.Active = false;
        var saber = weaponChoose.Instance.currentWeapon!;
        var fresh = BladeOf(saber);
        for (int change = 0; change < changes; change++)
        {
            saber.Require<lightsab>().DoAttack();
            game.Frames(20);
        }

        Assert.Equal(fresh, BladeOf(saber));
        foreach (var (from, to) in (ReadOnlySpan<(Key, Key)>)[(Key.Up, Key.Right), (Key.Right, Key.Down), (Key.Down, Key.Left), (Key.Left, Key.Up)])
            Assert.InRange(BladeMotion.StepsToFollow(game, from, to), 1, 20);
        foreach (var (aim, angle) in (ReadOnlySpan<(Key, float)>)[(Key.Right, 0), (Key.Down, -90), (Key.Left, 180), (Key.Up, 90)])
        {
            game.Hold(aim);
            game.Frames(50);
            for (int look = 0; look < 5; look++, game.Frames(5))
                Assert.InRange(Math.Abs(Geometry.Wrap(saber.Up.Angle() - angle)), 0, 30);
            game.Release(aim);
        }

        static string BladeOf(Node saber)
        {
            var (box, hinge, blows) = (saber.Require<BoxCollider>(), saber.Require<Hinge>(), saber.Require<CollisionWeapon>());
            return $"{box.Size} at {box.Offset}, limits {hinge.Limits}, damage {blows.DAMAGE} pushes "
                + $"{blows.chocpowerMember} {blows.chocpowerSmallMember} {blows.chocpowerWeapon}";
        }
    }

    /// <summary>Joined, the blade turns all the way round, spun by a push of its own, and spins on after it.</summary>
    [Fact]
    public void The_double_blade_spins_under_changing_aims_and_goes_round_with_the_stick()
    {
        BladeMotion.Practise(game, TwinBlades, specialAttacks: 1);
        Assert.InRange(BladeMotion.Alternating(game).Mean, 120, 1000);
        BladeMotion.Practise(game, TwinBlades, specialAttacks: 1);
        Assert.InRange(BladeMotion.Circling(game), 720, 1600);
    }

    /// <summary>
    /// The weapon's own shapes are switched off, so that only the wave can have done the harm. Given a wall, the wielder
    /// starts that far from the arena's wall on the side swung to and runs up to it, and the victim behind it must stay
    /// unhurt; given a lift, the wielder is that much higher in the air. Swung straight up, a wave runs the way the
    /// wielder faces, which is towards the other fighter.
    /// </summary>
    [Theory]
    [InlineData(Shield, Key.Right, 7)]
    [InlineData(Shield, Key.Right, 10)]
    [InlineData(Shield, Key.Left, -10)]
    [InlineData(Greatsword, Key.Right, 7)]
    [InlineData(Greatsword, Key.Right, 10)]
    [InlineData(Greatsword, Key.Left, -7)]
    [InlineData(Shield, Key.Right, -7, 1.5f)]
    [InlineData(Greatsword, Key.Left, 7, 1.5f)]
    [InlineData(Shield, Key.Left, 7, 4)]
    [InlineData(Greatsword, Key.Right, -7, 4)]
    [InlineData(Shield, Key.Right, 10, 0, 6)]
    [InlineData(Greatsword, Key.Right, 7, 0, 9)]
    [InlineData(Shield, Key.Up, 10)]
    [InlineData(Greatsword, Key.Up, -10)]
    public void A_shockwave_runs_along_the_ground_on_the_side_swung_to_and_hurts_who_stands_there(
        int row, Key aim, float distance, float wall = 0, float lift = 0)
    {
        Sparring.StartPractice(game, row);
        int side = aim switch { Key.Right => 1, Key.Left => -1, _ => Math.Sign(distance) };
        float face = Physics.Raycast(Chest, Chest + new Vector2(side * 100, 0), Layers.Scenery)!.Value.Point.X;
        if (wall > 0) Sparring.Left.Parts.Root.Position += new Vector2(face - side * wall - Chest.X, 0);
        game.HoldFor(aim, 40);
        var weapon = (ShockwaveWeapon)Sparring.WeaponsOf(Sparring.Left)[0];
        weapon.Node.All<Collider>().ForEach(shape => shape.Enabled = false);
        Sparring.Left.Parts.Root.Position += new Vector2(0, lift);
        var victim = Sparring.Right.Parts;
        victim.Root.Position += new Vector2(Chest.X + distance - victim.Chest.Position.X, 0);

        // Only a frame turns the wielder's head towards where the victim now stands.
        if (aim == Key.Up) game.Frames();
        weapon.Dashes = false;
        weapon.DoAttack();

        var wave = weapon.Shockwave;
        float start = wave.Position.X;
        bool reaches = wall == 0;
        game.Until(() =>
        {
            if (!wave.Node.Active) return true;
            Assert.InRange(wave.Position.Y - ShockwaveRigs.WaveHeight / 2 - Duel.ArenaOrigin.Y, -0.1f, 0.5f);
            Assert.InRange((wave.Position.X - start) * side, -0.05f, 40);
            Assert.InRange((face - wave.Position.X) * side, ShockwaveRigs.WaveReach, 100);
            return reaches && Sparring.Right.Health.Hp < 1;
        }, mostSeconds: reaches ? 0.5f : 1);
        Assert.Equal(reaches, Sparring.Right.Health.Hp < 1);
        if (reaches) Assert.Equal(side, Math.Sign(wave.Position.X - start));
    }

    /// <summary>
    /// Its blows would throw the wave back from a fighter who cannot give way. It may jolt as the two are pushed apart,
    /// but it ends where it has got to.
    /// </summary>
    [Theory, InlineData(Shield), InlineData(Greatsword)]
    public void A_shockwave_that_bowls_into_a_fighter_against_a_wall_holds_there(int row)
    {
        Sparring.StartPractice(game, row);
        game.HoldFor(Key.Right, 40);
        var weapon = (ShockwaveWeapon)Sparring.WeaponsOf(Sparring.Left)[0];
        weapon.Node.All<Collider>().ForEach(shape => shape.Enabled = false);
        float face = Physics.Raycast(Chest, Chest + new Vector2(100, 0), Layers.Scenery)!.Value.Point.X;
        Sparring.Left.Parts.Root.Position += new Vector2(face - 6 - Chest.X, 0);
        var victim = Sparring.Right.Parts;
        victim.Root.Position += new Vector2(face - 1.2f - victim.Chest.Position.X, 0);
        weapon.Dashes = false;
        weapon.DoAttack();

        var wave = weapon.Shockwave;
        float start = wave.Position.X, furthest = start;
        game.Until(() =>
        {
            (furthest, float at) = (Math.Max(furthest, wave.Position.X), wave.Position.X);
            Assert.InRange(at - furthest, -2, 0);
            return !wave.Node.Active;
        }, mostSeconds: 1);
        Assert.InRange(wave.Position.X - start, -0.1f, 40);
        Assert.True(Sparring.Right.Health.Hp < 1);
    }
}
