using static Skarrow.Driver.Survivor;

namespace Skarrow.Tests;

/// <summary>
/// What each pet and each pair of wings does, measured on player 1's side and on player 2's: a row for each, with a check for
/// each of its effects. The two fighters are unarmed and stand still on the flat arena.
/// </summary>
public partial class CompanionTests
{
    public static TheoryData<TypePet> Pets => [.. Enum.GetValues<TypePet>()];

    public static TheoryData<int> Wings => [.. Enumerable.Range(1, WingCatalogue.All.Count)];

    [Theory, MemberData(nameof(Pets))]
    public void Each_pet_does_what_its_row_says(TypePet pet)
    {
        Assert.Equal(PetCatalogue.All.Count, PetTable.Length);
        PlayOnBothSides(PetTable[(int)pet].Checks, side => record => (side == 1 ? ref record.idPet1 : ref record.idPet2) = (int)pet + 1);
    }

    [Theory, MemberData(nameof(Wings))]
    public void Each_wing_does_what_its_row_says(int wing)
    {
        Assert.Equal(WingCatalogue.All.Count, WingTable.Length);
        PlayOnBothSides(WingTable[wing - 1].Checks, side => record => (side == 1 ? ref record.idWing1 : ref record.idWing2) = wing);
    }

    static void PlayOnBothSides(Action<Company>[] checks, Func<int, Action<Database>> give)
    {
        foreach (int side in (int[])[1, 2]) Checklist.Play(checks, () => new Company(side, give(side)), $", on player {side}'s side");
    }

    /// <summary>
    /// Left behind, a pet closes on its holder at a rate that grows with the distance, and then roams round the holder, from one
    /// side to the other, keeping within about 3 units; once the holder is more than 3 away, it follows again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_pet_catches_its_holder_up_and_then_roams_round_it(int side)
    {
        using var company = new Company(side, record => (side == 1 ? ref record.idPet1 : ref record.idPet2) = (int)TypePet.Puer + 1);
        var (pet, perch) = (company.Pet.Node, company.Pet.posTarget);
        company.Game.Seconds(1);
        company.Holder.Node.Position += new Vector2(side == 1 ? 12 : -12, 0);
        company.Game.Seconds(1);
        Assert.InRange(Vector2.Distance(pet.Position, perch.Position), 0, 3);
        var beside = company.Game.Watch(FramesIn(16), () => pet.Position - perch.Position);
        Assert.All(beside, gap => Assert.InRange(gap.Length(), 0, 3.5f));
        Assert.Contains(beside, gap => gap.X > 0.5f);
        Assert.Contains(beside, gap => gap.X < -0.5f);

        company.Holder.Node.Position += new Vector2(side == 1 ? 4.5f : -4.5f, 0);
        company.Game.Seconds(1);
        Assert.InRange(Vector2.Distance(pet.Position, perch.Position), 0, 3);
    }

    /// <summary>
    /// In survival, with no one enemy, the drops and the foam come down round the pet itself and the seed flies straight on to
    /// the right; the beam burns no human, not even the partner whose bar stands for the enemies'.
    /// </summary>
    [Theory, MemberData(nameof(Pets))]
    public void In_survival_a_pet_strikes_round_itself_and_burns_no_human(TypePet type)
    {
        using var game = GameDriver.Returning(new() { Record = record => record.idPet1 = (int)type + 1 });
        game.StartSurvival(twoPlayers: true);
        Run.RemoveAllListCurrentAI();
        var pet = Run.Humans[0].Gear.All<PetMove>().Single();
        int heard = game.Speakers.TimesHeard(Sounds.Chirp);
        game.Until(() => game.Speakers.TimesHeard(Sounds.Chirp) > heard, mostSeconds: 20);
        var at = pet.Node.Position;
        switch (type)
        {
            case TypePet.Ulong:
                Assert.All(pet.bulletUlong, drop => Assert.InRange(drop.Node.Position.Y - at.Y, 9, 10));
                Assert.Contains(pet.bulletUlong, drop => Math.Abs(drop.Node.Position.X - at.X) < 0.3f);
                break;
            case TypePet.Karon:
                Assert.InRange(Vector2.Distance(pet.bulletKaron.Position, at), 0, 0.3f);
                break;
            case TypePet.Chyaotze:
                game.Frames(2);
                Assert.Equal(new Vector2(20, 0), pet.bulletChyaotze.Node.Body!.Velocity);
                break;
            case TypePet.Drone4:
                var beam = pet.bulletDrone4.Node;
                var enemy = Run.listAiCurrentRound[0];
                var midBeam = beam.Position + new Vector2(PetArt.BeamLength / 2, 0).Turned(beam.Rotation);
                enemy.Node.Position += midBeam - enemy.Parts.Chest.Position;
                game.Seconds(3);
                break;
        }

        game.Seconds(2);
        Assert.All(Run.Humans, human => Assert.Equal(1, human.Health.Hp));
    }

    /// <summary>A survivor who has fallen stays down through a healing wing's pulses, and waits for the revival.</summary>
    [Fact]
    public void A_healing_wing_does_not_raise_a_fallen_survivor()
    {
        using var game = GameDriver.Returning(new() { Record = record => record.idWing1 = 1 });
        game.StartSurvival();
        Run.RemoveAllListCurrentAI();
        Run.hpPlayer.Hp = 0;
        game.Seconds(WingCatalogue.All[0].PerkSeconds + 1);
        Assert.Equal(0, Run.hpPlayer.Hp);
        Assert.True(game.IsShown("Revive"), "The revival is not offered.");
    }

    /// <param name="Does">What it does, as its checks measure it.</param>
    sealed record Row(string Does, params Action<Company>[] Checks);

    static readonly Row[] PetTable =
    [
        /* Drone3 */ new("every 16 seconds, fans three darts out behind, above and below itself, and throws them at the other fighter",
            Attacks(every: 16), Hurts(0.075f, 0.15f), FansOut),
        /* Drone4 */ new("every 14 seconds, swings a beam for 5 seconds at the other fighter, which burns once: 0.05 three times",
            Attacks(every: 14), Hurts(0.15f, 0.15f), Lasts(company => company.Pet.bulletDrone4.Node, seconds: 5)),
        /* Ulong */ new("every 12 seconds, drops five drops from 10 above the other fighter, 7.5 apart, which freeze it for 3 seconds",
            Attacks(every: 12), Hurts(0.02f, 0.035f), Drops, Freezes(seconds: 3)),
        /* Puer */ new("every 10 seconds, blows a bubble at the other fighter, which takes 0.1 of its bar",
            Attacks(every: 10), Hurts(0.1f, 0.1f), Blows(speed: 7 / 0.6f)),
        /* Chyaotze */ new("every 8 seconds, spits a seed that homes on the other fighter at 20 a second",
            Attacks(every: 8), Hurts(0.03f, 0.07f), Homes(speed: 20)),
        /* Karon */ new("every 15 seconds, bursts foam over the other fighter, which stings it and throws it away",
            Attacks(every: 15), Hurts(0.075f, 0.17f), Foams),
    ];

    static readonly Row[] WingTable =
    [
        new("heals 0.05 every 10 seconds", Heals(0.05f, every: 10)),
        new("heals 0.1 every 15 seconds", Heals(0.1f, every: 15)),
        new("heals 0.1 every 12 seconds", Heals(0.1f, every: 12)),
        new("wards its wearer for 5 seconds every 15", Wards(seconds: 5, every: 15)),
        new("heals 0.15 every 15 seconds", Heals(0.15f, every: 15)),
        new("heals 0.15 every 12 seconds", Heals(0.15f, every: 12)),
    ];

    const float Step = GameDriver.FrameSeconds;

    static int FramesIn(float seconds) => (int)MathF.Round(seconds / Step);

    /// <summary>It attacks 3 seconds into the fight, and then every so many seconds, whatever the round is doing.</summary>
    static Action<Company> Attacks(float every) => company =>
    {
        var times = company.AttacksWithin(3 + every + 0.5f);
        Assert.Equal(2, times.Count);
        Assert.InRange(times[0], 3 - 2 * Step, 3 + Step);
        Assert.InRange(times[1] - times[0], every - Step, every + Step);
    };

    /// <summary>Its first attack takes that much of the other fighter's bar, and nothing of its holder's.</summary>
    static Action<Company> Hurts(float least, float most) => company =>
    {
        company.Game.Seconds(3 + 4);
        Assert.InRange(1 - company.Other.Health.Hp, least - 0.001f, most + 0.001f);
        Assert.Equal(1, company.Holder.Health.Hp);
    };

    /// <summary>What it shows at its attack stays for about so many seconds.</summary>
    static Action<Company> Lasts(Func<Company, Node> shown, float seconds) => company =>
    {
        company.UntilAttack();
        var node = shown(company);
        var seen = company.Game.Watch(FramesIn(seconds + 1), () => node.Active);
        Assert.InRange(seen.Count(on => on), FramesIn(seconds) - 2, FramesIn(seconds) + 1);
        Assert.False(seen[^1], "It is still shown.");
    };

    /// <summary>
    /// In 0.7 seconds the darts move 2 away from the other fighter, 2 up and 2 down, and then fly at it at about 35 a second.
    /// </summary>
    static void FansOut(Company company)
    {
        company.UntilAttack();
        var darts = company.Pet.bulletDrone3;
        var from = darts.Select(dart => dart.Node.Position).ToArray();
        float away = company.Pet.Node.Position.X > company.Other.Parts.Chest.Position.X ? 2 : -2;
        var aim = (company.Other.Parts.Chest.Position - company.Pet.Node.Position).Normalized();
        company.Game.Seconds(0.7f);
        Vector2[] fans = [new(away, 0), new(0, 2), new(0, -2)];
        foreach (var (dart, start, fan) in darts.Zip(from, fans))
            Assert.InRange(Vector2.Distance(dart.Node.Position, start + fan), 0, 0.3f);
        company.Game.Frames(2);
        foreach (var dart in darts)
        {
            var velocity = dart.Node.Body!.Velocity;
            Assert.InRange(velocity.Length(), 30, 37);
            Assert.InRange(Vector2.Dot(velocity.Normalized(), aim), 0.98f, 1.001f);
        }
    }

    /// <summary>The five drops come down from 10 above, a step ago, the other fighter, at 0, 7.5 and 15 to either side of it.</summary>
    static void Drops(Company company)
    {
        var chest = company.Other.Parts.Chest.Position;
        company.UntilAttack();
        var drops = company.Pet.bulletUlong.Select(drop => drop.Node.Position - chest).OrderBy(place => place.X).ToList();
        Assert.All(drops.Zip((float[])[-15, -7.5f, 0, 7.5f, 15]), pair =>
        {
            Assert.Equal(pair.Second, pair.First.X, 0.3f);
            Assert.InRange(pair.First.Y, 9, 10);
        });
    }

    /// <summary>The drop that lands stiffens every part of the other fighter for so many seconds, and none of its holder's.</summary>
    static Action<Company> Freezes(float seconds) => company =>
    {
        company.UntilAttack();
        var (other, holder) = (company.Other.Parts, company.Holder.Parts);
        company.Game.Until(() => other.Chest.Frozen == Freeze.Rotation, mostSeconds: 2);
        var frozen = company.Game.Watch(FramesIn(seconds + 1), () => other.Flesh.All(part => part.Frozen == Freeze.Rotation));
        Assert.InRange(frozen.Count(all => all), FramesIn(seconds) - 2, FramesIn(seconds) + 1);
        Assert.All(other.Flesh.Concat(holder.Flesh), part => Assert.Equal(Freeze.None, part.Frozen));
    };

    /// <summary>The bubble leaves straight at the other fighter, at about this speed.</summary>
    static Action<Company> Blows(float speed) => company =>
    {
        company.UntilAttack();
        var bubble = company.Pet.bulletPuer.Node;
        var aim = (company.Other.Parts.Chest.Position - bubble.Position).Normalized();
        company.Game.Frames();
        Assert.InRange(bubble.Body!.Velocity.Length(), speed * 0.9f, speed * 1.1f);
        Assert.InRange(Vector2.Dot(bubble.Body.Velocity.Normalized(), aim), 0.98f, 1.001f);
    };

    /// <summary>The seed flies at this speed towards the other fighter's chest, and turns after it when the fighter moves.</summary>
    static Action<Company> Homes(float speed) => company =>
    {
        company.UntilAttack();
        var seed = company.Pet.bulletChyaotze.Node;
        var other = company.Other;
        foreach (var lift in (float[])[0, 4])
        {
            other.Node.Position += new Vector2(0, lift);
            company.Game.Frames(2);
            var aim = (other.Parts.Chest.Position - seed.Position).Normalized();
            Assert.InRange(seed.Body!.Velocity.Length(), speed * 0.98f, speed * 1.02f);
            Assert.InRange(Vector2.Dot(seed.Body.Velocity.Normalized(), aim), 0.99f, 1.001f);
        }
    };

    /// <summary>The foam bursts on the other fighter's chest, and its sting throws the fighter away from its middle.</summary>
    static void Foams(Company company)
    {
        company.UntilAttack();
        var foam = company.Pet.bulletKaron;
        var chest = company.Other.Parts.Chest;
        Assert.True(foam.Active, "There is no foam.");
        Assert.InRange(Vector2.Distance(foam.Position, chest.Position), 0, 0.5f);
        var away = company.Game.Watch(3, () => Vector2.Dot(chest.Velocity, (chest.Position - foam.Position).Normalized()));
        Assert.InRange(away[^1], 10, 100);
    }

    /// <summary>
    /// Each perk gives back that much of its wearer's bar and nothing of the other fighter's, the first at once and then every
    /// so many seconds; it tops a bar up to a full one and no further.
    /// </summary>
    static Action<Company> Heals(float amount, float every) => company =>
    {
        var (bar, other) = (company.Holder.Health, company.Other.Health);
        bar.Hp = other.Hp = 0.5f;
        var seen = company.Game.Watch(FramesIn(every + 0.5f), () => bar.Hp);
        Assert.Equal(0.5f + amount, seen[^1], 0.0001f);
        int first = seen.FindIndex(hp => hp > 0.5f);
        Assert.InRange(first, FramesIn(every) - 2, FramesIn(every));

        bar.Hp = 1 - amount / 2;
        seen = company.Game.Watch(FramesIn(every), () => bar.Hp);
        Assert.Equal(1, seen[^1]);
        Assert.InRange(seen.FindIndex(hp => hp == 1), FramesIn(every - 0.5f) - 2, FramesIn(every - 0.5f) + 1);
        Assert.Equal(0.5f, other.Hp);
    };

    /// <summary>Its perk wards its wearer, and not the other fighter, for so many seconds, at once and then every so many.</summary>
    static Action<Company> Wards(float seconds, float every) => company =>
    {
        var (bar, other) = (company.Holder.Health, company.Other.Health);
        var seen = company.Game.Watch(FramesIn(every + seconds + 1), () => (bar.Wards > 0, other.Wards > 0));
        var warded = seen.Select(wards => wards.Item1).ToList();
        int again = warded.FindIndex(FramesIn(seconds), on => on);
        Assert.InRange(warded.TakeWhile(on => on).Count(), FramesIn(seconds) - FramesIn(1), FramesIn(seconds));
        Assert.InRange(again, FramesIn(every) - FramesIn(1), FramesIn(every));
        Assert.InRange(warded.Skip(again).TakeWhile(on => on).Count(), FramesIn(seconds) - 2, FramesIn(seconds) + 1);
        Assert.DoesNotContain(seen, wards => wards.Item2);
    };

    /// <summary>A fight between two unarmed humans who stand still on the flat arena, just loaded; one has a pet or wings.</summary>
    sealed class Company : IDisposable
    {
        public Company(int side, Action<Database> give)
        {
            Game = GameDriver.Returning(new() { Record = give });
            Game.StartFight(GameMode.TwoPlayer, map: GameBegin.TutorialMap);
            Sparring.Disarm(Sparring.Left);
            Sparring.Disarm(Sparring.Right);
            (Holder, Other) = side == 1 ? (Sparring.Left, Sparring.Right) : (Sparring.Right, Sparring.Left);
        }

        public GameDriver Game { get; }
        public Fighter Holder { get; }
        public Fighter Other { get; }
        public PetMove Pet => Holder.Gear.All<PetMove>().Single();

        public void Dispose() => Game.Dispose();

        /// <summary>Plays until the pet attacks.</summary>
        public void UntilAttack()
        {
            int heard = Game.Speakers.TimesHeard(Sounds.Chirp);
            Game.Until(() => Game.Speakers.TimesHeard(Sounds.Chirp) > heard, mostSeconds: 4);
        }

        /// <summary>The times of its attacks, from now.</summary>
        public List<float> AttacksWithin(float seconds)
        {
            var heard = Game.Watch(FramesIn(seconds), () => Game.Speakers.TimesHeard(Sounds.Chirp));
            var attacks = heard.Index().Where(at => at.Item > (at.Index == 0 ? 0 : heard[at.Index - 1]));
            return [.. attacks.Select(at => (at.Index + 1) * Step)];
        }
    }
}
