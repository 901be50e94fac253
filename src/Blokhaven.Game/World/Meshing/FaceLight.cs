using System.Runtime.CompilerServices;
using static Blokhaven.StaticData;

namespace Blokhaven;

/// <summary>
/// Works out a face's vertex colour. Without a lamp, red and blue hold the light level, green the level or a corner
/// code, and alpha is 1 under the sky. With one, the three hold its level and alpha what green would have held.
/// </summary>
internal static class FaceLight
{
    /// <summary>Just above the level of shadow, so that a shader can tell the two apart.</summary>
    private const float FaintestLamp = 0.16f;

    private const float FullLamp = 1;
    private const float FullLampUnderground = 1.5f;

    /// <summary>A wall on one side of the face; negative for the other side, and doubled for both.</summary>
    private const float CornerCode = 0.01f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Color ColorOf<TCells>(in TCells cells, FaceShape face, Int3 cell, BlockType block)
        where TCells : struct, IChunkCells
    {
        bool looksSideways = face.IsSide && !block.Is(BlockTraits.Crosshair);
        var sample = looksSideways ? cell + face.Outward : cell;
        var color = Daylight(cells, face, sample, block);

        if (cells.Lamp(sample) is not { } lamp)
            return color;
        float level =
            lamp <= shadown ? FaintestLamp
            : lamp < worldLight ? lamp
            : cells.Origin.y + sample.y < 0 ? FullLampUnderground
            : FullLamp;
        return new(level, level, level, color.g);
    }

    /// <summary>The summed light of the lamps that reach a world position; null if none does.</summary>
    public static float? LampAt(Int3 place) =>
        GlobalData.worldData.lightDataDictionary.TryGetValue(place, out var lit) ? lit.light : null;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool SeesSky<TCells>(in TCells cells, Int3 cell)
        where TCells : struct, IChunkCells => cells.Origin.y >= 0 && !cells.IsCovered(cell);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color Daylight<TCells>(in TCells cells, FaceShape face, Int3 sample, BlockType block)
        where TCells : struct, IChunkCells
    {
        bool isCube = block.Is(BlockTraits.Solid) && !block.Is(BlockTraits.Crosshair);
        if (isCube && face.Direction == DirectionType.down)
            return new(shadown, shadown, shadown);
        if (!SeesSky(cells, sample))
            return new(shadown, shadown, shadown, shadown);

        float code = isCube && face.IsSide ? CornerOf(cells, face, sample) : 0;
        return code == 0 ? new(worldLight, worldLight, worldLight) : new(0, code, 0);
    }

    private static float CornerOf<TCells>(in TCells cells, FaceShape face, Int3 front)
        where TCells : struct, IChunkCells =>
        (
            cells.Block(front + face.Across).Is(BlockTraits.Solid),
            cells.Block(front - face.Across).Is(BlockTraits.Solid)
        ) switch
        {
            (true, true) => 2 * CornerCode,
            (true, false) => CornerCode,
            (false, true) => -CornerCode,
            (false, false) => 0,
        };
}
