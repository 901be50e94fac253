using static Blokhaven.StaticData;

namespace Blokhaven;

/// <content>Works out which chunks a player needs, and lets go of the others.</content>
public static partial class WorldDataHelper
{
    /// <summary>The chunk object at a chunk origin, if that chunk is shown.</summary>
    public static ChunkRenderer? GetChunk(Int3 worldPosition) =>
        GlobalData.worldData.chunkDictionary.GetValueOrDefault(worldPosition);

    /// <summary>The origins of the chunks that are shown to a player at a block position.</summary>
    public static List<Int3> GetChunkPositionsAroundPlayer(Int3 playerPosition) =>
        PositionsAround(playerPosition, margin: 0);

    /// <summary>One chunk more on every side, so that each shown chunk has its neighbours' blocks.</summary>
    public static List<Int3> GetDataPositionsAroundPlayer(Int3 playerPosition) =>
        PositionsAround(playerPosition, margin: 1);

    /// <summary>The needed origins that have no chunk object, nearest first.</summary>
    public static List<Int3> SelectPositonsToCreate(WorldData worldData, List<Int3> needed, Int3 playerPosition) =>
        NearestFirst(needed.Except(worldData.chunkDictionary.Keys), playerPosition);

    /// <summary>The needed origins that have no chunk data, nearest first.</summary>
    public static List<Int3> SelectDataPositonsToCreate(WorldData worldData, List<Int3> needed, Int3 playerPosition) =>
        NearestFirst(needed.Except(worldData.chunkDataDictionary.Keys), playerPosition);

    public static List<Int3> GetUnnededChunks(WorldData worldData, List<Int3> needed) =>
        [.. worldData.chunkDictionary.Keys.Except(needed)];

    /// <summary>What the player has changed is always kept.</summary>
    public static List<Int3> GetUnnededData(WorldData worldData, List<Int3> needed) =>
        [
            .. worldData
                .chunkDataDictionary.Keys.Except(needed)
                .Where(origin => !worldData.chunkDataDictionary[origin].modifiedByThePlayer),
        ];

    public static void RemoveChunk(Int3 pos)
    {
        if (GetChunk(pos) is not { } chunk)
            return;
        WorldRenderer.instance.RemoveChunk(chunk);
        GlobalData.worldData.chunkDictionary.Remove(pos);
    }

    /// <summary>Drops a chunk's data. Its arrays serve new chunks if no chunk object shows it any more.</summary>
    public static void RemoveChunkData(Int3 pos)
    {
        var world = GlobalData.worldData;
        if (world.chunkDataDictionary.Remove(pos, out var data) && !world.chunkDictionary.ContainsKey(pos))
            data.GiveBackLayers();
    }

    /// <summary>Whether a player is shown more of either layer at one height than at another.</summary>
    public static bool SeesFarther(int height, int formerHeight) =>
        SurfaceRange(height) > SurfaceRange(formerHeight) || CaveRange(height) > CaveRange(formerHeight);

    private static int SurfaceRange(int height) =>
        height >= -startDepthChunk ? chunkDrawingRange : chunkDrawingRangeMin;

    private static int CaveRange(int height) => height < startDepthChunk ? chunkDrawingRangeCave : chunkDrawingRangeMin;

    private static List<Int3> NearestFirst(IEnumerable<Int3> origins, Int3 playerPosition) =>
        [.. origins.OrderBy(origin => Int3.Distance(origin, playerPosition))];

    private static List<Int3> PositionsAround(Int3 player, int margin)
    {
        var (surfaceRange, caveRange) = (margin + SurfaceRange(player.y), margin + CaveRange(player.y));
        int range = Math.Max(surfaceRange, caveRange);
        var middle = ChunkPositionFromBlockCoords(player with { y = 0 });

        List<Int3> origins = [];
        for (int x = -range; x <= range; x++)
        for (int z = -range; z <= range; z++)
        {
            var surface = middle + new Int3(x, 0, z) * chunkSize;
            int ring = Math.Max(Math.Abs(x), Math.Abs(z));
            if (ring <= surfaceRange)
                origins.Add(surface);
            if (ring <= caveRange)
                origins.Add(surface with { y = -chunkHeight });
        }
        return origins;
    }
}
