namespace Blokhaven;

/// <summary>Carries the <see cref="SpawnBlockAir"/> cells along under the player, in worlds that have them.</summary>
public sealed class SpawnBlockAirMain : Component
{
    protected override void OnEnabled() => Listen(GlobalEvent.worldCreated, StartWorld);

    protected override void OnStart() => SceneObject.SetActive(GlobalData.worldInfo.topBlockSpawn);

    private void StartWorld()
    {
        StopListening(GlobalEvent.worldCreated, StartWorld);
        Listen(GlobalEvent.update, UpdatePosition);
    }

    private void UpdatePosition() => Transform.Position = GlobalData.saveSlotData.playerLastGround;
}
