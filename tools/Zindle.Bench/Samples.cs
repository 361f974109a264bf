/*
 * Collects readings in the order they arrive and derives mean, median and percentiles on demand;
 * at least one reading must be added before any of them is asked for.
 */
namespace Zindle.Bench;

/// <summary>Repeated readings of one quantity.</summary>
internal sealed class Samples
{
    private readonly List<double> mValues = [];

    public double Mean => mValues.Average();

    public double Median => Percentile(50);

    public double Last => mValues[^1];

    /// <summary>
    /// Takes the nearest rank without interpolating: of 11 values the median is the 6th, of 200 the
    /// 100th. Sorting leaves the list itself alone, so Last stays the newest reading.
    /// </summary>
    public double Percentile(int percent) => mValues.Order().ElementAt((int)Math.Ceiling(mValues.Count * percent / 100.0) - 1);

    public void Add(double value) => mValues.Add(value);

    /// <summary>Adds how many milliseconds an action takes.</summary>
    public void Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
