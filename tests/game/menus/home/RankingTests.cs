/*
 * Follows a player from signing in to seeing a place in the ranking, then feeds the popup broken
 * and late answers. Online starts a game with a score server, where matches and rival scores are
 * posted before the popup asks for them. The last test puts a FakeServer in its place, whose
 * scripted replies must be set before the tab that requests them is tapped. AwaitNetwork separates
 * each request from the checks on its result.
 */
using static Skarrow.Tests.RewardPlay;

namespace Skarrow.Tests;

/// <summary>Signing in and the ranking popup, against the real score server unless it has to misbehave.</summary>
public sealed class RankingTests
{
    static ProfileView Profile => UIMenuManager.Instance.Home.Profile;

    [Fact]
    public void SigningInPaysAndShowsTheProfileNowAndAtTheNextStart()
    {
        using var game = Online();
        int before = Gems;
        game.Tap("Sign in");
        game.Tap(SignInDialog.Cancel);
        // Cancelling the dialog pays nothing; only the completed sign-in below adds 50 gems.
        Assert.Equal(before, Gems);

        game.DoubleTap("Sign in");
        game.SignIn("Jun");
        Assert.Equal(before + 50, Gems);
        Assert.Equal("1", game.UserProperties["login_fb"]);
        AssertProfile();

        game.Reopen();
        // The profile is checked before waiting for the signed-in player to be available again, so
        // it must not depend on that arriving.
        AssertProfile();
        game.Until(() => FacebookManager.instance.player is not null);

        game.IsReachable = false;
        game.Revisit();
        game.Tap("No internet OK");
        // Without a network the profile, flag and picture must still appear once the notice is
        // dismissed.
        AssertProfile();

        void AssertProfile()
        {
            Assert.Equal(("Jun", false), (game.TextOf("Profile"), game.IsShown("Sign in")));
            Assert.Same(Flags.Atlas["vn"], Profile.imgFlag.Sprite);
            Assert.NotSame(Icons.DefaultAvatar, Profile.fbAvatar.Sprite);
        }
    }

    [Theory]
    [InlineData("Sign in")]
    [InlineData("Ranking")]
    public void WithoutANetworkThePlayerIsTold(string button)
    {
        using var game = Start();
        game.IsReachable = false;
        game.Tap(button);
        game.Tap("No internet popup close");
        Assert.True(game.CanClick(button));
    }

    [Fact]
    public void BothTabsShowWhatWasPosted()
    {
        using var game = Online();
        game.Tap("Sign in");
        game.SignIn("Jun");
        for (int match = 0; match < 7; match++)
        {
            // Matches 0 to 3 are won and 4 to 6 lost: 4 wins in 7 is the 57% shown below.
            Manager.Instance.SaveDataTrackingOnline("char_default", 2, isWin: match < 4);
            game.AwaitNetwork();
        }

        // Eight rivals with ten matches each surround Jun: 9 wins rank above his 4 and 3 below,
        // which puts him second of nine rows.
        foreach (int wins in (int[])[9, 3, 2, 1, 1, 1, 0, 0])
        {
            FacebookManager.instance.Run(ScoreProtocol.Send(Device.Settings.ScoreServerUrl, "post_online_mode", _ => { },
                ("userID", Guid.NewGuid()), ("total", 10), ("totalwin", wins), ("top_weapon", 0), ("top_character", "char_default")));
        }

        game.AwaitNetwork();
        game.Tap("Ranking");
        // The text opens with a blank because the first three places are shown by medals; from row
        // 4 on the number is written.
        Assert.Equal((" Jun 7 57%", " Jun 7 57%"), (game.TextOf("Row 2"), game.TextOf("Own row")));
        Assert.Equal(Icons.Medals, Enumerable.Range(1, 3).Select(place => Row(game, $"Row {place}").Medal.Sprite));
        Assert.Equal(("4 Fighter 10 20%", null), (game.TextOf("Row 4"), Row(game, "Row 4").Medal.Sprite));
        var own = Row(game, "Own row");
        // Medals count from zero, so index 1 belongs to second place.
        Assert.Equal((Icons.Medals[1], Manager.Instance.GetAvatarWeapon(2)), (own.Medal.Sprite, own.imgTopWeapon.Sprite));
        Assert.NotSame(Icons.DefaultAvatar, own.imgAvatar.Sprite);

        // The ninth row lies outside the visible part of the list until it is dragged.
        Assert.False(game.CanClick("Row 9"));
        game.Drag("Rows", new(0, 400));
        Assert.True(game.CanClick("Row 9"));

        game.Tap("Survival tab");
        // Only online matches were posted, so the survival tab is empty and Jun has no place
        // there.
        Assert.Equal((RankingRig.Empty, "Not ranked Jun 0 0"), (game.TextOf("Well/Notice"), game.TextOf("Own row")));
        game.Tap("Ranking popup close");
        Assert.True(game.CanClick("Story"));
    }

    [Fact]
    public async Task EachTabAsksOnceAndSurvivesWhatComesBack()
    {
        await using FakeServer server = new();
        using var game = GameDriver.Returning(new() { Options = options => options with { ScoreServerUrl = server.Url } });
        game.Settle();
        // Well-formed JSON with values out of range or unknown: the row must still be built, with
        // empty pictures and the default avatar.
        server.Say("""
            { "online": [{ "userName": "<b>X</b>", "position": -2147483648, "topWeapon": 2147483647, "topCharacter": "?",
                           "countryCode": "zz", "avatarURL": "file:///etc/passwd" }] }
            """);
        Ask("Ranking");
        var row = Row(game, "Row 1");
        Assert.All([row.imgFlag, row.imgTopCharacter, row.imgTopWeapon, row.Medal], picture => Assert.Null(picture.Sprite));
        // Rich is off, so tags in a player's name appear as plain characters.
        Assert.Equal(("<b>X</b>", false, Icons.DefaultAvatar), (row.textName.Text, row.textName.Rich, row.imgAvatar.Sprite));
        Assert.False(game.IsShown("Own row"));

        server.Say("<html>");
        Ask("Survival tab");
        Assert.Equal(RankingRig.Failed, game.TextOf("Well/Notice"));
        Ask("Quick Play tab");
        Ask("Survival tab");
        // Four tab visits make two requests, one for each tab; even the failed survival answer is
        // not asked for again.
        Assert.Equal(2, server.Forms.Count);

        // An answer that comes when the menu is gone.
        TaskCompletionSource left = new();
        // The reply is held until left completes, which happens only after the story scene has
        // replaced the menu.
        server.Answer = async response =>
        {
            await left.Task;
            await response.Body.WriteAsync("""{ "online": [{}] }"""u8.ToArray());
        };
        game.Revisit();
        game.Tap("Ranking");
        Assert.Equal(RankingRig.Loading, game.TextOf("Well/Notice"));
        game.Load(SceneNames.Story);
        left.SetResult();
        // There is no assertion after this: the test passes if the late answer raises no error
        // with its popup gone.
        game.AwaitNetwork();

        void Ask(string button)
        {
            game.Tap(button);
            game.AwaitNetwork();
        }
    }

    static GameDriver Online()
    {
        var game = GameDriver.Returning(new() { ScoreServer = true });
        game.Settle();
        return game;
    }

    /// <summary>
    /// Finds the row anew on each call, so it reflects what the popup holds at that moment.
    /// </summary>
    static UIRankingItem Row(GameDriver game, string name) => game.Find(name).Require<UIRankingItem>();
}
