/*
 * Checks the village buildings held by DataBase: that each style has enough of them and a centre
 * of the expected footprint, and that each chunk of a building is lit, complete and walkable.
 * FaultsOf examines one chunk by itself and yields its faults as text, which the test gathers over
 * all buildings before it asserts, so one run reports them all.
 */
namespace Blokhaven.Tests;

public sealed class BuildingTemplateTests : EngineTest
{
    private const int LongestReach = 2;

    private readonly DataBase data = Spawn(new DataBase());

    public BuildingTemplateTests() => data.Init();

    [Fact]
    public void EveryStyleFillsAVillageRoundACentreOfTheTestedFootprint()
    {
        foreach (var style in Enum.GetValues<VillageType>())
        {
            Assert.True(data.GetVillageMaxScale(style) >= 8, $"{style} has too few buildings");
            // Chunk positions are compared in sequence, so the same chunks listed in another order
            // fail as well.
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

    /// <summary>
    /// A cell outside the chunk reads as Nothing, which keeps the index within the block array.
    /// </summary>
    private static BlockType BlockAt(SaveChunkBuilding chunk, Int3 cell) =>
        ChunkHelper.IsInside(cell) ? chunk.blocks[ChunkHelper.GetIndexFromPosition(cell)] : BlockType.Nothing;

    private IEnumerable<string> FaultsOf(SaveChunkBuilding chunk)
    {
        if (!chunk.spawnObjectData.Exists(placed => data.GetBlockInfo(placed.blockType).light))
            yield return "no light";

        // The walk sets out from the cells at x = 0, one above the bottom, so a building has to be
        // open on that side.
        var walked = new Walker(data, cell => BlockAt(chunk, cell), ChunkHelper.IsInside).From(
            Enumerable.Range(0, StaticData.chunkSize).Select(z => new Int3(0, 1, z))
        );
        foreach (var (index, block) in chunk.blocks.Index().Where(cell => cell.Item > BlockType.Air))
        {
            var cell = ChunkHelper.GetPostitionFromIndex(index);
            // An object can cover a second cell, so a block there finds the same record through
            // addGlobalPosition.
            var placed = chunk.spawnObjectData.Find(record =>
                record.position == cell || record.addGlobalPosition == cell
            );
            if (data.GetBlockInfo(block).blockSpawnType != BlockSpawnType.Mesh && placed?.blockType != block)
                yield return $"the {block} at {cell} has no object";
            // A marker must itself be walked to, but a door only at its object's main position;
            // its other cell is let off.
            if (
                (BuildingGenerator.CheckSpanBlock(block) || Walker.IsDoor(block) && placed?.position == cell)
                && !walked.Contains(cell)
            )
                yield return $"the {block} at {cell} cannot be walked to";
            // Furniture that holds loot need not be stepped on: a walked cell within LongestReach
            // will do.
            if (
                VillageLoot.TableOf(block) is not null
                && !walked.Any(spot => Int3.Distance(spot, cell) <= LongestReach)
            )
                yield return $"the {block} at {cell} is out of reach";
        }
    }
}
