namespace Blokhaven.Engine;

/// <summary>
/// Moves the parts below its object by clips, as told by <see cref="Play"/> or by a graph and its parameters. It starts
/// in "Idle", returns there when it is disabled, and costs nothing while nothing moves. A state without a clip rests.
/// </summary>
public sealed class Animator : Component
{
    public const string FirstState = "Idle";

    private static readonly Dictionary<string, int> ids = [];
    private static readonly AnimationGraph noTransitions = new();

    private readonly Dictionary<string, Clip> clips;
    private readonly AnimationGraph graph;
    private readonly Dictionary<int, float> values = [];
    private readonly List<int> fired = [];
    private readonly Action advance;
    private Rig? rig;
    private Clip? clip;
    private float clipTime;
    private float fadeLeft;
    private float fadeSeconds;

    public Animator(IEnumerable<Clip> clips, AnimationGraph? graph = null)
    {
        this.clips = clips.ToDictionary(clip => clip.Name);
        this.graph = graph ?? noTransitions;
        advance = Advance;
        Enter(FirstState, fade: 0);
    }

    public string State { get; private set; } = FirstState;

    /// <summary>Whether the state's clip has played through once.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The number that stands for a parameter's name in every animator.</summary>
    public static int IdOf(string parameter)
    {
        lock (ids)
            return ids.TryGetValue(parameter, out int id) ? id : ids[parameter] = ids.Count;
    }

    public void Set(int parameter, bool value) => Set(parameter, value ? 1 : 0);

    public void Set(int parameter, float value)
    {
        if (ValueOf(parameter) == value)
            return;
        values[parameter] = value;
        Stir();
    }

    /// <summary>Fires a trigger, which is forgotten unless a transition takes it in the next frame.</summary>
    public void Fire(int trigger)
    {
        if (!WasFired(trigger))
            fired.Add(trigger);
        Stir();
    }

    public float ValueOf(int parameter) => values.GetValueOrDefault(parameter);

    /// <summary>Plays a state from its beginning, whatever the graph says.</summary>
    public void Play(string state, float fade = AnimationGraph.UsualFade)
    {
        Enter(state, fade);
        Stir();
    }

    internal bool WasFired(int trigger) => fired.Contains(trigger);

    protected override void OnWake() => rig = new(SceneObject, clips.Values);

    protected override void OnEnabled() => Stir();

    protected override void OnDisabled()
    {
        values.Clear();
        fired.Clear();
        Enter(FirstState, fade: 0);
        rig?.Show(clip, 0);
    }

    private void Stir()
    {
        if (IsRunning)
            Listen(Frame.LateUpdate, advance);
    }

    private void Enter(string state, float fade)
    {
        (State, clip, clipTime, IsFinished) = (state, clips.GetValueOrDefault(state), 0, false);
        fadeLeft = fadeSeconds = fade;
        rig?.BeginFade();
    }

    private void Advance()
    {
        // A raise that had begun still reaches an animator that was disabled during it.
        if (!IsRunning)
            return;
        FollowGraph();
        bool wasStill = IsFinished && fadeLeft == 0 && clip?.Loops != true;

        float length = clip?.Seconds ?? 0;
        clipTime += Time.Delta * graph.SpeedOf(State, this);
        IsFinished |= clipTime >= length;
        if (clip?.Loops == true)
            clipTime %= length;
        fadeLeft = MathF.Max(0, fadeLeft - Time.Delta);
        rig?.Show(clip, clipTime, fadeLeft > 0 ? 1 - fadeLeft / fadeSeconds : 1);

        if (wasStill)
            StopListening(Frame.LateUpdate, advance);
    }

    private void FollowGraph()
    {
        foreach (var (from, to, when, fade) in graph.Transitions)
        {
            if ((from ?? State) != State || !when.Holds(this))
                continue;
            if (to != State || when.Restarts)
                Enter(to, fade);
            break;
        }
        fired.Clear();
    }
}
