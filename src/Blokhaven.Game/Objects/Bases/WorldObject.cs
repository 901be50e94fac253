namespace Blokhaven;

/// <summary>An object that stands in the world in the place of a block. By itself it is a box that can be aimed at.</summary>
public class WorldObject : ItemObject
{
    public Int3 globalPosition;

    /// <summary>The chunk that it stands in.</summary>
    public ChunkRenderer chunkRenderer = null!;

    public SpawnObjectData spawnData = null!;

    protected BoxCollider boxCollider = null!;

    /// <summary>It stands in the world: it has been spawned, and neither destroyed nor unloaded since.</summary>
    public bool spawn { get; private set; }

    public override void ReturnPool()
    {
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
    }

    /// <summary>Its block is gone. This does not come when its chunk is merely unloaded.</summary>
    /// <param name="replacement">Another block takes its place; it is not broken.</param>
    public virtual void DestroyObject(bool replacement) => spawn = false;

    public virtual void UpdateLight() { }

    /// <summary>Something came into the volume of its <see cref="WorldObjectTrigger"/>.</summary>
    public virtual void TriggerEnter(Collider other) { }

    public virtual void TriggerExit(Collider other) { }

    protected override void GetComponents() => boxCollider = Get<BoxCollider>();
}
