using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

/// <summary>Runs the home menu for one visit: its buttons and popups, and the coins and gems of every menu screen.</summary>
public sealed partial class UIMenuManager : Singleton<UIMenuManager>
{
    public required MenuLayers Layers { get; init; }

    static Database Record => Manager.database;

    /// <summary>Sends a level_user event the first time only; a preference of the same name remembers that it went.</summary>
    public static void LogOnce(string value)
    {
        if (Prefs.GetInt(value) != 0) return;
        Prefs.SetInt(value, 1);
        Tracker.LogEvent(new Feature_LEVEL_USER(value));
    }

    public static void LogClick(string element) => Ombrel.Constant.LogUIInteraction("menu", "click", element);

    protected override void OnStart()
    {
        AdsManager.instance.ShowBanner();
        ShowBalances();
        SoundManager.Instance.PlaySoundBG(TypeSoundBG.Menu);
        BackkeyManager.Instance.ChangeCurrentPopup(CurrentPopup.Menu);
    }
}
