namespace Skarrow.ScoreServer;

/// <summary>
/// One ranking's order, kept in memory so that a player's place is a binary search: counting the players ahead through
/// the database's index takes longer the further down the player stands. Best first; of two equal standings, the earlier
/// arrival.
/// </summary>
sealed class Standings
{
    static readonly Comparer<(long Standing, long Arrival)> BestFirst = Comparer<(long Standing, long Arrival)>.Create(
        (a, b) => a.Standing != b.Standing ? b.Standing.CompareTo(a.Standing) : a.Arrival.CompareTo(b.Arrival));

    readonly List<(long Standing, long Arrival)> order;

    public Standings(IEnumerable<(long Standing, long Arrival)> players)
    {
        order = [.. players];
        order.Sort(BestFirst);
    }

    /// <summary>A player who has not played the mode has no standing.</summary>
    public void Move(long arrival, long? from, long? to)
    {
        if (from == to) return;
        if (from is { } old && order.BinarySearch((old, arrival), BestFirst) is >= 0 and var index) order.RemoveAt(index);
        if (to is { } standing && order.BinarySearch((standing, arrival), BestFirst) is < 0 and var gap) order.Insert(~gap, (standing, arrival));
    }

    /// <returns>1 for the best, 0 for a player without a standing.</returns>
    public int Place(long? standing, long arrival)
    {
        if (standing is not { } value) return 0;
        int index = order.BinarySearch((value, arrival), BestFirst);
        return (index >= 0 ? index : ~index) + 1;
    }
}
