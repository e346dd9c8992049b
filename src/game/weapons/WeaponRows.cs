/*
 * Pairs each weapon's number with the name of its scene objects and the method that builds it.
 * Mount picks the row, lets its rig assemble the weapon for the fighter, then adds what the
 * weapons share and switches the pieces on. The table holds only references to the rig methods, so
 * nothing is built until Mount is called, and each call with a valid row runs the rig again.
 */
namespace Skarrow.Game;

/// <param name="ObjectName">The name of its scene objects, before the side's number.</param>
public sealed record WeaponRow(string ObjectName, Func<Armoury, Mounted> Rig);

/// <summary>How each weapon of the <see cref="WeaponCatalogue"/> is built in a fight.</summary>
public static class WeaponRows
{
    /// <summary>
    /// A weapon's number is its position here, and the numbers in the margin are only a reading
    /// aid. Inserting, removing or moving a row renumbers those after it, so callers would mount a
    /// different weapon; a new one belongs at the end.
    /// </summary>
    public static readonly IReadOnlyList<WeaponRow> All =
    [
        /*  0 */ new("Sword", DashRigs.Sabre),
        /*  1 */ new("Marteau", DashRigs.Maul),
        /*  2 */ new("Grappin", ReturningRigs.Hook),
        /*  3 */ new("Shoot", PistolRigs.PepperMill),
        /*  4 */ new("Baguette", SpellRigs.Wand),
        /*  5 */ new("Yoyo", ReturningRigs.Yoyo),
        /*  6 */ new("Arc", BowRig.BriarBow),
        /*  7 */ new("Boot", BootRigs.PowderBoots),
        /*  8 */ new("Punch", GloveRigs.GeodeFist),
        /*  9 */ new("IceCream", ToyRigs.TripleScoop),
        /* 10 */ new("Chaussure", BootRigs.SpringClogs),
        /* 11 */ new("Knife", KnifeRig.Build),
        /* 12 */ new("Guitare", SpellRigs.Lute),
        /* 13 */ new("Katana", DashRigs.Katana),
        /* 14 */ new("Bomb", LauncherRigs.BoomHorn),
        /* 15 */ new("PortalGun", LauncherRigs.Latchkey),
        /* 16 */ new("Faux", ReapingRigs.Scythe),
        /* 17 */ new("Scie", MeleeRigs.Saw),
        /* 18 */ new("Hache", ReapingRigs.Axe),
        /* 19 */ new("Lance", MeleeRigs.Harpoon),
        /* 20 */ new("Sniper", RifleRigs.SpyglassRifle),
        /* 21 */ new("Bouclier", ShockwaveRigs.Shield),
        /* 22 */ new("Gauntlet", GloveRigs.Mitts),
        /* 23 */ new("Spear", MeleeRigs.JoustingLance),
        /* 24 */ new("Lightsaber", SaberRig.Build),
        /* 25 */ new("Bazouka", LauncherRigs.CarpCannon),
        /* 26 */ new("Pioche", SpellRigs.Pickaxe),
        /* 27 */ new("Shuriken", ToyRigs.PinwheelStar),
        /* 28 */ new("IronHand", GloveRigs.StoveHand),
        /* 29 */ new("Pinceau", InkRigs.Brush),
        /* 30 */ new("ArmBlade", PistolRigs.PeacockFan),
        /* 31 */ new("Megaman", LauncherRigs.BeaconCannon),
        /* 32 */ new("EnergyBlade", MeleeRigs.TuningFork),
        /* 33 */ new("FireBlade", DashRigs.FireBlade),
        /* 34 */ new("BanhxePHL", ReturningRigs.Swallows),
        /* 35 */ new("GayNhuY", MeleeRigs.Staff),
        /* 36 */ new("BusterSword", ShockwaveRigs.Greatsword),
        /* 37 */ new("ChainSaw", DashRigs.ChainSaw),
        /* 38 */ new("Unicorn", RifleRigs.Narwhal),
        /* 39 */ new("Xien", ReturningRigs.Skillet),
        /* 40 */ new("LanceJayce", MeleeRigs.Thistle),
        /* 41 */ new("GunTeemo", RifleRigs.HiveGun),
        /* 42 */ new("QuyKiemAAtrox", ReapingRigs.LampFlail),
        /* 43 */ new("GunLeblanc", PistolRigs.ChiliPistol),
        /* 44 */ new("ThienDinhKiem", DashRigs.ClockHand),
    ];

    /// <summary>Builds a row's weapon in a fighter's hands. A row that does not exist leaves them empty.</summary>
    public static Mounted? Mount(int row, Fighter fighter)
    {
        // Rows 0 to 44 exist, so -1 and 45 both give null, and the caller has to cope with a
        // fighter who holds nothing.
        if (row < 0 || row >= All.Count) return null;
        // The rig gets the fighter and the object name together in a new Armoury, so one rig
        // method can serve either side.
        var mounted = All[row].Rig(new(fighter, All[row].ObjectName));
        // Goes on the main piece alone, unlike the tint below, which a second piece gets as well.
        mounted.Main.Add(new armelul());
        // Second is null for a weapon made of one piece, hence the nullable array and the null
        // checks inside the loop.
        foreach (var piece in (Node?[])[mounted.Main, mounted.Second])
        {
            piece?.Add(new SideTint { PlayerOneOrTwo = fighter.PlayerOneOrTwo });
            // Comes after the components are added, so a piece that its rig left inactive already
            // has its side's tint when it wakes.
            piece?.Active = true;
        }
        return mounted;
    }
}
