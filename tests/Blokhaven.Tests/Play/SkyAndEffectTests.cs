/*
 * Checks two things that carry over from one moment of play to the next: the fog and light
 * colours, which are global and have to be put back when the menu loads, and the pooled effects,
 * which are started by global events and found below VFXPool.
 */
namespace Blokhaven.Tests;

public sealed class SkyAndEffectTests : Scenario
{
    [Fact]
    public void TheMenuHasItsOwnSkyAgainAfterANightInTheWorld()
    {
        var menu = (Fog.Color, Fog.End);
        EnterNewWorld();
        GlobalData.saveSlotData.timeDay = 0.9f;
        Pass(0.2);
        Assert.True(GlobalData.saveSlotData.night);
        Assert.NotEqual(menu.Color, Fog.Color);

        LoadSceneHandler.instance.LoadScene(GameScene.menu, closeLoad: true);
        PassUntilLoaded();
        Assert.Equal(menu, (Fog.Color, Fog.End));
        Assert.Equal(Color.Clear, ShaderValues.Global.GetColor(DirectionalLight.ColorName));
    }

    [Fact]
    public void EachEffectPlaysWhereItHappenedAndIsUsedAgainOnceItHasEnded()
    {
        EnterNewWorld(GameMode.Creative);
        var place = GlobalData.saveSlotData.playerPosition + Float3.Up * 30;
        // The second round meets a pool whose effects have all ended. The names must match the
        // enum one to one again, so a pool that had added a second effect of some type would fail
        // here.
        for (int round = 0; round < 2; round++)
        {
            GlobalEvent.deathMob.Raise(place, []);
            GlobalEvent.explosionTNT.Raise(place);
            GlobalEvent.pourBucket.Raise(place);
            Step();

            VFX[] effects = [.. The<VFXPool>().SceneObject.FindAllBelow<VFX>()];
            Assert.Equal(Enum.GetNames<VFXType>(), effects.Select(effect => effect.SceneObject.Name));
            Assert.All(effects, effect => Assert.True(effect.particle.Count > 0 && effect.Transform.Position == place));
            PassUntil(() => !effects.Any(effect => effect.IsRunning), seconds: 4);
        }
    }
}
