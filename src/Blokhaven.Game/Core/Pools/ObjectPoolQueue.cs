namespace Blokhaven;

/// <summary>A pool of copies of one template; the one that has waited longest goes out first.</summary>
public class ObjectPoolQueue(ObjectTemplate objectTemplate) : ObjectPoolBase
{
    /// <summary>How many copies are made ahead of use.</summary>
    public int startSize = 2;

    public readonly Queue<ObjectPooled> objectPool = new();

    public virtual ObjectPooled GetObject(Float3 position) =>
        OnTakeFromPool(objectPool.TryDequeue(out var idle) ? idle : Create(objectTemplate), position);

    public override void ReturnObject(ObjectPooled obj)
    {
        base.ReturnObject(obj);
        objectPool.Enqueue(obj);
    }

    protected override void OnStart()
    {
        for (int i = 0; i < startSize; i++)
            ReturnObject(Create(objectTemplate));
    }
}

/// <summary>A pool of one template that can stand for any item.</summary>
public sealed class ItemPoolQueue(ObjectTemplate objectTemplate) : ObjectPoolQueue(objectTemplate)
{
    public ItemObject GetItemObject(Float3 position, Item item)
    {
        var taken = (ItemObject)GetObject(position);
        taken.SetItem(item);
        return taken;
    }
}
