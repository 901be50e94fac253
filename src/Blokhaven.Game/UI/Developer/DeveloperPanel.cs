namespace Blokhaven;

/// <summary>In the workshop, tells where in its chunk each block is placed; elsewhere, where the player is.</summary>
public sealed class DeveloperPanel : Component
{
    /// <summary>Seconds for which a placed block's position is shown.</summary>
    public const int timer = 3;

    public required Widget infoPanel;
    public required Widget villagePanel;
    public required Text infoText;
    public required Text villageText;

    private Int2? shownColumn;

    /// <summary>A note on the villages, shown after each streaming pass.</summary>
    public static string village { get; set; } = "";

    protected override void OnEnabled()
    {
        bool isWorkshop = DeveloperLayout.IsWorkshop;
        infoPanel.Shown = villagePanel.Shown = !isWorkshop;
        if (isWorkshop)
        {
            Listen(GlobalEvent.spawnBlock, ShowBlock);
            return;
        }
        village = "";
        Listen(GlobalEvent.update, ShowPlayer);
        Listen(GlobalEvent.worldCreated, ShowVillage);
        Listen(GlobalEvent.worldUpdate, ShowVillage);
    }

    private void ShowBlock(Int3 position, BlockInfo block)
    {
        infoText.Value = (position - ChunkHelper.ChunkPositionFromBlockCoords(position)).ToString();
        infoPanel.Shown = true;
        Cancel(HideInfo);
        Delay(HideInfo, timer);
    }

    private void HideInfo() => infoPanel.Shown = false;

    private void ShowPlayer()
    {
        var position = GlobalData.saveSlotData.playerPosition;
        var column = new Int2((int)position.x, (int)position.z);
        if (column != shownColumn)
            (shownColumn, infoText.Value) = (column, FormattableString.Invariant($"{column.x}.{column.y}"));
    }

    private void ShowVillage() => villageText.Value = village;
}
