using System.Globalization;

namespace Skarrow.Game;

/// <summary>Keeps a moment of the player's wall clock in a preference, in a form that no change of language spoils.</summary>
public static class StoredTime
{
    public static void Stamp(string key) => Prefs.SetString(key, Time.LocalNow.ToString("G", CultureInfo.InvariantCulture));

    /// <summary>A moment that is missing, or that no longer reads, is long past.</summary>
    public static DateTime Read(string key) =>
        DateTime.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var moment) ? moment : DateTime.MinValue;

    /// <summary>What is left of a wait that began at the stored moment. A clock that was set back makes it longer.</summary>
    public static double SecondsLeft(string key, double wait) => wait - (Time.LocalNow - Read(key)).TotalSeconds;

    /// <summary>As in 7:5:3, without leading zeros.</summary>
    public static string GetTextTime(double seconds) => $"{(long)seconds / 3600}:{(long)seconds / 60 % 60}:{(long)seconds % 60}";
}
