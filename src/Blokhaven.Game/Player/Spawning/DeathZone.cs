namespace Blokhaven;

/// <summary>Kills a player who is too far below or above the world, once for each time that he is placed.</summary>
public sealed class DeathZone : Component
{
    public float deathPositionMin = -200;
    public float deathPositionMax = 200;

    private bool spawn;

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.second, UpdatePosition);
        Listen(GlobalEvent.spawnPlayer, SpawnPlayer);
    }

    private void SpawnPlayer(SceneObject player) => spawn = true;

    private void UpdatePosition()
    {
        float height = GlobalData.saveSlotData.playerPosition.y;
        if (!spawn || (height >= deathPositionMin && height <= deathPositionMax))
            return;
        spawn = false;
        GlobalEvent.heightLimit.Raise();
    }
}
