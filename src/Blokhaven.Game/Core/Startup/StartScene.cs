namespace Blokhaven;

/// <summary>Something that a scene's <see cref="StartScene"/> sets up, in a fixed order.</summary>
public interface Initialization
{
    void Init();
}

/// <summary>Initialises a scene's services in list order, once all of them are awake.</summary>
public sealed class StartScene(params Initialization[] list_init) : Component
{
    protected override void OnStart()
    {
        // An entry that cannot go on switches the scene off, and the rest are left out.
        foreach (var entry in list_init.TakeWhile(_ => IsRunning))
            entry.Init();
    }
}
