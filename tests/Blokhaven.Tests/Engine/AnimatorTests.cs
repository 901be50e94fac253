/*
 * Plays three one-second clips on a creature with a single leg and reads the animation back as the
 * leg's x position. The constructor builds the graph of states and transitions. Tests set
 * parameters or fire triggers, let time pass and compare Shift, whose ranges differ by clip: 0 to
 * 1 for Walk, 2 to 3 for Attack and a constant 10 for Death.
 */
namespace Blokhaven.Tests;

public sealed class AnimatorTests : EngineTest
{
    private static readonly int speed = Animator.IdOf("Speed");
    private static readonly int attack = Animator.IdOf("Attack");
    private static readonly int death = Animator.IdOf("Death");

    private readonly SceneObject leg = new SceneObject("Leg").At(Float3.Up);
    private readonly Animator animator;

    public AnimatorTests()
    {
        var graph = new AnimationGraph()
            .FromAny("Death", When.On("Death"), fade: 1)
            .FromAny("Attack", When.Fired("Attack"), fade: 0)
            .From("Attack", "Idle", When.Finished)
            .From("Idle", "Walk", When.Above("Speed", 0.1f), fade: 0)
            .From("Walk", "Idle", When.Below("Speed", 0.1f))
            .Paced("Walk", "Speed");
        // Idle has no clip, so in that state the leg returns to its rest position and Shift is 0.
        Clip[] clips = [Slide("Walk", 0, 1, loops: true), Slide("Attack", 2, 3), Slide("Death", 10, 10)];
        animator = Stage.Add(new SceneObject("Creature").Holding(leg)).Add(new Animator(clips, graph));
    }

    private float Shift => leg.Transform.LocalPosition.x;

    /// <summary>
    /// Time runs at the pace of the parameter: 0.6 seconds at pace 2 is 1.2, which wraps round to
    /// 0.2. The height stays 1 because a track is added to the rest position.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5, 0.5f)]
    [InlineData(0.5f, 0.5, 0.25f)]
    [InlineData(2, 0.6, 0.2f)]
    public void ALoopPlaysAtItsParametersPaceFromWhereThePartRests(float pace, double seconds, float shift)
    {
        animator.Set(speed, pace);
        Pass(seconds);
        Assert.Equal(shift, Shift, 0.001f);
        Assert.Equal(1, leg.Transform.LocalPosition.y);
    }

    [Fact]
    public void ATriggerRestartsItsStateAndIsThenForgotten()
    {
        animator.Fire(attack);
        Pass(0.8);
        // The second trigger comes at 2.8 and starts the clip over, so half a second later the leg
        // is at 2.5 and not at the end.
        animator.Fire(attack);
        Pass(0.5);
        Assert.Equal(2.5f, Shift, 0.001f);
        Pass(1);
        Assert.Equal(("Idle", 0), (animator.State, Shift));
    }

    [Fact]
    public void DeathFadesInOutranksAnAttackAndIsUndoneByPooling()
    {
        animator.Set(death, true);
        Pass(0.5);
        // Halfway through the one-second fade, the leg is midway between 0 and 10.
        Assert.Equal(5, Shift, 0.01f);
        animator.Fire(attack);
        Pass(1);
        Assert.Equal(("Death", 10), (animator.State, Shift));

        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        // The parameter must be cleared along with the state, or this step would enter Death
        // again.
        Step();
        Assert.Equal(("Idle", 0), (animator.State, Shift));
    }

    [Fact]
    public void ItDoesNoWorkAtRestAndAllocatesNothingInMotion()
    {
        Pass(1);
        int atRest = Frame.LateUpdate.HandlerCount;
        animator.Set(speed, 1);
        Pass(1);
        Assert.Equal(atRest + 1, Frame.LateUpdate.HandlerCount);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frame.LateUpdate.Raise();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Clip Slide(string name, float from, float to, bool loops = false) =>
        new(
            name,
            1,
            loops,
            new Track("Leg", Channel.Position, new(0, Float3.Right * from), new(1, Float3.Right * to))
            {
                IsLinear = true,
            }
        );
}
