namespace Skarrow.Lab;

static class WeaponShots
{
    /// <summary>Every weapon a moment into its special attack, fired by the button at an opponent who stands still.</summary>
    [Shot]
    static void Specials(Shoot shoot)
    {
        const int PerSheet = 9;
        using var game = GameDriver.Returning(shoot.Setup with { Record = record => record.idCharacter = "char_tazzleman" });
        foreach (var (row, weapon) in WeaponCatalogue.All.Index())
        {
            Sparring.StartPractice(game, row);
            game.Hold(Key.Right);
            game.Frames(20);
            game.Press(Key.A);
            game.Frames(8);
            shoot.Cell(game.App, $"{row} {weapon.Name}");
            game.Release(Key.Right);
            if (row % PerSheet == PerSheet - 1) shoot.Sheet(columns: 3, $"{row / PerSheet + 1}");
        }
    }
}
