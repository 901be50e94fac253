namespace Blokhaven;

/// <summary>What a character is asked to do and how it stands, shared by the components that move it.</summary>
public sealed class CharacterState
{
    public HealthState healthState = new();

    /// <summary>x is to the right and z forward.</summary>
    public Float3 movementInput;

    public Float3 playerPosition;

    /// <summary>Where it looks, in Euler angles.</summary>
    public Float3 playerRotation;

    /// <summary>The direction that its body faces.</summary>
    public Float3 forwardPosition;

    /// <summary>The look input.</summary>
    public Float2 lookPosition;

    /// <summary>The input while flying or swimming: 1 up, -1 down.</summary>
    public int flyHeight;

    /// <summary>The selected slot of the hotbar.</summary>
    public int selectItem;

    /// <summary>The block last touched underfoot.</summary>
    public BlockType groundBlockType = BlockType.Air;

    public bool isFly;
    public bool isGrounded;

    /// <summary>Its head is under water.</summary>
    public bool isSwimFull;

    /// <summary>Its body is in water.</summary>
    public bool isSwimStart;

    public bool isLadder;

    /// <summary>Its bow is drawn.</summary>
    public bool aiming;

    /// <summary>It rides a horse.</summary>
    public bool isDrive;

    /// <summary>The points of all the armour it wears.</summary>
    public float armor;

    /// <summary>Drives the walk animation and the footsteps, up to <see cref="maxSpeedMove"/>.</summary>
    public float speedMove;

    public float maxSpeedMove = 1;
}
