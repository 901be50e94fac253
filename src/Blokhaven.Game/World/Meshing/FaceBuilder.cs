using System.Runtime.CompilerServices;

namespace Blokhaven;

/// <summary>Decides which faces of a block can be seen, and adds them to mesh data.</summary>
internal static class FaceBuilder
{
    /// <param name="runs">Joins faces to their like neighbours, where blocks are built in the order that it expects.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddBlock<TCells>(
        in TCells cells,
        Int3 cell,
        BlockType block,
        MeshData main,
        FaceRuns? runs = null
    )
        where TCells : struct, IChunkCells
    {
        if (!block.Is(BlockTraits.HasFaces))
            return;

        var part = PartFor(block, main);
        foreach (var face in FaceShape.InBuildOrder)
        {
            var front = cell + face.Outward;
            var neighbour = cells.Block(front);
            if (Hides(neighbour, block) || (block == BlockType.Water && cells.Water(front) != BlockType.Air))
                continue;

            bool collides = block.Is(BlockTraits.Collides) && !neighbour.Is(BlockTraits.Collides);
            bool isDrawn = face.IsSide || !block.Is(BlockTraits.Crosshair);
            AddFace(cells, face, cell, block, part, collides, isDrawn, runs);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddFace<TCells>(
        in TCells cells,
        FaceShape face,
        Int3 cell,
        BlockType block,
        MeshData part,
        bool collides,
        bool isDrawn,
        FaceRuns? runs = null
    )
        where TCells : struct, IChunkCells
    {
        Color color = default;
        Span<CornerLight> corners = stackalloc CornerLight[FaceShape.Corners];
        if (isDrawn)
        {
            color = FaceLight.ColorOf(cells, face, cell, block);
            CornerLight.Write(cells, face, cell, block, corners);
            // The run that it joined draws it; only its collider is left to add.
            if (runs?.TryJoin(face, cell, block, part, color, corners) == true)
                isDrawn = false;
        }

        float offset = block.Is(BlockTraits.Crosshair) ? 0 : FaceShape.HalfBlock;
        BlockHelper.GetFaceVerticesCenter(
            face.Direction,
            cell.x,
            cell.y,
            cell.z,
            offset,
            FaceShape.HalfBlock,
            part,
            collides,
            isDrawn
        );
        if (isDrawn)
        {
            BlockHelper.WriteTileCorners(face.Direction, block, part.uv.Extend(FaceShape.Corners));
            part.AddColor(color);
            corners.CopyTo(part.shading.Extend(FaceShape.Corners));
        }
        part.AddQuadTriangles(collides, isDrawn);
    }

    private static bool Hides(BlockType neighbour, BlockType block)
    {
        if (neighbour == BlockType.Nothing)
            return true;

        // An opaque block keeps its face behind leaves and ice, or one would look through them into the void.
        var hiding = block.Is(BlockTraits.Opaque) ? BlockTraits.Opaque : BlockTraits.Solid;
        return neighbour.Is(hiding) && !block.Is(BlockTraits.Crosshair);
    }

    private static MeshData PartFor(BlockType block, MeshData main) =>
        block == BlockType.Water ? main.waterMesh!
        : block.Is(BlockTraits.Tinted) ? main.tintedMesh!
        : block.Is(BlockTraits.Transparent) ? main.transparentMesh!
        : main;
}
