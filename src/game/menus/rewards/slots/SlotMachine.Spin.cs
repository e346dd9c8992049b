namespace Skarrow.Game;

// One spin: the draw, the reels and the payout.
public sealed partial class SlotMachine
{
    /// <summary>The preference that holds a spin's symbols until it is paid out, so that not even a crash loses it.</summary>
    const string UnpaidSpinKey = "UnpaidSpin";

    const float SecondsBetweenReels = 0.25f, SecondsBetweenSpins = 6;
    const int BestRating = 5, DebugSpins = 10_000;

    public required IReadOnlyList<Reel> lineRunning { get; init; }
    public required SlotCabinet cabinet { get; init; }
    public required PrizePopup popupReward { get; init; }

    /// <summary>Repeats the reels' symbols on the reward popup, which covers them.</summary>
    public required IReadOnlyList<Image> rewardLine { get; init; }

    /// <summary>The symbols drawn for the latest spin.</summary>
    RewardSlotMachine[] lines = [];

    bool isUnpaid;

    /// <summary>The prize on show is a jackpot.</summary>
    bool nohu;

    bool IsJackpot => lines.Distinct().Count() == 1;

    public void ClosePopupReward()
    {
        popupReward.Close(menu);
        if (nohu) AskForRating();
        nohu = false;
    }

    /// <summary>A developer's check of the odds. Every spin counts, and none but the last is shown or paid.</summary>
    public void ButtonDebug()
    {
        PayOut();
        for (int spin = 1; spin <= DebugSpins; spin++)
        {
            if (spin < DebugSpins) DrawSymbols(buttonAds: false);
            else CallStart(buttonAds: false);
            if (IsJackpot) Log.Info($"No hu {lines[0]}");
        }
    }

    // A spin is paid out even if the player does not stay to see it end.
    protected override void OnDisable() => PayOut();

    protected override void OnApplicationQuit() => PayOut();

    /// <summary>Ends the spin that was under way when the game was last killed.</summary>
    void FinishUnpaidSpin()
    {
        var symbols = Enum.GetValues<RewardSlotMachine>();
        lines = [.. Prefs.GetString(UnpaidSpinKey).Split(' ').SelectMany(name => symbols.Where(symbol => $"{symbol}" == name))];
        isUnpaid = lines.Length == lineRunning.Count;
        Nohu();
    }

    void CallStart(bool buttonAds)
    {
        PayOut();
        DrawSymbols(buttonAds);
        Prefs.SetString(UnpaidSpinKey, string.Join(' ', lines));
        isUnpaid = cabinet.IsExcited = true;
        SoundManager.Instance.PlayRunSlotMachine();
        cabinet.PullLever();
        SetupButton(false);
        After(SecondsBetweenSpins, () => SetupButton(true));
        Run(SpinReels());
    }

    void DrawSymbols(bool buttonAds)
    {
        Prefs.SetInt(GameParameter.CountSlotMachine, Prefs.GetInt(GameParameter.CountSlotMachine) + 1);
        lines = SlotOdds.Draw(Dice.Rules, buttonAds);
        if (Prefs.GetInt(GameParameter.FirstSlotMachine) != 0) return;
        Prefs.SetInt(GameParameter.FirstSlotMachine, 1);
        Array.Fill(lines, RewardSlotMachine.Coin);
    }

    IEnumerable<Wait> SpinReels()
    {
        foreach (var (reel, symbol) in lineRunning.Zip(lines))
        {
            yield return Wait.Seconds(SecondsBetweenReels);
            var spin = reel.SpinTo(symbol);
            if (reel == lineRunning[^1]) spin.Then(Nohu);
        }
    }

    void Nohu()
    {
        cabinet.IsExcited = false;
        if (PayOut() is not { } prize) return;
        nohu = IsJackpot;
        if (nohu) SoundManager.Instance.PlayRewardSlotMachine();
        else SoundManager.Instance.PlayRewardFalseSlotMachine();
        ShowReward(prize);
    }

    void ShowReward(Prize prize)
    {
        foreach (var (picture, reel, symbol) in rewardLine.Zip(lineRunning, lines)) picture.Sprite = reel.Symbols[symbol].Sprite;
        popupReward.Show(prize, nohu ? "JACKPOT!" : "You won", celebrates: nohu);
        CheckReward30();
    }

    /// <summary>Grants the prize of the latest spin, unless that has been done.</summary>
    Prize? PayOut()
    {
        if (!isUnpaid) return null;
        isUnpaid = false;
        Prefs.Delete(UnpaidSpinKey);
        var prize = IsJackpot ? JackpotOf(lines[0]) : Prize.Coins(lines.Sum(symbol => SlotOdds.Consolation[symbol].Draw()));
        prize.Grant(menu);
        return prize;
    }

    /// <summary>Wings never line up.</summary>
    static Prize JackpotOf(RewardSlotMachine symbol) => symbol switch
    {
        RewardSlotMachine.Weapon => Prize.DrawLocked(Prize.AllWeapons) ?? Dice.Rules.Pick(Prize.AllWeapons),
        RewardSlotMachine.Character => Prize.DrawLocked(Prize.AllHeroes) ?? Dice.Rules.Pick(Prize.AllHeroes),
        RewardSlotMachine.Gem => Prize.Gems(SlotOdds.GemJackpot.Draw()),
        _ => Prize.Coins(SlotOdds.CoinJackpot.Draw()),
    };

    /// <summary>At most once per login day, and never after the best rating.</summary>
    void AskForRating()
    {
        int day = UILogin7Day.GetCountDayLogin();
        if (Prefs.GetInt(GameParameter.KeyStar) >= BestRating || Prefs.GetInt(GameParameter.showRateSlotMachine) >= day) return;
        Prefs.SetInt(GameParameter.showRateSlotMachine, day);
        menu.ShowPopRateUs();
    }
}
