/*
 * Drives the developer panels by their buttons: reminders, videos and the banner, the score board
 * and the log window. Each test opens its own game with GameDriver.AtPanels, clicks as a user
 * would and reads the labels that change. Network calls, videos and toasts take time, so the tests
 * wait for them before they check anything.
 */
namespace Skarrow.Tests;

public sealed class PanelTests
{
    [Theory]
    [InlineData("Plain", "normal noti")]
    [InlineData("Special", "special noti")]
    [InlineData("Free chest", "open_chest")]
    public void A_tapped_reminder_leaves_its_call_back_to_be_read_once(string button, string callBack)
    {
        using var game = GameDriver.AtPanels();
        game.Click(button);
        game.Until(() => game.CanClick(LocalReminders.ToastName));
        game.Click(LocalReminders.ToastName);

        var shown = Scene.First<TestPush>()!.textCallBack;
        game.Click("Read call back");
        Assert.Equal("Call back: " + callBack, shown.Text);
        // The first read uses the call back up, so the second finds it empty.
        game.Click("Read call back");
        Assert.Equal("Call back: ", shown.Text);
    }

    [Fact]
    public void Only_a_watched_video_counts_and_the_banner_toggles()
    {
        using var game = GameDriver.AtPanels();
        game.Seconds(2.5f);
        // Three videos add up to one reward: the first is left early, the second is watched, and
        // the bare one is watched but does not count.
        game.Click("Rewarded video");
        game.LeaveVideoEarly();
        game.Seconds(1.5f);
        game.Click("Rewarded video");
        game.WatchVideo();
        game.Seconds(1.5f);
        game.Click("Bare video");
        game.WatchVideo();
        game.Seconds(0.5f);
        Assert.Equal("Reward count: 1", Scene.First<TestPush>()!.rewardCountText.Text);

        // The toggle keeps a flag of its own, which starts out saying that the banner is hidden.
        foreach (bool shown in (bool[])[true, false, true])
        {
            game.Click("Banner");
            Assert.Equal(shown, game.BannerIsShown);
        }
    }

    [Fact]
    public void A_score_reaches_the_board_only_after_a_login_and_only_as_a_whole_number()
    {
        using var game = GameDriver.AtPanels(new() { ScoreServer = true });
        // Posted before the login, so the board must stay empty; the 900 must not turn up after
        // the login either.
        Post("900");
        game.Click("High scores");
        game.AwaitNetwork();
        Assert.False(game.IsShown("Row 1"));

        game.Click("Login");
        game.SignIn("Marigold");
        Assert.False(game.IsShown("Login"));
        game.Click(HighScoreRig.Name + " close");
        Assert.Contains("Marigold", game.TextOf("Services"));

        Post("42");
        // Were this accepted, the row would not read 42 alone.
        Post("77.5");
        game.Click("High scores");
        game.Click("Refresh");
        game.AwaitNetwork();
        Assert.Equal("Marigold 42", game.TextOf(HighScoreRig.Name + "/Rows"));

        void Post(string score)
        {
            // Typing adds to what the field holds: without this, 42 and then 77.5 would become
            // 4277.5.
            Scene.First<TextInput>()!.Text = "";
            game.Click("Score");
            game.Type(score);
            game.Click("Post score");
            game.AwaitNetwork();
        }
    }

    [Fact]
    public void The_log_window_keeps_messages_across_scenes_and_opens_by_key_or_by_itself()
    {
        using var game = GameDriver.AtPanels();
        game.Click("Gauge swords");
        game.UntilScene(PlaygroundScenes.GaugeSwords);
        game.Press(Key.L);
        // This message was logged before the scene changed, so finding it shows that the log was
        // kept.
        Assert.Contains("RemoteConfig configured and ready!", game.TextOf(LogWindowRig.Name));
        game.Click("Close log");
        Assert.False(game.IsShown(LogWindowRig.Name));

        // With this set, a new message opens the window without the key, and the newest line comes
        // last.
        Scene.First<DebuggerWindow>()!.AutoShow = true;
        Log.Info("One more");
        game.Frames();
        Assert.EndsWith("One more", game.TextOf("Lines"));
    }
}
