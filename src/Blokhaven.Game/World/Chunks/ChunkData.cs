using System.Collections.Concurrent;
using System.Text.Json.Serialization;

namespace Blokhaven;

/// <summary>The blocks, the water and the placed objects of one chunk.</summary>
public sealed class ChunkData : SavedRecord<ChunkData>
{
    public const int CellCount = StaticData.chunkSize * StaticData.chunkHeight * StaticData.chunkSize;

    /// <summary>Everything but water, in the order of <see cref="ChunkHelper.GetIndexFromPosition(int, int, int)"/>.</summary>
    [JsonRequired]
    public BlockType[] blocks = SpareLayers.Take();

    /// <summary><c>Water</c>, <c>Air</c> where a cell is dry, and <c>Nothing</c> where it was never written.</summary>
    public BlockType[] waterBlocks = SpareLayers.Take();

    /// <summary>The chunk's origin: its lowest corner.</summary>
    [JsonRequired]
    public Int3 worldPosition;

    /// <summary>Such a chunk is saved, and is kept when the player walks away.</summary>
    public bool modifiedByThePlayer;

    /// <summary>The placed objects, in the same order as the objects of the chunk's renderer.</summary>
    public List<SpawnObjectData> spawnObjectData = [];

    /// <summary>The kind of creature that lives here.</summary>
    public MobType mobType;

    /// <summary>The most creatures that generation lists here. One that saves itself here is never turned away.</summary>
    public int maxMob;

    /// <summary>Trees that wait to be planted.</summary>
    [JsonConverter(typeof(PendingTreesConverter))]
    public Dictionary<Int3, TreeSpawnData> treeSpawnData = [];

    /// <summary>The building that is being generated into the chunk.</summary>
    [JsonConverter(typeof(PendingBuildingConverter))]
    public BuildingData? buildingData;

    /// <summary>Whether a save still reads the block arrays, which are then copied before they are next written.</summary>
    private bool blocksLent;

    /// <summary>The water layer of every chunk that has no water, until water is written into one of them.</summary>
    private static readonly BlockType[] dryLayer = DryLayer();

    /// <summary>
    /// A copy for a save, which shares the block arrays with this chunk instead of copying them: a few hundred changed
    /// chunks took the main thread several milliseconds to copy. This chunk copies them when it is next written.
    /// </summary>
    public ChunkData CopyForSave()
    {
        var copy = (ChunkData)MemberwiseClone();
        copy.UnshareRecords();
        blocksLent = true;
        return copy;
    }

    /// <summary>Makes the block arrays this chunk's own again, if a save was lent them. To be called before writing them.</summary>
    public void TakeBackBlocks()
    {
        if (blocksLent)
            (blocks, waterBlocks, blocksLent) = ([.. blocks], Own(waterBlocks), false);
    }

    /// <summary>The water layer, made this chunk's own if it was the shared dry one: to be called before writing water.</summary>
    public BlockType[] WaterToWrite()
    {
        if (waterBlocks == dryLayer)
            waterBlocks = [.. dryLayer];
        return waterBlocks;
    }

    /// <summary>
    /// Lets the water layer go if it holds nothing but <c>Air</c>, as in most chunks, and shares one such layer instead.
    /// The chunk still has all its cells, in memory and in a file. Writing a block that is not water never changes such
    /// a layer, so trees and plants leave it shared.
    /// </summary>
    public void ShareLayerIfDry()
    {
        if (waterBlocks == dryLayer || waterBlocks.AsSpan().ContainsAnyExcept(BlockType.Air))
            return;
        SpareLayers.Give(waterBlocks);
        waterBlocks = dryLayer;
    }

    /// <summary>
    /// Hands the block arrays on to chunks that are yet to be generated, once the chunk has left the world and nothing
    /// shows it. Streaming drops a chunk for every one that it makes, and the arrays of the dropped ones would lie among
    /// the old objects until a full collection. The chunk has no blocks afterwards.
    /// </summary>
    public void GiveBackLayers()
    {
        if (blocksLent)
            return;
        SpareLayers.Give(blocks);
        if (waterBlocks != dryLayer)
            SpareLayers.Give(waterBlocks);
        (blocks, waterBlocks) = ([], []);
    }

    protected override void Unshare()
    {
        (blocks, waterBlocks, blocksLent) = ([.. blocks], Own(waterBlocks), false);
        UnshareRecords();
    }

    /// <summary>A copy of a layer, which need not be made of the dry one, since nothing writes into it.</summary>
    private static BlockType[] Own(BlockType[] layer) => layer == dryLayer ? dryLayer : [.. layer];

    private static BlockType[] DryLayer()
    {
        var layer = new BlockType[CellCount];
        Array.Fill(layer, BlockType.Air);
        return layer;
    }

    private void UnshareRecords()
    {
        spawnObjectData = spawnObjectData.CopyAll();
        // These two serve generation only, and are never saved.
        (treeSpawnData, buildingData) = ([], null);
    }

    /// <summary>Block arrays of chunks that left the world, for any thread.</summary>
    private static class SpareLayers
    {
        /// <summary>About what a streaming pass drops; a surge beyond it is left to the collector.</summary>
        private const int MostKept = 64;

        private static readonly ConcurrentQueue<BlockType[]> spare = [];

        /// <summary>A layer that holds <c>Nothing</c> in every cell.</summary>
        public static BlockType[] Take()
        {
            if (!spare.TryDequeue(out var layer))
                return new BlockType[CellCount];
            Array.Clear(layer);
            return layer;
        }

        public static void Give(BlockType[] layer)
        {
            if (layer.Length == CellCount && spare.Count < MostKept)
                spare.Enqueue(layer);
        }
    }
}
