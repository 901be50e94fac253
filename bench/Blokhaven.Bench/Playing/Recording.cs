namespace Blokhaven.Bench;

/// <summary>What each frame of a stretch of play cost.</summary>
/// <param name="ProcessorTime">Of all threads together. It changes less than the clock does when the machine is busy.</param>
/// <param name="PeakResident">
/// The most memory that the process has had resident, read as the stretch ends: working out the figures takes some too.
/// </param>
internal sealed record Recording(List<FrameCost> Frames, TimeSpan ProcessorTime, long PeakResident)
{
    public Samples Whole => new(Frames.Select(frame => frame.Total));
    public Samples GameCode => new(Frames.Select(frame => frame.Game));

    public Figure ProcessorFigure =>
        Figure.Milliseconds("processor time a frame, all threads", ProcessorTime / Frames.Count);

    /// <summary>The budgets that hold wherever the player is.</summary>
    public IEnumerable<Figure> FrameFigures => FiguresWithin(Figure.MemoryBudget);

    /// <summary>How much steadier than its median the slowest hundredth of the frames is.</summary>
    public Figure Steadiness(double budget) =>
        new("frame, 99th percentile over the median", Whole.Percentile(99) / Whole.Median, "times", budget);

    /// <summary>The budgets that hold wherever the player is, with a memory budget of the scene's own.</summary>
    public IEnumerable<Figure> FiguresWithin(double memoryBudget) =>
        [
            Figure.Milliseconds("frame, median", Whole.Median, budget: 12),
            Figure.Milliseconds("frame, 99th percentile", Whole.Percentile(99), budget: 24),
            Figure.Milliseconds("game code, median", GameCode.Median, budget: 1),
            Figure.Milliseconds("game code, worst frame", GameCode.Worst),
            ProcessorFigure,
            Figure.PeakMemory("peak resident memory", PeakResident, memoryBudget),
        ];
}
