namespace Blokhaven;

/// <summary>Turns and bobs what a drop shows, so that it catches the eye, and lights it like the place it lies in.</summary>
[CompiledAhead]
public sealed class DropDisplay(ColorObject colorObject) : Component
{
    private const float DegreesPerSecond = 70;
    private const float BobHeight = 0.05f;
    private const float BobsPerTurn = 2;
    private const float FullTurn = 360;

    private Float3 restingPosition;
    private float yaw;

    protected override void OnWake() => restingPosition = Transform.LocalPosition;

    protected override void OnEnabled()
    {
        yaw = Chance.Between(0, FullTurn);
        Listen(GlobalEvent.update, Turn);
        Listen(GlobalEvent.miniSecond, UpdateLight);
        UpdateLight();
    }

    private void Turn()
    {
        yaw = (yaw + DegreesPerSecond * Time.Delta) % FullTurn;
        Transform.LocalEuler = new(0, yaw, 0);
        Transform.LocalPosition =
            restingPosition + Float3.Up * BobHeight * MathF.Sin(float.DegreesToRadians(yaw) * BobsPerTurn);
    }

    private void UpdateLight() => colorObject.SetColor(BlockHelper.LightAt(Transform.Position));
}
