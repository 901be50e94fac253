namespace Blokhaven.Bench;

/// <summary>Something measured, and the most that it may be; one without a budget only helps to read the others.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double? Budget = null)
{
    /// <summary>The most resident memory that any scene may take.</summary>
    public const double MemoryBudget = 300;
    private const double BytesInMegabyte = 1 << 20;

    public bool IsMissed => Value > Budget;

    public static Figure Milliseconds(string name, TimeSpan time, double? budget = null) =>
        new(name, time.TotalMilliseconds, "ms", budget);

    public static Figure Seconds(string name, TimeSpan time, double budget) =>
        new(name, time.TotalSeconds, "s", budget);

    public static Figure PeakMemory(string name, System.Diagnostics.Process process, double budget = MemoryBudget) =>
        PeakMemory(name, process.PeakWorkingSet64, budget);

    public static Figure PeakMemory(string name, long bytes, double budget = MemoryBudget) =>
        new(name, bytes / BytesInMegabyte, "MB", budget);

    public override string ToString() =>
        $"  {Name, -58}{Value, 9:0.##} {Unit, -6}"
        + (Budget is null ? "" : $"budget {Budget, 4} {Unit, -6}{(IsMissed ? "MISSED" : "met")}");
}
