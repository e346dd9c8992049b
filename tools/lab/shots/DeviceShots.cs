namespace Skarrow.Lab;

/// <summary>What the desktop shows in place of a phone's ads, toasts, reminders and login.</summary>
static class DeviceShots
{
    [Shot]
    static void Ads(Shoot shoot)
    {
        using var game = GameDriver.Returning(new() { Seed = shoot.Seed, Interstitials = true });
        // The ad can be shown only once it has loaded, so this wait comes before the call.
        game.UntilInterstitialLoaded();
        AdsManager.instance.ShowAdUnit(() => { }, "test");
        game.Seconds(0.5f);
        shoot.Snap(game.App, "interstitial");
        game.CloseInterstitial();

        AdsManager.instance.ShowRewardVideo(null, "test");
        game.Seconds(2.2f);
        shoot.Snap(game.App, "video");
        // Adds to the 2.2 seconds above: the second picture is taken 5.3 seconds into the video,
        // when the reward is earned.
        game.Seconds(3.1f);
        shoot.Snap(game.App, "video-earned");
    }

    [Shot]
    static void Notices(Shoot shoot)
    {
        using var game = GameDriver.Returning(new() { Seed = shoot.Seed, RemoteConfig = { ["more_game"] = 1 } });
        MyNotification.SendPush("Skarrow Fendors", "Hey captain. Enemies are waiting for you!", 1, isSpecial: true, "d3");
        game.Seconds(2.5f);
        Device.Toast(Constant.NOTI_NO_INTERNET);
        // The toast comes 2.5 seconds after the push, and the picture half a second after the
        // toast.
        game.Seconds(0.5f);
        shoot.Snap(game.App);
    }

    [Shot]
    static void SignIn(Shoot shoot)
    {
        using var game = GameDriver.Returning(new() { Seed = shoot.Seed });
        FacebookManager.instance.OnLoginClick();
        game.Frames();
        game.Type("Marigold");
        shoot.Snap(game.App);
    }
}
