/*
 * Chunk events fill a list of sources, and the late update hands that list to a rebuild of the
 * surface. Each chunk carries the number of its slot in the list, so a renewed mesh replaces its
 * old source in place. Events only mark the data as new, and one rebuild takes in however many
 * came before it.
 */
namespace Blokhaven;

/// <summary>Keeps a walkable surface made of the navigation meshes of chunks, rebuilding it one update at a time.</summary>
public sealed class NavMeshGround : Component
{
    private const int SourceRoom = 2048;
    private const float BoundsMargin = 0.05f;

    private static readonly NavSettings navMeshBuildSettings = new(Radius: 0.5f, Height: 1.5f, Climb: 1.2f, Slope: 60);

    private readonly List<NavSource> navMeshSources = new(SourceRoom);

    /// <summary>The slots of removed chunks. Their sources stay until another chunk takes the slot.</summary>
    private readonly Queue<int> navMeshDisposedSources = new();

    private Task? navMeshUpdateOperation;
    private Bounds worldBounds;
    private bool navMeshHasNewData;

    /// <summary>Null once it has been withdrawn.</summary>
    public NavSurface? navMeshData { get; private set; } = new();

    public bool navMeshIsUpdating => navMeshUpdateOperation is not null;

    /// <summary>The game time at which the last update finished.</summary>
    public float navMeshLastBakeTime { get; private set; }

    public void DestroyNavMesh() => navMeshData = null;

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.updateChunk, AddChunkNavMesh);
        Listen(GlobalEvent.disableChunk, ReleaseChunkNavMesh);
        Listen(Frame.LateUpdate, UpdateNavMesh);
    }

    private void AddChunkNavMesh(ChunkRenderer chunk)
    {
        var source = new NavSource(chunk.navMesh, chunk.Transform.LocalToWorld);
        // With 3 sources and slot 1 free, a chunk without a slot gets 1 and overwrites it; with
        // none free it gets 3, the count, and is appended.
        if (chunk.navMeshSourceIndex < 0)
            chunk.navMeshSourceIndex = navMeshDisposedSources.TryDequeue(out int free) ? free : navMeshSources.Count;
        if (chunk.navMeshSourceIndex < navMeshSources.Count)
            navMeshSources[chunk.navMeshSourceIndex] = source;
        else
            navMeshSources.Add(source);

        chunk.navMeshUpdateRequestTime = (float)Time.Now;
        var shown = chunk.Get<MeshRenderer>().Mesh!.Bounds.Transformed(source.Placement);
        // The bounds only grow; releasing a chunk does not shrink them.
        worldBounds = worldBounds.Including(shown.Min).Including(shown.Max).Expanded(BoundsMargin);
        navMeshHasNewData = true;
    }

    private void ReleaseChunkNavMesh(ChunkRenderer chunk)
    {
        if (chunk.navMeshSourceIndex >= 0)
            navMeshDisposedSources.Enqueue(chunk.navMeshSourceIndex);
        // Otherwise a chunk shown again would overwrite a slot that another may have taken.
        chunk.navMeshSourceIndex = ChunkRenderer.NoNavMeshSlot;
    }

    private void UpdateNavMesh()
    {
        // A task that failed counts as finished too. The next rebuild starts in a later frame at
        // the earliest.
        if (navMeshUpdateOperation is { IsCompleted: true })
            (navMeshUpdateOperation, navMeshLastBakeTime) = (null, (float)Time.Now);
        else if (navMeshHasNewData && !navMeshIsUpdating)
        {
            // Cleared before the start, so that a chunk arriving during the rebuild causes
            // another.
            navMeshHasNewData = false;
            navMeshUpdateOperation = navMeshData?.Rebuild(navMeshBuildSettings, navMeshSources, worldBounds);
        }
    }
}
