namespace Blokhaven;

/// <summary>Turns the look rate into the pitch of its own object, the player's head, and the yaw of his body.</summary>
public sealed class LookCamera : Component
{
    /// <summary>Degrees a second at a look rate of 1.</summary>
    public const float sensitivity = 300;

    // The limits of the pitch on foot and in the saddle, and of the yaw in the saddle.
    private const float clampMinBase = -80;
    private const float clampMaxBase = 80;
    private const float clampMinDrive = -80;
    private const float clampMaxDrive = 50;
    private const float clampYDrive = 90;

    /// <summary>The pitch on mounting.</summary>
    private const float startDriveX = 20;

    public required SceneObject playerBody;

    private float verticalRotation;
    private float horizontalRotation;
    private float clampMin;
    private float clampMax;

    /// <summary>How far the body may turn to either side; 0 for no limit.</summary>
    private float clampY;

    private SceneObject? driveObject;
    private bool start;

    /// <summary>Levels the view and puts the limits on foot in force.</summary>
    public void ClampBase() => (verticalRotation, clampY, clampMin, clampMax) = (0, 0, clampMinBase, clampMaxBase);

    protected override void OnEnabled()
    {
        // A rider who dies is switched off before he is unseated.
        EndPlayerDrive();
        ClampBase();
        if (!start)
            LoadRotation();
        start = true;
        Listen(GlobalEvent.startPlayerDrive, StartPlayerDrive);
        Listen(GlobalEvent.endPlayerDrive, EndPlayerDrive);
        Listen(GlobalEvent.update, UpdateCamera);
    }

    private void LoadRotation()
    {
        (verticalRotation, horizontalRotation, _) = GlobalData.saveSlotData.playerRotation;
        Turn();
    }

    private void UpdateCamera()
    {
        var turn = GlobalData.characterState.lookPosition * (sensitivity * Time.Delta);
        verticalRotation = Math.Clamp(verticalRotation - turn.y, clampMin, clampMax);
        horizontalRotation += turn.x;
        if (clampY != 0)
            horizontalRotation = Math.Clamp(horizontalRotation, -clampY, clampY);
        Turn();
    }

    private void Turn()
    {
        Transform.LocalEuler = new(verticalRotation, 0, 0);
        playerBody.Transform.LocalEuler = new(0, horizontalRotation, 0);
        GlobalData.characterState.playerRotation = playerBody.Transform.Euler;

        // A rider's own yaw is counted from his horse's, and a reloaded player has no horse under him.
        float yaw = horizontalRotation + (driveObject?.Transform.Euler.y ?? 0);
        GlobalData.saveSlotData.playerRotation = new(verticalRotation, yaw, 0);
    }

    private void StartPlayerDrive(SceneObject animal)
    {
        driveObject = animal;
        (verticalRotation, horizontalRotation) = (startDriveX, 0);
        (clampMin, clampMax, clampY) = (clampMinDrive, clampMaxDrive, clampYDrive);
        playerBody.Transform.Rotation = animal.Transform.Rotation;
        GlobalData.characterState.lookPosition = Float2.Zero;
        GlobalData.characterState.playerRotation = playerBody.Transform.Euler;
    }

    private void EndPlayerDrive()
    {
        if (driveObject is null)
            return;
        horizontalRotation = driveObject.Transform.Euler.y;
        driveObject = null;
        ClampBase();
    }
}
