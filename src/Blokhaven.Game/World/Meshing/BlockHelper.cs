using System.Runtime.CompilerServices;
using static Blokhaven.StaticData;

namespace Blokhaven;

/// <summary>The faces of single blocks: their corners, their place in the atlas and their light.</summary>
public static class BlockHelper
{
    /// <summary>
    /// Chunk faces repeat their tile along the blocks that they span, so a texture coordinate of theirs holds the tile
    /// and the place in it apart: <see cref="TileSpan"/> times the tile's column (or row), plus <see cref="TileMiddle"/>,
    /// plus the count of tiles from the tile's corner, which a joined face takes up to a chunk's height either way.
    /// </summary>
    public const float TileSpan = 4 * chunkHeight,
        TileMiddle = TileSpan / 2;

    /// <summary>The order in which a block's faces are built.</summary>
    public static readonly IReadOnlyList<DirectionType> directions =
    [
        DirectionType.backwards,
        DirectionType.down,
        DirectionType.forward,
        DirectionType.left,
        DirectionType.right,
        DirectionType.up,
    ];

    /// <summary>Adds the visible faces of one cell's block to main mesh data or the part of it that they belong in.</summary>
    public static MeshData GetMeshData(ChunkData chunk, int x, int y, int z, MeshData meshData, BlockType blockType)
    {
        FaceBuilder.AddBlock(new LiveCells(chunk), new(x, y, z), blockType, meshData);
        return meshData;
    }

    /// <summary>Adds one face: to what is drawn if <paramref name="uv"/>, and to the collider if it generates one.</summary>
    public static MeshData GetFaceDataIn(
        DirectionType direction,
        ChunkData chunk,
        int x,
        int y,
        int z,
        MeshData meshData,
        BlockType blockType,
        bool generatesCollider,
        bool uv
    )
    {
        FaceBuilder.AddFace(
            new LiveCells(chunk),
            FaceShape.Of(direction),
            new(x, y, z),
            blockType,
            meshData,
            generatesCollider,
            uv
        );
        return meshData;
    }

    /// <summary>Adds the four corners of a face that lies so far from the centre of its block.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void GetFaceVerticesCenter(
        DirectionType direction,
        int x,
        int y,
        int z,
        float offset,
        float offsetCollider,
        MeshData meshData,
        bool generatesCollider,
        bool uv
    )
    {
        var face = FaceShape.Of(direction);
        var (center, outward) = (new Float3(x, y, z), (Float3)face.Outward);
        if (uv)
            WriteCorners(face, center + outward * offset, meshData.vertices.Extend(FaceShape.Corners));
        if (generatesCollider)
            WriteCorners(face, center + outward * offsetCollider, meshData.colliderVertices.Extend(FaceShape.Corners));
    }

    /// <param name="offset">How much of the tile is left out at its top and its right.</param>
    public static Float2[] FaceUVs(DirectionType direction, BlockType blockType, float offset)
    {
        var corners = new Float2[FaceShape.Corners];
        WriteFaceUVs(direction, blockType, offset, corners);
        return corners;
    }

    /// <summary>The atlas tile of a face.</summary>
    public static Int2 TexturePosition(DirectionType direction, BlockType blockType)
    {
        var row = DataBase.instance.GetBlockInfo(blockType);
        return direction switch
        {
            DirectionType.up => new(row.textureUpX, row.textureUpY),
            DirectionType.down => new(row.textureDownX, row.textureDownY),
            _ => new(row.textureSideX, row.textureSideY),
        };
    }

    /// <summary>The vertex colour of a face. Red is its light level, by which objects light themselves too.</summary>
    public static Color GetColor(BlockType blockType, DirectionType direction, ChunkData chunk, int x, int y, int z) =>
        FaceLight.ColorOf(new LiveCells(chunk), FaceShape.Of(direction), new(x, y, z), blockType);

    /// <summary>
    /// The light level for a model at a world position; beyond the chunks is open sky. A lamp's level is negated where
    /// the sky is seen as well, so that the shader adds it to the daylight and not to the shade.
    /// </summary>
    public static float LightAt(Float3 position)
    {
        var place = position.Rounded();
        if (WorldDataHelper.GetChunkData(place) is not { } chunk)
            return worldLight;
        var cell = ChunkHelper.GetLocalBlockPosition(chunk, place);
        float level = GetColor(BlockType.Air, DirectionType.up, chunk, cell.x, cell.y, cell.z).r;
        return FaceLight.LampAt(place) is not null && FaceLight.SeesSky(new LiveCells(chunk), cell) ? -level : level;
    }

    /// <summary>Whether the block at a local position is solid.</summary>
    public static bool CheckShadownDown(ChunkData chunk, Int3 neighbourBlockCoordinates) =>
        GetBlockInfoNeighbour(chunk, neighbourBlockCoordinates) is { isSolid: true };

    /// <summary>Whether the block at a local position casts a shadow.</summary>
    public static bool CheckShadownUp(ChunkData chunk, Int3 neighbourBlockCoordinates) =>
        GetBlockInfoNeighbour(chunk, neighbourBlockCoordinates) is { castShadown: true };

    /// <summary>The row of the block at a local position, which may lie in another chunk; null where there is nothing.</summary>
    public static BlockInfo? GetBlockInfoNeighbour(ChunkData chunk, Int3 neighbourBlockCoordinates) =>
        ChunkHelper.GetBlockInLocal(chunk, neighbourBlockCoordinates) is not BlockType.Nothing and var block
            ? DataBase.instance.GetBlockInfo(block)
            : null;

    /// <summary>The texture coordinates of a whole block, face by face. A plant has only its sides.</summary>
    public static Float2[] CubeFaceUVs(BlockType blockType)
    {
        bool isCross = blockType.Is(BlockTraits.Crosshair);
        int faces = 0;
        foreach (var face in FaceShape.InBuildOrder)
            faces += isCross && !face.IsSide ? 0 : 1;

        var corners = new Float2[faces * FaceShape.Corners];
        int first = 0;
        foreach (var face in FaceShape.InBuildOrder)
        {
            if (isCross && !face.IsSide)
                continue;
            WriteFaceUVs(face.Direction, blockType, 0, corners.AsSpan(first, FaceShape.Corners));
            first += FaceShape.Corners;
        }
        return corners;
    }

    /// <summary>The texture coordinates of a crumb of a block: the same small square on all six faces.</summary>
    public static Float2[] CubeMiniFaceUVs(BlockType blockType)
    {
        var corners = new Float2[FaceShape.InBuildOrder.Length * FaceShape.Corners];
        var crumb = DataBase.instance.GetBlockInfo(blockType).destroyBlockType;
        WriteFaceUVs(DirectionType.up, crumb, offsetMiniTile, corners.AsSpan(0, FaceShape.Corners));
        for (int first = FaceShape.Corners; first < corners.Length; first += FaceShape.Corners)
            corners.AsSpan(0, FaceShape.Corners).CopyTo(corners.AsSpan(first));
        return corners;
    }

    /// <summary>Adds the four sides of a tuft of grass at the origin.</summary>
    public static MeshData Cube(ChunkData chunk, MeshData meshData)
    {
        foreach (var side in directions.Where(direction => FaceShape.Of(direction).IsSide))
            GetFaceDataIn(side, chunk, 0, 0, 0, meshData, BlockType.Grass, generatesCollider: true, uv: true);
        return meshData;
    }

    /// <summary>Whether a block can be broken.</summary>
    public static bool CheckNoDestroy(BlockType blockType) => blockType != BlockType.Air && CheckNoMove(blockType);

    /// <summary>Whether a block is neither a liquid nor beyond the loaded world.</summary>
    public static bool CheckNoMove(BlockType blockType) =>
        blockType is not (BlockType.Nothing or BlockType.Water or BlockType.Lava);

    private static void WriteCorners(FaceShape face, Float3 middle, Span<Float3> corners)
    {
        var offsets = face.Offsets;
        for (int corner = 0; corner < corners.Length; corner++)
            corners[corner] = middle + offsets[corner];
    }

    /// <summary>The texture coordinates of a chunk face a block wide, as <see cref="TileSpan"/> has them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void WriteTileCorners(DirectionType direction, BlockType blockType, Span<Float2> corners)
    {
        var tile = TexturePosition(direction, blockType);
        var corner = new Float2(tile.x * TileSpan + TileMiddle, tile.y * TileSpan + TileMiddle);
        corners[0] = corner + new Float2(1, 0);
        corners[1] = corner + new Float2(1, 1);
        corners[2] = corner + new Float2(0, 1);
        corners[3] = corner;
    }

    internal static void WriteFaceUVs(DirectionType direction, BlockType blockType, float offset, Span<Float2> corners)
    {
        var tile = TexturePosition(direction, blockType);
        var (left, bottom) = (tile.x * tileSize + textureOffset, tile.y * tileSize + textureOffset);
        float side = tileSize - 2 * textureOffset - offset;
        corners[0] = new(left + side, bottom);
        corners[1] = new(left + side, bottom + side);
        corners[2] = new(left, bottom + side);
        corners[3] = new(left, bottom);
    }
}
