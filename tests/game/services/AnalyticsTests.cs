/*
 * Checks what the game reports: the text of an event, what gets through before analytics is ready,
 * the fields sent for a match, and the log file on disk. The first three tests clear the reports
 * left over from starting up, send events by way of Tracker or Ombrel.Constant, and compare what
 * GameDriver collected. The last one restarts and quits the game, then reads the file itself.
 */
using System.Text.Json.Nodes;
using static Skarrow.Game.Analytics;

namespace Skarrow.Tests;

public class AnalyticsTests
{
    [Fact]
    public void ARecordSendsItsSetPropertiesInOrder()
    {
        using var game = GameDriver.Returning();
        game.Reports.Clear();
        // The properties are set in a different order from the one expected below, so the order
        // must come from the record and not from the caller.
        Tracker.LogEvent(new Feature_PLAY_MODE { status = Outcome._win, type_mode = ModeType._story, action_type = ActionType._end });
        Tracker.LogEvent(new Feature_LEVEL_USER());
        // A property given as "NONE" is left out of the event, like one that was not set.
        Tracker.LogEvent(new Feature_CLICK_ITEM_SURVIVAL("NONE", "3"));
        Assert.Equal(
            ["play_mode(action_type=_end, type_mode=_story, status=_win)", "level_user", "click_item_survival(level_click=3)"],
            game.Events);
    }

    [Fact]
    public void BeforeAnalyticsIsReadyEventsAreDroppedButStatisticsAndNamedPropertiesAreKept()
    {
        using var game = GameDriver.Returning();
        game.Reports.Clear();
        (Manager.Instance.firebaseIsReady, Manager.Instance.gameMode) = (false, GameMode.Survival);
        Tracker.LogEvent(new Feature_LEVEL_USER("1"));
        // Sent through Tracker, this property is lost, whereas the one sent by SendUserProperty on
        // the next line is kept.
        Tracker.SetUserProperties(new(USER_PROPERTIES_TYPE.round_survival, "7"));
        Ombrel.Constant.SendUserProperty("ads_count", "2");
        // The event is dropped, but round 7 must still be stored as the highest round.
        Ombrel.Constant.LogLevelStatusFinishMode(12, false, survivalRound: 7);

        Assert.Empty(game.Events);
        Assert.DoesNotContain("round_survival", game.UserProperties);
        Assert.Equal(("2", 7), (game.UserProperties["ads_count"], Manager.Instance.dataTracking.maxRound));
    }

    [Fact]
    public void AMatchIsReportedWithItsModeLoadoutAndOutcome()
    {
        using var game = GameDriver.Returning();
        game.Reports.Clear();
        var (manager, match) = (Manager.Instance, GameManager.instance);
        (manager.gameMode, manager.indexLevelSelected, manager.idMap, match.weaponB) = (GameMode.Story, 3, 5, 0);
        Ombrel.Constant.LogLevelStatusEnterMode();
        (manager.gameMode, match.weaponB, match.AiLevel) = (GameMode.QuickPlay, 2, 8);
        // The map is still 5 from the first match, and difficulty is expected here because the
        // mode is now quick play.
        Ombrel.Constant.LogLevelStatusFinishMode(1, true);

        // A weaponB of 2 means the entry at index 1, since 0 stands for a random weapon.
        string hero = Manager.database.idCharacter, weapon = manager.setting.listIdWeapon[1];
        Assert.Equal(
        [
            "play_story_mode(level=4)",
            $"level_status(action_name=enter_level, status_mode=story_mode, value=3, weapon=Random Weapon, character={hero}, map=5)",
            $"level_status(action_name=finish_level, status_mode=quick_play, value=1, weapon={weapon}, character={hero}, "
            + "status=win, difficulty=8, map=5)",
        ], game.Events);
    }

    [Fact]
    public void TheFileGetsALineAnEventAndMakesWayWhenFull()
    {
        // The file is already at its size limit, filled with empty lines. Those would fail to
        // parse as JSON below, so the test passes only if they were moved out of the current file.
        using var game = GameDriver.Returning(new() { Files = { [LocalAnalytics.FileName] = new('\n', LocalAnalytics.MostBytes) } });
        string installId = game.UserProperties["user_id"];
        game.Restart();
        Ombrel.Constant.LogCoinFlow("win_battle", "in", 30);
        game.Quit();

        var lines = File.ReadAllLines(Path.Combine(game.Folder, LocalAnalytics.FileName)).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal(("coin_flow", "30"), ((string?)lines[^1]["name"], (string?)lines[^1]["parameters"]!["value"]));
        // One user_id line for each of the two starts, and the same id in both, shows that the id
        // survives a restart.
        Assert.Equal(
            [installId, installId],
            from line in lines where (string?)line["name"] == "user_id" select (string?)line["parameters"]!["value"]);
        Assert.True(File.Exists(Path.Combine(game.Folder, LocalAnalytics.OlderFileName)));
    }
}
