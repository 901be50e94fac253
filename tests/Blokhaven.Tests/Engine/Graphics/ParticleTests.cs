/*
 * Spawns emitters with motionless particles and checks their number, timing and placement as
 * frames pass. The tests start from one shared effect and change copies of it. Handler counts on
 * the late update show whether an emitter still works, and allocated bytes show whether a frame
 * creates garbage.
 */
namespace Blokhaven.Tests;

public sealed class ParticleTests : EngineTest
{
    private static readonly ParticleEffect still = new(Sprite.White) { Speed = (0, 0) };

    [Fact]
    public void ABurstReportsItsEndOnceAndThenDoesNoWork()
    {
        int idleHandlers = Frame.LateUpdate.HandlerCount;
        var emitter = Spawn(new ParticleEmitter(still with { Burst = 5 }));
        int stops = 0;
        emitter.Stopped.Add(() => stops++);
        Pass(0.9);
        Assert.Equal((5, 0), (emitter.Count, stops));
        Pass(1);
        Assert.Equal((0, 1, idleHandlers), (emitter.Count, stops, Frame.LateUpdate.HandlerCount));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(240)]
    public void AStreamKeepsItsRateAtAnyFrameRateWithoutAllocating(int framesPerSecond)
    {
        // The stream gives 25 * 1.3 = 32.5, so 32 whole particles. A lifetime of 9 seconds
        // outlasts the test, so the count equals the births.
        var emitter = Spawn(new ParticleEmitter(still with { Rate = 25, Duration = 1.3f, Lifetime = (9, 9) }));
        Pass(2, 1.0 / framesPerSecond);
        Assert.Equal(32, emitter.Count);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frame.LateUpdate.Raise();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The particle is born at x = 3 before the emitter moves to 8 and turns. It stays at 3 unless
    /// it follows the emitter.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 8)]
    public void ParticlesFaceTheCameraFromWhereTheyWereLeftOrCarried(bool follows, float x)
    {
        var camera = Spawn(new Camera());
        camera.Transform.Euler = new(20, 70, 0);
        var emitter = Spawn(new ParticleEmitter(still with { Burst = 1, FollowsEmitter = follows }));
        emitter.Transform.Position = new(3, 0, 0);
        Step();
        (emitter.Transform.Position, emitter.Transform.Euler) = (new(8, 0, 0), new(0, 120, 0));
        Step();

        var mesh = emitter.SceneObject.FindAllBelow<MeshRenderer>().Single().Mesh!;
        // Vertices are relative to the emitter, so they go back to world space before they are
        // compared with the camera.
        Float3[] corners = [.. mesh.Vertices.ToArray().Select(vertex => emitter.Transform.ToWorld(vertex.Position))];
        var front = Float3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized;
        Assert.Equal(x, corners.Average(corner => corner.x), 0.001f);
        // The winding of the first three corners gives the front, which must point against the
        // camera's view.
        Assert.Equal(-1, Float3.Dot(front, camera.Transform.Forward), 0.001f);
    }
}
