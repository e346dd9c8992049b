namespace Skarrow.Tests;

/// <summary>
/// What each weapon's special attack does, measured as player 1 fires it in the practice arena: a row for each weapon, with the
/// one or two effects that make it what it is. Each check plays a practice of its own.
/// </summary>
public partial class SpecialAttackTests
{
    public static TheoryData<string> Weapons => [.. WeaponCatalogue.All.Select(weapon => weapon.Name)];

    [Theory, MemberData(nameof(Weapons))]
    public void Its_special_attack_does_what_its_row_says(string weapon)
    {
        Assert.Equal(WeaponCatalogue.All.Count, Table.Length);
        int index = WeaponCatalogue.All.Index().Single(entry => entry.Item.Name == weapon).Index;
        foreach (var check in Table[index].Checks)
        {
            using var practice = new Practice(index);
            check(practice);
        }
    }

    delegate void Check(Practice practice);

    /// <param name="Does">What the special attack does, as its checks measure it.</param>
    sealed record Row(string Does, params Check[] Checks);

    static readonly Row[] Table =
    [
        /*  0 */ new("dashes the blade along the aim on a full gauge", Carries(Held<Sword>, Key.Right, least: 6, steps: 30)),
        /*  1 */ new("whirls its head round on a full gauge", Whirls(Held<Hammer>, leastDegrees: 500, steps: 50)),
        /*  2 */ new("shoots the hook along the aim; it anchors and winches its owner in", Winches),
        /*  3 */ new("fans out three super bullets at 1.5 times an aimed shot's speed", Launches(SuperBullets, count: 3, speed: 63)),
        /*  4 */ new("casts the spell that the colour of its sparkles announces", Announces(Wand)),
        /*  5 */ new("sets off a blast at the yoyo, which then hangs still for 50 steps",
            Blasts(practice => practice.Weapon<Yoyo>().ExplosionYoyoCollider),
            Holds(practice => [Held<Yoyo>(practice)], Place, steps: 50)),
        /*  6 */ new("flings its owner along the aim, ghostly for 60 steps",
            Lasts(practice => Ghosted(Flesh(practice)), steps: 60), Carries(Chest, Key.Right, least: 3, steps: 15)),
        /*  7 */ new("kicks its wearer into the air, and explodes when the boots come down", Kicks),
        /*  8 */ new("casts the power that the colour of its crystal announces", Announces(Crystal)),
        /*  9 */ new("throws its scoop the way the cone points", Launches(Scoop, count: 1, speed: 37.5f, Key.Up, alongWeapon: true)),
        /* 10 */ new("kicks its wearer into the air, and explodes when the boots come down", Kicks),
        /* 11 */ new("throws a slice for its owner to blink after, passing through everything for 14 steps",
            Lasts(practice => Untouchable(Flesh(practice)), steps: 14), Carries(Chest, Key.Right, least: 8, steps: 20)),
        /* 12 */ new("plays the power that the colour of its sound hole announces", Announces(Lute)),
        /* 13 */ new("sets the blade alight for 148 steps, at most every 375", Recharges(Burning<katana>(blade => blade.fire), lasts: 148, every: 375)),
        /* 14 */ new("lobs a bomb whose fuse runs three times as fast once it strikes something but the ground", ShortensItsFuse),
        /* 15 */ new("opens its green portal and then its violet one along the aim", OpensPortals),
        /* 16 */ new("ghosts the scythe for 50 steps", Lasts(practice => Ghosted(practice.Weapon<Faux>().Node), steps: 50)),
        /* 17 */ new("doubles its disc for 85 steps", Grows(practice => practice.Weapon<SCi>().Disc.Require<CircleCollider>(), 2, steps: 85)),
        /* 18 */ new("leaps with its owner, and puts the axe on the kick layer for 120 steps",
            Carries(Chest, Key.Up, least: 3, steps: 20), Lasts(OnKickLayer<Hache>, steps: 120)),
        /* 19 */ new("jabs, sliding the spear back and forth through the fist", Jabs),
        /* 20 */ new("shows cyan while it is ready and black for the 220 steps after, and fires a super bullet",
            Shows(practice => practice.Weapon<Sniper>().gunsprite, Color.Cyan, Color.Black, steps: 220),
            Launches(SuperBullets, count: 1, speed: 85)),
        /* 21 */ new("either grows to 1.7 times its size for 80 steps or sends a shockwave",
            Set<Bouclier>(shield => shield.Dashes = true, Grows(practice => practice.Weapon<Bouclier>().Node.Require<CircleCollider>(), 1.7f, 80)),
            Set<Bouclier>(shield => shield.Dashes = false, Launches(Shockwave, count: 1, speed: 20, anyWay: true))),
        /* 22 */ new("flies the gloves along the aim, then fires them as fists and is gone for 39 steps",
            Launches(Fists, count: 2, speed: 35.7f, after: 31), Lasts(practice => Untouchable(Gloves(practice)), steps: 39)),
        /* 23 */ new("throws its lance along the aim", Launches(practice => [practice.Weapon<Lancier>().Montagne], count: 1, speed: 41.7f)),
        /* 24 */ new("joins its blades and parts them again, and a drawn power leaves with the change", TogglesTheBlades, FiresADrawnPower),
        /* 25 */ new("fires a big rocket, and cannot turn for 50 steps",
            Launches(SuperBullets, count: 1, speed: 26), Holds(practice => [Held<Bazouka>(practice)], Turn, steps: 50)),
        /* 26 */ new("throws the charge, drops the rock or rams the piston that its badge announces", Announces(Pick)),
        /* 27 */ new("throws its star along the aim", Launches(practice => [practice.Weapon<Shuriken>().Montagne], count: 1, speed: 42)),
        /* 28 */ new("fires the power that the colour of its lamp announces", Announces(Stove)),
        /* 29 */ new("throws its ink along the aim", Launches(practice => [practice.Weapon<Pinceau>().Encre], count: 1, speed: 33.3f)),
        /* 30 */ new("fans out five super bullets", Launches(SuperBullets, count: 5, speed: 45)),
        /* 31 */ new("shines a laser that goes with the cannon, which cannot turn for 78 steps",
            Follows, Holds(practice => [Held<Megaman>(practice)], Turn, steps: 78)),
        /* 32 */ new("shines a laser that goes with the fork, which cannot turn for 78 steps",
            Follows, Holds(practice => [Held<EnergyBlade>(practice)], Turn, steps: 78)),
        /* 33 */ new("whirls its tip round on a full gauge, and sets its fang alight for 148 steps, at most every 375",
            Whirls(Held<FireBlade>, leastDegrees: 500, steps: 50),
            Recharges(Burning<FireBlade2>(fang => fang.fxSkill), lasts: 148, every: 375)),
        /* 34 */ new("throws one bird along the aim and its mate against it; both come back", ThrowsAndCatches),
        /* 35 */ new("grows to 1.7 times its length for 80 steps, and stiffens its owner's arm and torso for 50",
            Grows(practice => practice.Weapon<GayNhuY>().Node.Require<BoxCollider>(), 1.7f, steps: 80),
            Holds(ArmAndTorso, Turn, steps: 50)),
        /* 36 */ new("sends a shockwave, and in one of its two variants dashes along the aim",
            Launches(Shockwave, count: 1, speed: 20, anyWay: true),
            Set<BusterSword>(sword => sword.Dashes = true, Carries(Held<BusterSword>, Key.Right, least: 8, steps: 50))),
        /* 37 */ new("dashes along the aim on a full gauge, cutting with its running chain meanwhile",
            Carries(Held<ChainSaw>, Key.Right, least: 6, steps: 30), Lasts(RunningChain, least: 59, most: 70)),
        /* 38 */ new("fires its tusk along the barrel", Launches(SuperBullets, count: 1, speed: 55)),
        /* 39 */ new("throws its fork, which comes back", ThrowsAndCatches),
        /* 40 */ new("jabs, sliding the spear back and forth through the fist", Jabs),
        /* 41 */ new("fires a queen bee that poisons the opponent", Burns(fighter => fighter.Steering.isFireTeemo)),
        /* 42 */ new("ghosts the flail for 50 steps, and drains the opponent into its owner",
            Lasts(practice => Ghosted(practice.Weapon<Faux>().Node), steps: 50), Drains),
        /* 43 */ new("fires a chili that sets the opponent alight", Burns(fighter => fighter.Steering.isFireLeblanc)),
        /* 44 */ new("dashes the blade along the aim on a full gauge", Carries(Held<Sword>, Key.Right, least: 6, steps: 30)),
    ];
}
