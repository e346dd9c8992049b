/*
 * Plays matches of each mode to their end and checks what they pay, record and show. The tests
 * start a fight, end its rounds by decree with a chosen winner and health, and then wait, click or
 * press keys. A large part asks that a decided match is booked exactly once, whatever the player
 * does before the end popup. For that, SavedOnClosing closes the game at some moment and compares
 * the saved records with those of an undisturbed ending.
 */
using System.Text.Json.Nodes;

namespace Skarrow.Tests;

public class MatchTests
{
    /// <summary>
    /// Both are looked up at each use, so that they also tell the state after a restart.
    /// </summary>
    static Manager Match => Manager.Instance;
    static int Coins => Manager.database.Coin;

    [Fact]
    public void A_story_win_in_three_rounds_pays_its_rounds_a_star_and_once_the_video()
    {
        using var game = GameDriver.Returning(new() { Interstitials = true, RemoteConfig = new() { ["ads_interval"] = 600 } });
        int before = Coins;
        game.StartFight(GameMode.Story);
        game.EndRound(player1Wins: true, winnerHealth: 0.75f);
        // A second end of the same round, this time against the player, must change nothing: only
        // the left side has a round to its name below.
        Match.EndStoryMode(isPlayerWin: false, RoundEnd.Health);
        Assert.Equal(2, game.Until(() => game.InterstitialIsShown), tolerance: 0.05);
        game.CloseInterstitial();
        Assert.Equal((true, false), (game.IsShown("Left side/First round"), game.IsShown("Right side/First round")));

        game.EndRound(player1Wins: false, winnerHealth: 0.25f);
        game.EndRound(player1Wins: true, winnerHealth: 0.5f);
        Assert.Equal(3.5, game.Until(() => game.IsShown("End popup")), tolerance: 0.05);
        // A round won pays 200 and 100 times the health left: 275 at 0.75 and 250 at 0.5. The lost
        // one pays 125, with the opponent at 0.25.
        const int Earned = 275 + 125 + 250;
        game.Seconds(1);
        string[] shown = ["Won", "Score", "Coins won", "Triple coins"];
        Assert.Equal($"VICTORY 2 - 1 {Earned} x3 {3 * Earned}", string.Join(' ', shown.Select(game.TextOf)));
        Assert.False(game.IsShown("Continue") || game.IsShown("Controls"));

        game.Click("Triple coins");
        game.LeaveVideoEarly();
        // The plain reward is already paid here, and a video left early adds nothing and takes
        // nothing away.
        Assert.Equal(before + Earned, Coins);
        game.Click("Triple coins");
        game.WatchVideo();
        game.Until(() => game.CanClick("Continue"));
        Assert.False(game.IsShown("Triple coins"));

        // The video spares the interstitial.
        game.Click("Continue");
        Assert.Equal(SceneNames.Story, Scene.Name);
        game.Restart();
        // The video brings the 650 coins to 1950 in all, and the restart shows that they were
        // saved.
        Assert.Equal(before + 3 * Earned, Coins);
        Assert.Equal((1, 1, 1), (Match.dataStory.worldMap[0].level[0], Match.dataStory.curProgress, Match.dataStory.progressReward));
    }

    /// <summary>
    /// Levels are numbered through the maps, ten to a map. From 9 the frontier moves to 10, the
    /// first level of the next map. At 49 it stays, and the story is marked as ended. Level 4 won
    /// again with the frontier at 12 gains a star but moves nothing.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 0, 10, 1, 0)]
    [InlineData(49, 49, 2, 49, 3, 1)]
    [InlineData(12, 4, 1, 12, 2, 0)]
    [InlineData(12, 4, 3, 12, 3, 0)]
    public void A_win_adds_a_star_up_to_three_and_moves_the_frontier_only_from_the_frontier(
        int frontier, int played, int stars, int newFrontier, int newStars, int storyEnded)
    {
        using var game = GameDriver.Returning();
        var story = Match.dataStory;
        (story.curWorldMap, story.curProgress) = Math.DivRem(frontier, 10);
        (Match.indexMapSelected, Match.indexLevelSelected) = Math.DivRem(played, 10);
        var levels = story.worldMap[played / 10].level;
        levels[played % 10] = stars;
        Match.WinStory();
        // The progress reward grows by the stars gained, so a level that already has three adds 0.
        Assert.Equal((newFrontier, newStars, newStars - stars), (Match.GetIndexStoryMode(), levels[played % 10], story.progressReward));
        Assert.Equal(storyEnded, Prefs.GetInt(Manager.EndStoryKey));
    }

    [Fact]
    public void The_story_revival_replays_the_round_once_against_the_wounded_opponent()
    {
        using var game = GameDriver.Returning();
        game.StartFight(GameMode.Story);
        game.EndRound(player1Wins: false);
        // One lost round does not decide the match, so no revival is offered yet.
        Assert.False(game.IsShown("Revival"));
        game.EndRound(player1Wins: false, winnerHealth: 0.25f);
        int map = Match.idMap;
        game.Seconds(1);
        // The way to decline is held back at first, while the video can be chosen at once.
        Assert.False(game.IsShown("No thanks"));
        game.Click("Revive");
        game.LeaveVideoEarly();
        game.Seconds(5);
        // A video left early grants no revival: the offer is still open with its count at 0, and
        // no health has been kept for the opponent.
        Assert.Equal((true, "0", 0f), (game.CanClick("No thanks"), game.TextOf("Dial"), Match.cacheHpEnemyRevival));

        game.Click("Revive");
        game.WatchVideo();
        game.Frames(2);
        var screen = UIGamePlayManager.Instance;
        // The player is back with a full bar, the opponent with the 0.25 it had left, on the same
        // map. One round counts as played, so the lost one is fought again.
        Assert.Equal((1f, 0.25f, map, 1), (screen.hpPlayer.Hp, screen.hpEnemy.Hp, Match.idMap, Match.curBo));
        game.EndRound(player1Wins: false);
        // The second loss leads straight to the end popup, since the revival is offered once.
        game.Until(() => game.CanClick("Replay"));
        Assert.Equal("0 - 2", game.TextOf("Score"));
    }

    [Fact]
    public void The_log_tells_each_round_and_the_booking_of_the_match()
    {
        using var game = GameDriver.Returning();
        List<string> told = [];
        game.App.Logged += (_, line) =>
        {
            // The second condition picks out the line that books the match; other lines of the log
            // are passed over.
            if (line.StartsWith("Round ", StringComparison.Ordinal) || line.Contains(" match ")) told.Add(line);
        };
        game.StartFight(GameMode.QuickPlay);
        game.EndRound(player1Wins: false, winnerHealth: 0.5f);
        game.EndRound(player1Wins: true);
        game.EndRound(player1Wins: false, winnerHealth: 0.25f);
        game.Until(() => game.IsShown("End popup"));
        // A lost round pays more the weaker it leaves the winner: 100 at 0.5 and 125 at 0.25.
        Assert.Equal(
            [
                "Round 1 is won by the computer: player 1's health ran out.",
                "Round 2 is won by player 1: the computer's health ran out.",
                "Round 3 is won by the computer: player 1's health ran out.",
                $"The quick-play match is booked: the computer won, 1 - 2, and {100 + 300 + 125} coins are paid.",
            ],
            told);
    }

    [Fact]
    public void A_revival_declined_twice_books_one_loss()
    {
        using var game = GameDriver.Returning();
        game.StartFight(GameMode.Story);
        game.EndRound(player1Wins: false);
        game.EndRound(player1Wins: false);
        // After about three seconds the button to decline has appeared.
        game.Seconds(3.1f);
        game.Click("No thanks");
        // The offer is already declined, so this must not count as a second loss.
        game.Press(Key.Escape);
        game.Until(() => game.CanClick("Replay"));
        // Each of the two lost rounds pays 50, as the winner kept a full bar.
        Assert.Equal((2, 100), (Match.enemyBo, Match.totalCurCoinReward));
        Assert.Single(game.Events, name => name.StartsWith("coin_flow(action_name=lose_battle", StringComparison.Ordinal));
    }

    /// <summary>
    /// Between the deciding round and the end popup, the player presses a key and then whatever home button that brings up.
    /// A lost story match is decided by declining the revival with the back key.
    /// </summary>
    [Theory]
    [InlineData(GameMode.QuickPlay, true, "Escape", 0.1f, 800, 0)]
    [InlineData(GameMode.QuickPlay, false, "Pause", 1.5f, 100, 0)]
    [InlineData(GameMode.Story, true, "Escape", 2.5f, 800, 1)]
    [InlineData(GameMode.Story, false, "Escape", 0.1f, 100, 0)]
    [InlineData(GameMode.Story, false, "Escape", 3.4f, 100, 0)]
    [InlineData(GameMode.TwoPlayer, false, "Escape", 3.4f, 200, 0)]
    [InlineData(GameMode.TwoPlayer, true, "Pause", 0.1f, 200, 0)]
    public void A_decided_match_pays_once_whatever_is_pressed_before_its_popup(
        GameMode mode, bool player1Wins, string pressed, float after, int coins, int stars)
    {
        using var game = GameDriver.Returning();
        var tracking = Match.dataTracking;
        // The count of matches starts at 1 where none is stored, so the same default is needed
        // here for the difference below to be right.
        var (before, played, won, matches) = (Coins, tracking.total, tracking.totalWin, Prefs.GetInt(GameParameter.CountBo, 1));
        game.StartFight(mode);
        game.EndRound(player1Wins);
        game.EndRound(player1Wins);
        // Only a lost story match gets here with an offer, which has to be answered before the
        // match can end.
        if (game.IsShown("Revival")) game.Press(Key.Escape);

        // The popup takes 3.5 seconds to come, so a wait of 3.4 puts the key just before it.
        game.Seconds(after);
        Presses[pressed](game);
        // Late in the ending the key may bring up no pause popup, and then there is no home button
        // to press.
        if (game.CanClick("Pause popup/Home")) game.Click("Pause popup/Home");
        // The home button leads to the menu without an end popup, so either of the two ends the
        // wait.
        game.Until(() => game.IsShown("Ways out") || Scene.Name == SceneNames.Menu);
        game.Press(Key.Escape);

        // Quick play books its statistics, and the story its stars.
        int booked = mode == GameMode.QuickPlay ? 1 : 0;
        Assert.Equal(SceneNames.Menu, Scene.Name);
        // A win by 2 - 0 pays 800, which is 200 above two rounds at 300 each. Two lost rounds pay
        // 50 each, and two players get 200 whoever wins.
        Assert.Equal(
            (coins, matches + 1, booked, player1Wins ? booked : 0),
            (Coins - before, Prefs.GetInt(GameParameter.CountBo), tracking.total - played, tracking.totalWin - won));
        // The rounds are checked as well, as a match ended twice could count one too many.
        Assert.Equal(
            (stars, 2, player1Wins ? 2 : 0, player1Wins ? 0 : 2),
            (Match.dataStory.worldMap[0].level[0], Match.curBo, Match.playerBo, Match.enemyBo));
    }

    /// <summary>What the player of each row above presses first.</summary>
    static readonly Dictionary<string, Action<GameDriver>> Presses = new()
    {
        ["Escape"] = game => game.Press(Key.Escape),
        ["Pause"] = game => game.Click("Pause"),
    };

    /// <summary>The game is closed a while after the deciding round: at once, before or during the zoom, or with the popup open.</summary>
    [Theory]
    [InlineData(GameMode.Story, true, 0)]
    [InlineData(GameMode.Story, true, 2.5f)]
    [InlineData(GameMode.Story, false, 1)]
    [InlineData(GameMode.QuickPlay, false, 0)]
    [InlineData(GameMode.QuickPlay, true, 3.6f)]
    [InlineData(GameMode.TwoPlayer, true, 2.1f)]
    [InlineData(GameMode.TwoPlayer, false, 6)]
    public void A_decided_match_is_booked_once_whenever_the_game_is_closed(GameMode mode, bool player1Wins, float closedAfter)
    {
        void Decide(GameDriver game)
        {
            game.StartFight(mode);
            game.EndRound(player1Wins);
            game.EndRound(player1Wins);
            if (game.IsShown("Revival")) game.Press(Key.Escape);
        }

        // The ending that runs undisturbed to its popup sets the measure for the one that is cut
        // short.
        var paid = SavedOnClosing(Decide, game => game.Until(() => game.IsShown("Ways out")));
        Assert.Equal(paid, SavedOnClosing(Decide, game => game.Seconds(closedAfter)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_finished_survival_run_is_booked_once_whenever_the_game_is_closed(float closedAfter)
    {
        static void Decline(GameDriver game)
        {
            game.StartFight(GameMode.Survival);
            // The offer is opened directly with a score of 7, so that no run has to be played, and
            // the back key then declines it.
            UIGamePlayManager.Instance.ShowCountDownSurvival(7);
            game.Press(Key.Escape);
        }

        var paid = SavedOnClosing(Decline, game => game.Until(() => game.IsShown("Ways out")));
        Assert.Equal(paid, SavedOnClosing(Decline, game => game.Seconds(closedAfter)));
    }

    /// <summary>
    /// The game is closed with the revival offer open: at once, before its decline is shown, or once its count has run out.
    /// The player who walks away has declined it, as one who presses the back key does.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Story, 0)]
    [InlineData(GameMode.Story, 3.5f)]
    [InlineData(GameMode.Survival, 1)]
    [InlineData(GameMode.Survival, 6)]
    public void A_revival_offer_left_open_is_declined_as_the_game_is_closed(GameMode mode, float closedAfter)
    {
        void Offer(GameDriver game)
        {
            game.StartFight(mode);
            if (mode == GameMode.Survival) UIGamePlayManager.Instance.ShowCountDownSurvival(7);
            else
            {
                // The healths differ from round to round, so that a round left out or booked twice
                // would change the coins.
                game.EndRound(player1Wins: true, winnerHealth: 0.5f);
                game.EndRound(player1Wins: false, winnerHealth: 0.75f);
                game.EndRound(player1Wins: false, winnerHealth: 0.25f);
            }
        }

        var declined = SavedOnClosing(game =>
        {
            Offer(game);
            game.Press(Key.Escape);
        }, game => game.Until(() => game.IsShown("Ways out")));
        Assert.Equal(declined, SavedOnClosing(Offer, game =>
        {
            game.Seconds(closedAfter);
            // The offer must still be open when the game closes, or the case would only repeat a
            // declined one.
            Assert.True(game.IsShown("Revival"));
        }));
    }

    /// <summary>The records and the count of matches that a game closed at some moment leaves, read again by a restart.</summary>
    static (string Record, string Story, string Statistics, int Matches) SavedOnClosing(
        Action<GameDriver> decide, Action<GameDriver> untilClosed)
    {
        using var game = GameDriver.Returning();
        int before = Coins;
        decide(game);
        untilClosed(game);
        // The restart closes the game and reads the records anew, so that only what was saved
        // counts.
        game.Restart();
        var saved = Saved();
        // Without this, two endings that both paid nothing would pass as equal.
        Assert.True(Coins > before, "Nothing was paid.");
        game.Restart();
        // Another restart must find nothing left to book.
        Assert.Equal(saved, Saved());
        return saved;
    }

    /// <summary>The wins that lead to the rate prompt are counted by the prompt, which only an open popup can show.</summary>
    static (string Record, string Story, string Statistics, int Matches) Saved()
    {
        var record = JsonNode.Parse(Prefs.GetString(Constant.DATABASE))!.AsObject();
        foreach (string prompt in new[] { "countShowRate", "countShowRateDay2", "countShowRateDay3" }) record.Remove(prompt);
        return (record.ToJsonString(), Prefs.GetString(Manager.jsonDataStory), Prefs.GetString(Manager.jsonTracking),
            Prefs.GetInt(GameParameter.CountBo, 1));
    }

    [Theory]
    [InlineData(GameMode.TwoPlayer, false, "PLAYER2 WINS", true)]
    [InlineData(GameMode.TwoPlayer, true, "PLAYER1 WINS", true)]
    [InlineData(GameMode.QuickPlay, false, "YOU LOSE", false)]
    [InlineData(GameMode.Story, true, "YOU WIN", true)]
    public void Rounds_and_matches_are_announced_as_won_unless_the_computer_won_them(
        GameMode mode, bool player1Wins, string announced, bool won)
    {
        using var game = GameDriver.Returning();
        game.StartFight(mode);
        for (int round = 0; round < Manager.RoundsToWin; round++)
        {
            // The sounds of the round before are dropped, or its fanfare would count for this one.
            game.Speakers.Forget();
            game.EndRound(player1Wins);
            game.Seconds(0.5f);
            var screen = UIGamePlayManager.Instance;
            var shown = (screen.textWinEndGame.Node.Active, screen.textLoseEndGame.Node.Active);
            Assert.Equal((announced, (won, !won)), (game.TextOf("Round result"), shown));
            Assert.Equal(won, game.Speakers.Heard.Contains(Sounds.RoundWon));
        }

        if (game.IsShown("Revival")) game.Press(Key.Escape);
        game.Until(() => game.IsShown("End popup"));
        Assert.Equal((won, !won), (game.IsShown("Won"), game.IsShown("Lost")));
    }

    [Fact]
    public void Two_players_get_a_flat_reward_and_the_back_key_still_works_after_a_replay()
    {
        using var game = GameDriver.Returning();
        int before = Coins;
        game.StartFight(GameMode.TwoPlayer);
        // Two players share the screen with the one-hand layout, whatever the player has chosen,
        // and the choice is back once the menu is reached.
        Assert.Equal((ControllVersion.OneHand, false), (GameParameter.controllVersion, game.IsShown("Attack")));
        game.EndMatch(player1Wins: false);
        Assert.Equal((before + 200, "PLAYER2 WINS"), (Coins, game.TextOf("Won")));

        // The place is noted beforehand, because the second click has to land there even if the
        // button is gone by then.
        var replay = game.Find("Replay").Position;
        game.ClickAt(replay);
        game.ClickAt(replay);
        game.Press(Key.Escape);
        game.EndMatch(player1Wins: true);
        Assert.Equal((before + 400, "2 - 0"), (Coins, game.TextOf("Score")));
        // The double click has started one replay only.
        Assert.Single(game.Events, name => name.Contains("replay_2player_mode"));
        game.Press(Key.Escape);
        Assert.Equal((SceneNames.Menu, ControllVersion.TwoHand), (Scene.Name, GameParameter.controllVersion));
    }

    [Fact]
    public void A_game_closed_during_a_two_player_match_keeps_the_players_own_layout()
    {
        using var game = GameDriver.Returning();
        game.StartFight(GameMode.TwoPlayer);
        Assert.Equal(ControllVersion.OneHand, GameParameter.controllVersion);
        // The match is not left in the usual way, so the layout has to come back without its
        // ending.
        game.Restart();
        Assert.Equal(ControllVersion.TwoHand, GameParameter.controllVersion);
    }

    [Fact]
    public void After_a_quick_play_loss_a_replay_needs_the_network_and_the_winner_can_be_tried()
    {
        using var game = GameDriver.Returning();
        game.StartFight(GameMode.QuickPlay);
        game.EndMatch(player1Wins: false);
        // Both are noted before the replay, as they belong to the opponent just met. The weapon's
        // number on the player's side is one higher than the cached one.
        var (hero, weapon) = (Match.idCurEnemyStory, Match.cacheWeaponOnline + 1);
        game.IsReachable = false;
        game.Click("Replay");
        // The refused replay leaves the popup usable, so the player can try again.
        Assert.Equal((Constant.NOTI_NO_INTERNET, true), (game.LastToast, game.CanClick("Replay")));

        game.IsReachable = true;
        game.Click("Try");
        game.WatchVideo();
        game.Press(Key.Escape);
        game.Until(() => Match.gameState == GameState.CountDown);
        Assert.Equal((hero, weapon, 0), (Match.LeftHero, GameManager.instance.weaponB, Match.curBo));

        // A trial ends with its match, even one that is left half-way.
        game.Seconds(1);
        game.Click("Pause");
        game.Click("Home");
        Assert.Equal((Manager.database.idCharacter, 1), (Match.LeftHero, GameManager.instance.weaponB));
    }

    /// <param name="backPresses">The first declines; a second comes before the end popup.</param>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_declined_survival_revival_pays_the_score(int backPresses)
    {
        using var game = GameDriver.Returning();
        int before = Coins;
        game.StartFight(GameMode.Survival);
        var screen = UIGamePlayManager.Instance;
        screen.ShowCountDownSurvival(7);
        for (int press = 0; press < backPresses; press++) game.Press(Key.Escape);
        game.Until(() => game.CanClick("Replay"));
        // The cast drops the fraction of the coins, and a second press of the back key must not
        // pay them again.
        Assert.Equal(("Score 7", before + (int)(7 * screen.coinFactorSurvivalWin)), (game.TextOf("Score"), Coins));
        game.Click("Replay");
        // The screen was taken before the click, so its end shows that the fight was really set up
        // anew.
        Assert.True(screen.IsDestroyed);
    }
}
