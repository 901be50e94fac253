namespace Blokhaven;

/// <summary>Turns movement input into moves of a capsule controller, for the player and for a ridden horse.</summary>
public sealed class PlayerMovement : Component
{
    /// <summary>The vertical speed that keeps a standing capsule pressed to the ground.</summary>
    private const float GroundPress = -2;

    /// <summary>From the object's position to somewhere in the ground that it would stand on.</summary>
    private static readonly Float3 Underfoot = new(0, -1.5f, 0);

    // Speeds are in blocks a second.
    public float playerSpeed = 4.3f;
    public float playerRunSpeed = 5.6f;
    public float aimSpeed = 1;
    public float flyMoveSpeed = 6;
    public float swimMoveSpeed = 2;

    /// <summary>The speed of sinking with the head under water.</summary>
    public float gravityWaterValue = -0.5f;

    public float jumpHeight = 1.2f;
    public float gravityValue = -30;

    private CapsuleController controller = null!;
    private Float3 playerVelocity;

    /// <summary>What gravity has added to the vertical speed since the last vertical move.</summary>
    private float speedGained;

    /// <summary>Walks, falls or climbs. <see cref="MoveVerticalPlayer"/> completes the frame's move.</summary>
    public void Move(Float3 movementInput, bool runningInput, bool isGrounded, bool isLadder, bool aim)
    {
        if (isLadder)
        {
            playerVelocity.y = movementInput.z * playerSpeed;
            if (!isGrounded)
                movementInput.z = 0;
        }
        else if (playerVelocity.y < 0 && isGrounded)
            playerVelocity.y = GroundPress;
        else
        {
            speedGained = gravityValue * Time.Delta;
            playerVelocity.y += speedGained;
        }

        MoveHorizontalPlayer(
            movementInput,
            aim ? aimSpeed
                : runningInput ? playerRunSpeed
                : playerSpeed
        );
    }

    /// <param name="height">1 to rise, which ends at the surface, and -1 to dive.</param>
    public void Swim(Float3 movementInput, int height, bool fullSwim, bool isGrounded)
    {
        playerVelocity.y = (height, fullSwim) switch
        {
            (-1, _) or (1, true) => swimMoveSpeed * height,
            (0, true) => gravityWaterValue,
            _ => isGrounded ? playerVelocity.y : 0,
        };
        MoveHorizontalPlayer(movementInput, swimMoveSpeed);
    }

    public void Fly(Float3 movementInput, int height)
    {
        playerVelocity.y = flyMoveSpeed * height;
        MoveHorizontalPlayer(movementInput, flyMoveSpeed);
    }

    public void MoveHorizontalPlayer(Float3 movementInput, float speed) =>
        TryMove(GetMovementDirection(movementInput) * speed * Time.Delta);

    public Float3 GetMovementDirection(Float3 movementInput) =>
        Transform.Right * movementInput.x + Transform.Forward * movementInput.z;

    public void MoveVerticalPlayer()
    {
        // Going by the frame's mean speed makes a jump equally high at every frame rate.
        float meanSpeed = playerVelocity.y - speedGained / 2;
        speedGained = 0;
        if (!TryMove(Float3.Up * meanSpeed * Time.Delta) || controller.HitCeiling)
            playerVelocity.y = 0;
    }

    public void AddJumpForce() => (playerVelocity.y, speedGained) = (MathF.Sqrt(jumpHeight * -2 * gravityValue), 0);

    public void SetSpeed(float speed) => playerSpeed = speed;

    public float GetVerticalVelocity() => playerVelocity.y;

    protected override void OnWake() => controller = Get<CapsuleController>();

    protected override void OnEnabled() => playerVelocity = Float3.Zero;

    /// <summary>Moves, unless that leads onto ground that has yet to be streamed in and would be fallen through.</summary>
    private bool TryMove(Float3 motion)
    {
        var target = Transform.Position + motion;
        if (!ChunkHelper.IsStreamedIn(target) || !ChunkHelper.IsStreamedIn(target + Underfoot))
            return false;
        controller.Move(motion);
        return true;
    }
}
