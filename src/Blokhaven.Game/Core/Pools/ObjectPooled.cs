namespace Blokhaven;

/// <summary>The base of everything that is borrowed from a pool and returned, instead of created and destroyed.</summary>
public class ObjectPooled : Component
{
    /// <summary>The pool that made the object and takes it back.</summary>
    public ObjectPoolBase? objectPool;

    /// <summary>If above 0, the object returns itself this many seconds after each enabling.</summary>
    public float returnTime;

    /// <summary>Whether it waits in its pool. Two owners may both return it; it must be filed only once.</summary>
    internal bool IsIdle { get; set; }

    public virtual void ReturnPool()
    {
        if (!IsIdle)
            objectPool?.ReturnObject(this);
    }

    protected virtual void GetComponents() { }

    protected virtual void Enable()
    {
        if (returnTime > 0)
            Delay(ReturnPool, returnTime);
    }

    protected virtual void Disable()
    {
        if (returnTime > 0)
            Cancel(ReturnPool);
    }

    protected sealed override void OnWake() => GetComponents();

    protected sealed override void OnEnabled() => Enable();

    protected sealed override void OnDisabled() => Disable();
}
