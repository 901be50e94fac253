namespace Blokhaven.Engine;

/// <summary>
/// When an <see cref="Animator"/> goes from one clip to another. States are the names of clips, so one graph serves
/// many models. Of the transitions that apply the first one added wins, even if it leads to the current state.
/// </summary>
public sealed class AnimationGraph
{
    /// <summary>Seconds that a cross-fade takes unless it is told otherwise.</summary>
    public const float UsualFade = 0.15f;

    private readonly Dictionary<string, Pace> paces = [];

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Adds a transition out of one state.</summary>
    public AnimationGraph From(string state, string to, When when, float fade = UsualFade) =>
        Add(new(state, to, when, fade));

    /// <summary>Adds a transition out of every state. A trigger restarts the state that it leads to.</summary>
    public AnimationGraph FromAny(string to, When when, float fade = UsualFade) => Add(new(null, to, when, fade));

    /// <summary>Plays a state at a parameter's value times a factor, but never slower than <paramref name="slowest"/>.</summary>
    public AnimationGraph Paced(string state, string parameter, float factor = 1, float slowest = 0)
    {
        paces[state] = new(Animator.IdOf(parameter), factor, slowest);
        return this;
    }

    internal float SpeedOf(string state, Animator animator) =>
        paces.TryGetValue(state, out var pace)
            ? MathF.Max(pace.Slowest, animator.ValueOf(pace.Parameter) * pace.Factor)
            : 1;

    private AnimationGraph Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    /// <summary>A way from a state, or from any if that is null, to another.</summary>
    internal sealed record Transition(string? From, string To, When When, float Fade);

    /// <summary>How a state's playback follows a parameter.</summary>
    private readonly record struct Pace(int Parameter, float Factor, float Slowest);
}
