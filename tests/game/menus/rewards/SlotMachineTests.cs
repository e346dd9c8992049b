/*
 * Plays the slot machine through a GameDriver and checks what a spin costs, pays and leaves
 * behind. Open arranges the purse and the time of the last free spin before the game starts, then
 * taps through to the machine. A test spins, lets AwaitPrize wait for the prize popup, and reads
 * the stopped reels with Line to know which payout to expect. That order matters, because the
 * reels mean nothing until the popup is open. Later tests interrupt a spin by closing, leaving,
 * quitting or crashing, and compare the purse after a restart.
 */
using static Skarrow.Game.RewardSlotMachine;
using static Skarrow.Tests.RewardPlay;

namespace Skarrow.Tests;

public class SlotMachineTests
{
    const string Collect = "Slot prize collect", Timer = "Free spin timer", Cross = "Slot machine close", Thirty = "Thirty spins claim";

    [Fact]
    public void The_first_spin_is_a_free_coin_jackpot_with_the_machines_own_music_and_sounds()
    {
        using var game = Open();
        Assert.Same(Tunes.SlotMachine, game.Speakers.Music!.Clip);
        // The second tap must not start another spin: the run sound is counted once below, and the
        // counter stands at 1/30 after collecting.
        game.DoubleTap("Spin");
        AwaitPrize(game);
        Assert.Equal([Coin, Coin, Coin], Line());
        Assert.InRange(Coins, 5000, 10000);
        Assert.Equal($"{Coins}", game.TextOf("Slot prize/Prize caption"));
        Assert.Equal((1, 1), (game.Speakers.TimesHeard(Sounds.SlotRun), game.Speakers.TimesHeard(Sounds.SlotWin)));

        game.Tap(Collect);
        Assert.Equal("1/30 SPIN", game.TextOf(Thirty));
        game.Tap(Cross);
        Assert.Same(Tunes.Menu, game.Speakers.Music!.Clip);
        Assert.Equal($"{Coins}", game.TextOf("Coins"));
        Assert.True(game.CanClick("Slots"));
    }

    [Fact]
    public void Every_spin_pays_what_its_reels_show()
    {
        // The free spin was used at 12:00:00 and takes two hours to return, so these spins are
        // paid for. At 2000 coins a spin, 25 spins cost 50,000, well within the purse.
        using var game = Open(coins: 200_000, () => Prefs.SetInt(GameParameter.FirstSlotMachine, 1), lastFreeSpin: "03/10/2025 12:00:00");
        // Null in this set stands for a line without a jackpot.
        HashSet<RewardSlotMachine?> seen = [];
        for (int spin = 0; spin < 25; spin++)
        {
            // The price is taken off the baseline beforehand, so the later difference is the win
            // alone. From 200,000 coins the baseline is 198,000, and a purse of 198,300 after the
            // spin means a win of 300.
            var (coins, gems, items) = (Coins - SlotMachine.SpinPrice, Gems, ItemsOwned);
            game.Click("Spin");
            AwaitPrize(game);
            // The list pattern matches when one distinct symbol is left, that is, when the reels
            // agree; otherwise the result is null.
            RewardSlotMachine? jackpot = Line().Distinct().ToList() is [var only] ? only : null;
            seen.Add(jackpot);
            var (least, most) = jackpot switch { null => (30, 750), Coin => (5000, 10000), _ => (0, 0) };
            Assert.InRange(Coins - coins, least, most);
            Assert.InRange(Gems - gems, jackpot is Gem ? 50 : 0, jackpot is Gem ? 150 : 0);
            Assert.Equal(jackpot is RewardSlotMachine.Weapon or Character ? 1 : 0, ItemsOwned - items);
            game.Tap(Collect);
        }

        // Gem and Character are not demanded here, since 25 spins may pass without them.
        Assert.Superset(new HashSet<RewardSlotMachine?> { null, Coin, RewardSlotMachine.Weapon }, seen);
    }

    [Fact]
    public void Jackpots_come_as_often_as_the_tables_promise()
    {
        const int Spins = 50_000;
        // The fixed seed gives the same draws on each run, so the tolerance below cannot fail by
        // chance now and then.
        Dice dice = new(7);
        var jackpots = Enumerable.Range(0, Spins).Select(_ => SlotOdds.Draw(dice, byVideo: false))
            .Where(line => line.Distinct().Count() == 1).ToLookup(line => line[0]);
        // The figures are five times a symbol's share of the draws: 5,600 jackpots in 50,000 give
        // 5.0 * 5,600 / 50,000 = 0.56. A tenth of the figure is allowed either way, so 5,040 to
        // 6,160 would pass. For the last symbol the tolerance is zero too, so a single jackpot of
        // it fails. Zip pairs by position, so the figures must follow the order of the enum's
        // values.
        foreach (var (symbol, chance) in Enum.GetValues<RewardSlotMachine>().Zip([0.56, 0.3, 0.12, 0.06, 0]))
            Assert.Equal(chance, 5.0 * jackpots[symbol].Count() / Spins, tolerance: chance / 10);
    }

    /// <summary>
    /// The label shows the last free spin plus two hours, less the present time, which is 12:00:02
    /// here: 11:00:31 gives 13:00:31 and so 1:0:29. A time a day ahead gives 25:59:58. Text that
    /// cannot be read as a time counts as ready.
    /// </summary>
    [Theory]
    [InlineData("03/10/2025 11:00:31", "Free spin 1:0:29")]
    [InlineData("03/11/2025 12:00:00", "Free spin 25:59:58")]
    [InlineData("03/10/2025 10:00:00", "Free spin Ready!")]
    [InlineData("half past never", "Free spin Ready!")]
    public void Without_coins_only_a_free_spin_turns_the_reels(string lastFreeSpin, string timer)
    {
        // One coin short of the price, so a spin that goes ahead must have been free.
        using var game = Open(coins: 1999, lastFreeSpin: lastFreeSpin);
        Assert.Equal(timer, game.TextOf(Timer));
        game.Tap("Spin");
        bool free = timer.EndsWith('!');
        // The spin is counted as soon as it starts, before any prize is paid, which is why the
        // purse still holds 1999.
        Assert.Equal((1999, free ? 1 : 0), (Coins, Prefs.GetInt(GameParameter.CountSlotMachine)));
        Assert.Equal(!free, game.Toasts.Contains("Not enough coins!"));
        Assert.Equal(!free, UIMenuManager.Instance.Ladder.popupFreeCoin.IsOpen);
    }

    [Theory]
    [InlineData("closes the machine")]
    [InlineData("leaves the menu")]
    [InlineData("quits")]
    public void A_paid_spin_is_paid_out_once_however_the_player_goes(string player)
    {
        using var game = Open(coins: 2000, lastFreeSpin: "03/10/2025 12:00:00");
        game.Tap("Spin");
        Assert.Equal(0, Coins);
        if (player == "closes the machine") game.Tap(Cross);
        if (player == "leaves the menu") game.Load(SceneNames.Story);
        // The player who quits gets no waiting time, so the restart comes while the spin is still
        // unsettled.
        if (player != "quits") game.Seconds(6);

        game.Restart();
        Assert.InRange(Coins, 5000, 10000);
        // TotalCoin counts the 2000 coins held at the start as well as the win, and spending does
        // not lower it. A win of 7000 gives 7000 = 9000 - 2000; a payout booked in one place but
        // not the other breaks the equation.
        Assert.Equal(Coins, Manager.database.TotalCoin - 2000);
    }

    [Fact]
    public void A_spin_that_a_crash_cut_short_is_paid_out_once_at_the_next_start()
    {
        using var game = Open(coins: 2000, lastFreeSpin: "03/10/2025 12:00:00");
        game.Tap("Spin");
        game.Crash();
        // The prize popup comes up without another tap on Spin, so the interrupted spin must have
        // been remembered.
        AwaitPrize(game);
        game.Tap(Collect);
        int won = Coins;
        Assert.InRange(won, 5000, 10000);

        game.Restart();
        game.Settle();
        Assert.Equal(won, Coins);
    }

    [Fact]
    public void A_weapon_won_while_the_player_looks_at_the_loadout_loses_its_lock_mark()
    {
        using var game = Open(coins: 200_000);
        Prize prize;
        do
        {
            game.Load(SceneNames.Menu);
            game.Press(Key.Escape);
            game.Settle();
            // The machine is closed while the spin is pending, so that the prize arrives with the
            // weapon list already on screen. Tapping in another order would build the list after
            // the win and prove nothing about refreshing it.
            foreach (string button in (string[])["Slots", "Spin", Cross, "Loadout", "Weapon tab"]) game.Tap(button);
            AwaitPrize(game);
            prize = SlotMachine.Instance.popupReward.Shown!;
        }
        while (prize.Kind != PrizeKind.Weapon);

        Assert.False(UICharacterManager.Instance.weaponsData[prize.Number].uiLock.Active);
    }

    [Fact]
    public void The_thirtieth_spin_may_be_a_video_and_earns_a_hero_for_good()
    {
        // With 29 spins counted, the next one completes the thirty. Tapping the claim button now,
        // and leaving the video early, must not give the hero.
        using var game = Open(arrange: () => Prefs.SetInt(GameParameter.CountSlotMachine, 29));
        game.Tap(Thirty);
        game.Click("Spin by video");
        game.LeaveVideoEarly();
        Assert.False(SlotMachine.Reward30.IsOwned);

        game.TapAndWatch("Spin by video");
        AwaitPrize(game);
        game.Tap(Collect);
        Assert.Contains("slot_machine(action_name=_spin, type_spine=_ads)", game.Events);
        Assert.Equal("30/30 CLAIM", game.TextOf(Thirty));
        game.Tap(Thirty);
        game.Tap("Thirty spins prize collect");
        Assert.Equal("CLAIMED", game.TextOf(Thirty));
        game.Restart();
        Assert.True(Manager.database.characters["char_naruto"].isUnlock);
    }

    /// <summary>
    /// Today is login day 2. Four stars last asked about on day 1 bring the question back, five
    /// stars end it, and having been asked on day 2 already puts it off.
    /// </summary>
    [Theory]
    [InlineData(4, 1, true)]
    [InlineData(5, 1, false)]
    [InlineData(0, 2, false)]
    public void A_jackpot_asks_for_a_rating_once_a_day_until_it_gets_the_best(int stars, int lastAskedOnDay, bool asks)
    {
        using var game = Open(arrange: () =>
        {
            Prefs.SetInt(Constants.LOGIN7DAY_COUNT, 2);
            Prefs.SetInt(GameParameter.KeyStar, stars);
            Prefs.SetInt(GameParameter.showRateSlotMachine, lastAskedOnDay);
        });
        game.Click("Spin");
        AwaitPrize(game);
        game.Tap(Collect);
        Assert.Equal(asks, UIMenuManager.Instance.Rating.popupRate.IsOpen);
        Assert.Equal(asks ? 2 : lastAskedOnDay, Prefs.GetInt(GameParameter.showRateSlotMachine));
    }

    /// <summary>
    /// The default "0" leaves the free spin ready, so a player with no coins can spin. The arrange
    /// callback runs after the free spin is stored and can therefore override it.
    /// </summary>
    static GameDriver Open(int coins = 0, Action? arrange = null, string lastFreeSpin = "0")
    {
        var game = Start(coins, () =>
        {
            Prefs.SetString(SlotMachine.FreeSpinKey, lastFreeSpin);
            arrange?.Invoke();
        });
        game.Tap("Slots");
        return game;
    }

    static void AwaitPrize(GameDriver game)
    {
        game.Until(() => SlotMachine.Instance.popupReward.Popup.IsOpen);
        // The popup counts as open before it has come to rest, so the wait goes on until its
        // buttons can be tapped.
        game.Settle();
    }

    static RewardSlotMachine[] Line() => [.. SlotMachine.Instance.lineRunning.Select(reel => reel.OnTheLine)];
}
