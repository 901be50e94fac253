namespace Blokhaven;

/// <summary>The items of a running craft. It takes them when it is made, and ends by being finished or refunded.</summary>
public sealed class CraftOrder
{
    private readonly SaveSlotData player;

    /// <summary>Emptied buckets. They come back with the product, so that a refund has none to take away again.</summary>
    private readonly List<Item> leftovers = [];

    public CraftOrder(RecipeInfo recipe, SaveSlotData player)
    {
        this.player = player;
        var before = player.inventorySlot.CopyAll();
        foreach (var need in recipe.Needs())
            need.SpendFrom(player.inventorySlot);
        foreach (var (old, slot) in before.Zip(player.inventorySlot))
        {
            if (old.item is { } stack)
                KeepWhatWasTaken(stack, slot);
        }
        GlobalEvent.updateItem.Raise();
    }

    public void Finish(Item product) => End([product, .. leftovers]);

    public void Refund() => End([.. player.craftIngredients]);

    private void KeepWhatWasTaken(Item stack, SlotItem slot)
    {
        if (slot.item is { } leftover && leftover.type != stack.type)
        {
            leftovers.Add(leftover);
            slot.item = null;
        }
        stack.count -= slot.item?.count ?? 0;
        if (stack.count > 0)
            player.craftIngredients.Add(stack);
    }

    private void End(Item[] given)
    {
        player.craftIngredients.Clear();
        foreach (var item in given)
            InventoryHelper.AddItem(item, player.inventorySlot);
    }
}
