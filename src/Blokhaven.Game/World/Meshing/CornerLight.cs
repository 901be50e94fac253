using System.Runtime.CompilerServices;

namespace Blokhaven;

/// <summary>The light at one corner of a face, with which the shaders soften the face's single colour.</summary>
/// <param name="Shade">Darker in nooks and on faces turned from the sun; above 1 it glows. On water, how deep it is.</param>
/// <param name="Sky">The share of the cells round the corner that see the sky.</param>
/// <param name="Lamp">The mean light of the lamps in those cells.</param>
public readonly record struct CornerLight(float Shade, float Sky, float Lamp)
{
    private const float Glowing = 2;
    private const float ShadePerWall = 0.16f;
    private const float ShadeAtRoots = 0.78f;
    private const int CellsRoundCorner = 4;
    private const int LavaReach = 9;
    private const int LavaSurface = StaticData.lavaLevel - 1;

    /// <summary>Water deeper than this many blocks looks no deeper.</summary>
    private const int DeepWater = 4;

    /// <summary>Fills in the four corners of a face.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Write<TCells>(
        in TCells cells,
        FaceShape face,
        Int3 cell,
        BlockType block,
        Span<CornerLight> corners
    )
        where TCells : struct, IChunkCells
    {
        if (block == BlockType.Lava)
            corners.Fill(new(Glowing, 0, 0));
        else if (block.Is(BlockTraits.Crosshair))
            WritePlant(cells, cell, corners);
        else
            WriteCube(cells, face, cell + face.Outward, corners);

        if (block == BlockType.Water)
            WriteDepths(cells, face, cell, corners);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void WritePlant<TCells>(in TCells cells, Int3 cell, Span<CornerLight> corners)
        where TCells : struct, IChunkCells
    {
        var tip = new CornerLight(1, SkyAt(cells, cell), LampAt(cells, cell));
        corners[1] = corners[2] = tip;
        corners[0] = corners[3] = tip with { Shade = ShadeAtRoots };
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void WriteCube<TCells>(in TCells cells, FaceShape face, Int3 front, Span<CornerLight> corners)
        where TCells : struct, IChunkCells
    {
        var (frontSky, frontLamp) = (SkyAt(cells, front), LampAt(cells, front));
        float frontGlow = frontLamp + LavaGlowAt(cells, front);
        for (int corner = 0; corner < corners.Length; corner++)
        {
            var (along, across) = face.Steps[corner];
            var (sky, lamp, open) = (frontSky, frontGlow, 1);
            Gather(cells, front + along);
            Gather(cells, front + across);

            // Two walls close the corner, whatever lies behind them.
            if (open > 1)
                Gather(cells, front + along + across);
            corners[corner] = new(face.Shade * (1 - ShadePerWall * (CellsRoundCorner - open)), sky / open, lamp / open);

            void Gather(in TCells cells, Int3 cell)
            {
                if (cells.Block(cell).Is(BlockTraits.Solid))
                    return;
                open++;
                sky += SkyAt(cells, cell);
                lamp += (frontLamp > 0 ? LampAt(cells, cell) : 0) + LavaGlowAt(cells, cell);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void WriteDepths<TCells>(in TCells cells, FaceShape face, Int3 cell, Span<CornerLight> corners)
        where TCells : struct, IChunkCells
    {
        for (int corner = 0; corner < corners.Length; corner++)
        {
            var (along, across) = face.Steps[corner];
            int depths =
                DepthAt(cells, cell)
                + DepthAt(cells, cell + along)
                + DepthAt(cells, cell + across)
                + DepthAt(cells, cell + along + across);
            corners[corner] = corners[corner] with { Shade = (float)depths / (CellsRoundCorner * DeepWater) };
        }
    }

    private static int DepthAt<TCells>(in TCells cells, Int3 cell)
        where TCells : struct, IChunkCells
    {
        int depth = 0;
        for (; depth < DeepWater && cell.y >= 0 && cells.Water(cell) == BlockType.Water; cell.y--)
            depth++;
        return depth;
    }

    /// <summary>The sea of lava under the world lights the rock just above it, which warns a miner too.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float LavaGlowAt<TCells>(in TCells cells, Int3 cell)
        where TCells : struct, IChunkCells
    {
        int height = cells.Origin.y + cell.y - LavaSurface;
        bool isOverLava =
            height is > 0 and < LavaReach && cells.Block(cell with { y = cell.y - height }) == BlockType.Lava;
        return isOverLava ? 1 - (float)height / LavaReach : 0;
    }

    private static float SkyAt<TCells>(in TCells cells, Int3 cell)
        where TCells : struct, IChunkCells => FaceLight.SeesSky(cells, cell) ? 1 : 0;

    private static float LampAt<TCells>(in TCells cells, Int3 cell)
        where TCells : struct, IChunkCells => cells.Lamp(cell) ?? 0;
}
