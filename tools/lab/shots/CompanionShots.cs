/*
 * Photographs wings and pets together in one running game. Pass i wears wing i + 1 and pet i + 1
 * into a new fight on the tutorial map, and one sheet gathers two cells per pass.
 */
namespace Skarrow.Lab;

static class CompanionShots
{
    /// <summary>Each pair of wings giving its perk, then each pet during its first attack.</summary>
    [Shot]
    static void AtWork(Shoot shoot)
    {
        using var game = GameDriver.Returning(shoot.Setup with { Record = record => record.idCharacter = "char_tazzleman" });
        foreach (var (index, pet) in PetCatalogue.All.Index())
        {
            Manager.database.idWing1 = Manager.database.idPet1 = index + 1;
            game.StartFight(map: GameBegin.TutorialMap);
            game.Seconds((TypePet)index == TypePet.Karon ? 3.2f : 3.6f);
            shoot.Cell(game.App, pet.Name);
            // Counted from the 3.2 seconds already played, so the second cell falls at PerkSeconds
            // for Karon and 0.4 seconds later for the others.
            game.Seconds(WingCatalogue.All[index].PerkSeconds - 3.2f);
            shoot.Cell(game.App, WingCatalogue.All[index].Name);
        }

        shoot.Sheet(columns: 3);
    }
}
