using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

// What starting, winning and losing a story level does.
public sealed partial class Manager
{
    /// <summary>The preference key that is 1 once the last world has been completed.</summary>
    public const string EndStoryKey = "end_story";

    /// <summary>The stars won on the level chosen on the map.</summary>
    int SelectedStars
    {
        get => dataStory.worldMap[indexMapSelected].level[indexLevelSelected];
        set => dataStory.worldMap[indexMapSelected].level[indexLevelSelected] = value;
    }

    public void StartStory() => LogStoryLevel(ActionType._start, Outcome.NONE);

    public void WinStory()
    {
        if (SelectedStars < DataWorldMap.MostStars)
        {
            SelectedStars++;
            if (GetCurrentIndexStoryMode() == GetIndexStoryMode()) AdvanceFrontier();
            dataStory.progressReward++;
        }

        SaveDataStory();
        LogStoryLevel(ActionType._end, Outcome._win);
    }

    void LoseStory() => LogStoryLevel(ActionType._end, Outcome._lose);

    void AdvanceFrontier()
    {
        var (world, level) = Math.DivRem(GetIndexStoryMode() + 1, setting.totalEnemyStory);
        if (world < setting.totalWorldMapStory) (dataStory.curWorldMap, dataStory.curProgress) = (world, level);
        else Prefs.SetInt(EndStoryKey, 1);
        Tracker.SetUserProperties(new(USER_PROPERTIES_TYPE.level_story, $"{GetIndexStoryMode()}"));
    }

    void LogStoryLevel(ActionType action, Outcome status) =>
        Tracker.LogEvent(new Feature_LEVEL_STORY($"{GetIndexStoryMode()}", action, (StarCount)SelectedStars, status));
}
