/*
 * Checks how the player moves by raising input signals, letting simulated time pass and comparing
 * footing, state flags and view angles with numbers. Begin comes first in each test, since it
 * enters a world and lays the floor; Fill then adds obstacles and PutAt moves the player. A raised
 * input value stays in force until another replaces it, so a test that wants the player to stop
 * has to raise zero.
 */
namespace Blokhaven.Tests;

/// <summary>Walking, jumping, swimming, flying and looking.</summary>
public sealed class MovementTests : PlayerScenario
{
    [Fact]
    public void WalksAtFullSpeedOverChunkSeamsAndUpABlock()
    {
        Begin();
        Fill(new(-5, 1, 7), new(10, 1, 10), BlockType.Stone);
        Stick(0, 1);
        Pass(1);
        // The first second from a standstill already covers 4.3 blocks, so there is no room for a
        // slow start.
        Assert.Equal(4.3f, Footing.z, 0.01f);
        Assert.Equal(70, Camera.Main!.FieldOfView, 0.1f);

        PassUntil(() => Footing.z > 8, 2);
        // The raised stone ends at z = 10, so he is stopped soon after 8 to settle on it and not
        // walk off.
        Stick(0, 0);
        Pass(1);
        Assert.Equal(1, Footing.y, 0.02f);
    }

    [Fact]
    public void AJumpIsEquallyHighAtAnyFrameRateAndTheNextCanFollowAtOnce()
    {
        Begin();
        foreach (double frameTime in (double[])[1.0 / 15, 1.0 / 60, 1.0 / 240])
        {
            float highest = 0;
            // The first round has to run although he is still grounded. Later frame times start
            // right where the last jump landed, which shows that no pause is needed between jumps.
            for (double passed = 0; passed == 0 || !State.isGrounded; passed += frameTime)
            {
                Assert.True(passed < 1, "The jump does not end.");

                // Pressing again in the air must do nothing.
                GlobalEvent.jumpInput.Raise();
                Step(1, frameTime);
                highest = MathF.Max(highest, Footing.y);
            }
            Assert.Equal(1.2f, highest, 0.05f);
        }
    }

    [Fact]
    public void BumpingTheHeadEndsAJump()
    {
        Begin();
        // This leaves two blocks of air, too little for a full rise of 1.2, so his upward speed
        // must be lost at the ceiling for him to stand again in 0.2 seconds.
        Fill(new(-1, 3, -1), new(1, 3, 1), BlockType.Stone);
        GlobalEvent.jumpInput.Raise();
        Pass(0.2);
        Assert.True(State.isGrounded);
    }

    [Fact]
    public void AWallIsNoGround()
    {
        Begin();
        Fill(new(1, 1, -1), new(1, 9, 1), BlockType.Lava);
        // Lava is not remembered as ground, so a band of stone is set into the wall: if touching a
        // side counted as standing, playerLastGround would change as he slides past it.
        Fill(new(1, 5, -1), new(1, 6, 1), BlockType.Stone);
        PutAt(new(0, 8, 0));
        Stick(1, 0);
        Pass(0.6);
        Assert.Equal((false, InWorld(Int3.Zero)), (State.isGrounded, GlobalData.saveSlotData.playerLastGround));
        Pass(1);
        Assert.Equal(BlockType.Stone, State.groundBlockType);
    }

    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.5f, 3)]
    [InlineData(1, 6)]
    public void StepsComeTheOftenerTheFasterTheWalk(float pace, int steps)
    {
        Begin();
        // At 4.3 blocks a second, 2.95 seconds take him about 12.7 blocks, past the floor that
        // Begin lays up to z = 10.
        Fill(new(-5, 0, 10), new(10, 0, 20), BlockType.Stone);
        int heard = 0;
        The<Player>().stateMachine.stepEvent.Add(() => heard++);

        Stick(0, pace);
        Pass(2.95);
        Assert.Equal(steps, heard);
    }

    [Theory]
    [InlineData(BlockType.Water)]
    [InlineData(BlockType.Stone)] // Shallows before the bank.
    public void SinksRisesToTheSurfaceAndClimbsOut(BlockType beforeBank)
    {
        Begin();
        Fill(new(-2, 1, -2), new(2, 4, 2), BlockType.Water);
        Fill(new(-2, 1, 2), new(2, 3, 2), beforeBank);
        Fill(new(-2, 1, 3), new(2, 4, 8), BlockType.Stone);
        PutAt(new(0, 2, 0));
        Pass(2);
        // A free fall of two blocks would have ended at 0 by now; in water he is just one block
        // lower.
        Assert.Equal(1, Footing.y, 0.1f);

        GlobalEvent.flyMoveInput.Raise(1);
        Pass(2);
        Assert.Equal((true, false), (State.isSwimStart, State.isSwimFull));

        Stick(0, 1);
        // The upward input is still held here, so he swims up and forward at once until he stands
        // on the bank, whose top row is y = 4.
        PassUntil(() => State.isGrounded && Footing.z > 3, 4);
        Assert.Equal(4, Footing.y, 0.03f);
    }

    [Fact]
    public void FliesHoversAndIgnoresInputUnderAPanel()
    {
        Begin(GameMode.Creative);
        GlobalEvent.flyActiveInput.Raise();
        GlobalEvent.flyMoveInput.Raise(1);
        Pass(1);
        // The climb input is still 1 and is not reset, so opening the panel has to stop the ascent
        // at 6 blocks as well as block the stick.
        GlobalData.openGamePanel = true;
        GlobalEvent.openGamePanel.Raise();
        Stick(1, 1);
        Pass(1);
        Assert.InRange(Float3.Distance(new(0, 6, 0), Footing), 0, 0.05f);
    }

    [Fact]
    public void WaitsForGroundThatIsNotStreamedInYet()
    {
        Begin(GameMode.Creative);
        PutAt(new(500, 0, 0));
        Step(3, frameTime: 0.1);
        Assert.Equal(0, Footing.y, 0.1f);
        // The && binds first: either he stands more than a block below where he was put, or he has
        // come down in water.
        PassUntil(() => State.isGrounded && Footing.y < -1 || State.isSwimStart);
        Assert.True(GlobalData.saveSlotData.playerPosition.y > 0);
    }

    [Fact]
    public void TheViewTurnsByTheLookRateWithinTheLimitsOnFootAndInTheSaddle()
    {
        Begin();
        GlobalEvent.lookInput.Raise(new(0.5f, -1));
        Pass(1);
        AssertView(80, 150);

        var horse = Stage.Add(new("Horse"));
        horse.Transform.Euler = new(0, 30, 0);
        GlobalEvent.startPlayerDrive.Raise(horse);
        Step();
        AssertView(20, 30);
        GlobalEvent.lookInput.Raise(new(1, -1));
        Pass(1);
        // The look rate seen on foot is 300 degrees a second (0.5 gave 150), yet a full second
        // here turns him just 90 from the horse's heading of 30.
        AssertView(50, 30 + 90);

        // Without this the held look input could turn the view again in the step that follows the
        // dismount.
        GlobalEvent.lookInput.Raise(Float2.Zero);
        GlobalEvent.endPlayerDrive.Raise();
        Step();
        AssertView(0, 30);

        static void AssertView(float pitch, float yaw) =>
            Assert.InRange(Float3.Distance(new(pitch, yaw, 0), GlobalData.saveSlotData.playerRotation), 0, 0.1f);
    }
}
