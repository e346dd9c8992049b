using System.Text.Json.Serialization;

namespace Skarrow.Game;

// The story's progress.
public sealed partial class Manager
{
    public const string jsonDataStory = "data_storymode";

    public DataStory dataStory { get; private set; } = null!;

    public void ReadDataStory()
    {
        var stored = Records.Read(jsonDataStory, new DataStory(setting.totalWorldMapStory, setting.totalEnemyStory));
        stored?.FitTo(setting.totalWorldMapStory, setting.totalEnemyStory);
        dataStory = stored ?? new(setting.totalWorldMapStory, setting.totalEnemyStory);
        if (stored is null) SaveDataStory();
    }

    public void SaveDataStory() => Records.Write(jsonDataStory, dataStory);

    /// <summary>The highest level open to play, counted through all the worlds.</summary>
    public int GetIndexStoryMode() => dataStory.curProgress + dataStory.curWorldMap * setting.totalEnemyStory;

    /// <summary>The level chosen on the map, counted through all the worlds.</summary>
    public int GetCurrentIndexStoryMode() => indexLevelSelected + indexMapSelected * setting.totalEnemyStory;

    /// <summary>Stored under its fields' names.</summary>
    public sealed class DataStory
    {
        public List<DataWorldMap> worldMap = [];

        /// <summary>The world, and the level within it, of the highest level open to play.</summary>
        public int curWorldMap, curProgress;

        /// <summary>The stars earned in all, which move the player along the reward track.</summary>
        public int progressReward;

        /// <summary>The track's next reward to pay.</summary>
        public int curIndexReward;

        public DataStory(int countWorldMap, int countLevel) => FitTo(countWorldMap, countLevel);

        [JsonConstructor]
        DataStory() { }

        /// <summary>Adds the worlds and levels that the record lacks, and brings its numbers into range.</summary>
        public void FitTo(int countWorldMap, int countLevel)
        {
            worldMap = Records.ToppedUp(worldMap, countWorldMap, () => new(countLevel));
            foreach (var world in worldMap) world.FitTo(countLevel);
            curWorldMap = Math.Clamp(curWorldMap, 0, Math.Max(countWorldMap - 1, 0));
            curProgress = Math.Clamp(curProgress, 0, Math.Max(countLevel - 1, 0));
            (progressReward, curIndexReward) = (Records.Count(progressReward), Records.Count(curIndexReward));
        }
    }

    public sealed class DataWorldMap
    {
        public const int MostStars = 3;

        /// <summary>The stars won on each level.</summary>
        public List<int> level = [];

        public DataWorldMap(int countLevel) => FitTo(countLevel);

        [JsonConstructor]
        DataWorldMap() { }

        internal void FitTo(int countLevel) =>
            level = [.. Records.ToppedUp(level, countLevel, () => 0).Select(stars => Math.Clamp(stars, 0, MostStars))];
    }

    /// <summary>One level's stars. The record stores them as plain numbers, in <see cref="DataWorldMap.level"/>.</summary>
    public sealed record DataLevel(int star);
}
