namespace Blokhaven;

/// <summary>The pooled object that shows a chunk, collides as its solid cells and holds the objects placed in it.</summary>
public sealed class ChunkRenderer(BlockMaterials materials) : ObjectPooled, ISolidCells
{
    public const int NoNavMeshSlot = -1;

    /// <summary>What the chunk gives to <see cref="NavMeshGround"/>. Creatures read the colliders and do not need it.</summary>
    public readonly Mesh navMesh = new();

    public int navMeshSourceIndex = NoNavMeshSlot;

    /// <summary>The game time at which <see cref="navMesh"/> was last handed over.</summary>
    public float navMeshUpdateRequestTime;

    /// <summary>In the same order as the chunk's <see cref="ChunkData.spawnObjectData"/>.</summary>
    public readonly List<WorldObject> worldObjects = [];

    private readonly Material[] partMaterials =
    [
        materials.World,
        materials.Water,
        materials.Transparent,
        materials.Tinted,
    ];
    private readonly Mesh mesh = new() { IsWriteOnly = true };
    private MeshRenderer meshRenderer = null!;
    private GridCollider meshCollider = null!;

    /// <summary>As many as the chunks that an edit at a corner rebuilds.</summary>
    private static readonly ChunkMesher?[] editMeshers = new ChunkMesher?[4];

    public static ObjectTemplate Template { get; } = new("Chunk", Build);

    public ChunkData ChunkData { get; private set; } = null!;

    /// <summary>Whether its faces were last built in the form of a chunk far off (<see cref="ChunkDetail"/>).</summary>
    public bool IsDistant { get; private set; }

    /// <summary>How many times a chunk has been shown or rebuilt: what walls hide may have changed since it last rose.</summary>
    public static int Rebuilds { get; private set; }

    /// <summary>How many times its faces have been shown; faces built elsewhere meanwhile are out of date.</summary>
    public int FaceBuilds { get; private set; }

    /// <summary>Null after every build until it is asked for.</summary>
    private ColliderMesh? colliderMesh = ColliderMesh.Empty;

    /// <summary>
    /// The chunk's solid surface. Physics does not need it: it asks for the cells. So it is welded only when it is
    /// asked for.
    /// </summary>
    public ColliderMesh ColliderMesh => colliderMesh ??= ChunkHelper.GetChunkCollider(ChunkData);

    public bool ModifiedByThePlayer
    {
        get => ChunkData.modifiedByThePlayer;
        set => ChunkData.modifiedByThePlayer = value;
    }

    public void InitializeChunk(ChunkData data) => ChunkData = data;

    /// <summary>
    /// Rebuilds chunks from their blocks at once, several drafted side by side on workers: an edit at a corner rebuilds
    /// four, and the main thread would draft them one after the other. The workers' own meshers may be in the middle of a
    /// pass, so these have theirs.
    /// </summary>
    public static void UpdateChunks(IReadOnlyList<ChunkRenderer> chunks)
    {
        if (chunks.Count < 2)
        {
            foreach (var chunk in chunks)
                chunk.UpdateChunk();
            return;
        }
        for (int first = 0; first < chunks.Count; first += editMeshers.Length)
        {
            int count = Math.Min(editMeshers.Length, chunks.Count - first);
            var drafts = new MeshData[count];
            Parallel.For(
                0,
                count,
                i =>
                    drafts[i] = (editMeshers[i] ??= new()).Draft(
                        chunks[first + i].ChunkData,
                        chunks[first + i].IsDistant
                    )
            );
            for (int i = 0; i < count; i++)
                chunks[first + i].RenderMesh(drafts[i]);
        }
    }

    /// <summary>Rebuilds the chunk from its blocks, at once, in the mesher's own buffers: nothing waits, so nothing is copied.</summary>
    public void UpdateChunk()
    {
        RenderMesh(ChunkMesher.OfThisThread.Draft(ChunkData, IsDistant));
    }

    public void UpdateChunk(MeshData data)
    {
        IsDistant = data.IsDistant;
        RenderMesh(data);
    }

    /// <summary>
    /// Lights the faces and the objects anew. The blocks must be as they were at the last rebuild, since the collider is
    /// kept; the faces are built again, as a change of light joins or parts them.
    /// </summary>
    public void UpdateColor()
    {
        Show(ChunkMesher.OfThisThread.Draft(ChunkData, IsDistant));

        foreach (var worldObject in worldObjects)
            worldObject.UpdateLight();
    }

    /// <summary>
    /// Shows faces built anew in the near or the distant form, as <paramref name="faces"/> says. Nothing else changes:
    /// the blocks are as they were.
    /// </summary>
    public void ShowDistant(MeshData faces)
    {
        IsDistant = faces.IsDistant;
        Show(faces);
    }

    public void VisiblePlant(bool visible)
    {
        foreach (var worldObject in worldObjects)
            worldObject.SceneObject.SetActive(visible);
    }

    bool ISolidCells.IsSolid(Int3 cell) =>
        ChunkData.blocks[ChunkHelper.GetIndexFromPosition(cell)].Is(BlockTraits.Collides);

    protected override void GetComponents()
    {
        (meshRenderer, meshCollider) = (Get<MeshRenderer>(), Get<GridCollider>());
        meshRenderer.Mesh = mesh;
    }

    protected override void Disable()
    {
        base.Disable();
        GlobalEvent.disableChunk.Raise(this);
    }

    /// <summary>Lets go of the geometry too, so that an idle chunk object costs no memory.</summary>
    public override void ReturnPool()
    {
        base.ReturnPool();
        mesh.Clear();
        (colliderMesh, meshCollider.Enabled) = (ColliderMesh.Empty, false);
    }

    private static SceneObject Build()
    {
        var chunk = new ChunkRenderer(BlockMaterials.Shared);
        var size = new Int3(StaticData.chunkSize, StaticData.chunkHeight, StaticData.chunkSize);
        return new SceneObject(Template.Name)
            .With(chunk, new MeshRenderer(), new GridCollider(chunk) { Size = size, Enabled = false })
            .OnLayer(Layers.Ground);
    }

    private void RenderMesh(MeshData meshData)
    {
        Rebuilds++;
        Show(meshData);
        (colliderMesh, meshCollider.Enabled) = (null, meshData.HasColliderFaces);
        meshCollider.CellsChanged();
    }

    private void Show(MeshData meshData)
    {
        FaceBuilds++;
        meshData.WriteTo(mesh);
        meshRenderer.Materials = [.. partMaterials.Where((_, part) => meshData.IsDrawn(part))];
    }
}
