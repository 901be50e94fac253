namespace Blokhaven.Assets;

/// <summary>The game's own generators, running without a window. There is one at a time, until it is disposed.</summary>
internal sealed class GeneratedWorld : IDisposable
{
    private readonly string dataFolder = Directory.CreateTempSubdirectory("blokhaven-").FullName;
    private readonly SceneObject generators;

    public GeneratedWorld()
    {
        App.Launch(new HeadlessHost(dataFolder), name => new(name));
        generators = WorldGenTemplates.Generators();
        Stage.Add(new SceneObject("Tables").With(new DataBase()).Holding(generators));
        DataBase.instance.Init();
        App.RunFrame(0);
    }

    public TerrainGenerator Terrain => generators.Get<TerrainGenerator>();
    public CaveGenerator Caves => generators.Get<CaveGenerator>();

    /// <summary>Starts an empty world, under the rules of a row of the world table or else the ordinary ones.</summary>
    public static void Enter(TerrainType type, int seed, WorldInfo? rules = null)
    {
        GlobalData.Reset();
        GlobalData.worldInfo = rules ?? new();
        GlobalData.saveSlot.terrainType = type;
        GlobalData.saveSlotData = new()
        {
            seed = seed,
            temperatureOffset = seed / 3,
            moistureOffset = -seed,
        };
        BiomMap.instance.Init();
    }

    /// <summary>Generates the chunks that the world lacks. Their trees are still to be planted; they have no creatures.</summary>
    public List<ChunkData> Generate(IEnumerable<Int3> origins)
    {
        var chunks = GlobalData.worldData.chunkDataDictionary;
        List<ChunkData> made =
        [
            .. origins
                .Except(chunks.Keys)
                .Select(origin => Terrain.GenerateChunkData(new() { worldPosition = origin })),
        ];
        made.ForEach(chunk => chunks.Add(chunk.worldPosition, chunk));
        Terrain.Additions.Clear();
        return made;
    }

    /// <summary>Fills a scene's box with the world, generating what is missing.</summary>
    public void ShowIn(VoxelScene scene)
    {
        var first = ChunkHelper.ChunkPositionFromBlockCoords(scene.Min);
        List<Int3> origins =
        [
            .. from x in new Extent(first.x, scene.End.x - 1).Every(StaticData.chunkSize)
            from y in new Extent(first.y, scene.End.y - 1).Every(StaticData.chunkHeight)
            from z in new Extent(first.z, scene.End.z - 1).Every(StaticData.chunkSize)
            select new Int3(x, y, z),
        ];
        Generate(origins).ForEach(chunk => World.AddTree(chunk));
        foreach (var chunk in origins.Select(origin => GlobalData.worldData.chunkDataDictionary[origin]))
        {
            for (int i = 0; i < ChunkData.CellCount; i++)
            {
                var block = chunk.waterBlocks[i] == BlockType.Water ? BlockType.Water : chunk.blocks[i];
                if (block != BlockType.Air)
                    scene[chunk.worldPosition + ChunkHelper.GetPostitionFromIndex(i)] = block;
            }
        }
    }

    public void Dispose()
    {
        App.Shutdown();
        Directory.Delete(dataFolder, recursive: true);
    }
}
