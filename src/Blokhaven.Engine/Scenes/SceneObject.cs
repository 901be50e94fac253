namespace Blokhaven.Engine;

/// <summary>
/// A node of the scene: a name, a layer, a transform, children and components. A new object is inert until it is put
/// on the <see cref="Stage"/>, so a template is assembled whole before any of its components wakes.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isStageRoot;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new(this);
    }

    public string Name { get; set; }

    /// <summary>Which of the 32 layers the object is on, for cameras and physics.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>The object's own switch.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>Whether the object is on the stage and switched on, along with everything above it.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the times the object stopped being active; a routine ends when this has moved on.</summary>
    internal int Deactivations { get; private set; }

    public void SetActive(bool active)
    {
        IsSwitchedOn = active;
        Refresh();
    }

    /// <summary>Adds a component and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        component.Wake();
        component.Refresh();
        return component;
    }

    /// <summary>Adds components, in order, and returns the object.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Adds children, in order, and returns the object.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> added)
    {
        foreach (var child in added)
            child.SetParent(this);
        return this;
    }

    /// <summary>Sets the local position and returns the object.</summary>
    public SceneObject At(Float3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return this;
    }

    /// <summary>Puts the object and everything below it on a layer, and returns the object.</summary>
    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.OnLayer(layer);
        return this;
    }

    /// <summary>Switches the object off and returns it.</summary>
    public SceneObject SwitchedOff()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, keeping its local pose or its place in the world.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPose = false)
    {
        var pose = keepWorldPose ? (Transform.Position, Transform.Rotation) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Transform.Invalidate();
        if (keepWorldPose)
            (Transform.Position, Transform.Rotation) = pose;
        Refresh();
    }

    public void MoveToFirst() => MoveTo(0);

    public void MoveToLast() => MoveTo(Parent!.children.Count - 1);

    /// <summary>The first component of a type or interface, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The first component of a type or interface, if there is one.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool Has<T>()
        where T : class => Find<T>() is not null;

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a type on this object and below it, switched on or not, parents first.</summary>
    public IEnumerable<T> FindAllBelow<T>()
        where T : class => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The first object of that name below this one, which must be there.</summary>
    public SceneObject Descendant(string name) =>
        Subtree().Skip(1).FirstOrDefault(node => node.Name == name)
        ?? throw new InvalidOperationException($"{Name} holds nothing called {name}.");

    /// <summary>Disables and destroys the object and everything below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        foreach (var node in Subtree().ToList())
        {
            node.IsDestroyed = true;
            node.components.ForEach(component => component.Destroy());
        }
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Name;

    internal static SceneObject StageRoot(string name) => new(name) { isStageRoot = true, IsActive = true };

    /// <summary>Passes news to each component; one that fails is logged and does not stop the rest.</summary>
    internal void Tell<TNews>(TNews news, Action<Component, TNews> tell)
    {
        for (int i = 0; i < components.Count; i++)
        {
            try
            {
                tell(components[i], news);
            }
            catch (Exception failure)
            {
                Log.Error(failure);
            }
        }
    }

    private IEnumerable<SceneObject> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    private void MoveTo(int index)
    {
        Parent!.children.Remove(this);
        Parent.children.Insert(index, this);
    }

    private bool ShouldBeActive => IsSwitchedOn && !IsDestroyed && (isStageRoot || Parent?.IsActive == true);

    private void Refresh()
    {
        if (ShouldBeActive == IsActive)
            return;

        // Callbacks may add, move and destroy objects, so those that are due are listed before the first is called.
        List<Component> affected = [];
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Wake();
        foreach (var component in affected)
            component.Refresh();
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActive)
            return;
        IsActive = !IsActive;
        if (!IsActive)
            Deactivations++;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
