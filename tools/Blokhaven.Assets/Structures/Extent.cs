namespace Blokhaven.Assets;

/// <summary>The cells from one coordinate to another, both included. Written as <c>3</c> or as <c>(0, 6)</c>.</summary>
internal readonly record struct Extent(int First, int Last)
{
    public int Length => Last - First + 1;
    public int Middle => First + (Length - 1) / 2;
    public IEnumerable<int> Cells => Every(1);
    public int[] Ends => [First, Last];

    public static implicit operator Extent(int only) => new(only, only);

    public static implicit operator Extent((int From, int To) ends) =>
        new(Math.Min(ends.From, ends.To), Math.Max(ends.From, ends.To));

    /// <summary>Longer by so many cells at each end, or shorter, down to no cells at all.</summary>
    public Extent Grown(int cells) => new(First - cells, Last + cells);

    public IEnumerable<int> Every(int step)
    {
        for (int cell = First; cell <= Last; cell += step)
            yield return cell;
    }
}
