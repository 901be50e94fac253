namespace Blokhaven;

/// <summary>A recipe for a scene object. Every copy bears the template's name.</summary>
public sealed record ObjectTemplate(string Name, Func<SceneObject> Build);

/// <summary>Makes copies of templates, lends them out and takes them back. It never destroys one.</summary>
public abstract class ObjectPoolBase : Component
{
    /// <summary>Returned objects are put back under <see cref="parentTransform"/>.</summary>
    public bool returnParent;

    /// <summary>Taken objects are placed, but left for the taker to switch on.</summary>
    public bool noAutoActive;

    /// <summary>Where copies are created; the pool's own object unless it is set.</summary>
    public SceneObject? parentTransform;

    private SceneObject Home => parentTransform ?? SceneObject;

    public virtual void ReturnObject(ObjectPooled obj)
    {
        obj.IsIdle = true;
        obj.SceneObject.SetActive(false);
        if (returnParent)
            obj.SceneObject.SetParent(Home);
    }

    /// <summary>A new copy, switched off so that it wakes where it is first put.</summary>
    protected ObjectPooled Create(ObjectTemplate template)
    {
        var copy = template.Build().SwitchedOff();
        copy.Name = template.Name;
        copy.SetParent(Home);
        var pooled = copy.Get<ObjectPooled>();
        pooled.objectPool = this;
        return pooled;
    }

    protected ObjectPooled OnTakeFromPool(ObjectPooled obj, Float3 position)
    {
        obj.IsIdle = false;
        obj.Transform.Position = position;
        if (!noAutoActive)
            obj.SceneObject.SetActive(true);
        return obj;
    }
}
