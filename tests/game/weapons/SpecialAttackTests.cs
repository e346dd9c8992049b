/*
 * Runs the special attack checks as one test case for each weapon in the catalogue. A case starts
 * from a weapon's name, turns it into a position in WeaponCatalogue.All, and uses that one
 * position both to pick the row of Table and to set up the Practice. The row's checks then receive
 * a practice, drive it by aiming, firing and letting frames pass, and assert on what they measure.
 * Some checks are methods of this partial class, such as Kicks and Jabs, and others are built in
 * the table from a measure and its bounds. Table must therefore keep the catalogue's order, since
 * nothing in a row names its weapon.
 */
namespace Skarrow.Tests;

/// <summary>
/// What each weapon's special attack does, measured as player 1 fires it in the practice arena: a row for each weapon, with the
/// one or two effects that make it what it is. Each check plays a practice of its own.
/// </summary>
public partial class SpecialAttackTests
{
    /// <summary>
    /// The cases come from the catalogue and not from Table, so a weapon added to the catalogue
    /// gets a case without a change here. It needs a row too: with 46 weapons and 45 rows the count
    /// assertion fails in every case, not just in that of the new weapon. Names must be unique,
    /// because the test finds its weapon again by name alone. The property has to stay public and
    /// static for MemberData to read it.
    /// </summary>
    public static TheoryData<string> Weapons => [.. WeaponCatalogue.All.Select(weapon => weapon.Name)];

    /// <summary>
    /// Passing a name instead of an index makes a failing case say which weapon it is about, at the
    /// cost of looking the index up again. The method asserts nothing about the weapon itself: it
    /// passes when the row's checks return without throwing. A new effect is therefore covered by
    /// adding a check to the weapon's row, and this method stays as it is.
    /// </summary>
    [Theory, MemberData(nameof(Weapons))]
    public void Its_special_attack_does_what_its_row_says(string weapon)
    {
        // Comes before the row is read, so that a missing row shows up as two differing counts and
        // not as an index out of range for the last weapon alone. Only the counts are compared:
        // two rows in swapped places still pass here, and would show only when a weapon is
        // measured against the other's checks.
        Assert.Equal(WeaponCatalogue.All.Count, Table.Length);
        // Index() pairs each weapon with its position, counted from zero. Single throws if no
        // weapon or more than one bears the name, so a duplicate name stops the case here and
        // never picks the wrong row. The weapon at position 24, for example, gets Table[24] with
        // its three checks and is practised with new Practice(24).
        int index = WeaponCatalogue.All.Index().Single(entry => entry.Item.Name == weapon).Index;
        // Hands over a way to make a practice, not a finished one, because checks leave lasting
        // changes behind. Drains sets its owner's health to 0.5, and OpensPortals and
        // ThrowsAndCatches switch the opponent off, which would spoil a later check that measures
        // harm to that opponent. The last lambda only calls the check with the practice it is
        // given.
        Checklist.Play(Table[index].Checks, () => new Practice(index), (check, practice) => check(practice));
    }

    /// <summary>
    /// A check reports failure by throwing, usually through an assertion, and returns nothing. A
    /// method with this signature can stand in a row by its bare name, as Winches does, while one
    /// that needs bounds comes from a call that yields a Check, as with Carries(Chest, Key.Right,
    /// least: 3, steps: 15).
    /// </summary>
    delegate void Check(Practice practice);

    /// <param name="Does">What the special attack does, as its checks measure it.</param>
    sealed record Row(string Does, params Check[] Checks);

    /// <summary>
    /// Rows are matched by place; the numbers in the comments are only a reading aid, so insert a
    /// row where its weapon stands in the catalogue and renumber those after it. The table is built
    /// once and shared by the cases, which is why its lambdas fetch the weapon from the practice
    /// they receive. Where an attack has variants, Set fixes the one a check relies on: row 21
    /// expects growth with Dashes true and a shockwave with it false. Does is plain text, so a
    /// changed bound, such as the 148 and 375 in row 13, must be changed in both places.
    /// </summary>
    static readonly Row[] Table =
    [
        /*  0 */ new("dashes the blade along the aim on a full gauge", Carries(Held<Sword>, Key.Right, least: 6, steps: 30)),
        /*  1 */ new("whirls its head round on a full gauge", Whirls(Held<Hammer>, leastDegrees: 500, steps: 50)),
        /*  2 */ new("shoots the hook along the aim; it anchors and winches its owner in", Winches),
        /*  3 */ new("fans out three super bullets at 1.5 times an aimed shot's speed, which take 2.4 times what one takes, and shoves the gun",
            Launches(SuperBullets, count: 3, speed: 63), Outhurts(2.4f), Shoves),
        /*  4 */ new("casts the spell that the colour of its sparkles announces, drawn anew each time; its orb carries its owner along",
            Announces(Wand), Varies(SignOf(Wand), 6),
            Set<Baguette>(wand => wand.StatePower = WandSpell.Teleport, Carries(Chest, Key.Right, least: 10, steps: 60))),
        /*  5 */ new("sets off a blast of 24 steps at the yoyo, which then hangs still for 50 steps",
            Blasts(practice => practice.Weapon<Yoyo>().ExplosionYoyoCollider),
            Holds(practice => [Held<Yoyo>(practice)], Place, steps: 50), Lives(YoyoBlast, 24)),
        /*  6 */ new("flings its owner along the aim, ghostly for 60 steps",
            Lasts(practice => Ghosted(Flesh(practice)), steps: 60), Carries(Chest, Key.Right, least: 3, steps: 15)),
        /*  7 */ new("kicks its wearer into the air, and explodes for 24 steps when the boots come down", Kicks, Lives(BootBlast, 24)),
        /*  8 */ new("casts the power that the colour of its crystal announces, drawn anew each time",
            Announces(Crystal), Varies(SignOf(Crystal), 6)),
        /*  9 */ new("throws its scoop the way the cone points", Launches(Scoop, count: 1, speed: 37.5f, Key.Up, alongWeapon: true)),
        /* 10 */ new("kicks its wearer into the air, and explodes for 24 steps when the boots come down", Kicks, Lives(BootBlast, 24)),
        /* 11 */ new("throws a slice for its owner to blink after, passing through everything for 14 steps; three in a row, then a rest",
            Lasts(practice => Untouchable(Flesh(practice)), steps: 14), Carries(Chest, Key.Right, least: 8, steps: 20), ThrowsInSeries),
        /* 12 */ new("plays the power that the colour of its sound hole announces, drawn anew each time",
            Announces(Lute), Varies(SignOf(Lute), 6)),
        /* 13 */ new("sets the blade alight for 148 steps, at most every 375, following the stick much harder meanwhile",
            Recharges(Burning<katana>(blade => blade.fire), lasts: 148, every: 375), Boosts(Held<katana>, 1.25f, 1.65f)),
        /* 14 */ new("lobs a bomb whose fuse runs three times as fast once it strikes something but the ground", ShortensItsFuse),
        /* 15 */ new("opens its green portal and then its violet one along the aim", OpensPortals),
        /* 16 */ new("ghosts the scythe for 50 steps, and sends out a circle for 96, which narrows round the blade",
            Lasts(practice => Ghosted(practice.Weapon<Faux>().Node), steps: 50), Lives(ScytheCircle, 96),
            Narrows(Circle, 15, 0.16f, steps: 60)),
        /* 17 */ new("doubles its disc for 85 steps", Grows(practice => practice.Weapon<SCi>().Disc.Require<CircleCollider>(), 2, steps: 85)),
        /* 18 */ new("leaps with its owner, along the stick while it is held, stiff for 120 steps, axe on the kick layer; raises a crag",
            Carries(Chest, Key.Up, least: 9, steps: 35), Lasts(OnKickLayer<Hache>, steps: 120),
            Carries(Chest, Key.Right, least: 17, steps: 40, held: true), Holds(practice => [Chest(practice)], Turn, steps: 120),
            Lives(practice => practice.Weapon<Hache>().Montagne, 70), Lives(Tremor, 75)),
        /* 19 */ new("jabs, sliding the spear back and forth through the fist, which cannot turn meanwhile",
            Jabs, Holds(practice => [Held<Lance>(practice)], Turn, steps: 70)),
        /* 20 */ new("shows cyan while it is ready and black for the 220 steps after; fires a super bullet taking 0.62 of a slug's, and shoves",
            Shows(practice => practice.Weapon<Sniper>().gunsprite, Color.Cyan, Color.Black, steps: 220),
            Launches(SuperBullets, count: 1, speed: 85), Outhurts(0.62f), Shoves),
        /* 21 */ new("either grows to 1.7 times its size for 80 steps, dashes stiffly along the aim and then stands firm, or sends a shockwave",
            Set<Bouclier>(shield => shield.Dashes = true, Grows(practice => practice.Weapon<Bouclier>().Node.Require<CircleCollider>(), 1.7f, 80)),
            Set<Bouclier>(shield => shield.Dashes = false, Launches(Shockwave, count: 1, speed: 20, anyWay: true)),
            Set<Bouclier>(shield => shield.Dashes = true, Holds(Stiffened<Bouclier>, Turn, steps: 50)), Varies(Variant, 6),
            Set<Bouclier>(shield => shield.Dashes = true, Carries(Held<Bouclier>, Key.Right, least: 8, steps: 50)),
            Set<Bouclier>(shield => shield.Dashes = true, Steadies(Held<Bouclier>, most: 0.9f, after: 52, swings: 4, freedAt: 90))),
        /* 22 */ new("flies the gloves along the aim, then fires them as fists and is gone for 39 steps",
            Launches(Fists, count: 2, speed: 35.7f, after: 31), Lasts(practice => Untouchable(Gloves(practice)), steps: 39),
            Carries(Held<Gauntlet>, Key.Right, least: 3, steps: 29)),
        /* 23 */ new("throws its lance along the aim", Launches(practice => [practice.Weapon<Lancier>().Montagne], count: 1, speed: 41.7f)),
        /* 24 */ new("joins its blades and parts them again, and a drawn power, either force, leaves with the change",
            TogglesTheBlades, FiresADrawnPower, DrawsBothForces),
        /* 25 */ new("fires a big rocket hurting 2.2 times what a rocket does, and cannot turn for 50 steps; it kicks back, or jumps aimed down",
            Launches(SuperBullets, count: 1, speed: 26), Holds(practice => [Held<Bazouka>(practice)], Turn, steps: 50), Outhurts(2.2f),
            Carries(Held<Bazouka>, Key.Right, least: 1, steps: 12, way: Key.Left),
            Carries(Held<Bazouka>, Key.Down, least: 4, steps: 15, way: Key.Up)),
        /* 26 */ new("throws the charge, drops the rock or rams the piston that its badge announces, drawn anew each time",
            Announces(Pick), Varies(SignOf(Pick), 6)),
        /* 27 */ new("throws its star along the aim; each fourth time its owner turns into an untouchable fireball that the stick drives",
            Launches(practice => [practice.Weapon<Shuriken>().Montagne], count: 1, speed: 42),
            After(3, Lasts(practice => Untouchable(Flesh(practice)), steps: 118)), After(3, Boosts(Held<Shuriken>, 1.4f, 2.1f))),
        /* 28 */ new("fires the power that the colour of its lamp announces, drawn anew each time; the flame holds the glove's turn",
            Announces(Stove), Varies(SignOf(Stove), 6),
            Set<IronHand>(glove => glove.StatePower = StovePower.Flame, Holds(practice => [Held<IronHand>(practice)], Turn, steps: 15))),
        /* 29 */ new("throws its ink along the aim, which leashes the opponent it meets, sets into a bar on ground, or into a crate on nothing",
            Launches(practice => [practice.Weapon<Pinceau>().Encre], count: 1, speed: 33.3f),
            Becomes(Key.Right, Leash, least: 4, most: 20), Becomes(Key.Up, SetInto(InkState.Crate), least: 30, most: 30),
            ByTheIsland(gap: 10, Becomes(Key.Left, SetInto(InkState.Bar), least: 4, most: 20))),
        /* 30 */ new("fans out five super bullets, and shoves the fan", Launches(SuperBullets, count: 5, speed: 45), Shoves),
        /* 31 */ new("shines a laser of 85 steps that goes with the cannon, which cannot turn for 78",
            Follows, Holds(practice => [Held<Megaman>(practice)], Turn, steps: 78), Lives(Laser, 85)),
        /* 32 */ new("shines a laser of 80 steps that goes with the fork, which cannot turn for 78",
            Follows, Holds(practice => [Held<EnergyBlade>(practice)], Turn, steps: 78), Lives(Laser, 80)),
        /* 33 */ new("whirls its tip round on a full gauge, and sets its fang alight for 148 steps, at most every 375",
            Whirls(Held<FireBlade>, leastDegrees: 500, steps: 50),
            Recharges(Burning<FireBlade2>(fang => fang.fxSkill), lasts: 148, every: 375), Boosts(Held<FireBlade2>, 2.9f, 4, after: 70)),
        /* 34 */ new("throws one bird along the aim and its mate against it; both come back, striking harder in flight",
            ThrowsAndCatches, StrikesHarderThrown(0.15f / 0.145f, 13 / 11.5f)),
        /* 35 */ new("grows to 1.7 times its length for 80 steps, and stiffens its owner's arm and torso for 50",
            Grows(practice => practice.Weapon<GayNhuY>().Node.Require<BoxCollider>(), 1.7f, steps: 80),
            Holds(ArmAndTorso, Turn, steps: 50)),
        /* 36 */ new("sends a shockwave, and in one of its two variants dashes along the aim",
            Launches(Shockwave, count: 1, speed: 20, anyWay: true),
            Set<BusterSword>(sword => sword.Dashes = true, Carries(Held<BusterSword>, Key.Right, least: 8, steps: 50)),
            Set<BusterSword>(sword => sword.Dashes = true, Holds(Stiffened<BusterSword>, Turn, steps: 50)), Varies(Variant, 6)),
        /* 37 */ new("dashes along the aim on a full gauge, cutting with its running chain meanwhile",
            Carries(Held<ChainSaw>, Key.Right, least: 6, steps: 30), Lasts(RunningChain, least: 59, most: 70)),
        /* 38 */ new("fires its tusk along the barrel, and shoves the gun", Launches(SuperBullets, count: 1, speed: 55), Shoves),
        /* 39 */ new("throws its fork, which comes back, striking harder in flight",
            ThrowsAndCatches, StrikesHarderThrown(0.15f / 0.145f, 13 / 11.5f)),
        /* 40 */ new("jabs, sliding the spear back and forth through the fist, which cannot turn meanwhile",
            Jabs, Holds(practice => [Held<Lance>(practice)], Turn, steps: 70)),
        /* 41 */ new("fires a queen bee that poisons the opponent, and takes less than half what a bee takes; shoves the gun",
            Burns(fighter => fighter.Steering.isFireTeemo), Outhurts(0.42f), Shoves),
        /* 42 */ new("ghosts the flail for 50 steps, and drains the opponent into its owner",
            Lasts(practice => Ghosted(practice.Weapon<Faux>().Node), steps: 50), Drains, Lives(ScytheCircle, 96),
            Narrows(Circle, 15, 0.16f, steps: 60)),
        /* 43 */ new("fires a chili that sets the opponent alight, and takes a little more than a flame; shoves the gun",
            Burns(fighter => fighter.Steering.isFireLeblanc), Outhurts(1.08f), Shoves),
        /* 44 */ new("dashes the blade along the aim on a full gauge", Carries(Held<Sword>, Key.Right, least: 6, steps: 30)),
    ];
}
