namespace Blokhaven;

/// <summary>Tells a creature's model what it does, and makes it flinch when it is hurt.</summary>
public class MobAnimator : CharacterAnimator
{
    private const string Speed = "Speed";
    private const float SlowestWalk = 0.08f;
    private const float SlowestRun = 0.7f;

    private const string DeathClip = "Death";

    private static readonly int animIDHurt = Animator.IdOf("Hurt");

    /// <summary>Whether a clip is played by a creature that lives: all but the fall of its death.</summary>
    public static bool IsAlive(Clip clip) => clip.Name != DeathClip;

    /// <summary>The ways between the clips that every creature has. Further ones may be added to it.</summary>
    public static AnimationGraph NewGraph() =>
        new AnimationGraph()
            .FromAny(DeathClip, When.On("Death"))
            .FromAny("Attack", When.Fired("Attack"), fade: 0.05f)
            .FromAny("Hurt", When.Fired("Hurt"), fade: 0.05f)
            .From("Attack", "Idle", When.Finished)
            .From("Hurt", "Idle", When.Finished)
            .From("Idle", "Walk", When.Above(Speed, SlowestWalk))
            .From("Walk", "Run", When.Above(Speed, SlowestRun))
            .From("Walk", "Idle", When.Below(Speed, SlowestWalk))
            .From("Run", "Walk", When.Below(Speed, SlowestRun))
            .Paced("Walk", Speed, factor: 2, slowest: 0.5f);

    protected override void Enable()
    {
        base.Enable();
        Listen(stateMachine.takeDamageEvent, Hurt);
    }

    private void Hurt(SceneObject enemy) => animator.Fire(animIDHurt);
}
