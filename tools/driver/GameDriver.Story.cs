namespace Skarrow.Driver;

// The story map.
public sealed partial class GameDriver
{
    /// <summary>
    /// Opens the map for a player who has won the first levels, and has taken the rewards for them unless told otherwise.
    /// </summary>
    /// <param name="stars">The stars on each level that has been won, from the first on.</param>
    /// <param name="claimed">How many rewards have been taken.</param>
    public void OpenStory(IEnumerable<int> stars, int? claimed = null)
    {
        App.MakeCurrent();
        var manager = Manager.Instance;
        foreach (var (index, wins) in stars.Index())
        {
            (manager.indexMapSelected, manager.indexLevelSelected) = Math.DivRem(index, UIStoryManager.LevelsPerWorld);
            for (int win = 0; win < wins; win++) manager.WinStory();
        }

        manager.dataStory.curIndexReward =
            claimed ?? RewardCatalogue.All.Count(reward => reward.target <= manager.dataStory.progressReward);
        manager.SaveDataStory();
        Load(SceneNames.Story);
        Seconds(0.6f);
    }
}
