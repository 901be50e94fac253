namespace Blokhaven;

/// <summary>Enlarges the cells of its grid on a screen with a cut-out, where a column fewer has to fill the width.</summary>
public sealed class GridSwitch : Component
{
    private const float addSize = 1.2f;
    private const float addSpacing = 1.3f;

    private Grid? layoutGroup;
    private Float2 cellSize;
    private float spacing;

    /// <summary>Fits the grid to a safe area that runs between these fractions of the screen's width.</summary>
    public void Switch(float min, float max)
    {
        layoutGroup ??= Init();
        bool isInset = min != 0 || max != 1;
        layoutGroup.CellSize = cellSize * (isInset ? addSize : 1);
        layoutGroup.Spacing = Float2.One * spacing * (isInset ? addSpacing : 1);
    }

    private Grid Init()
    {
        var grid = Get<Grid>();
        (cellSize, spacing) = (grid.CellSize, grid.Spacing.x);
        return grid;
    }
}
