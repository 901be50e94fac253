using static Blokhaven.StaticData;

namespace Blokhaven;

/// <content>Finds the chunks that must be rebuilt because the other layer has arrived.</content>
public sealed partial class World
{
    /// <summary>
    /// The shown chunks above or below new ones, where a cave meets the seam. They were meshed without faces towards
    /// what was not loaded then, which would now be holes in the cave's floor or roof.
    /// </summary>
    private static List<ChunkRenderer> ShownChunksOpenTo(IEnumerable<ChunkData> arrivals)
    {
        List<ChunkRenderer> open = [];
        foreach (var arrival in arrivals)
        {
            var (seam, step) = arrival.worldPosition.y < 0 ? (chunkHeight - 1, Int3.Up) : (0, Int3.Down);
            if (
                WorldDataHelper.GetChunk(arrival.worldPosition + step * chunkHeight) is { } other
                && HasGap(arrival, seam)
            )
                open.Add(other);
        }
        return open;
    }

    private static bool HasGap(ChunkData chunk, int y) =>
        Enumerable
            .Range(0, chunkSize * chunkSize)
            .Any(cell =>
                !ChunkHelper.GetBlockInLocal(chunk, new(cell % chunkSize, y, cell / chunkSize)).Is(BlockTraits.Opaque)
            );
}
