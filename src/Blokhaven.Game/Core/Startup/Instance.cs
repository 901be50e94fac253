namespace Blokhaven;

/// <summary>Marks the one root object that lives across scenes. A second one destroys itself.</summary>
public sealed class Instance : Component
{
    public static Instance? instance { get; private set; }

    protected override void OnWake()
    {
        if (instance is not null)
        {
            SceneObject.Destroy();
            return;
        }
        instance = this;
        Stage.Keep(SceneObject);
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
