using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>A workshop with the template tools, and a yard marked out in chunks with a tree and a house to try them on.</summary>
internal sealed class DeveloperMap() : Map(WorldType.Developer)
{
    private const int Size = StaticData.chunkSize;

    private static readonly (ItemType, int)[] tools = [.. ToolSupply.Kit.Select(kind => (kind, 16))];

    public override StartPose Start => new(5, 1, -14, Pitch: -4);
    public override Shot Preview => new(new(20, 14, -20), Yaw: -30, Pitch: 18);
    public override (ItemType, int)[] Inventory => tools;

    /// <summary>Its turf is the one that a capture leaves out.</summary>
    public override BiomType Biome => BiomType.Forest;

    public override void Build(Structure site)
    {
        // Each plot is a chunk, with a line just outside it and a gold mark where a corner block goes.
        foreach (int chunkX in new Extent(-2, 2).Every(2).Select(chunk => chunk * Size))
        foreach (int chunkZ in (int[])[Size, 3 * Size])
        {
            Extent line = (-1, Size);
            site.At(chunkX, 0, chunkZ).Walls(line, 0, line, SnowBlock).Corners(line, 0, line, GoldBlock);
        }

        site.Tree(-2 * Size + 6, 1, Size + 6, TreeType.Oak);
        var cottage = new VillageHouses(VillageStyle.All[0]).All.First().Building;
        site.At(0, 0, Size).Paste(cottage, withMarkers: false);
        site.Put((4, 6), 0, (-16, Size - 2), Stone).Put((-2, 3), 0, (2, 4), Stone);
        Workshop(site.At(-2, 0, -3, East));
    }

    private static void Workshop(Structure hall)
    {
        Extent x = (0, 12),
            z = (0, 7);
        hall.Room(x, (0, 4), z, BrickBlock, PureSteel)
            .Corners(x, (1, 4), z, MetalBlock)
            .Put(x, 5, z, MetalBlock)
            .Put((2, 10), 5, (2, 5), Glass);
        hall.Put((2, 10), (1, 3), 0, Glass)
            .Put((5, 7), (1, 3), 0, Air)
            .Put(x.First, (2, 3), (2, 5), Glass)
            .Put(x.Last, (2, 3), (2, 5), Glass);
        hall.Put((4, 8), 4, -1, OrangeTiles)
            .Put(6, 3, 6, BlockType.Torch)
            .Put(1, 3, -1, BlockType.Torch)
            .Put(11, 3, -1, BlockType.Torch);
        Decor.Loft.Office(hall.At(1, 0, 3));
        hall.Put(7, 1, 6, BlockType.Chest)
            .Stock(7, 1, 6, tools)
            .Put(8, 1, 6, BlockType.CraftingTable)
            .Put((10, 11), (1, 2), 6, Box);
    }
}
