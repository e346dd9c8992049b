namespace Skarrow.Game;

// Asking for a rating, three times at most: with a gift after the fourth win, then on the second and the third login day.
public sealed partial class UIGamePlayManager
{
    /// <summary>The gift's index among the weapons.</summary>
    public const int RateGiftWeapon = 14;

    public const int MostStars = 5;

    const int WinsForGift = 4, WinsOnDay2 = 2, WinsOnDay3 = 1;
    const float ThanksDelay = 2, ThanksSeconds = 1;

    public required RatePopups Rating { get; init; }

    public void ClosePopupRateGift()
    {
        Click();
        Rating.popRateGift.Node.Active = false;
        ShowPopRateUs();
    }

    /// <param name="index">From 1 to 5.</param>
    public void Rate_Star(int index)
    {
        Click();
        bool opensStore = index == MostStars && Rating._Star[^1].Sprite != Icons.StarOn;
        Prefs.SetInt(GameParameter.KeyStar, index);
        ShowStars(index);
        if (opensStore) Device.OpenStorePage();
        Rating.popRate.StopRoutines();
        Rating.popRate.Run(ShowRateSuccess());
    }

    public void ClosePopRate()
    {
        Click();
        Rating.popRate.Close();
    }

    /// <summary>What it changes in the record is saved with the match's coins.</summary>
    void CheckRatePrompt(bool isWin)
    {
        var record = Manager.database;
        int stage = Prefs.GetInt(GameParameter.FirstShowRate), day = UILogin7Day.GetCountDayLogin();
        if (isWin && stage == 0) record.countShowRate++;
        if (isWin && (stage, day) == (1, 2)) record.countShowRateDay2++;
        if (isWin && (stage, day) == (2, 3)) record.countShowRateDay3++;

        bool asksAgain = (stage, record.countShowRateDay2) == (1, WinsOnDay2) || (stage, record.countShowRateDay3) == (2, WinsOnDay3);
        if (stage == 0 && record.countShowRate == WinsForGift) ShowPopupRateGift();
        else if (asksAgain && Prefs.GetInt(GameParameter.KeyStar) != MostStars) ShowPopRateUs();
        else return;
        Prefs.SetInt(GameParameter.FirstShowRate, stage + 1);
    }

    /// <summary>The gift is given as it is shown: it comes only once, and the player may leave without claiming it.</summary>
    void ShowPopupRateGift()
    {
        Manager.database.weapons[RateGiftWeapon].isUnlock = true;
        Rating.popRateGift.Open();
        BackKeyActsOn(CurrentPopup.IngameRateGift);
        SoundManager.Instance.PlaySoundEffect(Sounds.Reward);
    }

    void ShowPopRateUs()
    {
        (Rating.Rate.Active, Rating.Rate_success.Active) = (true, false);
        ShowStars(0);
        Rating.popRate.Open();
    }

    void ShowStars(int count)
    {
        foreach (var (index, star) in Rating._Star.Index()) star.Sprite = index < count ? Icons.StarOn : Icons.StarOff;
    }

    IEnumerable<Wait> ShowRateSuccess()
    {
        yield return Wait.Seconds(ThanksDelay);
        (Rating.Rate.Active, Rating.Rate_success.Active) = (false, true);
        yield return Wait.Seconds(ThanksSeconds);
        Rating.popRate.Close();
    }
}

/// <param name="Rate">The part of <paramref name="popRate"/> with the stars.</param>
/// <param name="Rate_success">The thanks that take its place.</param>
public sealed record RatePopups(Popup popRateGift, Popup popRate, Widget Rate, Widget Rate_success, IReadOnlyList<Image> _Star);
