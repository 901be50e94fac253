namespace Blokhaven;

/// <summary>Offers a dead player the ways back into the world. Only placing him again closes it.</summary>
public sealed class DeathPanel : GamePanel
{
    public required Button respawnBedButton;
    public required Button respawnRandom;

    /// <summary>Comes back on the spot, for a rewarded video.</summary>
    public required Button respawnAdsButton;

    public static void RespawnBed() => Respawn(GlobalEvent.respawnPlayerBed);

    public static void RespawnRandom() => Respawn(GlobalEvent.respawnPlayerRandom);

    public static void RespawnAds() => Ads.instance.ShowAdsReward(() => Respawn(GlobalEvent.respawnPlayerAds));

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        GlobalEvent.openDeathPanel.Raise();
    }

    protected override void OnStart() => respawnAdsButton.Shown = GlobalData.worldInfo.worldType != WorldType.OneBlock;

    protected override void OnEnabled() => Listen(GlobalEvent.deathPlayer, DeathPlayer);

    private static void Respawn(Signal place)
    {
        GlobalData.saveSlotData.lifeState.Revive();
        place.Raise();
    }

    private void DeathPlayer()
    {
        bool hasBed = GlobalData.saveSlotData.bedPosition != Int3.Zero;
        respawnAdsButton.Interactable = Ads.instance.CheckReadyReward();
        respawnBedButton.Interactable = hasBed;

        // This panel cannot be left in any other way, so one way back is always open.
        respawnRandom.Interactable = !GlobalData.worldInfo.noRandomSpawn || !hasBed;
        respawnRandom.Look = hasBed ? Skin.Plain : Skin.Main;
        Open(CloseType.closeAll);
    }
}
