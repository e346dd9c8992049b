/*
 * Checks the ways an item leaves its lock: coins, gems, videos, a prize won elsewhere, and the
 * trial or shop link that leaves it locked. Most tests preview a locked item through LoadoutPlay,
 * press one of the offered buttons, and then compare the cell, the balances and the choices in the
 * record. Purchases and trials are also checked after a restart or a reload of the menu, since a
 * change seen on screen may not have been saved. The last test goes over all shelves to find items
 * with no way to be won.
 */
using static Skarrow.Game.UIStoryManager;
using static Skarrow.Tests.LoadoutPlay;

namespace Skarrow.Tests;

public class UnlockTests
{
    const string Coins = "Buy with coins", Gems = "Buy with gems", Video = "Unlock by video";

    /// <summary>
    /// Sums up player 1's choices in one string. The weapon appears as its row and its gameplay
    /// number, which is one higher: "char_default 3/4 0 0" is row 3, the Pepper Mill, with no wing
    /// and no pet.
    /// </summary>
    static string Worn => $"{Saved.idCharacter} {Saved.idWeapon}/{Saved.idWeaponGameplay} {Saved.idWing1} {Saved.idPet1}";

    [Theory]
    [InlineData("Hero", "Wick", Coins, 2000, 0, "char_wick 0/1 0 0")]
    [InlineData("Hero", "Wick", Gems, 0, 20, "char_wick 0/1 0 0")]
    [InlineData("Weapon", "Pepper Mill", Coins, 1000, 0, "char_default 3/4 0 0")]
    [InlineData("Weapon", "Midnight Hand", Gems, 0, 150, "char_default 44/45 0 0")]
    [InlineData("Wing", "Wildleaf", Gems, 0, 40, "char_default 0/1 2 0")]
    [InlineData("Pet", "Fizz", Gems, 0, 120, "char_default 0/1 0 6")]
    public void TheExactPriceBuysAnItemOnceAndForGood(string tab, string item, string means, int coins, int gems, string worn)
    {
        using var game = MenuWith(coins, gems);
        game.Visit("Loadout");
        var cell = game.Preview(tab, item);
        // The button goes away with the purchase, so its place is kept for a second click, which
        // must neither charge again nor raise a toast.
        var button = game.Find(means).Position;
        game.ClickAt(button);
        game.ClickAt(button);

        Assert.Empty(game.Toasts);
        Assert.False(cell.uiLock.Active || game.IsShown(means));
        // Read from storage rather than from the live database, so the payment must be saved
        // before the restart.
        var stored = Records.Read<Database>(Constant.DATABASE)!;
        Assert.Equal((0, 0), (stored.Coin, stored.Gem));

        game.Restart();
        Assert.Equal(worn, Worn);
        game.Visit("Loadout", $"{tab} tab");
        Assert.True(game.CanClick($"{tab} page/{item}") && game.IsShown("Equipped"));
        Assert.Equal(item, game.TextOf($"{tab} page/Name"));
    }

    [Fact]
    public void ACoinOrAGemTooFewBuysNothing()
    {
        // One short of each of Wick's prices, 2000 coins and 20 gems.
        using var game = MenuWith(coins: 1999, gems: 19);
        game.Visit("Loadout");
        var wick = game.Preview("Hero", "Wick");

        game.Visit(Gems);
        // The refusal for gems must leave the offer in coins open, as the next step clicks it.
        Assert.True(game.CanClick(Coins));
        game.Visit(Coins);

        Assert.Equal(["Not enough gems!", "Not enough coins!"], game.Toasts);
        Assert.False(game.CanClick(Coins), "The free coins are offered over the loadout.");
        Assert.Equal((false, 1999, 19), (wick.IsOwned, Saved.Coin, Saved.Gem));
    }

    [Theory]
    [InlineData("Hero", "Aurelia", "char_wonderwoman 0/1 0 0")]
    [InlineData("Weapon", "Briar Bow", "char_default 6/7 0 0")]
    [InlineData("Wing", "Dawn Feather", "char_default 0/1 1 0")]
    [InlineData("Pet", "Tacks", "char_default 0/1 0 1")]
    public void OnlyVideosWatchedToTheEndCountTowardsAnItem(string tab, string item, string worn)
    {
        using var game = MenuWith();
        game.Visit("Loadout");
        var cell = game.Preview(tab, item);

        game.Visit(Video);
        game.LeaveVideoEarly();
        // A video left early adds nothing, so it takes three attempts to get two that count.
        Assert.Equal("0/2", game.TextOf(Video));
        game.Visit(Video);
        game.WatchVideo();
        Assert.Equal(("1/2", false), (game.TextOf(Video), cell.IsOwned));
        game.Visit(Video);
        game.WatchVideo();

        // The second full video unlocks the item at once, and the stored count stays at 1 rather
        // than reaching the price of 2.
        Assert.Equal((worn, true, 1), (Worn, cell.IsOwned, cell.Record!.countVideo));
        var unlocks = game.Events.Where(report => report.StartsWith("unlock_item", StringComparison.Ordinal) && report.Contains(item));
        Assert.Equal([true, false, true], unlocks.Select(report => report.Contains("_click_button")));
    }

    [Fact]
    public void ATrialStartsAQuickMatchAndChangesNoChoice()
    {
        using var game = MenuWith();
        game.IsReachable = true;
        game.Visit("Loadout");
        game.Preview("Weapon", "Boom Horn");
        game.Visit("Try");
        game.WatchVideo();
        game.UntilScene(SceneNames.Fight);
        game.Frames(2);

        // Boom Horn is weapon 15 for this match alone; back in the menu the number is 1 again,
        // from the saved row 0.
        Assert.Equal((GameMode.QuickPlay, 15), (Manager.Instance.gameMode, GameManager.instance.weaponB));
        game.Load(SceneNames.Menu);
        Assert.Equal(("char_default 0/1 0 0", 1, false), (Worn, GameManager.instance.weaponB, Manager.Instance.isTryWeapon));
    }

    [Fact]
    public void Player2TriesAHeroInATwoPlayerMatch()
    {
        using var game = MenuWith();
        game.Visit("2 Players", "Player 2");
        game.Preview("Hero", "Umbra");
        game.Visit("Try");
        game.WatchVideo();
        game.UntilScene(SceneNames.Fight);

        var manager = Manager.Instance;
        // The flag without a number belongs to player 2 here, and the one ending in 1 to player 1,
        // so just the first may be set.
        Assert.Equal((GameMode.TwoPlayer, true, false), (manager.gameMode, manager.isTryCharacer, manager.isTryCharacer1));
        // The tried hero travels in idTempCharacter, which leaves player 2's saved choice alone.
        Assert.Equal(("char_umbra", "char_default"), (manager.idTempCharacter, Saved.idCharacter2));
    }

    [Theory]
    [InlineData("Loadout")]
    [InlineData("2 Players")]
    public void AShopWeaponLeadsToTheShop(string screen)
    {
        using var game = MenuWith();
        game.Visit(screen);
        game.Preview("Weapon", "Narwhal");
        game.Visit("See in shop", "Shop popup close");
        game.Seconds(0.4f);

        Assert.True(game.CanClick(screen));
        // The trip to the shop ends the preview, so the Narwhal is off the figure and the starting
        // weapon is back.
        Assert.Equal(WeaponArt.TideSabre, Loadout.parentPlayer1.Figure.Weapon);
    }

    [Fact]
    public void AnItemWonElsewhereLosesItsLockAndIsNotSoldAgain()
    {
        using var game = MenuWith(coins: 5000);
        game.Visit("Loadout");
        var cell = game.Preview("Weapon", "Pepper Mill");

        // Row 3 is the Pepper Mill. It is granted behind the open screen, with no tab change
        // afterwards, so the cell and the price button must notice the change by themselves.
        Prize.AllWeapons[3].Grant(UIMenuManager.Instance);

        Assert.False(cell.uiLock.Active || game.IsShown(Coins));
    }

    /// <summary>Gems run out, so a price in gems alone does not count.</summary>
    [Fact]
    public void EveryItemCanBeUnlocked()
    {
        using var game = MenuWith();
        // Reward indexes run one behind wingData, hence the + 1. Single also fails the test if the
        // story ever holds no wing reward or more than one.
        var storyWing = Loadout.wingData[RewardCatalogue.All.Single(reward => reward.type == TypeReward.Wing).index + 1];
        var cells = new[] { Loadout.Heroes, Loadout.Weapons, Loadout.Wings, Loadout.Pets }.SelectMany(shelf => shelf.Cells).ToList();

        Assert.Equal(HeroCatalogue.All.Count + WeaponCatalogue.All.Count + 6 + 6, cells.Count(cell => cell.IsItem));
        // An item priced in gems alone would be caught here too, and would break the expectation
        // that the story wing stands alone.
        var beyondPurchase = cells.Where(cell => !cell.IsOwned && !cell.haveUnlockCoin && !cell.haveUnlockVideo);
        Assert.Equal([storyWing.Name], beyondPurchase.Select(cell => cell.Name));
        Assert.All(cells.Where(cell => cell.haveShowShop), cell => Assert.True(cell.haveUnlockVideo));

        game.Visit("Wing");
        game.Preview("Wing", storyWing.Name);
        Assert.False(game.IsShown(Gems) || game.IsShown(Video));
    }
}
