namespace Skarrow.Lab;

static class Statistics
{
    public static double Median(this IEnumerable<float> values) => values.Percentile(50);

    public static double Percentile(this IEnumerable<float> values, double percent)
    {
        float[] sorted = [.. values.Order()];
        return sorted[(int)Math.Round((sorted.Length - 1) * percent / 100)];
    }

    /// <summary>
    /// How often a fair coin tossed <paramref name="tosses"/> times comes down on one side at least as far from half as
    /// <paramref name="heads"/> is: the chance that luck alone leans so far. Summed exactly, in logarithms, so that
    /// thousands of tosses neither overflow nor vanish.
    /// </summary>
    public static double LuckOfLeaning(int heads, int tosses)
    {
        int far = Math.Max(heads, tosses - heads);
        // The ways of coming down on one side this often, in logarithms: one way for every toss alike.
        double logWays = 0, beyond = 0;
        for (int side = tosses; side >= far; side--)
        {
            beyond += Math.Exp(logWays - tosses * Math.Log(2));
            logWays += Math.Log(side) - Math.Log(tosses - side + 1);
        }

        return Math.Min(1, 2 * beyond);
    }
}
