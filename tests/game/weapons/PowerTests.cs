/*
 * Casts chosen powers in a practice fight and checks what they do to the caster, the victim and
 * the scene. Most tests follow one path: Aim starts the practice and points the weapon,
 * PutVictimAhead sets the distance where it matters, and Cast picks the power and attacks. Aim has
 * to come first, since it starts the fight that the other two act on. The ink tests attack with
 * the key instead, and the banana is placed directly in the scene.
 */
namespace Skarrow.Tests;

/// <summary>The weapons that have several powers, each power cast at an opponent who stands still.</summary>
public sealed class PowerTests : IDisposable
{
    const int StormRod = 4, GeodeFist = 8, ThunderLute = 12, ToucanPick = 26, StoveHand = 28, InkBrush = 29;

    readonly GameDriver game = GameDriver.Returning();

    /// <summary>
    /// Looked up at each use and not stored, because a test may start several fights and each needs
    /// its current fighters.
    /// </summary>
    static Ragdoll Caster => Sparring.Left.Parts;
    static Ragdoll Victim => Sparring.Right.Parts;

    public void Dispose() => game.Dispose();

    /// <summary>The weapon's own shapes are switched off, so that only the power can have done the harm.</summary>
    [Theory]
    [InlineData(ToucanPick, PickPower.Tnt, 9)]
    [InlineData(ToucanPick, PickPower.Rock, 6)]
    [InlineData(ToucanPick, PickPower.Piston, 7)]
    [InlineData(StormRod, WandSpell.Bolt, 10)]
    [InlineData(StormRod, WandSpell.Crate, 10)]
    [InlineData(ThunderLute, LutePower.Laser, 10)]
    [InlineData(ThunderLute, LutePower.Notes, 7)]
    [InlineData(StoveHand, StovePower.Flame, 9)]
    [InlineData(StoveHand, StovePower.Laser, 12)]
    [InlineData(GeodeFist, CrystalPower.BlackHole, 12)]
    [InlineData(GeodeFist, CrystalPower.Meteors, 12)]
    [InlineData(GeodeFist, CrystalPower.Ray, 12)]
    public void A_harmful_power_hurts_and_then_goes_away<T>(int row, T power, float distance) where T : struct, Enum
    {
        var weapon = Aim(row, Key.Right);
        weapon.Node.All<Collider>().ForEach(shape => shape.Enabled = false);
        PutVictimAhead(distance);
        Cast(power);
        game.Seconds(6);

        // The upper limit proves that harm was done, the lower that one cast takes no more than
        // half of the health.
        Assert.InRange(Sparring.Right.Health.Hp, 0.5f, 0.99f);
        // After six seconds no shape among the caster's gear may still be live, or the power would
        // go on hitting.
        Assert.DoesNotContain(Sparring.Left.Gear.All<Collider>(), shape => shape.IsLive);
    }

    [Fact]
    public void Meteors_reach_the_floor_of_a_survival_arena_that_was_laid_lower()
    {
        var drop = new Vector2(0, -12);
        game.StartSurvival(weapon: GeodeFist);
        Survivor.Run.listAiCurrentRound.ForEach(enemy => enemy.Node.Active = false);
        // Arena and caster sink by the same 12 units, so the caster keeps its place relative to
        // the floor.
        Survivor.Run.Arena.Node.Position += drop;
        Caster.Root.Position += drop;
        Cast(CrystalPower.Meteors);
        // This wait is the check: a meteor has to come within 8 units above the lowered head in
        // three seconds.
        game.Until(() => Sparring.Left.Gear.All<Meteor>().Exists(rock => rock.Node.Position.Y < Caster.Head.Position.Y + 8), 3);
    }

    /// <summary>The shell swells from a point between the victim's limbs, so that each is nearest to a different way out.</summary>
    [Fact]
    public void The_shell_pushes_a_fighter_out_in_one_piece()
    {
        var shell = ((InfinityGauntlet)Aim(GeodeFist, Key.Left)).Protection;
        shell.ShowAt(Victim.Belly.Position + new Vector2(0, 0.5f));
        float longestWaist = 0;
        for (int step = 0; step < 60; step++)
        {
            game.Frames();
            // The greatest stretch of all 60 frames is kept, as a body pulled apart for a moment
            // could look whole again at the end.
            longestWaist = Math.Max(longestWaist, Vector2.Distance(Victim.Chest.Position, Victim.Belly.Position));
        }

        Assert.InRange(longestWaist, 0, 3);
        Assert.True(Vector2.Distance(Victim.Chest.Position, shell.Position) > 4);
    }

    /// <summary>
    /// Aimed down, the ground may leave the orb no way to go, so no least distance is asked there.
    /// </summary>
    [Theory]
    [InlineData(Key.Right, 8)]
    [InlineData(Key.Up, 8)]
    [InlineData(Key.Down, 0)]
    public void The_orb_fetches_its_owner_in_one_piece_and_never_into_the_ground(Key aim, float leastJump)
    {
        Aim(StormRod, aim);
        Sparring.Right.Node.Active = false;
        Cast(WandSpell.Teleport);
        // The jump has to fall in the three frames after these 32, so a change to the orb's timing
        // needs new counts here.
        game.Frames(32);
        var before = Caster.Chest.Position;
        game.Frames(3);

        Assert.InRange(Vector2.Distance(before, Caster.Chest.Position), leastJump, 30);
        // Each part must have come along, stand clear of the scenery and have its shape switched
        // on again.
        Assert.All(Caster.Flesh, part =>
        {
            Assert.InRange(Vector2.Distance(part.Position, Caster.Chest.Position), 0, 4);
            Assert.Null(Physics.OverlapPoint(part.Position, Layers.Scenery));
            Assert.True(part.Node.Require<Collider>().IsLive);
        });
    }

    [Fact]
    public void The_jet_lifts_an_owner_who_aims_down_and_frees_a_glove_that_the_flame_had_just_locked()
    {
        var glove = Aim(StoveHand, Key.Down);
        // No frame runs between the two casts, so the flight begins while the lock set by the
        // flame is still fresh and has to undo it.
        Cast(StovePower.Flame);
        Cast(StovePower.Flight);
        game.Seconds(1.6f);
        Assert.InRange(Caster.Chest.Position.Y, 10, Duel.LidHeight);
        Assert.Equal(Freeze.None, glove.Node.Body!.Frozen);
    }

    [Fact]
    public void The_confusion_steers_only_the_others_and_only_for_two_seconds()
    {
        Aim(GeodeFist, Key.Left);
        Cast(CrystalPower.Confusion);
        // The two looks, after 95 and after 101 frames, close in on the end of the effect from
        // both sides. The caster is checked while it is still working.
        game.Frames(95);
        Assert.NotEqual(Vector2.Zero, Sparring.Right.Steering.direction);
        Assert.Equal(Vector2.Zero, Sparring.Left.Steering.direction);
        game.Frames(6);
        Assert.Equal(Vector2.Zero, Sparring.Right.Steering.direction);
    }

    [Fact]
    public void Ink_that_meets_a_fighter_links_it_and_a_longer_link_ends_sooner()
    {
        // Each life includes the flight, which is longer at 15 than at 9, so the longer link must
        // end sooner by more than the extra flight time.
        Assert.InRange(LinkLife(distance: 9) - LinkLife(distance: 15), 0.1f, 1);

        float LinkLife(float distance)
        {
            var blob = ((Pinceau)Aim(InkBrush, Key.Right)).Encre.Node;
            PutVictimAhead(distance);
            game.Press(Key.A);
            // Leaving the flying state is not enough, since ink can also set into a crate, so the
            // linked state is checked next.
            float flight = game.Until(() => blob.Require<Encre>().state != InkState.Flying);
            Assert.Equal(InkState.Linked, blob.Require<Encre>().state);
            return flight + game.Until(() => !blob.Require<Encre>().Pinceau.Enabled);
        }
    }

    [Fact]
    public void Ink_that_meets_nothing_sets_into_a_square_crate_of_bounded_size()
    {
        Aim(InkBrush, Key.Up);
        game.Press(Key.A);
        game.Seconds(1.2f);
        // Exactly one crate may come of one stroke.
        var size = Assert.Single(Sparring.Left.Gear.All<solidEncre>()).Node.LocalScale;
        Assert.Equal(size.X, size.Y, tolerance: 0.1);
        Assert.InRange(size.X, 4.4, 5);
    }

    /// <summary>The piece has just been a large crate, whose size it must not keep.</summary>
    [Fact]
    public void A_crate_from_a_line_of_about_one_unit_is_a_unit_square()
    {
        var piece = ((Pinceau)Aim(InkBrush, Key.Up)).Encre.Node.Require<Encre>().Solid[0];
        // The order matters: the piece is first a crate from a line of 12, and only then can the
        // line of 1.05 show whether the old size was dropped.
        foreach (float line in (float[])[12, 1.05f])
        {
            piece.Node.Active = false;
            piece.Node.LocalScale = new(line, 1);
            piece.BecomeCrate(blue: true);
            game.Seconds(1);
        }

        Assert.Equal(Vector2.One, piece.Node.LocalScale);
    }

    [Fact]
    public void A_banana_spins_whoever_touches_it_and_gives_back_their_balance()
    {
        Sparring.StartPractice(game, weapon: 0);
        // One unit above the head, close enough for the victim to touch it without walking.
        var peel = BananaRig.Build(Scene.Root, Victim.Head.Position + Vector2.UnitY);
        game.Until(() => Math.Abs(Victim.Chest.Rotation) > 90, mostSeconds: 2);
        game.Seconds(4);
        // The peel must be gone and the drag on the chest back at 0, or the victim would go on
        // moving differently.
        Assert.Equal((false, 0), (peel.Active, Victim.Chest.Drag));
        // The spin may have made several full turns, so the angle is wrapped first: 725 degrees
        // counts as 5.
        Assert.InRange(Geometry.Wrap(Victim.Chest.Rotation), -15, 15);
    }

    /// <summary>
    /// Starts a new practice fight, so anything set up before the call is lost. The aim is held for
    /// a while because the arm needs time to swing round, and the weapon returned is the first one
    /// of the caster.
    /// </summary>
    Weapon Aim(int row, Key aim)
    {
        Sparring.StartPractice(game, row);
        game.HoldFor(aim, 40);
        return Sparring.WeaponsOf(Sparring.Left)[0];
    }

    /// <summary>
    /// Shifts the whole body by the difference between the chests and leaves its height alone. With
    /// the caster at 2, a distance of 9 and the victim at 14, the shift is 2 + 9 - 14 = -3.
    /// </summary>
    static void PutVictimAhead(float distance) =>
        Victim.Root.Position += new Vector2(Caster.Chest.Position.X + distance - Victim.Chest.Position.X, 0);

    /// <summary>
    /// Sets the power before attacking, so the test does not depend on which one the weapon would
    /// have drawn. The type of the power must be the one the weapon is built on, or the conversion
    /// throws.
    /// </summary>
    static void Cast<T>(T power) where T : struct, Enum
    {
        var weapon = (RandomPowerWeapon<T>)Sparring.WeaponsOf(Sparring.Left)[0];
        weapon.StatePower = power;
        weapon.DoAttack();
    }
}
