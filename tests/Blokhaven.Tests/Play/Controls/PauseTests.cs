/*
 * Plays through the pause menu, its settings and the death panel by key presses and clicks, and
 * checks after the steps what is on screen, whether the clock runs and whether the mouse is
 * captured. Each test enters a world of its own first, with EnterNewWorld or Begin. Time.Scale
 * tells the state of play: 0 under the menus, 1 once the last of them is closed.
 */
namespace Blokhaven.Tests;

public sealed class PauseTests : ControlScenario
{
    [Fact]
    public void EachEscapeGoesOneStepAndTimeStandsStillUnderTheSettings()
    {
        EnterNewWorld();
        Press(InputKey.Escape);
        AssertTidy();
        Screenshot("pause");
        Click("UI_Settings");
        Assert.True(Sees("Graphics") && Time.Scale == 0 && !Input.IsMouseCaptured);
        Click("English");
        Assert.True(Sees("Deutsch") && Time.Scale == 0 && !Input.IsMouseCaptured);

        // Three layers lie on one another here, so it takes three presses: the list of languages
        // goes first, then the settings, then the pause menu, and only then does time run again.
        Press(InputKey.Escape);
        Assert.True(!Sees("Deutsch") && Sees("Graphics"));
        Press(InputKey.Escape);
        Assert.True(!Sees("Graphics") && Sees("Resume") && Time.Scale == 0);
        Press(InputKey.Escape);
        Assert.True(!Sees("Resume") && Time.Scale == 1 && Input.IsMouseCaptured);
    }

    [Fact]
    public void QuittingSavesAndTheWorldReopensAtTheSamePlaceWhateverIsPressedWhileItLoads()
    {
        Begin();
        // This move has to give the yaw of 45 and the pitch of 15 checked after reopening, which
        // is 0.15 degrees a pixel: 300 * 0.15 and 100 * 0.15.
        MoveMouse(Input.MousePosition + new Float2(300, -100));
        Hold(InputKey.W, 1);
        var left = Footing;
        Press(InputKey.Escape);
        Click("UI_SaveAndQuit");
        PassUntilLoaded();
        Assert.True(Sees("UI_Play") && !Input.IsMouseCaptured && File.Exists(SlotFile.PathOf(GlobalData.saveSlot.key)));

        LoadSceneHandler.instance.LoadScene(GameScene.game, closeLoad: false);
        PassUntil(() => Sees("crosshair"));
        // With closeLoad false the load panel still covers the world, so neither the step forward
        // nor the Escape may have any effect once it goes.
        Hold(InputKey.W, 0.05);
        Press(InputKey.Escape);
        Assert.True(LoadPanel.instance.IsShown);
        PassUntilLoaded();

        Assert.False(Sees("Resume"));
        Assert.InRange(Float3.Distance(left, Footing), 0, 0.05);
        Assert.Equal(45, Yaw, tolerance: 0.01);
        Assert.Equal(15, Pitch, tolerance: 0.01);
    }

    [Fact]
    public void RespawningLeadsToAPanelThatOnlyAChoiceCloses()
    {
        EnterNewWorld();
        Press(InputKey.Escape);
        Click("UI_Respawn");
        Press(InputKey.Escape);
        Press(InputKey.I);
        Click("UI_RespawnBed");
        Assert.True(Sees("You died") && Life.healthState.death);
        AssertTidy();
        Screenshot("death");

        Click("UI_RespawnRandom");
        PassUntil(() => Input.IsMouseCaptured);
        Assert.True(!Sees("You died") && Hero.IsActive);
        Assert.Equal(Life.healthState.maxHealth, Life.healthState.health);
    }
}
