namespace Blokhaven;

/// <summary>A component of which there is one; the last to wake is the <see cref="instance"/>.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    public static T instance { get; private set; } = null!;

    protected override void OnWake() => instance = (T)this;

    // Letting go keeps a scene that has ended, and all its chunks, from staying in memory.
    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null!;
    }
}
