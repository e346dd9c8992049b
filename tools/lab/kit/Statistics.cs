namespace Skarrow.Lab;

static class Statistics
{
    public static double Median(this IEnumerable<float> values) => values.Percentile(50);

    public static double Percentile(this IEnumerable<float> values, double percent)
    {
        float[] sorted = [.. values.Order()];
        return sorted[(int)Math.Round((sorted.Length - 1) * percent / 100)];
    }
}
