namespace Blokhaven;

/// <summary>Scatters small crosses of ore through the stone of a finished chunk.</summary>
public sealed class OreGenerator : BlockGenerator
{
    /// <summary>A vein's centre keeps this far from the sides of its range, so that its arms stay inside.</summary>
    private const int Margin = 3;
    private const int ArmLength = 2;

    /// <summary>A range whose top is lower than this is too thin for a vein.</summary>
    private const int LowestTop = 10;

    private static readonly Int3[] arms =
    [
        new(-1, 0, 0),
        new(1, 0, 0),
        Int3.Down,
        Int3.Up,
        new(0, 0, -1),
        new(0, 0, 1),
    ];

    private readonly OreInfoExcel oreInfoExcel = new();

    public override void Generate(ChunkData chunkData)
    {
        foreach (var ore in oreInfoExcel.ore)
        {
            int veins = chunkData.worldPosition.y < 0 ? ore.count : ore.count / 2;
            for (int i = 0; i < veins; i++)
            {
                if (FindCentre(chunkData.worldPosition, ore) is { } centre)
                    AddVein(chunkData, centre, ore.blockType);
            }
        }
    }

    private static Int3? FindCentre(Int3 origin, OreInfo ore)
    {
        var (x, z) = (Inside(StaticData.chunkSize), Inside(StaticData.chunkSize));
        int top = BiomMap.instance.GetSurfaceHeightNoise(origin.x + x, origin.z + z) + ore.startDepth;
        if (origin.y < 0)
            top = Math.Min(top - origin.y, StaticData.chunkHeight);
        return top < LowestTop ? null : new(x, Inside(top), z);
    }

    private static int Inside(int size) => Margin + MyNoise.GetRandomIndex(size - 2 * Margin);

    private static void AddVein(ChunkData chunk, Int3 centre, BlockType ore)
    {
        foreach (var arm in arms)
        {
            for (int distance = 1; distance <= ArmLength; distance++)
            {
                var cell = centre + arm * distance;
                if (ChunkHelper.GetBlockInLocal(chunk, cell) == BlockType.Stone)
                    ChunkHelper.SetBlock(chunk, cell, ore);
            }
        }
    }
}
