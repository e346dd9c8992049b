namespace Skarrow.Lab;

static class ArenaShots
{
    const int ArenasASheet = 12, Columns = 3;

    /// <summary>Every arena as a round opens on it.</summary>
    [Shot]
    static void Start(Shoot shoot) => EveryArena(shoot, game => game.Seconds(1));

    /// <summary>Every arena when its machines are at work, through a camera as wide as it ever gets.</summary>
    [Shot]
    static void Wide(Shoot shoot) => EveryArena(shoot, game =>
    {
        // The round is held open, so that no hazard ends it before the picture.
        foreach (var judge in Scene.All<endgame>(includeHidden: true)) judge.Enabled = false;
        game.Seconds(12.6f);
        var view = Scene.First<cameraDualJoystick>()!;
        view.BG.Node.LocalScale *= 21 / view.cam.Size;
        (view.Enabled, view.cam.Size, view.Node.Position) = (false, 21, Duel.ArenaOrigin + new Vector2(0, 10));
        game.Frames(2);
    });

    static void EveryArena(Shoot shoot, Action<GameDriver> play)
    {
        foreach (var (sheet, maps) in MapTable.Rows.Keys.Chunk(ArenasASheet).Index())
        {
            foreach (int index in maps)
            {
                using var game = GameDriver.Returning(shoot.Setup);
                game.StartFight(rightWeapon: 1, map: index);
                foreach (var canvas in Scene.Persistent.Tree().OfType<Canvas>()) canvas.Tint = Color.Clear;
                play(game);
                shoot.Cell(game.App, $"{index}: {MapTable.Rows[index].Template.Method.Name}");
            }

            shoot.Sheet(Columns, $"{sheet + 1}");
        }
    }
}
