namespace Blokhaven;

/// <summary>Raises a character's footsteps while it walks, the faster the more often.</summary>
public sealed class FootStep : CharacterComponent
{
    private const float SlowestWalk = 0.1f;

    /// <summary>Seconds between steps, less the speed of the walk.</summary>
    public float baseSpeed = 1.5f;

    /// <summary>Seconds between looks at a character that is not walking.</summary>
    public float checkTime = 0.1f;

    private Routine? stepping;

    protected override void Enable()
    {
        base.Enable();
        stepping = Run(Steps());
    }

    protected override void Disable() => stepping?.Stop();

    private IEnumerable<Wait> Steps()
    {
        while (true)
        {
            bool walking = state is { speedMove: > SlowestWalk, isGrounded: true, isSwimStart: false };
            if (walking)
                stateMachine.stepEvent.Raise();
            yield return Wait.Seconds(walking ? baseSpeed - MathF.Min(state.speedMove, 1) : checkTime);
        }
    }
}
