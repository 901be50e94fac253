/*
 * Checks how raw input becomes walking, turning, clicks and flight. Input is posted or held for a
 * measured time, and the result is read from the player's footing, his view angles or the clicks
 * that the base class records. Expected distances are therefore speed times time, and a changed
 * speed or sensitivity calls for new numbers here.
 */
namespace Blokhaven.Tests;

public sealed class KeyboardAndMouseTests : ControlScenario
{
    [Fact]
    public void KeysWalkNoFasterOnTheDiagonalAndLosingTheFocusReleasesThem()
    {
        Begin();
        KeyDown(InputKey.W);
        KeyDown(InputKey.Right);
        Pass(1);
        Input.Post(new InputEvent.FocusLost());
        Pass(0.5);

        // One second at 4.3 blocks per second. Adding up both keys would give about 6.1, and keys
        // still held after the focus is lost about 6.5.
        Assert.Equal(4.3, Footing.Horizontal.Length, tolerance: 0.15);
        Assert.Equal(Footing.x, Footing.z, tolerance: 0.01);
    }

    [Fact]
    public void TheViewTurnsAlikeAtAnyFrameRate()
    {
        Begin();
        foreach (int rate in new[] { 20, 240 })
        {
            var (yaw, pitch) = (Yaw, Pitch);
            Input.Post(new InputEvent.MouseMoved(Screen.Center, new(200, 40)));
            Step(3, 1.0 / rate);
            // The mouse turns 0.15 degrees per unit, so 200 gives 30 and 40 gives 6, however long
            // the frames are.
            Assert.Equal(yaw + 30, Yaw, tolerance: 0.01);
            Assert.Equal(pitch - 6, Pitch, tolerance: 0.01);

            Input.Post(new InputEvent.SticksMoved(default, new(1, 0)));
            Pass(0.5, 1.0 / rate);
            // The full stick adds 90 degrees in its half second; a deflection of 0.1 must add
            // nothing, so the total stays at 30 + 90 = 120.
            Input.Post(new InputEvent.SticksMoved(default, new(0.1f, 0)));
            Pass(0.5);
            Assert.Equal(yaw + 120, Yaw, tolerance: 0.01);
        }
    }

    [Fact]
    public void ButtonsClickAtTheCrosshairAndDigitsChooseSlots()
    {
        Begin();
        Assert.True(Input.IsMouseCaptured && Sees("crosshair") && !Sees("jump"));

        Hold(InputKey.MouseLeft, 0.25);
        Press(InputKey.MouseRight);
        var held = (ClickKind.Hold, Screen.Center, true);
        Assert.Equal(
            [
                held,
                held,
                held,
                (ClickKind.Hold, default, false),
                (ClickKind.Tap, Screen.Center, true),
                (ClickKind.Tap, default, false),
            ],
            Clicks
        );

        Press(InputKey.Digit7);
        Assert.Equal(6, State.selectItem);
        Press(InputKey.Digit1);
        Assert.Equal(0, State.selectItem);
    }

    [Theory]
    [InlineData(GameMode.Survival, false)]
    [InlineData(GameMode.Creative, true)]
    public void HeldSpaceKeepsJumpingOrFliesUpAndOnlyCreativeFlies(GameMode mode, bool flies)
    {
        Begin(mode);
        Press(InputKey.F);
        KeyDown(InputKey.Space);
        Pass(0.85);

        Assert.Equal(flies, State.isFly);
        // Flying covers 5.1 blocks in 0.85 seconds, about 6 a second. In Survival, F has no effect
        // and the height is that of a jump.
        Assert.Equal(flies ? 5.1 : 1.2, Footing.y, tolerance: 0.25);
    }

    [Fact]
    public void SpaceSwimsUpAndQDives()
    {
        Begin();
        Fill(new(-2, 1, -2), new(2, 6, 2), BlockType.Water);
        Hold(InputKey.Space, 1.5);
        // Both ways go at about 2 blocks a second: 1.5 seconds up reach 3, and 1 second down
        // returns to 1.
        Assert.Equal(3, Footing.y, tolerance: 0.3);
        Hold(InputKey.Q, 1);
        Assert.Equal(1, Footing.y, tolerance: 0.3);
    }

    [Fact]
    public void AKeyHeldAcrossAPanelActsAgainAndTheClickThatClosesItDoesNot()
    {
        Begin();
        KeyDown(InputKey.W);
        Hold(InputKey.Escape, 0.5);
        Assert.False(Input.IsMouseCaptured);
        MoveMouse(PositionOf(Reach("UI_Resume")));

        KeyDown(InputKey.MouseLeft);
        KeyUp(InputKey.MouseLeft);
        Pass(1);

        Assert.True(Input.IsMouseCaptured);
        Assert.Empty(Clicks);
        Assert.Equal(0, Yaw);
        // One second of walking since the panel closed, with W never pressed anew; walking on
        // behind the panel would have carried him further.
        Assert.InRange(Footing.z, 4, 4.5);
    }
}
