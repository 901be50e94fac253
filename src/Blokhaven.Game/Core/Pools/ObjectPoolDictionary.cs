namespace Blokhaven;

/// <summary>A pool of a whole family of templates, with a queue of idle copies for each name.</summary>
public abstract class ObjectPoolDictionary : ObjectPoolBase
{
    private readonly Dictionary<string, Queue<ObjectPooled>> objectPool = [];

    /// <summary>Null when there is no template of that name.</summary>
    public ObjectPooled? GetObject(string name, Float3 position)
    {
        if (TakeIdle(name) is { } idle)
            return OnTakeFromPool(idle, position);

        // A name may borrow another's template, and then its idle copies are filed under that other name.
        return GetTemplate(name) is { } template
            ? OnTakeFromPool(TakeIdle(template.Name) ?? Create(template), position)
            : null;
    }

    public override void ReturnObject(ObjectPooled obj)
    {
        base.ReturnObject(obj);
        if (!objectPool.TryGetValue(obj.SceneObject.Name, out var queue))
            objectPool[obj.SceneObject.Name] = queue = new();
        queue.Enqueue(obj);
    }

    protected abstract ObjectTemplate? GetTemplate(string name);

    /// <summary>Takes the object that is named after an item's kind, and gives it the item.</summary>
    protected T? GetItemObject<T>(Float3 position, Item item)
        where T : ItemObject
    {
        var taken = (T?)GetObject(item.type.ToString(), position);
        taken?.SetItem(item);
        return taken;
    }

    private ObjectPooled? TakeIdle(string name) =>
        objectPool.TryGetValue(name, out var queue) && queue.TryDequeue(out var idle) ? idle : null;
}
