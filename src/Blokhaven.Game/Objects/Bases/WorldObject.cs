namespace Blokhaven;

/// <summary>An object that stands in the world in the place of a block. By itself it is a box that can be aimed at.</summary>
public class WorldObject : ItemObject
{
    public Int3 globalPosition;

    /// <summary>The chunk that it stands in.</summary>
    public ChunkRenderer chunkRenderer = null!;

    public SpawnObjectData spawnData = null!;

    protected BoxCollider boxCollider = null!;

    /// <summary>Its place in the list of <see cref="ObjectOcclusion"/>; -1 while it is not in it.</summary>
    internal int occlusionIndex = -1;

    /// <summary>The view from which <see cref="ObjectOcclusion"/> last judged it.</summary>
    internal OcclusionView occlusionJudged = OcclusionView.None;

    /// <summary>How far a corner of <see cref="ShownBounds"/> stands out from what it shows.</summary>
    private const float ShownBoundsMargin = 0.02f;

    private MeshRenderer[]? renderers;
    private bool isOccluded;

    /// <summary>It stands in the world: it has been spawned, and neither destroyed nor unloaded since.</summary>
    public bool spawn { get; private set; }

    public override void ReturnPool()
    {
        ObjectOcclusion.instance?.Remove(this);
        spawn = false;
        CancelAll();
        base.ReturnPool();
    }

    public override void SetItem(Item item)
    {
        base.SetItem(item);
        boxCollider.IsTrigger = !item.type.AsBlock()!.generatesCollider;
    }

    public virtual void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        (this.chunkRenderer, this.spawnData) = (chunkRenderer, spawnData);
        globalPosition = chunkRenderer.ChunkData.worldPosition + spawnData.position;
        SceneObject.SetParent(chunkRenderer.SceneObject);
        Transform.LocalPosition = spawnData.position;
        spawn = true;
        ObjectOcclusion.instance?.Add(this);
    }

    /// <summary>Its block is gone. This does not come when its chunk is merely unloaded.</summary>
    /// <param name="replacement">Another block takes its place; it is not broken.</param>
    public virtual void DestroyObject(bool replacement) => spawn = false;

    public virtual void UpdateLight() { }

    /// <summary>Stops or starts drawing it, while it goes on as before.</summary>
    public void SetOccluded(bool occluded)
    {
        if (occluded == isOccluded)
            return;
        isOccluded = occluded;
        foreach (var renderer in Renderers)
            renderer.IsOccluded = occluded;
    }

    /// <summary>
    /// The box round what it shows now, a little larger, so that a corner of it lies outside what it shows; null if it
    /// shows nothing.
    /// </summary>
    public Bounds? ShownBounds()
    {
        Bounds? shown = null;
        foreach (var renderer in Renderers)
        {
            if (renderer.IsRunning && renderer.Mesh is { VertexCount: > 0 })
                shown = shown is { } sum ? sum.Including(renderer.WorldBounds) : renderer.WorldBounds;
        }
        return shown?.Expanded(ShownBoundsMargin);
    }

    private MeshRenderer[] Renderers => renderers ??= [.. SceneObject.FindAllBelow<MeshRenderer>()];

    /// <summary>Something came into the volume of its <see cref="WorldObjectTrigger"/>.</summary>
    public virtual void TriggerEnter(Collider other) { }

    public virtual void TriggerExit(Collider other) { }

    protected override void GetComponents() => boxCollider = Get<BoxCollider>();
}
