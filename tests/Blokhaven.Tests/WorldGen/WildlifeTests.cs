/*
 * Checks the plants, trees and creatures that a biome adds to level ground. Level puts trees and
 * plants straight into the chunk, whereas creatures reach the live world only through
 * Additions.Merge. Populate does this for a hundred chunks, enough to judge random numbers by
 * range. Heights and origins pick the setting: open ground, lake, cave, lava or rock.
 */
namespace Blokhaven.Tests;

public sealed class WildlifeTests : GenerationTest
{
    [Fact]
    public void TreesKeepApartAndOffTheEdgeAndEveryPlantHasItsObject()
    {
        var chunks = Grid(8, 12).Select(origin => Level(BiomType.Forest, 25, origin)).ToList();

        Assert.InRange(chunks.Average(chunk => chunk.treeSpawnData.Count), 1, 4);
        Assert.InRange(chunks.Average(chunk => chunk.spawnObjectData.Count), 4, 16);
        foreach (var chunk in chunks)
        {
            Int3[] trees = [.. chunk.treeSpawnData.Values.Select(tree => tree.localPosition)];
            foreach (var tree in trees)
            {
                Assert.False(ChunkHelper.IsOnEdge(tree));
                // Ground at height 25 has 26 blocks. Under a tree the top one is dirt as well,
                // which makes four, and the trunk is not in the blocks yet.
                Assert.Equal("22 Stone, 4 Dirt, 74 Air", Runs(chunk, tree.x, tree.z));
                // The tree always finds itself, so a single match means no other stands within two
                // blocks on both axes.
                Assert.Single(trees, other => Math.Abs(other.x - tree.x) < 3 && Math.Abs(other.z - tree.z) < 3);
            }
            // Compares both ways, by index and block: each block above the ground needs an object,
            // and each object needs its block.
            Assert.Equal(
                chunk
                    .blocks.Index()
                    .Where(cell => ChunkHelper.GetPostitionFromIndex(cell.Index).y > 25 && cell.Item != BlockType.Air),
                chunk
                    .spawnObjectData.Select(plant =>
                        (ChunkHelper.GetIndexFromPosition(plant.position), plant.blockType)
                    )
                    .Order()
            );
        }
    }

    /// <summary>
    /// Weights add up along the list: 1 to 50 is Cow and 51 to 80 is Pig. A draw of 81 is past the
    /// total and falls back to the first entry.
    /// </summary>
    [Theory]
    [InlineData(50, MobType.Cow)]
    [InlineData(51, MobType.Pig)]
    [InlineData(81, MobType.Cow)]
    public void ADrawPicksTheKindByWeight(int draw, MobType expected) =>
        Assert.Equal(expected, CreatureLayer.KindFor(draw, [new(MobType.Cow, 50, 1), new(MobType.Pig, 30, 1)]).mobType);

    [Theory]
    [InlineData(false, 25, 0, false)]
    [InlineData(true, 25, 0, true)]
    [InlineData(false, 48, -100, true)]
    public void AnimalsComeByDayAndMonstersInTheDark(bool night, int height, int originY, bool monsters)
    {
        GlobalData.saveSlotData.night = night;

        var mobs = Populate(height, originY);

        Assert.InRange(mobs.Length, 5, 40);
        foreach (var mob in mobs)
        {
            var info = DataBase.instance.GetMobInfo(mob.mobType);
            // A creature stands one block above the floor, in world coordinates: -100 + 48 + 1 =
            // -51 in the cave, where monsters come by day too.
            Assert.Equal((monsters, originY + height + 1), (info.spawnNight, mob.blockPosition.y));
            Assert.Equal(ChunkHelper.ChunkPositionFromBlockCoords(mob.blockPosition), mob.chunkPosition);
            Assert.InRange(mob.healthState.health, info.healthMin, info.healthMax + 1);
        }
    }

    [Theory]
    [InlineData(18, 0, false)] // a lake
    [InlineData(25, -100, false)] // a lava floor
    [InlineData(98, -100, false)] // solid rock
    [InlineData(25, 0, true)]
    public void NoCreatureIsPutWhereItCannotLiveOrIsNotWanted(int height, int originY, bool forbidden)
    {
        // The last row has the same ground as the daytime animals above, so only this flag can
        // keep it empty.
        GlobalData.saveSlot.noMobGeneration = forbidden;
        Assert.Empty(Populate(height, originY));
    }

    [Fact]
    public void AChunkThatIsGeneratedAgainFillsItsOldListOnlyToTheLimit()
    {
        Int3 origin = new(0, -100, 0);
        List<MobData> listed = [new()];
        GlobalData.worldData.mobDataDictionary[origin] = listed;

        // Spawning is random, so a hundred rounds give the list ample chance to pass its limit. It
        // starts with one creature and must stop at three, in the same list object.
        for (int i = 0; i < 100; i++)
        {
            Level(BiomType.Plains, 48, origin);
            Terrain.Additions.Merge();
        }

        Assert.Equal(3, listed.Count);
    }

    private MobData[] Populate(int height, int originY)
    {
        foreach (var origin in Grid(10, 12, originY))
            Level(BiomType.Plains, height, origin);
        Terrain.Additions.Merge();
        return [.. GlobalData.worldData.mobDataDictionary.Values.SelectMany(list => list)];
    }
}
