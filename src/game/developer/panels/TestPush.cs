/*
 * Connects the buttons of the services' sheet to notifications, ads, the login and the score
 * server, and writes the answers into labels that PanelsScene passes in. Clicks call the managers
 * directly; answers come back through OnRewardDone, OnGetScore and the static event that
 * ShowPlayer listens to while the panel is enabled.
 */
using System.Globalization;

namespace Skarrow.Game;

/// <summary>The panel that tries reminders, ads, the login and the score server by hand.</summary>
public sealed class TestPush : Behaviour
{
    public const int DelaySeconds = 5;

    const string Placement = "test";

    public required Label textCallBack { get; init; }
    public required Label rewardCountText { get; init; }
    public required Image avatar { get; init; }
    public required Label textName { get; init; }
    public required TextInput inputScore { get; init; }
    public required HighScoreBoard board { get; init; }

    public int rewardCount { get; private set; }

    static FacebookManager Social => FacebookManager.instance;

    public void OnPushClick() =>
        MyNotification.SendPush("This is tittle", "Day la mo ta cua noti", DelaySeconds, isSpecial: false, "normal noti");

    public void OnPushSpecialClick() =>
        MyNotification.SendPush("This is tittle1", "Day la mo ta cua noti1", DelaySeconds, isSpecial: true, "special noti");

    public void OnCalcelDisplay() => MyNotification.CancelAllDisplayNotification();

    public void OnCancelPlanNoti() => MyNotification.CancelAllScheduleNotification();

    public void OnGetCallBack() => textCallBack.Text = "Call back: " + MyNotification.GetNotificationCallback();

    public void ShowInterstitial() => AdsManager.instance.ShowAdUnit(() => { }, Placement);

    public void ShowReward() => AdsManager.instance.ShowRewardVideo(OnRewardDone, Placement);

    /// <summary>
    /// The count rises before it is written, so the first reward shows 1.
    /// </summary>
    public void OnRewardDone() => rewardCountText.Text = $"Reward count: {++rewardCount}";

    public void OnFacebookLogin() => Social.OnLoginClick();

    public void OnPostScoreClick()
    {
        // Text that is no whole number is ignored, and so is a click before a player has signed
        // in. The field's limit of 9 characters keeps the number within an int.
        if (int.TryParse(inputScore.Text, CultureInfo.InvariantCulture, out int score) && Social.player is not null)
            Social.PostPlayerScore(score);
    }

    public void OnGetScoreClick() => board.Active(true);

    public void OnGetScore(List<FacebookUser> listUser)
    {
        // A list that arrives when the board is already initialised is dropped.
        if (!board.isInit) board.Init(listUser);
    }

    protected override void OnEnable() => FacebookManager.onGetPlayerData += ShowPlayer;

    /// <summary>
    /// The event is static and would otherwise keep a disabled panel alive and called. Removing a
    /// handler that ShowPlayer has already removed does nothing.
    /// </summary>
    protected override void OnDisable() => FacebookManager.onGetPlayerData -= ShowPlayer;

    void ShowPlayer()
    {
        // Unsubscribing first makes this run once per enabling, however often the player's data
        // arrives.
        FacebookManager.onGetPlayerData -= ShowPlayer;
        var player = Social.player!;
        textName.Text = player.userName;
        // A downloaded picture is also stored on the player, so a later showing takes this branch
        // and needs no download.
        if (player.avatar is not null) avatar.Sprite = player.avatar;
        else Run(Social.LoadImgEnumerator(player.avatarURL, picture => avatar.Sprite = player.avatar = picture));
    }
}
