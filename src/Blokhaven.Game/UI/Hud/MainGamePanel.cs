namespace Blokhaven;

/// <summary>The display over the world: the bottom of the back stack from the moment that the player is placed.</summary>
public sealed class MainGamePanel : Panel
{
    protected override void OnEnabled()
    {
        GlobalData.openGame = true;
        Listen(GlobalEvent.spawnPlayer, SpawnPlayer);
    }

    // A panel that is open when the scene ends is never closed, and must not count as open in the next world.
    protected override void OnDisabled() => GlobalData.openGame = GlobalData.openGamePanel = false;

    private void SpawnPlayer(SceneObject player) => Open(CloseType.closeAll);
}
