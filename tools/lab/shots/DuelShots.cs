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
}
