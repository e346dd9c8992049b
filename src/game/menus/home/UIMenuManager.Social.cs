/*
 * Signs the player in, shows the profile, and pays gems for signing in and for visiting the page.
 * OnFbClick starts a sign-in once the internet check passes. OnLoggedIn, raised by
 * FacebookManager's event, pays, stores the name and id, and loads the picture, which
 * CallBackAvatar keeps before it calls InitFacebook to redraw. InitFacebook also runs when the
 * menu starts, so it judges the sign-in by a stored key.
 */
using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

// Signing in, the player's profile, and the gift for visiting the game's page.
public sealed partial class UIMenuManager
{
    public const int LoginGems = 50, PageGems = 100;

    static FacebookUser? Player => FacebookManager.instance.player;

    public void ButtonClickLinkFB()
    {
        if (Record.isLikePageFB) return;
        // Set before SetGemNoText, so the save in there comes after both the flag and the gems
        // have changed. Later presses return above.
        Record.isLikePageFB = true;
        var settings = Device.Settings;
        bool hasApp = Ombrel.Constant.CheckInstallPackage(settings.SocialAppPackage);
        Device.OpenLink(hasApp ? settings.SocialAppLink : settings.SocialPageUrl);
        Home.buttonLikeFB.Button.Node.Active = false;
        SetGemNoText(PageGems);
        CallStartEffectGem(FlyFrom.SocialPage, PageGems);
    }

    public void InitFacebook()
    {
        bool signedIn = Prefs.GetInt(FacebookManager.AutoLoginKey) == 1;
        ShowProfile(signedIn);
        if (!signedIn) return;

        var picture = Home.Profile.fbAvatar;
        // Player can be null although the key says signed in, and its picture may not have
        // arrived; both cases, like being offline, fall back to the local avatar.
        if (Device.IsReachable && Player?.avatar is { } downloaded) picture.Sprite = downloaded;
        else Manager.Instance.SetAvatarLocal(picture);
        if (!Device.IsReachable) ShowPopupNoInternet();
        ShowNameAndFlag();
    }

    public void OnFbClick() => IfOnline(() =>
    {
        FacebookManager.instance.OnLoginClick();
        Run(LoadCountry());
    });

    void OnLoggedIn()
    {
        var player = Player!;
        ShowProfile(signedIn: true);
        SetGemNoText(LoginGems);
        CallStartEffectGem(FlyFrom.SocialLogin, LoginGems);
        Prefs.SetString(FacebookManager.NameKey, player.userName);
        Prefs.SetString(FacebookManager.UserIdKey, player.userID);
        ShowNameAndFlag();
        Run(FacebookManager.instance.LoadImgEnumerator(player.avatarURL, CallBackAvatar));
        Tracker.LogEvent(new Feature_LOGIN_FB(LoginAction._click_login));
        Tracker.SetUserProperties(new(USER_PROPERTIES_TYPE.login_fb, "1"));
    }

    void CallBackAvatar(Sprite texture)
    {
        Player!.avatar = texture;
        try
        {
            // A file error is logged and goes no further: the sprite is already in Player.avatar,
            // from which InitFacebook can show it.
            Device.DataFolder.Write(Manager.AvatarFile, Pictures.ToPng(texture));
        }
        catch (Exception trouble) when (DataFolder.IsFileTrouble(trouble))
        {
            Log.Warning($"The avatar could not be stored: {trouble.Message}");
        }

        InitFacebook();
    }

    IEnumerable<Wait> LoadCountry()
    {
        // The lookup's waits are passed on one by one, so the name and flag are redrawn only after
        // it has ended.
        foreach (var wait in FacebookManager.instance.LoadCountryCode()) yield return wait;
        ShowNameAndFlag();
    }

    void ShowProfile(bool signedIn) =>
        (Home.Profile.btnLoginFacebook.Active, Home.Profile.panelProfileFacebook.Active) = (!signedIn, signedIn);

    void ShowNameAndFlag()
    {
        Home.Profile.fbName.Text = Prefs.GetString(FacebookManager.NameKey);
        Home.Profile.imgFlag.Sprite = ServicesManager.FlagOf(Prefs.GetString(FacebookManager.CountryKey));
    }

    void ShowPageGift() => Home.buttonLikeFB.Offer(!Record.isLikePageFB);
}
