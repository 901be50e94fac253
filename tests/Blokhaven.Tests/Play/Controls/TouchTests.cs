/*
 * Drives the touch controls with numbered fingers that go down, move and lift, and checks the
 * clicks, turns, steps and buttons that come of it. ControlScenario supplies the helpers, and
 * Clicks gathers what the gestures were taken for. A finger keeps its number from Down to Up, so
 * several can be at work at once, and one left down goes on acting in the steps that follow. The
 * last test needs no world: it puts a widget on the stage and turns the screen.
 */
namespace Blokhaven.Tests;

public sealed class TouchTests : ControlScenario
{
    private static readonly Float2 Spot = new(800, 400);

    [Fact]
    public void ATapUsesAndAHoldMinesAndGoesOnWhenTheFingerMoves()
    {
        Begin();
        Touch(1, FingerPhase.Down, Spot);
        Pass(0.3);
        // Lifting after 0.3 s and two pixels away still counts as a tap, and it is reported where
        // the finger left the screen, not where it landed.
        Touch(1, FingerPhase.Up, Spot + new Float2(2, 0));
        Assert.Equal([(ClickKind.Tap, Spot + new Float2(2, 0), true)], Clicks);
        Assert.True(Sees("jump") && !Sees("crosshair") && !Sees("fly") && !Input.IsMouseCaptured);

        Clicks.Clear();
        Touch(1, FingerPhase.Down, Spot);
        // Nothing is reported at 0.55 s, but by 0.65 s the hold must have begun, so its threshold
        // lies between the two.
        Pass(0.55);
        Assert.Empty(Clicks);
        Pass(0.1);
        var moved = Spot + new Float2(40, 0);
        Touch(1, FingerPhase.Moved, moved);
        Pass(0.1);
        Touch(1, FingerPhase.Up, moved);
        // The hold is reported where it began, again where the finger moved to, and last as
        // released, with no position.
        Assert.Equal(
            [(ClickKind.Hold, Spot, true), (ClickKind.Hold, moved, true), (ClickKind.Hold, default, false)],
            Clicks
        );
    }

    [Fact]
    public void ADragTurnsByItsLengthAtAnyFrameRateAndNeverMines()
    {
        Begin();
        foreach (int rate in new[] { 20, 240 })
        {
            float yaw = Yaw;
            Touch(1, FingerPhase.Down, Spot);
            // Both moves are posted with no frame between them, so a single frame has to take in
            // the whole 80 pixels, whether it is long or short.
            Input.Post(new InputEvent.FingerChanged(1, FingerPhase.Moved, Spot + new Float2(40, 0)));
            Input.Post(new InputEvent.FingerChanged(1, FingerPhase.Moved, Spot + new Float2(80, 0)));
            Pass(1, 1.0 / rate);
            // The last 40 pixels come only with the lift and count too: 120 pixels at a quarter of
            // a degree each make the 30 expected.
            Touch(1, FingerPhase.Up, Spot + new Float2(120, 0));
            Step(5);
            Assert.Equal(yaw + 30, Yaw, tolerance: 0.01);
        }
        Assert.DoesNotContain(Clicks, click => click.Pressed);
    }

    [Fact]
    public void ThreeFingersWalkLookAndJumpAtOnceAndAPanelLetsGoOfThemAll()
    {
        Begin();
        Touch(1, FingerPhase.Down, Spot);
        // Landing 70 above the middle of the stick pushes it forward, while the first finger turns
        // the view and the third jumps.
        Touch(2, FingerPhase.Down, PositionOf(Reach(nameof(Joystick))) + new Float2(0, 70));
        Touch(3, FingerPhase.Down, PositionOf(Reach("jump")));
        Touch(1, FingerPhase.Moved, Spot + new Float2(40, 0));
        Pass(0.25);
        Assert.Equal(10, Yaw, tolerance: 0.01);
        Assert.True(Footing is { y: > 1, z: > 1 }, $"At {Footing}");

        // Fingers 2 and 3 are still down when the menu opens, so the movement must be zero after
        // resuming although neither was lifted.
        Tap("pause");
        Tap("UI_Resume");
        Assert.Equal(Float3.Zero, State.movementInput);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheButtonsFollowFlyingAndTalking()
    {
        Begin(GameMode.Creative);
        Input.IsTouchInUse = true;
        // Raising the event brings up the talk button without a villager being there.
        GlobalEvent.talkTrigger.Raise(true);
        Step();
        Tap("fly");
        Assert.True(Sees("talk") && !Sees("jump"));
        AssertTidy();

        Touch(1, FingerPhase.Down, PositionOf(Reach("arrow-up")));
        Pass(0.5);
        Assert.InRange(Footing.y, 2.8, 3.3);

        Tap("fly");
        Assert.True(Sees("jump") && !Sees("arrow-up"));
        Assert.Equal(0, State.flyHeight);
    }

    [Fact]
    public void ThePauseMenuExplainsTheControlsThatAreInUse()
    {
        Begin();
        Press(InputKey.Escape);
        Assert.True(Sees("Left button") && !Sees("Press and hold"));
        Press(InputKey.Escape);

        Input.IsTouchInUse = true;
        Step();
        Tap("pause");
        Assert.True(Sees("Press and hold") && Sees("Swipe") && !Sees("Left button"));
        AssertTidy();
    }

    [Theory]
    [InlineData(ScreenOrientation.Portrait, 0, 1, 100)]
    [InlineData(ScreenOrientation.LandscapeLeft, 0.045, 1, 120)]
    [InlineData(ScreenOrientation.LandscapeRight, 0, 0.95, 120)]
    public void TheSafeAreaFollowsTheCutOut(ScreenOrientation turnedTo, float min, float max, float cell)
    {
        // The safe part starts at 0.05 and is 0.9 wide, which leaves out a twentieth at either
        // side. Upright, the area keeps its full width and the cells stay at 100; turned, one edge
        // moves in, depending on the direction, and the cells grow to 120.
        Screen.SafeShare = new(0.05f, 0, 0.9f, 1);
        var grid = new Grid { CellSize = new(100, 100) }.With(new GridSwitch());
        var area = new Widget()
            .Holding(grid)
            .With(new SafeArea { right = true, gridSwitches = [grid.Get<GridSwitch>()] });
        Stage.Add(area.SceneObject);
        Step();
        Screen.Orientation = turnedTo;
        Step();

        Assert.Equal(min, area.Anchors.x, tolerance: 0.0001);
        Assert.Equal(max, area.Anchors.Right, tolerance: 0.0001);
        Assert.Equal(cell, grid.CellSize.x, tolerance: 0.001);
    }

    private void Tap(string name)
    {
        // The tests hold down fingers 1 to 3 at most, so a tap with number 9 can come while those
        // are still on the screen.
        const int spareFinger = 9;
        var position = PositionOf(Reach(name));
        Touch(spareFinger, FingerPhase.Down, position);
        Touch(spareFinger, FingerPhase.Up, position);
    }
}
