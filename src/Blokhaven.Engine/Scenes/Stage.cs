namespace Blokhaven.Engine;

/// <summary>Holds the running scene and the objects that outlive it, and changes scenes between frames.</summary>
public static class Stage
{
    private static readonly Queue<Component> waitingToStart = new();
    private static readonly Queue<SceneLoad> loads = new();
    private static Func<string, SceneObject> buildScene = null!;

    /// <summary>The parent of everything that ends with the running scene.</summary>
    public static SceneObject Scene { get; private set; } = SceneObject.StageRoot("");

    /// <summary>The parent of everything that is kept across scenes.</summary>
    public static SceneObject Kept { get; private set; } = SceneObject.StageRoot("");

    /// <summary>Puts an object into the running scene, which wakes it unless it is switched off.</summary>
    public static SceneObject Add(SceneObject added)
    {
        added.SetParent(Scene);
        return added;
    }

    /// <summary>Keeps an object alive across scene changes.</summary>
    public static void Keep(SceneObject kept) => kept.SetParent(Kept);

    /// <summary>Replaces the running scene at the start of a later frame, one scene a frame.</summary>
    public static SceneLoad Load(string name)
    {
        var load = new SceneLoad(name);
        loads.Enqueue(load);
        return load;
    }

    /// <summary>Every component of a type on the stage. This walks the whole tree, so it is not for use in play.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : class => Kept.FindAllBelow<T>().Concat(Scene.FindAllBelow<T>());

    internal static void Open(Func<string, SceneObject> sceneBuilder)
    {
        buildScene = sceneBuilder;
        Scene = SceneObject.StageRoot("");
        Kept = SceneObject.StageRoot("Kept");
    }

    internal static void Close()
    {
        Scene.Destroy();
        Kept.Destroy();
        loads.Clear();
        waitingToStart.Clear();
    }

    internal static void LoadNextScene()
    {
        if (!loads.TryDequeue(out var load))
            return;
        Scene.Destroy();
        Physics.ForgetFound();
        Scene = SceneObject.StageRoot(load.Name);
        Add(buildScene(load.Name));
        load.IsDone = true;
    }

    internal static void QueueStart(Component component) => waitingToStart.Enqueue(component);

    internal static void StartComponents()
    {
        while (waitingToStart.TryDequeue(out var component))
            component.Start();
    }
}

/// <summary>A requested change of scene.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;
    public bool IsDone { get; internal set; }

    /// <summary>From 0 to 1. A scene is built by code within one frame, so there is nothing in between.</summary>
    public float Progress => IsDone ? 1 : 0;
}
