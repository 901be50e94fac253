/*
 * Loads the shipped maps and walks them from the bed position to find objects that the player
 * can't reach or that lack support. WalkedFromTheStart must run first in each test: it fills the
 * chunks that BlockAt reads, and FaultOf and the lava query work through BlockAt. Faults are
 * gathered into one message, so a single run lists all of them for a map.
 */
namespace Blokhaven.Tests;

public sealed class MapFileTests : EngineTest
{
    /// <summary>
    /// The greatest distance from a walked cell at which storage that can hold loot still counts as
    /// within reach.
    /// </summary>
    private const float LongestReach = 2.5f;

    private readonly DataBase data = Spawn(new DataBase());
    /// <summary>
    /// Until WalkedFromTheStart replaces it, this is empty and BlockAt answers Nothing for every
    /// cell.
    /// </summary>
    private Dictionary<Int3, ChunkData> chunks = [];

    [Theory]
    [InlineData(WorldType.ModernHouse)]
    [InlineData(WorldType.PinkyHouse)]
    [InlineData(WorldType.Village)]
    [InlineData(WorldType.MetropolisCity)]
    [InlineData(WorldType.FlatWorld)]
    [InlineData(WorldType.PrisonFort)]
    [InlineData(WorldType.Developer)]
    [InlineData(WorldType.Shelter)]
    [InlineData(WorldType.Ashveld)]
    [InlineData(WorldType.Ship)]
    public void EveryDoorAndCupboardIsWalkedToFromTheStartAndNothingHangsInTheAir(WorldType map)
    {
        var walked = WalkedFromTheStart(map);

        string[] faults =
        [
            .. from chunk in chunks.Values
            from placed in chunk.spawnObjectData
            let cell = chunk.worldPosition + placed.position
            let fault = FaultOf(placed, cell, walked)
            where fault is not null
            select $"maps/{map}.bytes: the {placed.blockType} at {cell} {fault}",
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    /// <summary>A walk that strays off its way never ends on lava, not even by cutting a corner.</summary>
    [Theory]
    [InlineData(WorldType.Ashveld)]
    public void NoLavaLiesBesideAnyWalkFromTheStart(WorldType map)
    {
        var walked = WalkedFromTheStart(map);
        // The cell itself and its eight neighbours at the same height; the diagonals cover the cut
        // corners.
        Int3[] around = [.. from x in new[] { -1, 0, 1 } from z in new[] { -1, 0, 1 } select new Int3(x, 0, z)];

        string[] faults =
        [
            .. from feet in walked
            from step in around
            let next = feet + step
            where BlockAt(next) <= BlockType.Air && BlockAt(next + Int3.Down) == BlockType.Lava
            select $"maps/{map}.bytes: the lava at {next + Int3.Down} lies beside the walk at {feet}",
        ];
        // An empty walk would find no lava and pass, so the walk must also have reached something.
        Assert.True(walked.Count > 0 && faults.Length == 0, string.Join('\n', faults.Distinct()));
    }

    private HashSet<Int3> WalkedFromTheStart(WorldType map)
    {
        var record = SlotFile.Read(new MemoryStream(data.GetSaveWorld(map)));
        chunks = record.worldSaveData.chunkData.ToDictionary(chunk => chunk.worldPosition);
        // Cells outside the stored chunks read as Nothing, so the last predicate tells the walker
        // where the map ends.
        return new Walker(data, BlockAt, cell => BlockAt(cell) != BlockType.Nothing).From([record.bedPosition]);
    }

    private string? FaultOf(SpawnObjectData placed, Int3 cell, HashSet<Int3> walked)
    {
        var block = placed.blockType;
        // The supporting wall lies opposite to the direction in which the object's rotation turns
        // Right.
        var behind = cell - (Rotations.FromEuler(placed.rotation) * Float3.Right).Rounded();
        bool hangs = data.GetBlockInfo(BlockAt(behind)).isSolid;
        // The first matching arm decides, so a missing block is reported before reach or support.
        // A torch may stand on anything but air or hang on a solid wall; ladders and paintings
        // need the wall.
        return block switch
        {
            _ when BlockAt(cell) != block => "has no block",
            _ when Walker.IsDoor(block) && !walked.Contains(cell) => "cannot be walked to",
            _ when VillageLoot.TableOf(block) is not null
                    && !walked.Any(spot => Int3.Distance(spot, cell) <= LongestReach) => "is out of reach",
            BlockType.Ladder or (>= BlockType.PaintingViolonost and <= BlockType.PaintingYggdrasil) when !hangs =>
                "has no wall",
            BlockType.Torch when !hangs && BlockAt(cell + Int3.Down) == BlockType.Air => "floats",
            _ => null,
        };
    }

    private BlockType BlockAt(Int3 cell) =>
        chunks.TryGetValue(ChunkHelper.ChunkPositionFromBlockCoords(cell), out var chunk)
            ? chunk.blocks[ChunkHelper.GetIndexFromPosition(cell - chunk.worldPosition)]
            : BlockType.Nothing;
}
