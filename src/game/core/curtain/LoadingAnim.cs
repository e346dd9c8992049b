using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

/// <summary>
/// Hides a change of scene behind a curtain with the two fighters, and stages the opponent search of quick play.
/// The curtain that closes in one scene is answered by the one that opens in the next.
/// </summary>
public sealed class LoadingAnim : Singleton<LoadingAnim>
{
    public const string animStart = "StartLoadingAnimation", animEnd = "EndLoadingAnimation";
    public const string online_animStart = "StartLoadingOnlineAnimation", online_animSuccess = "LoadingOnlineSuccessAnimation";
    public const string online_animEnd = "EndLoadingOnlineAnimation";

    const float WideScreen = 1.777778f;
    const float ShortestSearch = 4, LongestSearch = 6, FoundSeconds = 1.5f, NoticeSeconds = 3;

    public required Curtain Loading { get; init; }
    public required Curtain online_Loading { get; init; }
    public required Widget CancelButton { get; init; }

    public required Widget popupRewardWatchAds { get; init; }
    public required Widget contentAdsInter { get; init; }
    public required Widget contentAdsReward { get; init; }

    /// <summary>The seconds after which a curtain that is opening is put away.</summary>
    public float time { get; init; } = 3;

    /// <summary>Closes the plain curtain. The change of scene is up to the caller.</summary>
    public void CallStartLoading()
    {
        StopRoutines();
        ResetSkin();
        Loading.Play(animStart);
    }

    public void CallEndLoading()
    {
        ResetSkin();
        Loading.Play(animEnd);
        Run(HideLoading());
    }

    /// <summary>Searches for an opponent, always finds one, and starts the fight.</summary>
    public void CallStartLoadingOnline()
    {
        StopRoutines();
        ResetSkinOnline();
        online_Loading.Play(online_animStart);
        CancelButton.Active = true;
        ShowProfiles();
        ServicesManager.Instance.GetRandomOpponent();
        Run(CallLoadingSuccessOnline(Dice.Rules.Real(ShortestSearch, LongestSearch)));
    }

    public void CallEndLoadingOnline()
    {
        ResetSkinOnline();
        online_Loading.Play(online_animEnd);
        ShowProfiles();
        Run(HideLoadingOnline());
    }

    /// <summary>Puts the heroes of the coming match on the plain curtain.</summary>
    public void ResetSkin() => Loading.Dress();

    public void ResetSkinOnline() => online_Loading.Dress();

    public void DisableLoading() => Loading.Root.Active = online_Loading.Root.Active = false;

    /// <summary>Cancels the search.</summary>
    public void ButtonBackMenu()
    {
        SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.Back);
        StopRoutines();
        online_Loading.Root.Active = false;
        Manager.Instance.EndTrials();
        BackkeyManager.Instance.ChangeCurrentPopup(CurrentPopup.Menu);
        Scene.Load(SceneNames.Menu);
    }

    public void NoticeAdsInter() => NoticeAds(rewarded: false);

    public void NoticeAdsReward() => NoticeAds(rewarded: true);

    /// <summary>A curtain is as high as a 16:9 screen, so a narrower one needs it larger. A window may change at any time.</summary>
    protected override void OnFrame()
    {
        var screen = App.Current.ScreenSize;
        float ratio = Manager.Instance.scaleScreen = screen.X / screen.Y;
        Loading.Root.LocalScale = online_Loading.Root.LocalScale = new(Math.Max(1, WideScreen / ratio));
    }

    protected override void OnStart() => OnFrame();

    IEnumerable<Wait> HideLoading() => HideAfter(time, Loading.Root);

    IEnumerable<Wait> HideLoadingOnline() => HideAfter(time, online_Loading.Root);

    IEnumerable<Wait> HideNoticeAds() => HideAfter(NoticeSeconds, popupRewardWatchAds);

    static IEnumerable<Wait> HideAfter(float seconds, Widget shown)
    {
        yield return Wait.Seconds(seconds);
        shown.Active = false;
    }

    IEnumerable<Wait> CallLoadingSuccessOnline(float seconds)
    {
        yield return Wait.Seconds(seconds);
        int battles = Prefs.GetInt(GameParameter.CountBattleOnline) + 1;
        Prefs.SetInt(GameParameter.CountBattleOnline, battles);
        Tracker.SetUserProperties(new(USER_PROPERTIES_TYPE.count_onlinebattle, $"{battles}"));
        online_Loading.Animator.Play(online_animSuccess);
        SoundManager.Instance.PlaySoundEffect(Sounds.Reward);
        Run(LoadSceneGamePlay());
    }

    IEnumerable<Wait> LoadSceneGamePlay()
    {
        yield return Wait.Seconds(FoundSeconds);

        // Once the transition runs, the fight would start over the menu that a cancel went back to.
        CancelButton.Active = false;
        GameManager.instance.OnSinglePlayClick();
    }

    void ShowProfiles()
    {
        ShowPlayer(online_Loading.Left.Profile!);

        var (card, service) = (online_Loading.Right.Profile!, ServicesManager.Instance);
        (service.ava, service.name, service.flag) = (card.Avatar, card.Name, card.Flag);
        if (service.opponent is not { name.Length: > 0 } known) return;
        card.Name.Text = known.name;
        card.Flag.Sprite = ServicesManager.FlagOf(known.country);
        card.Avatar.Sprite = known.avatar ?? card.Avatar.Sprite;
    }

    static void ShowPlayer(ProfileCard card)
    {
        card.Flag.Node.Active = Prefs.GetInt(FacebookManager.AutoLoginKey) == 1;
        if (!card.Flag.Node.Active) return;

        card.Flag.Sprite = ServicesManager.FlagOf(Prefs.GetString(FacebookManager.CountryKey));
        if (FacebookManager.instance.player is { avatar: not null } player)
        {
            (card.Avatar.Sprite, card.Name.Text) = (player.avatar, player.userName);
            return;
        }

        Manager.Instance.SetAvatarLocal(card.Avatar);
        card.Name.Text = Prefs.GetString(FacebookManager.NameKey, card.Name.Text);
    }

    void NoticeAds(bool rewarded)
    {
        (contentAdsInter.Active, contentAdsReward.Active, popupRewardWatchAds.Active) = (!rewarded, rewarded, true);
        Run(HideNoticeAds());
    }
}
