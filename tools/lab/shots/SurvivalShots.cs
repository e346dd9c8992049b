/*
 * Stages survival fights and gathers their pictures into one sheet for each shot. Arenas and Wave
 * start a round directly through the driver, while Popups plays one run from the VIP offer to its
 * end. That run is a chain: each popup has to be closed or answered before the next step, and Keep
 * waits before taking each picture.
 */
namespace Skarrow.Lab;

/// <summary>Survival's arenas, waves and popups, and the VIP weapon offer.</summary>
static class SurvivalShots
{
    [Shot]
    static void Arenas(Shoot shoot)
    {
        using var game = GameDriver.Returning(shoot.Setup);
        // The test for map 0 comes first so that the opening pass doesn't read Survivor.Run before
        // StartSurvival has been called; later passes use the real count.
        for (int map = 0; map == 0 || map < Survivor.Run.listMapSurvival.Count; map++)
        {
            game.StartSurvival(round: 7);
            Survivor.Run.CreateMap(map);
            // Enemies already in the round are switched off before CreateAI runs for the newly
            // chosen arena, which keeps them out of the picture.
            foreach (var enemy in Survivor.Run.listAiCurrentRound) enemy.Node.Active = false;
            Survivor.Run.CreateAI();
            game.Seconds(0.9f);
            shoot.Cell(game.App, Survivor.Run.Arena.Node.Name);
        }

        game.StartSurvival(round: 5, twoPlayers: true);
        UIGamePlayManager.Instance.ItemShield();
        game.Seconds(1.5f);
        shoot.Cell(game.App, "two players, and a shield");
        shoot.Sheet(columns: 2);
    }

    [Shot]
    static void Wave(Shoot shoot)
    {
        using var game = GameDriver.Returning(shoot.Setup);
        game.StartSurvival(round: 6);
        for (int picture = 0; picture < 12; picture++)
        {
            // The fight moves on before each picture, so the first cell already shows some action,
            // and captions give the game's clock to a tenth of a second.
            game.FightOn();
            shoot.Cell(game.App, $"{Time.Now:0.0} s");
        }

        shoot.Sheet(columns: 3);
    }

    [Shot]
    static void Popups(Shoot shoot)
    {
        using var game = GameDriver.Returning(shoot.Setup with
        {
            Arrange = () => Prefs.SetInt(GameParameter.CountShowPopupFreeVipWeapon, 0),
            Record = record => record.characters[HeroCatalogue.All[3].Id].isUnlock = true,
        });
        // The round is set before the fight starts, so that StartFight finds it in place.
        Manager.Instance.currentRound = 2;
        game.StartFight(GameMode.Survival);
        Keep("VIP offer", after: 0.3f);
        game.Click("VIP offer close");
        Keep("start", after: 1.2f);
        game.Seconds(1.5f);
        Survivor.Run.hpPlayer.Hp = 0.6f;
        game.ClearRound();
        Keep("cleared", after: 0.2f);
        game.Click("Next round");
        Keep("next round", after: 0.4f);
        game.ClearRound();
        Keep("free items", after: 0.2f);
        game.Click(game.RoundChoices().First());
        game.Seconds(3);
        // Zero health ends the run; Escape follows after 1 second and the picture 5 seconds later,
        // 6 in all.
        Survivor.Run.hpPlayer.Hp = 0;
        game.Seconds(1);
        game.Press(Key.Escape);
        Keep("end", after: 5);
        shoot.Sheet(columns: 2);

        void Keep(string caption, float after)
        {
            game.Seconds(after);
            shoot.Cell(game.App, caption);
        }
    }
}
