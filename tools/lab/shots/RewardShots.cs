/*
 * Plays through gifts, spins and chests by clicking buttons, taking pictures on the way. Start
 * builds a returning player's game with 48,000 coins and whatever saved values the shot arranges,
 * and Snap then clicks, waits and takes the picture. Each click relies on the screen the step
 * before left open, so the order of steps matters.
 */
namespace Skarrow.Lab;

/// <summary>The login gift, the slot machine and the shop's offers.</summary>
static class RewardShots
{
    [Shot]
    static void LoginGift(Shoot shoot)
    {
        using var game = Start(shoot, () =>
        {
            StoredTime.Stamp(Constants.LOGIN7DAY_LAST_DAY_PLAY);
            Prefs.SetInt(Constants.LOGIN7DAY_COUNT, 4);
        });
        Snap(shoot, game, "7 Days", 0.5f, "waiting");
        Snap(shoot, game, "Login gift claim", 0.7f, "claimed");
    }

    [Shot]
    static void Slots(Shoot shoot)
    {
        // The saved count starts two short of SpinsForHero, so the two Spin clicks below bring it
        // to the mark, and the hero's claim button can be clicked last.
        using var game = Start(shoot, () => Prefs.SetInt(GameParameter.CountSlotMachine, SlotMachine.SpinsForHero - 2));
        Snap(shoot, game, "Slots", 0.5f, "ready");
        Snap(shoot, game, "Spin", 0.3f, "pulled");
        game.Seconds(3);
        shoot.Snap(game.App, "spinning");
        // The jackpot picture comes 0.3 + 3 + 3 = 6.3 seconds after the pull; the second spin
        // waits its 7 seconds in one go.
        game.Seconds(3);
        shoot.Snap(game.App, "jackpot");
        Snap(shoot, game, "Slot prize collect", 0.6f, "collected");
        Snap(shoot, game, "Spin", 7, "prize");
        Snap(shoot, game, "Slot prize collect", 2, "thirty");
        Snap(shoot, game, "Thirty spins claim", 0.6f, "hero");
    }

    [Shot]
    static void Chest(Shoot shoot)
    {
        using var game = Start(shoot, () => { });
        Snap(shoot, game, "Shop", 0.5f, "closed");
        Snap(shoot, game, "Chest by coins", 0.6f, "open");

        Manager.Instance.UnlockAllWeapon();
        // Each pass closes the last chest by whichever of its two buttons is showing, then buys
        // another with coins, until a chest offers the even chance. The loop has no other exit, so
        // the starting coins have to last until then.
        while (!game.IsShown("Chest even chance"))
        {
            game.Click(game.IsShown("Chest claim") ? "Chest claim" : "Chest decline");
            game.Seconds(0.5f);
            game.Click("Chest by coins");
            game.Seconds(0.6f);
        }

        shoot.Snap(game.App, "owned");
        ShopManager.Instance.CheckFreePack();
        Snap(shoot, game, "Chest decline", 2, "no-offer");

        game.Click("Chest by video");
        game.WatchVideo();
        game.Seconds(0.6f);
        Snap(shoot, game, game.IsShown("Chest claim") ? "Chest claim" : "Chest decline", 1.2f, "waiting");
    }

    static GameDriver Start(Shoot shoot, Action arrange)
    {
        var game = GameDriver.Returning(shoot.Setup with { Record = record => record.Coin = 48_000, Arrange = arrange });
        game.Seconds(2.5f);
        return game;
    }

    static void Snap(Shoot shoot, GameDriver game, string button, float seconds, string suffix)
    {
        game.Click(button);
        game.Seconds(seconds);
        shoot.Snap(game.App, suffix);
    }
}
