namespace Blokhaven.Bench;

/// <summary>Times of one kind, in the order in which they were taken.</summary>
internal sealed class Samples(IEnumerable<TimeSpan> times)
{
    private readonly List<TimeSpan> taken = [.. times];

    public TimeSpan First => taken[0];
    public TimeSpan Median => Percentile(50);
    public TimeSpan Worst => taken.Max();

    /// <summary>How long one piece of work takes.</summary>
    public static TimeSpan TimeOf(Action work)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        work();
        return System.Diagnostics.Stopwatch.GetElapsedTime(start);
    }

    public TimeSpan Percentile(int percent) => taken.Order().ElementAt((taken.Count - 1) * percent / 100);
}
