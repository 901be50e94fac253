namespace Blokhaven.Engine;

/// <summary>The condition of a transition in an <see cref="AnimationGraph"/>.</summary>
public sealed class When
{
    private When(Func<Animator, bool> holds, bool restarts = false) => (Holds, Restarts) = (holds, restarts);

    /// <summary>The state's clip has played through once.</summary>
    public static When Finished { get; } = new(animator => animator.IsFinished);

    internal Func<Animator, bool> Holds { get; }
    internal bool Restarts { get; }

    public static When Above(string parameter, float limit) => Testing(parameter, value => value > limit);

    public static When Below(string parameter, float limit) => Testing(parameter, value => value < limit);

    public static When On(string parameter) => Testing(parameter, value => value != 0);

    public static When Off(string parameter) => Testing(parameter, value => value == 0);

    /// <summary>The trigger was fired since the last frame.</summary>
    public static When Fired(string trigger)
    {
        int id = Animator.IdOf(trigger);
        return new(animator => animator.WasFired(id), restarts: true);
    }

    private static When Testing(string parameter, Func<float, bool> test)
    {
        int id = Animator.IdOf(parameter);
        return new(animator => test(animator.ValueOf(id)));
    }
}
