namespace Blokhaven;

/// <summary>Hands the player whichever tools and village markers he lacks: no tab of the catalogue lists them.</summary>
public sealed class ToolSupply : Component
{
    /// <summary>The tools and markers, in the order in which they are handed over.</summary>
    public static IReadOnlyList<ItemType> Kit { get; } =
    [
        ItemType.BlockSavePoint,
        ItemType.BlockSaveTree,
        ItemType.BlockSave,
        ItemType.BlockLoad,
        ItemType.SpawnVillager,
        ItemType.SpawnTrader,
        ItemType.SpawnCraftsman,
        ItemType.SpawnGuardian,
        ItemType.VillageMovePoint,
    ];

    protected override void OnEnabled() => Listen(GlobalEvent.openSceneGame, Supply);

    private static void Supply()
    {
        var slots = GlobalData.saveSlotData.inventorySlot;
        foreach (var tool in Kit.Where(tool => InventoryHelper.FindCountItem(tool, slots) == 0))
        {
            if (slots.Find(slot => slot.item is null) is { } free)
                InventoryHelper.ReplacementItem(free, tool, DataBase.instance.GetItemInfo(tool).countStack);
        }
    }
}
