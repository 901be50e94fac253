namespace Blokhaven;

/// <summary>Announces when the player goes below height 0 and when he comes back. A flat world has no depths.</summary>
public sealed class CheckDepth : Component
{
    private bool playerDepth;

    protected override void OnEnabled()
    {
        if (!GlobalData.worldInfo.flatWorld)
            Listen(GlobalEvent.spawnPlayer, SpawnPlayer);
    }

    private void SpawnPlayer(SceneObject player)
    {
        Check();
        Listen(GlobalEvent.second, Check);
    }

    private void Check()
    {
        bool isBelow = GlobalData.saveSlotData.playerPosition.y < 0;
        if (isBelow == playerDepth)
            return;
        playerDepth = isBelow;
        (isBelow ? GlobalEvent.playerStartDepth : GlobalEvent.playerEndDepth).Raise();
    }
}
