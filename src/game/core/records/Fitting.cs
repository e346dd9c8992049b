namespace Skarrow.Game;

/// <summary>
/// Puts right what a record cannot hold, and names the place of each value that it fills in, clamps or replaces, as in
/// "weapons[3].countVideo". A stored record's changes are damage, which the player is told of; a new record's are not.
/// </summary>
public sealed class Fitting(List<string>? damaged)
{
    /// <summary>For a record that is being made: nothing of it was stored, so nothing is lost.</summary>
    public static readonly Fitting New = new(null);

    public void Note(string place) => damaged?.Add(place);

    /// <summary>Names the place, and gives the value that stands in for the stored one.</summary>
    public T Replaced<T>(T standIn, string place)
    {
        Note(place);
        return standIn;
    }

    /// <summary>Names the place unless a value within it is named already, which then says what the change costs.</summary>
    public void NoteUnlessNamedWithin(string place)
    {
        if (damaged is not null && !damaged.Any(named => IsWithin(named, place))) damaged.Add(place);

        static bool IsWithin(string named, string place) =>
            named.StartsWith(place, StringComparison.Ordinal) && named[place.Length..] is "" or ['[' or '.', ..];
    }

    public int Count(int stored, string place) => Clamped(stored, 0, Records.LargestCount, place);

    public int Clamped(int stored, int least, int most, string place)
    {
        int fitted = Math.Clamp(stored, least, most);
        if (fitted != stored) Note(place);
        return fitted;
    }

    /// <summary>
    /// The stored list with its holes filled, and at least that long. A missing list and a hole are damage; a list that is
    /// shorter than the catalogue is from an older version, and gets the new items at its end.
    /// </summary>
    public List<T> ToppedUp<T>(List<T>? stored, int length, Func<T> blank, string place)
    {
        if (stored is null) Note(place);
        List<T> list = [];
        foreach (var (index, item) in (stored ?? []).Index())
        {
            if (item is null) Note($"{place}[{index}]");
            list.Add(item ?? blank());
        }

        while (list.Count < length) list.Add(blank());
        return list;
    }

    /// <summary>Each stored number brought into the range of a count.</summary>
    public List<int> Counts(List<int>? stored, int length, string place) =>
        [.. ToppedUp(stored, length, () => 0, place).Select((count, index) => Count(count, $"{place}[{index}]"))];
}
