namespace Skarrow.Lab;

static class DuelShots
{
    /// <summary>A round between two computer players, a picture every few steps from just before the first hit.</summary>
    [Shot]
    static void Exchange(Shoot shoot)
    {
        using var game = GameDriver.Returning(shoot.Setup with
        {
            Record = record => (record.idCharacter, record.idCharacter2) = ("char_tazzleman", "char_venom"),
        });
        Sparring.Start(game, (Weapon: 0, Level: 8), (Weapon: 1, Level: 8), map: 0);
        game.Seconds(1.5f);
        shoot.Snap(game.App, "countdown");
        game.Until(() => Vector2.Distance(Sparring.Left.Parts.Chest.Position, Sparring.Right.Parts.Chest.Position) < 11, 30);
        for (int picture = 0; picture < 20; picture++)
        {
            shoot.Cell(game.App, $"step {picture * 4}");
            game.Frames(4);
        }

        shoot.Sheet(columns: 4);
        float health = Sparring.Right.Health.Hp;
        game.Until(() => Sparring.Right.Health.Hp < health, 60);
        game.Frames(2);
        shoot.Snap(game.App, "hit");
    }

    /// <summary>The same hero with the same weapon on both sides, as two players may choose: their marks and the weapons' tints differ.</summary>
    [Shot]
    static void Mirror(Shoot shoot)
    {
        using var game = GameDriver.Returning(shoot.Setup with
        {
            Record = record => (record.idCharacter, record.idCharacter2) = ("char_tazzleman", "char_tazzleman"),
        });
        foreach (var (row, picture) in ((int, bool)[])[(24, true), (0, false), (21, false), (11, false), (3, false), (7, false)])
        {
            Sparring.Start(game, (Weapon: row, Level: 8), (Weapon: row, Level: 8), map: 0);
            game.Seconds(4);
            game.Until(() => Vector2.Distance(Sparring.Left.Parts.Chest.Position, Sparring.Right.Parts.Chest.Position) < 12, 30);
            if (picture) shoot.Snap(game.App, "close");
            shoot.Cell(game.App, WeaponCatalogue.All[row].Name);
        }

        shoot.Sheet(columns: 2);
    }
}
