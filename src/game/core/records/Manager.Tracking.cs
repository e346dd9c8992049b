using System.Text.Json.Serialization;

namespace Skarrow.Game;

// The play statistics.
public sealed partial class Manager
{
    public const string jsonTracking = "data_tracking";

    public DataTracking dataTracking { get; private set; } = null!;

    public void ReadDataTracking()
    {
        var stored = Records.Read(jsonTracking, new DataTracking(setting.listIdCharacter.Count, setting.listIdWeapon.Count),
            (read, fit) => read.FitTo(setting.listIdCharacter.Count, setting.listIdWeapon.Count, fit));
        dataTracking = stored ?? new(setting.listIdCharacter.Count, setting.listIdWeapon.Count);
        if (stored is null) Records.Write(jsonTracking, dataTracking);
    }

    /// <summary>Books a finished quick-play match. The weapon is given by its index.</summary>
    public void SaveDataTrackingOnline(string idCharacter, int idWeapon, bool isWin)
    {
        dataTracking.total++;
        if (isWin) dataTracking.totalWin++;
        var (topCharacter, topWeapon) = BookUse(idCharacter, idWeapon);
        FacebookManager.instance.PostScoreOnlineMode(topCharacter, topWeapon);
    }

    /// <summary>Books a finished survival run. The weapon is given by its index.</summary>
    public void SaveDataTrackingSurvival(string idCharacter, int idWeapon, int maxRound)
    {
        dataTracking.totalSurvival++;
        dataTracking.maxRound = Math.Max(dataTracking.maxRound, maxRound);
        var (topCharacter, topWeapon) = BookUse(idCharacter, idWeapon);
        FacebookManager.instance.PostSurvivalMode(topCharacter, topWeapon);
    }

    /// <summary>The index of the largest value; of several, the last.</summary>
    public static int GetIndexMaxOfList(List<int> list) => list.LastIndexOf(list.Max());

    /// <summary>Counts one use of a hero and a weapon, saves the statistics, and gives the most used of each.</summary>
    (string TopCharacter, int TopWeapon) BookUse(string idCharacter, int idWeapon)
    {
        var heroes = setting.listIdCharacter;
        dataTracking.characters[Math.Max(heroes.IndexOf(idCharacter), 0)]++;
        dataTracking.weapon[idWeapon]++;
        Records.Write(jsonTracking, dataTracking);

        // A record from a later version may count items that this catalogue lacks.
        return (heroes[GetIndexMaxOfList(dataTracking.characters[..heroes.Count])],
            GetIndexMaxOfList(dataTracking.weapon[..setting.totalWeapon]));
    }

    /// <summary>Stored under its fields' names.</summary>
    public sealed class DataTracking
    {
        /// <summary>The best survival round, and the runs finished.</summary>
        public int maxRound, totalSurvival;

        /// <summary>The quick-play matches finished, and those won.</summary>
        public int total, totalWin;

        /// <summary>How often each hero and each weapon was used, in catalogue order.</summary>
        public List<int> characters = [], weapon = [];

        public DataTracking(int countCharacter, int countWeapon) => FitTo(countCharacter, countWeapon, Fitting.New);

        [JsonConstructor]
        DataTracking() { }

        /// <summary>Adds the items that the record lacks, and brings its numbers into range.</summary>
        public void FitTo(int countCharacter, int countWeapon, Fitting fit)
        {
            (maxRound, totalSurvival) = (fit.Count(maxRound, nameof(maxRound)), fit.Count(totalSurvival, nameof(totalSurvival)));
            total = fit.Count(total, nameof(total));
            totalWin = fit.Clamped(totalWin, 0, total, nameof(totalWin));
            (characters, weapon) = (fit.Counts(characters, countCharacter, nameof(characters)), fit.Counts(weapon, countWeapon, nameof(weapon)));
        }
    }
}
