/*
 * Photographs the older mode pages and the set-up screen with the fights they lead to, then the
 * privacy and rating prompts. The first two shots click through the set-up by button names and
 * enter the round through Fight; the other two start from a returning player's game.
 */
using System.Globalization;

namespace Skarrow.Lab;

static class LegacyShots
{
    /// <summary>From the page of modes, through the set-up, into a left-handed duel.</summary>
    [Shot]
    static void Duel(Shoot shoot)
    {
        using var game = GameDriver.Legacy(shoot.Setup);
        game.Seconds(5);
        shoot.Snap(game.App, "modes");
        game.Click("One player");
        game.Seconds(0.5f);
        game.ClickAll("Weapon 5", "Weapon 12", "Player Droite/Next hero");
        shoot.Snap(game.App, "weapons");

        // A name given several times is clicked that many times, so accessB+ moves three places on
        // and WeaponRed+ two.
        game.ClickAll("Close weapons", "Unlock hero", "accessB+", "accessB+", "accessB+", "accessR+", "WeaponRed+", "WeaponRed+");
        game.ClickAll("Difficulty", "Difficulty", "Left-handed", "Map 19", "skinB-");
        for (int step = 0; step < 6; step++) game.Click("skinY+");
        game.Seconds(1);
        shoot.Snap(game.App, "set-up");

        // Set after the set-up screen is done with and before Fight clicks Start, so the round
        // begins with this control scheme.
        GameParameter.controllVersion = ControllVersion.TwoHand;
        Fight(game, seconds: 3);
        shoot.Snap(game.App, "fight");
    }

    [Shot]
    static void Partners(Shoot shoot)
    {
        using var game = GameDriver.Legacy(shoot.Setup);
        game.Click("Survival");
        game.Seconds(0.5f);
        game.ClickAll("Close weapons", "AddPlayer", "accessB-", "Outline Bleu");
        game.Seconds(1);
        shoot.Snap(game.App, "set-up");
        Fight(game, seconds: 7);
        shoot.Snap(game.App, "fight");
    }

    [Shot]
    static void Privacy(Shoot shoot)
    {
        using var game = GameDriver.Returning(shoot.Setup with { Options = options => options with { Language = new CultureInfo("fr") } });
        game.Seconds(1);
        shoot.Snap(game.App);
    }

    [Shot]
    static void RatePrompt(Shoot shoot)
    {
        using var game = GameDriver.Returning(shoot.Setup);
        game.StartFight(map: 0);
        game.UntilPlaying();
        // The count of games must be in place before the judge ends the round, since the prompt in
        // the picture follows from that ending.
        GameManager.instance.nombreParty = 10;
        Scene.First<endgame>()!.Judge(leftWins: true);
        game.Seconds(1);
        shoot.Snap(game.App);
    }

    /// <summary>
    /// The seconds run from the arrival of the fight scene, not from the click, so the time spent
    /// loading does not shift the picture.
    /// </summary>
    static void Fight(GameDriver game, float seconds)
    {
        game.Click("Start");
        game.UntilScene(SceneNames.Fight);
        game.Seconds(seconds);
    }
}
