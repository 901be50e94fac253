/*
 * Turns and moves a camera about an owner at z = 9 to check that its shadow and its facing icon
 * rest out of view and resume, with the new quality setting, when seen again.
 */
namespace Blokhaven.Tests;

public sealed class ViewWatcherTests : EngineTest
{
    [Fact]
    public void WatchersRestOutOfViewAndResumeWhenSeenAgain()
    {
        Spawn(new GlobalUpdate());
        var camera = Spawn(new Camera()).Transform;
        SceneObject sprite = new("Sprite"),
            decal = new("Decal");
        var shadow = new SceneObject("Shadow").Holding(sprite, decal);
        var owner = Stage.Add(
            new SceneObject("Owner")
                .At(new(0, 0, 9))
                .Holding(shadow)
                .With(
                    new ShadownVisible
                    {
                        shadown = shadow,
                        sprite = sprite,
                        decal = decal,
                    },
                    new LookAtIcon()
                )
        );
        Step(2);
        // The starting quality uses the sprite, and quality 2 below swaps it for the decal.
        Assert.Equal((true, false), (sprite.IsActive, decal.IsActive));

        // Half a turn puts the owner behind the camera.
        camera.Euler = new(0, 180, 0);
        Step(2);
        Assert.Equal((false, false), (shadow.IsActive, owner.Get<LookAtIcon>().Enabled));

        GlobalData.saveData.quality = 2;
        GlobalEvent.newSetting.Raise();
        (camera.Position, camera.Euler) = (new(9, 0, 9), new(0, -90, 0));
        Step(2);
        Assert.Equal((false, true), (sprite.IsActive, decal.IsActive));
        // The camera now stands at x = 9, so facing it means looking along +x.
        Assert.Equal(1, owner.Transform.Forward.x, tolerance: 0.001f);
    }
}
