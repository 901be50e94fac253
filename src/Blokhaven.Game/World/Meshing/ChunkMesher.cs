using System.Runtime.CompilerServices;
using static Blokhaven.StaticData;

namespace Blokhaven;

/// <summary>Builds the mesh data of whole chunks in buffers that it keeps. Each thread has its own.</summary>
internal sealed class ChunkMesher
{
    [ThreadStatic]
    private static ChunkMesher? ofThisThread;

    private readonly MeshData draft = new(isMainMesh: true);
    private readonly FaceRuns? runs;
    private CellSnapshot cells = new();

    /// <param name="joinsFaces">Whether like faces side by side are drawn as one; each face is its own quad if not.</param>
    public ChunkMesher(bool joinsFaces = true) => runs = joinsFaces ? new() : null;

    public static ChunkMesher OfThisThread => ofThisThread ??= new();

    /// <param name="isDistant">Whether the chunk is far enough off for its faces to join across uneven light.</param>
    public MeshData Build(ChunkData chunk, bool isDistant = false) => Draft(chunk, isDistant).Finished();

    /// <summary>The faces, in the mesher's own buffers: good until it builds again.</summary>
    /// <inheritdoc cref="Build" path="/param[@name='isDistant']"/>
    public MeshData Draft(ChunkData chunk, bool isDistant = false)
    {
        draft.Clear();
        draft.IsDistant = isDistant;
        if (runs is not null)
            runs.JoinsUnevenLight = isDistant;
        cells.Take(chunk);
        AddLayer(ofWater: false);
        AddLayer(ofWater: true);
        return draft;
    }

    // Chunks are meshed by the hundred while a world loads, long before the tiered compiler would optimise this; so
    // everything that runs for each cell or face is compiled optimised from its first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddLayer(bool ofWater)
    {
        runs?.Clear();
        for (int z = 0; z < chunkSize; z++)
        for (int y = 0, top = Math.Min(cells.Top(z, ofWater), chunkHeight - 1); y <= top; y++)
        {
            var row = cells.Row(y, z, ofWater);
            if (!row.ContainsAnyExcept(BlockType.Nothing, BlockType.Air))
                continue;
            for (int x = 0; x < row.Length; x++)
            {
                var (cell, block) = (new Int3(x, y, z), row[x]);
                if (block.Is(BlockTraits.Crosshair) || (block.Is(BlockTraits.HasFaces) && !cells.IsBuried(cell)))
                    FaceBuilder.AddBlock(cells, cell, block, draft, runs);
            }
        }
        runs?.Stack(draft);
    }
}
