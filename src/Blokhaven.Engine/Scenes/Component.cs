namespace Blokhaven.Engine;

/// <summary>One behaviour of a <see cref="Engine.SceneObject"/>: the base of nearly everything in a game.</summary>
public abstract class Component
{
    private List<(SignalBase Signal, Delegate Handler)>? subscriptions;
    private bool awake;
    private bool started;

    /// <summary>The object that carries this component.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch. It runs while this is on and its object is active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (awake)
                Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>()
        where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>()
        where T : class => SceneObject.Find<T>();

    public bool Has<T>()
        where T : class => SceneObject.Has<T>();

    /// <summary>Once, when the object first becomes active. Its whole template is assembled by then.</summary>
    protected virtual void OnWake() { }

    /// <summary>Each time the component begins to run, after everything activated with it has woken.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame in which the component runs.</summary>
    protected virtual void OnStart() { }

    /// <summary>Each time the component stops running. What it listened to is unsubscribed already.</summary>
    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>A controller or a body came into a trigger of this object.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>In each further physics step that it spends inside.</summary>
    protected virtual void OnTriggerOccupied(Collider other) { }

    /// <summary>It went out again, or either side was switched off; so this may come after <see cref="OnDisabled"/>.</summary>
    protected virtual void OnTriggerLeft(Collider other) { }

    /// <summary>This object's <see cref="Body"/> touched something that it did not touch in the step before.</summary>
    protected virtual void OnCollided(Impact impact) { }

    /// <summary>Subscribes until this component is disabled. Listening twice with one handler subscribes it once.</summary>
    protected void Listen<THandler>(SignalOf<THandler> signal, THandler handler)
        where THandler : Delegate
    {
        subscriptions ??= [];
        if (subscriptions.Contains((signal, handler)))
            return;
        subscriptions.Add((signal, handler));
        signal.Subscribe(handler);
    }

    /// <summary>Ends a subscription early; does nothing if there is none.</summary>
    protected void StopListening<THandler>(SignalOf<THandler> signal, THandler handler)
        where THandler : Delegate
    {
        if (subscriptions?.Remove((signal, handler)) == true)
            signal.Unsubscribe(handler);
    }

    /// <summary>Calls back once after some game time. The call outlives disabling, but not destruction.</summary>
    protected void Delay(Action call, float seconds) => Scheduler.Schedule(this, call, seconds, repeats: false);

    /// <summary>Calls back every so many seconds of game time, the first time after one interval.</summary>
    protected void Repeat(Action call, float interval) => Scheduler.Schedule(this, call, interval, repeats: true);

    /// <summary>Cancels every delayed or repeating call of this delegate.</summary>
    protected void Cancel(Action call) => Scheduler.Cancel(this, call);

    /// <summary>Cancels all of this component's delayed and repeating calls.</summary>
    protected void CancelAll() => Scheduler.Cancel(this, null);

    /// <summary>Runs the steps up to their first wait at once and the rest later, until the object is switched off.</summary>
    protected Routine Run(IEnumerable<Wait> steps) => Scheduler.Run(this, steps);

    internal void Wake()
    {
        if (awake || !SceneObject.IsActive)
            return;
        awake = true;
        Guard(static component => component.OnWake());
    }

    /// <summary>Starts or stops running, to match the component's switch and the state of its object.</summary>
    internal void Refresh()
    {
        bool shouldRun = awake && Enabled && SceneObject.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            if (!started)
                Stage.QueueStart(this);
            Guard(static component => component.OnEnabled());
        }
        else
        {
            StopListeningToAll();
            Guard(static component => component.OnDisabled());
        }
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Guard(static component => component.OnStart());
    }

    internal void Destroy()
    {
        if (awake)
            Guard(static component => component.OnDestroyed());
        StopListeningToAll();
    }

    internal void TellTriggerEntered(Collider other)
    {
        if (IsRunning)
            OnTriggerEntered(other);
    }

    internal void TellTriggerOccupied(Collider other)
    {
        if (IsRunning)
            OnTriggerOccupied(other);
    }

    internal void TellTriggerLeft(Collider other)
    {
        if (awake && Enabled)
            OnTriggerLeft(other);
    }

    internal void TellCollided(Impact impact)
    {
        if (IsRunning)
            OnCollided(impact);
    }

    private void StopListeningToAll()
    {
        if (subscriptions is null)
            return;
        foreach (var (signal, handler) in subscriptions)
            signal.Unsubscribe(handler);
        subscriptions.Clear();
    }

    /// <summary>Runs a callback; its failure is logged and the frame goes on.</summary>
    private void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
