namespace Blokhaven;

/// <summary>Tells a bow's model when it is drawn and when it is let go.</summary>
/// <param name="nockedArrow">Shown only while it is drawn.</param>
public sealed class BowAnimator(Animator animator, SceneObject nockedArrow) : Component
{
    private static readonly int animIDShot = Animator.IdOf(nameof(Shot));
    private static readonly int animIDTension = Animator.IdOf(nameof(Tension));

    public static AnimationGraph Graph { get; } =
        new AnimationGraph()
            .FromAny("Release", When.Fired(nameof(Shot)), fade: 0)
            .From("Release", "Idle", When.Finished)
            .From("Idle", "Draw", When.On(nameof(Tension)))
            .From("Draw", "Idle", When.Off(nameof(Tension)));

    public void Tension(bool active)
    {
        animator.Set(animIDTension, active);
        nockedArrow.SetActive(active);
    }

    public void Shot() => animator.Fire(animIDShot);
}
