/*
 * Checks the effects of pets and wings on health, wards and stiffness in short fights on set
 * timings. Pet ids in the record are the enum value plus one, and wing ids count from 1, so a
 * wing's catalogue entry is at its id minus one. The waits are tied to the perk and attack times,
 * and changing those can break a test without any fault in the effect.
 */
namespace Skarrow.Tests;

public partial class CompanionTests
{
    [Theory]
    [InlineData(TypePet.Drone3, 0.01f)]
    [InlineData(TypePet.Drone4, 0.149f)]
    [InlineData(TypePet.Puer, 0.099f)]
    [InlineData(TypePet.Chyaotze, 0.01f)]
    [InlineData(TypePet.Karon, 0.01f)]
    public void A_pets_first_attack_hurts_the_other_fighter_and_not_its_holder(TypePet type, float leastDamage)
    {
        using var game = GameDriver.Returning(new() { Record = record => record.idPet1 = (int)type + 1 });
        Sparring.StartPractice(game, weapon: 0);
        game.Seconds(4);
        // The lower bound for Drone4 is just under its full 0.15, so a beam that burned fewer than
        // three times, at 0.05 each, would fail.
        Assert.InRange(1 - Sparring.Right.Health.Hp, leastDamage, 0.2f);
        Assert.Equal(1, Sparring.Left.Health.Hp);
    }

    [Theory]
    [InlineData(TypePet.Drone3)]
    [InlineData(TypePet.Drone4)]
    [InlineData(TypePet.Puer)]
    [InlineData(TypePet.Chyaotze)]
    [InlineData(TypePet.Karon)]
    public void A_pets_first_attack_does_no_harm_through_the_shield_wing(TypePet type)
    {
        using var game = GameDriver.Returning(new() { Record = record => (record.idPet1, record.idWing2) = ((int)type + 1, 4) });
        game.StartFight(GameMode.TwoPlayer, map: GameBegin.TutorialMap);
        Sparring.Disarm(Sparring.Left);
        Sparring.Disarm(Sparring.Right);
        // Long enough for the attack at about 3 seconds, yet short of the ward's end at 5, so the
        // ward must still be up.
        game.Seconds(4.8f);
        Assert.Equal((1, true), (Sparring.Right.Health.Hp, Sparring.Right.Health.Wards > 0));
    }

    [Fact]
    public void A_drop_stiffens_the_other_fighter_for_three_seconds()
    {
        using var game = GameDriver.Returning(new() { Record = record => record.idPet1 = (int)TypePet.Ulong + 1 });
        game.StartFight(map: GameBegin.TutorialMap);
        game.Until(() => Sparring.Right.Parts.Chest.Frozen == Freeze.Rotation);
        Assert.Equal(3, game.Until(() => Sparring.Right.Parts.Flesh.All(part => part.Frozen == Freeze.None)), 0.05);
    }

    /// <summary>
    /// Wing 4 wards and heals nothing. Wing 6 gives 0.15, so 0.97 would reach 1.12 but stops at a
    /// full bar of 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 0.55f)]
    [InlineData(3, 0.5f, 0.6f)]
    [InlineData(4, 0.5f, 0.5f)]
    [InlineData(6, 0.97f, 1)]
    public void A_wing_heals_by_its_number(int wing, float before, float after)
    {
        using var game = GameDriver.Returning(new() { Record = record => record.idWing1 = wing });
        Sparring.StartPractice(game, weapon: 0);
        Sparring.Left.Health.Hp = before;
        // One perk period brings exactly one heal.
        game.Seconds(WingCatalogue.All[wing - 1].PerkSeconds);
        Assert.Equal(after, Sparring.Left.Health.Hp, 0.001);
    }

    [Fact]
    public void The_shield_wing_blocks_every_blow_for_five_seconds_and_then_no_more()
    {
        using var game = GameDriver.Returning(new() { Record = record => record.idWing1 = 4 });
        game.StartFight(map: GameBegin.TutorialMap);
        Sparring.Right.Steering.HandToComputer(level: 9);
        Sparring.Disarm(Sparring.Left);
        game.Seconds(4.9f);
        Assert.Equal(1, Sparring.Left.Health.Hp);
        // The limit falls at 13.9 seconds, before the ward returns at 15, so the blow must land in
        // the gap.
        game.Until(() => Sparring.Left.Health.Hp < 1, mostSeconds: 9);
    }
}
