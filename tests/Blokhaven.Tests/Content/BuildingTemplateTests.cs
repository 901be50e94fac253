namespace Blokhaven.Tests;

public sealed class BuildingTemplateTests : EngineTest
{
    private const int LongestReach = 2;

    private static readonly Int3[] sideways = [new(1, 0, 0), new(-1, 0, 0), new(0, 0, 1), new(0, 0, -1)];

    private readonly DataBase data = Spawn(new DataBase());

    public BuildingTemplateTests() => data.Init();

    [Fact]
    public void EveryStyleFillsAVillageRoundACentreOfTheTestedFootprint()
    {
        foreach (var style in Enum.GetValues<VillageType>())
        {
            Assert.True(data.GetVillageMaxScale(style) >= 8, $"{style} has too few buildings");
            Assert.Equal(Footprint(data.GetStartVillageData()), Footprint(data.GetVillageData(style, 0)));
        }

        static IEnumerable<Int2> Footprint(SaveBuilding building) =>
            building.chunkBuilding.Select(chunk => chunk.chunkPosition);
    }

    [Fact]
    public void EveryBuildingIsWholeLitAndOpenToAWalker()
    {
        string[] faults =
        [
            .. from building in data.GetAllVillage()
            from chunk in building.Value.chunkBuilding
            from fault in FaultsOf(chunk)
            select $"{building.Key} {chunk.chunkPosition}: {fault}",
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    private static BlockType BlockAt(SaveChunkBuilding chunk, Int3 cell) =>
        ChunkHelper.IsInside(cell) ? chunk.blocks[ChunkHelper.GetIndexFromPosition(cell)] : BlockType.Nothing;

    private static bool IsDoor(BlockType block) => block is >= BlockType.OakDoor and <= BlockType.IronDoor;

    private IEnumerable<string> FaultsOf(SaveChunkBuilding chunk)
    {
        if (!chunk.spawnObjectData.Exists(placed => data.GetBlockInfo(placed.blockType).light))
            yield return "no light";

        var walked = Walk(chunk);
        foreach (var (index, block) in chunk.blocks.Index().Where(cell => cell.Item > BlockType.Air))
        {
            var cell = ChunkHelper.GetPostitionFromIndex(index);
            var placed = chunk.spawnObjectData.Find(record =>
                record.position == cell || record.addGlobalPosition == cell
            );
            if (data.GetBlockInfo(block).blockSpawnType != BlockSpawnType.Mesh && placed?.blockType != block)
                yield return $"the {block} at {cell} has no object";
            if (
                (BuildingGenerator.CheckSpanBlock(block) || IsDoor(block) && placed?.position == cell)
                && !walked.Contains(cell)
            )
                yield return $"the {block} at {cell} cannot be walked to";
            if (
                VillageLoot.TableOf(block) is not null
                && !walked.Any(spot => Int3.Distance(spot, cell) <= LongestReach)
            )
                yield return $"the {block} at {cell} is out of reach";
        }
    }

    /// <summary>Where the feet get from a chunk's western edge, through doors and up stairs and ladders, without a jump.</summary>
    private HashSet<Int3> Walk(SaveChunkBuilding chunk)
    {
        HashSet<Int3> reached = [];
        Queue<Int3> open = new(Enumerable.Range(0, StaticData.chunkSize).Select(z => new Int3(0, 1, z)));
        while (open.TryDequeue(out var feet))
        {
            if (
                !ChunkHelper.IsInside(feet)
                || !IsFree(feet)
                || !IsFree(feet + Int3.Up)
                || !IsCarried(feet)
                || !reached.Add(feet)
            )
                continue;
            open.Enqueue(feet + Int3.Up);
            foreach (var next in sideways.Select(side => feet + side))
                open.Enqueue(
                    BlockAt(chunk, next) is >= BlockType.StoneStairs and <= BlockType.SandstoneStairs
                        ? next + Int3.Up
                        : next
                );
        }
        return reached;

        bool IsCarried(Int3 feet) => !IsFree(feet + Int3.Down) || BlockAt(chunk, feet + Int3.Down) == BlockType.Ladder;

        bool IsFree(Int3 cell) =>
            BlockAt(chunk, cell) is var block
            && (
                block is <= BlockType.Air or BlockType.Ladder or BlockType.Torch
                || IsDoor(block)
                || BuildingGenerator.CheckSpanBlock(block)
                || data.GetBlockInfo(block).crosshair
            );
    }
}
