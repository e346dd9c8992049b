using System.Text.Json.Serialization;

namespace Skarrow.Game;

// The story's progress.
public sealed partial class Manager
{
    public const string jsonDataStory = "data_storymode";

    public DataStory dataStory { get; private set; } = null!;

    public void ReadDataStory()
    {
        var stored = Records.Read(jsonDataStory, new DataStory(setting.totalWorldMapStory, setting.totalEnemyStory),
            (read, fit) => read.FitTo(setting.totalWorldMapStory, setting.totalEnemyStory, fit));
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

        public DataStory(int countWorldMap, int countLevel) => FitTo(countWorldMap, countLevel, Fitting.New);

        [JsonConstructor]
        DataStory() { }

        /// <summary>Adds the worlds and levels that the record lacks, and brings its numbers into range.</summary>
        public void FitTo(int countWorldMap, int countLevel, Fitting fit)
        {
            worldMap = fit.ToppedUp(worldMap, countWorldMap, () => new(countLevel), nameof(worldMap));
            foreach (var (index, world) in worldMap.Index()) world.FitTo(countLevel, fit, $"{nameof(worldMap)}[{index}]");
            curWorldMap = fit.Clamped(curWorldMap, 0, Math.Max(countWorldMap - 1, 0), nameof(curWorldMap));
            curProgress = fit.Clamped(curProgress, 0, Math.Max(countLevel - 1, 0), nameof(curProgress));
            (progressReward, curIndexReward) = (fit.Count(progressReward, nameof(progressReward)), fit.Count(curIndexReward, nameof(curIndexReward)));
        }
    }

    public sealed class DataWorldMap
    {
        public const int MostStars = 3;

        /// <summary>The stars won on each level.</summary>
        public List<int> level = [];

        public DataWorldMap(int countLevel) => FitTo(countLevel, Fitting.New, "");

        [JsonConstructor]
        DataWorldMap() { }

        /// <param name="place">The world's own, as in "worldMap[2]".</param>
        internal void FitTo(int countLevel, Fitting fit, string place)
        {
            place += $".{nameof(level)}";
            level = [.. fit.ToppedUp(level, countLevel, () => 0, place).Select((stars, index) => fit.Clamped(stars, 0, MostStars, $"{place}[{index}]"))];
        }
    }

    /// <summary>One level's stars. The record stores them as plain numbers, in <see cref="DataWorldMap.level"/>.</summary>
    public sealed record DataLevel(int star);
}
