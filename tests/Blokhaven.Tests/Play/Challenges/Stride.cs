namespace Blokhaven.Tests;

/// <summary>Whatever works the player's controls, a frame at a time.</summary>
internal interface IPilot
{
    void Face(Float3 point);
    void Forward(bool held);
    void Jump();
    void NextFrame();
}

/// <summary>One move of a player who stands still: straight to the middle of a column, on foot or with a leap.</summary>
internal readonly record struct Stride(Int3 Column, bool Leaps)
{
    /// <summary>Blocks run before a leap: well short of the edge, as someone would time it who is no expert.</summary>
    private const float RunUp = 0.55f;

    private const float NearEnough = 0.05f;
    private const int MostFrames = 90;

    /// <summary>Frames spent against an obstacle, after which the move is given up.</summary>
    private const int Patience = 3;

    /// <returns>Whether the player came to stand in the column.</returns>
    public bool Perform(IPilot pilot, CapsuleController body)
    {
        var from = body.Transform.Position;
        var goal = (Float3)Column with { y = from.y };
        var (heading, length) = ((goal - from).Normalized, Float3.Distance(goal, from));
        pilot.Face(goal);

        bool hasToJump = Leaps;
        float covered = 0;
        for (int frame = 0, stalled = 0; frame < MostFrames && stalled < Patience; frame++)
        {
            bool arrived = covered > length - NearEnough;
            pilot.Forward(!arrived);
            if (arrived && body.IsGrounded)
                return (body.Transform.Position - goal).Horizontal.Length < 0.25f;
            if (hasToJump && (covered >= RunUp || stalled > 0))
            {
                pilot.Jump();
                hasToJump = false;
            }

            pilot.NextFrame();
            float now = Float3.Dot(body.Transform.Position - from, heading);
            stalled = body.IsGrounded && now - covered < NearEnough / 10 ? stalled + 1 : 0;
            covered = now;
        }
        pilot.Forward(false);
        return false;
    }
}
