/*
 * Sets one exhibit of each placeable kind on a stone floor and takes them all through one life:
 * placed, used, saved, reloaded, used again and broken. Afterwards the cells, the save
 * dictionaries, the running objects and the light data must hold nothing above the floor.
 * Placeable supplies the kinds and Places the cells, and the two are zipped into pairs that every
 * later step walks through. Chunks must be shown before cells are touched, which is why
 * PassUntilShown comes before placing and again after reopening.
 */
namespace Blokhaven.Tests;

public sealed class EveryKindTests : FurnishingScenario
{
    /// <summary>
    /// The floor runs from -20 to 20 both ways. Places lays 13 columns three cells apart (x from
    /// -20 to 16) and 20 rows two apart (z from -20 to 18). Leaving out the six cells around the
    /// player gives 254 places for 260 grid points.
    /// </summary>
    private const int HalfSide = 20;

    /// <summary>What the catalogue offers for placing, but for the liquids, which cannot be broken.</summary>
    private static IEnumerable<BlockType> Placeable =>
        new ItemInfoExcel()
            .item.Where(row => row is { objectType: ObjectType.Block, category: not Category.Nothing })
            .Select(row => EnumConvertor.ItemToBlock(row.itemType))
            .Where(WorldModifier.CheckDestroy);

    /// <summary>Each with room for a second cell beside it and a wall behind, and none where the player stands.</summary>
    private static IEnumerable<Int3> Places =>
        from row in Enumerable.Range(0, HalfSide)
        from column in Enumerable.Range(0, HalfSide * 2 / 3)
        let place = new Int3(column * 3 - HalfSide, 1, row * 2 - HalfSide)
        where Math.Abs(place.x) > 2 || Math.Abs(place.z) > 2
        select place;

    [Fact]
    public void EveryKindIsPlacedUsedSavedAndBrokenWithoutATrace()
    {
        Begin(GameMode.Creative);
        (BlockType Kind, Int3 Place)[] exhibits = [.. Placeable.Except([BlockType.TNT]).Zip(Places)];
        // Zip stops at the shorter sequence, so too few places would silently drop kinds from the
        // test. The count must be all placeable kinds less TNT.
        Assert.Equal(Placeable.Count() - 1, exhibits.Length);
        Fill(new(-HalfSide, 0, -HalfSide), new(HalfSide, 0, HalfSide), BlockType.Stone);
        PassUntilShown(exhibits);
        foreach (var (kind, place) in exhibits)
        {
            // Place hangs wall pieces on the cell ahead, so each exhibit gets a stone there first,
            // whether its kind needs it or not.
            WorldModifier.ReplacementBlock(InWorld(place + Towards(0)), BlockType.Stone);
            Place(kind, place);
        }
        UseAll(exhibits);

        // TNT is lit by placing it, so it is taken back at once.
        Place(BlockType.TNT, new(0, 1, 2));
        Break(new(0, 1, 2));

        Reopen(Int3.Zero);
        // Reopen waits for the origin's chunk alone; the outer exhibits may lie in chunks that
        // appear later.
        PassUntilShown(exhibits);
        Assert.All(exhibits, exhibit => Assert.Equal(exhibit.Kind, BlockAt(exhibit.Place)));
        UseAll(exhibits);
        // Proves that the records do hold something on the floor now, since otherwise the same
        // check after breaking would pass on empty dictionaries.
        Assert.Contains(RecordedCells(), IsOnTheFloor);

        // Twice, for a ripe crop leaves its fallen leaves.
        foreach (var (_, place) in exhibits.Concat(exhibits))
            Break(place);
        Pass(2);
        PassUntilLit();

        Assert.All(exhibits, exhibit => Assert.Equal(BlockType.Air, BlockAt(exhibit.Place)));
        Assert.DoesNotContain(RecordedCells(), IsOnTheFloor);
        Assert.DoesNotContain(
            Stage.FindAll<WorldObject>(),
            placed => placed.IsRunning && IsOnTheFloor(placed.globalPosition)
        );
        Assert.DoesNotContain(
            exhibits,
            exhibit => GlobalData.worldData.lightDataDictionary.TryGetValue(InWorld(exhibit.Place), out _)
        );
        // The exhibits that set a bed position must have given it back when they were broken.
        Assert.Equal(Int3.Zero, GlobalData.saveSlotData.bedPosition);
        Assert.DoesNotContain(Logged, line => line.StartsWith("SpawnBlock/", StringComparison.Ordinal));
    }

    /// <summary>
    /// The floor fills height 0 and exhibits start at height 1, hence the strict comparison.
    /// </summary>
    private static bool IsOnTheFloor(Int3 cell) => cell.y > InWorld(Int3.Zero).y;

    /// <summary>
    /// Gathers the cells of all these records in world coordinates. The dictionaries are keyed by
    /// world cell already, but a chunk stores positions relative to itself, so its own position is
    /// added.
    /// </summary>
    private static Int3[] RecordedCells()
    {
        var world = GlobalData.worldData;
        return
        [
            .. world.storageDataDictionary.Keys,
            .. world.bakingDataDictionary.Keys,
            .. world.vegetableDataDictionary.Keys,
            .. world.composterDataDictionary.Keys,
            .. world.nestDataDictionary.Keys,
            .. world.incubatorDataDictionary.Keys,
            .. world.lightPointDictionary.Keys,
            .. world.chunkDataDictionary.Values.SelectMany(chunk =>
                chunk.spawnObjectData.Select(record => chunk.worldPosition + record.position)
            ),
        ];
    }

    private void PassUntilShown((BlockType Kind, Int3 Place)[] exhibits) =>
        PassUntil(() => exhibits.All(exhibit => WorldModifier.ChunkAt(InWorld(exhibit.Place)) is not null));

    private void UseAll((BlockType Kind, Int3 Place)[] exhibits)
    {
        // The filter runs lazily, so each object is looked up just before its turn, after the
        // earlier ones have been used.
        foreach (var (_, place) in exhibits.Where(exhibit => ObjectAt(exhibit.Place) is IActiveObject))
        {
            Use(place);
            Step();
            CommandHandler.Back();
        }
        Pass(2.5);
        PassUntilLit();
    }
}
