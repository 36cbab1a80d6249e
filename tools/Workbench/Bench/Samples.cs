/*
 * Gives the measurements their median, found by sorting the samples.
 */
namespace Workbench.Bench;

internal static class Samples
{
    public static double Median(this IEnumerable<double> samples)
    {
        double[] sorted = [.. samples.Order()];
        // Of four samples this takes the third, without averaging; an empty sequence throws.
        return sorted[sorted.Length / 2];
    }
}
