namespace Blokhaven;

/// <content>Pastes saved templates into the world.</content>
public static partial class WorldModifier
{
    /// <summary>A template lies diagonally next to the block that it is saved and loaded with.</summary>
    private static readonly Int3 templateOffset = new(1, 0, 1);

    /// <summary>Pastes a chunk's worth of blocks with their objects. <c>Nothing</c> leaves a cell as it is.</summary>
    public static void ReplacementBlockChunk(
        Int3 globalPosition,
        BlockType[] blockType,
        List<SpawnObjectData> spawnObject
    ) =>
        Paste(
            globalPosition,
            blockType.Select((block, index) => (ChunkHelper.GetPostitionFromIndex(index), block)),
            spawnObject
        );

    /// <summary>Pastes blocks at relative positions, without objects.</summary>
    public static void ReplacementBlockList(Int3 globalPosition, List<Int3> listPosition, List<BlockType> blockType) =>
        Paste(globalPosition, listPosition.Zip(blockType), []);

    private static void Paste(
        Int3 position,
        IEnumerable<(Int3 Place, BlockType Block)> entries,
        List<SpawnObjectData> records
    )
    {
        var origin = position + templateOffset;
        var pasted = entries
            .Where(entry => entry.Block != BlockType.Nothing && ChunkAt(origin + entry.Place) is not null)
            .ToList();
        using (GlobalData.worldData.Writing())
        {
            // The old objects all go first: one that went later would take a pasted block along in its other cell.
            foreach (var (place, _) in pasted)
                MakeWay(origin + place);
            foreach (var (place, block) in pasted)
            {
                Write(origin + place, block);
                var row = RowOf(block);
                if (IsObject(row) && records.Find(record => record.position == place) is { } record)
                    AddObject(
                        origin + place,
                        block,
                        record.rotation,
                        HasTwoCells(row) ? origin + record.addGlobalPosition : Int3.Zero
                    );
            }
        }
        DelayUpdateChunk();
    }
}
