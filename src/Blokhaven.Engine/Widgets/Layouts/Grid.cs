namespace Blokhaven.Engine;

/// <summary>Lays its shown children out in equal cells, row by row from the top, as many to a row as fit.</summary>
public sealed class Grid : Widget
{
    /// <summary>Areas are snapped to pixels; a last column that misses by less than this still fits.</summary>
    private const float Slack = 2;

    public required Float2 CellSize { get; set; }
    public Float2 Spacing { get; set; }

    private Float2 Pitch => CellSize + Spacing;

    private protected override float ContentHeight(float width)
    {
        int count = 0;
        foreach (var _ in ShownChildren)
            count++;
        return MathF.Max(0, MathF.Ceiling((float)count / ColumnsAt(width)) * Pitch.y - Spacing.y);
    }

    private protected override void ArrangeChildren()
    {
        int columns = ColumnsAt(Area.width);
        float left = Area.Center.x - (columns * Pitch.x - Spacing.x) / 2;
        int index = 0;
        foreach (var child in ShownChildren)
        {
            var (row, column) = Math.DivRem(index++, columns);
            child.Arrange(new(left + column * Pitch.x, Area.Top - row * Pitch.y - CellSize.y, CellSize.x, CellSize.y));
        }
    }

    private int ColumnsAt(float width) => Math.Max(1, (int)((width + Spacing.x + Slack) / Pitch.x));
}
