/*
 * Picks percentiles by nearest rank, so that each result is a value that was really measured.
 */
namespace Brantovar.Playtest.Bench;

/// <summary>Statistics of repeated measurements.</summary>
internal static class Samples
{
    /// <summary>
    /// Of nine samples the 50th percentile has index ceil(4.5) - 1 = 4, the fifth smallest. An
    /// empty collection, or a percent of 0, gives index -1 and throws.
    /// </summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * percent / 100.0) - 1);
}
