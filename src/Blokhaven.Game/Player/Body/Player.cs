namespace Blokhaven;

/// <summary>The player's body: walks, swims or flies as the input asks, and knows what it stands on and is in.</summary>
public sealed class Player : Character, ITake, ILadder
{
    /// <summary>How far ahead the player looks for a block to jump onto.</summary>
    private const float AutoJumpReach = 0.5f;

    // The probes, from the centre of the body.
    private static readonly Float3 startSwimOffset = new(0, 0.2f, 0);
    private static readonly Float3 fullSwimOffset = new(0, 0.5f, 0);
    private static readonly Float3 forwardDownOffset = new(0, -0.3f, 0);
    private static readonly Float3 forwardUpOffset = new(0, 0.7f, 0);

    private CapsuleController characterController = null!;
    private PlayerMovement playerMovement = null!;

    /// <summary>Makes the player keep its state in the record that the rest of the scene reads.</summary>
    public void InitPlayer(CharacterState characterState) => stateMachine.state = characterState;

    public void TakeItem(Item item)
    {
        stateMachine.addItemEvent.Raise();
        InventoryHelper.AddItem(item, GlobalData.saveSlotData.inventorySlot);
        GlobalEvent.takeItem.Raise(item);
    }

    public void ActiveLadder(bool active) => state.isLadder = active;

    protected override void GetComponents()
    {
        base.GetComponents();
        characterController = Get<CapsuleController>();
        playerMovement = Get<PlayerMovement>();
    }

    protected override void Enable()
    {
        base.Enable();
        Listen(Get<PlayerInputHandler>().jumpEvent, Jump);
    }

    // The state outlives a death, and the lava that the player died on must not burn him where he comes back.
    protected override void Disable()
    {
        base.Disable();
        LeaveGround();
        state.speedMove = 0;
    }

    protected override void UpdateCharacter()
    {
        if (!state.isDrive)
            MoveAsAsked();
        state.playerPosition = GlobalData.saveSlotData.playerPosition = Transform.Position;
        state.forwardPosition = Transform.Forward;
        CheckWater();

        // A landing counts in its own frame, so that it hurts by the true speed and a jump can follow at once. Leaving
        // the ground waits for the next check, which forgives a jump pressed just past an edge.
        if (characterController.IsGrounded)
            CheckGround();
    }

    // Whatever holds the capsule up is ground, also where the cell is empty: a creature's back, the far half of a bed.
    protected override void CheckGround()
    {
        bool isTakingOff = playerMovement.GetVerticalVelocity() > 0;
        if (state.isDrive || isTakingOff || characterController.Ground is not { } ground)
        {
            LeaveGround();
            return;
        }

        var block = ChunkHelper.GetBlockPositiomFromPoint(ground.Point, ground.Normal, 1);
        state.groundBlockType = ChunkHelper.GetBlockInWorld(block, water: false);
        if (state.groundBlockType is not (BlockType.Lava or BlockType.Air or BlockType.Nothing))
            GlobalData.saveSlotData.playerLastGround = block;
        Stand();
    }

    protected override void StepGround()
    {
        base.StepGround();
        stateMachine.fallEvent.Raise(playerMovement.GetVerticalVelocity());
    }

    private static BlockInfo BlockAt(Float3 point) =>
        DataBase.instance.GetBlockInfo(ChunkHelper.GetBlockInWorld(point.Rounded(), water: false));

    private void MoveAsAsked()
    {
        // A swimmer's feet hang lower than the bed of the shallows, which he could not otherwise get onto.
        characterController.IsAfloat = state.isSwimStart;

        var input = state.movementInput;
        if (state.isFly)
            playerMovement.Fly(input, state.flyHeight);
        else if (state.isSwimStart)
            playerMovement.Swim(input, state.flyHeight, state.isSwimFull, state.isGrounded);
        else
            playerMovement.Move(input, runningInput: false, state.isGrounded, state.isLadder, state.aiming);

        if (!state.isFly)
            AutoJump();
        playerMovement.MoveVerticalPlayer();
        state.speedMove = input.Length;
    }

    private void Jump()
    {
        if (state.isGrounded && !state.isDrive)
            TakeOff();
    }

    /// <summary>Jumps at a block in the way that has room above it. This is also how a swimmer gets ashore.</summary>
    private void AutoJump()
    {
        if (state.movementInput.z == 0 || state.isSwimFull)
            return;
        var ahead = Transform.Position + Transform.Forward * float.CopySign(AutoJumpReach, state.movementInput.z);
        if (BlockAt(ahead + forwardDownOffset).autoJump && !BlockAt(ahead + forwardUpOffset).generatesCollider)
            TakeOff();
    }

    private void TakeOff()
    {
        playerMovement.AddJumpForce();
        state.isGrounded = false;
    }

    private void LeaveGround() => (state.isGrounded, state.groundBlockType) = (false, BlockType.Air);

    private void CheckWater()
    {
        bool bodyInWater = ChunkHelper.IsWaterAt(Transform.Position + startSwimOffset);
        if (bodyInWater != state.isSwimStart)
        {
            state.isSwimStart = bodyInWater;
            if (bodyInWater)
                GlobalEvent.playerSwimStart.Raise(Transform.Position);
            else
                GlobalEvent.playerSwimEnd.Raise();
        }

        bool headInWater = bodyInWater && ChunkHelper.IsWaterAt(Transform.Position + fullSwimOffset);
        if (headInWater != state.isSwimFull)
        {
            state.isSwimFull = headInWater;
            GlobalEvent.playerSwimFull.Raise(headInWater);
        }
    }
}
