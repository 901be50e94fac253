namespace Blokhaven;

/// <summary>Keeps the camera at the player's eyes, sways it as he walks and widens its view with his speed.</summary>
public sealed class PlayerCamera : Component
{
    /// <summary>Strides a second; the head dips twice in each, once for either foot.</summary>
    private const float StrideRate = 1;

    private const float BobSideways = 0.025f;
    private const float BobHeight = 0.03f;

    /// <summary>How far the view wanders, in Euler angles, and how often a second. The rates never fall into step.</summary>
    private static readonly Float3 WanderAngles = new(0.15f, 0.12f, 0.2f);
    private static readonly Float3 WanderRates = new(1.37f, 0.61f, 0.89f);

    /// <summary>The strength of the sway at full walking speed.</summary>
    public float noiseValue = 1;

    public float fovBase = 60;

    /// <summary>Degrees added to the view at full speed, and taken from it while aiming.</summary>
    public float fovMove = 10;

    /// <summary>How quickly, per second, the view and the sway catch up with the speed.</summary>
    public float timeToMaxSpeed = 5;

    /// <summary>How far the camera sees in worlds that keep it short-sighted.</summary>
    public float minFarClip = 50;

    private Camera camera = null!;
    private Transform? eyes;
    private CameraImpulse? impulse;
    private float speed;
    private float speedNoise;
    private bool stop;

    protected override void OnWake() => camera = Get<Camera>();

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.deathPlayer, DeathPlayer);
        Listen(GlobalEvent.spawnPlayer, SpawnPlayer);
        Listen(Frame.LateUpdate, Follow);
    }

    protected override void OnStart()
    {
        if (GlobalData.worldInfo.minFarCamera)
            camera.Far = minFarClip;
    }

    private static float Wave(float rate) => (float)Math.Sin(Time.Now * rate * Math.Tau);

    private void SpawnPlayer(SceneObject player) =>
        (stop, eyes, impulse) = (false, player.Children[0].Transform, player.Find<CameraImpulse>());

    private void DeathPlayer() => (stop, speed, speedNoise, camera.FieldOfView) = (true, 0, 0, fovBase);

    private void Follow()
    {
        if (eyes is null)
            return;
        if (!stop)
            EaseTowards(GlobalData.characterState);

        float sway = noiseValue * speedNoise;
        var bob = eyes.Right * (BobSideways * Wave(StrideRate)) + Float3.Up * (BobHeight * Wave(2 * StrideRate));
        var wander = WanderAngles * new Float3(Wave(WanderRates.x), Wave(WanderRates.y), Wave(WanderRates.z));
        Transform.Position = eyes.Position + bob * sway;
        Transform.Rotation = eyes.Rotation * Rotations.FromEuler(wander * sway + (impulse?.Tilt ?? Float3.Zero));
    }

    private void EaseTowards(CharacterState state)
    {
        float pace = MathF.Min(state.movementInput.Length, 1);
        bool walking = state is { isGrounded: true, isFly: false, isSwimStart: false, aiming: false };
        float share = MathF.Min(timeToMaxSpeed * Time.Delta, 1);
        speedNoise = float.Lerp(speedNoise, walking ? pace : 0, share);
        speed = float.Lerp(speed, state.aiming ? -1 : pace, share);
        camera.FieldOfView = fovBase + speed * fovMove;
    }
}
