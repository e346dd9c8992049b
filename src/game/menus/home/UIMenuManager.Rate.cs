/*
 * Takes the rate-us popup from opening to thanks. ShowPopRateUs resets the pages and stars,
 * Rate_Star stores the rating and starts ThankAndClose, and ClosePopRate hides the popup for both
 * the player and that routine.
 */
namespace Skarrow.Game;

// The rate-us popup.
public sealed partial class UIMenuManager
{
    public const int MostStars = 5;

    const float SecondsUntilThanks = 2, SecondsOfThanks = 1;

    bool closeRate;

    public required RateView Rating { get; init; }

    public void ShowPopRateUs()
    {
        closeRate = false;
        OpenPrompt(Rating.popupRate);
        ShowThanks(false);
        LightStars(0);
    }

    /// <param name="index">The stars given. Only the best rating leads to the store.</param>
    public void Rate_Star(int index)
    {
        Prefs.SetInt(GameParameter.KeyStar, index);
        LightStars(index);
        if (index >= MostStars) Device.OpenStorePage();
        Run(ThankAndClose());
    }

    public void ClosePopRate()
    {
        closeRate = true;
        HideRate();
    }

    void HideRate() => Rating.popupRate.Close(SlowHide);

    IEnumerable<Wait> ThankAndClose()
    {
        yield return Wait.Seconds(SecondsUntilThanks);
        ShowThanks(true);
        yield return Wait.Seconds(SecondsOfThanks);
        // True here means that the popup was closed during the three seconds of waiting, so there
        // is nothing left to close.
        if (!closeRate) ClosePopRate();
    }

    void ShowThanks(bool thanks) => (Rating.Rate.Active, Rating.Rate_success.Active) = (!thanks, thanks);

    /// <summary>
    /// A count of 3 lights the stars at indexes 0, 1 and 2; 0 clears the row.
    /// </summary>
    void LightStars(int count)
    {
        foreach (var (i, star) in Rating._Star.Index()) star.Sprite = i < count ? Icons.StarOn : Icons.StarOff;
    }
}
