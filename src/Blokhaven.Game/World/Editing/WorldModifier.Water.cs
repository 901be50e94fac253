namespace Blokhaven;

/// <content>Lets water run into empty cells.</content>
public static partial class WorldModifier
{
    /// <summary>How many steps water runs on from the cell that it first enters.</summary>
    private const int WaterReach = 3;

    /// <summary>The steps to the four cells round one, on its level.</summary>
    public static ReadOnlySpan<Int3> Sideways => downAndSideways.AsSpan(1);

    public static void StartCheckWater(ChunkRenderer chunk, Int3 position, bool updateDelay) =>
        CheckWater(chunk, position, updateDelay, WaterReach);

    /// <summary>Floods an empty cell that has water beside or above it, and those up to <paramref name="count"/> steps on.</summary>
    public static void CheckWater(ChunkRenderer chunk, Int3 position, bool updateDelay, int count)
    {
        using (GlobalData.worldData.Writing())
            Flood(chunk, position, count);
        if (!updateDelay)
            RebuildQueued();
    }

    private static void Flood(ChunkRenderer from, Int3 cell, int stepsLeft)
    {
        bool isUnderground = from.ChunkData.worldPosition.y != 0;
        if (
            isUnderground
            || BlockAt(cell) != BlockType.Air
            || HasWater(cell)
            || !ChunkHelper.IsNeighbourWater(from.ChunkData, LocalTo(from, cell))
        )
            return;

        Write(cell, BlockType.Water);
        if (stepsLeft <= 0 || ChunkAt(cell) is not { } shown)
            return;
        foreach (var step in downAndSideways)
            Flood(shown, cell + step, stepsLeft - 1);
    }
}
