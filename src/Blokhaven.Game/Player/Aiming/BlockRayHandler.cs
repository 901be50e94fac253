namespace Blokhaven;

/// <summary>Keeps the reach of every aimed action, which is longer in flight.</summary>
public sealed class BlockRayHandler : Component
{
    private const int baseLenght = 5;
    private const int flyLenght = 10;

    // It follows the player rather than the fly input, which he ignores in the saddle and under a panel.
    protected override void OnEnabled() => Listen(GlobalEvent.update, CheckFly);

    protected override void OnStart() => CheckFly();

    private static void CheckFly() => GlobalData.blockRay = GlobalData.characterState.isFly ? flyLenght : baseLenght;
}
