namespace Blokhaven;

/// <summary>Shows the selected item of the hotbar in the player's hand, and passes his clicks to it.</summary>
public sealed class PlayerItemHandler : CharacterComponent
{
    /// <summary>Seconds from choosing a slot to the swap, which happens while the hand is out of view.</summary>
    public const float ChangeTime = 0.15f;

    /// <summary>The fist.</summary>
    public required Transform spawnPointTransform;

    public required ItemHandPool itemHandPool;

    /// <summary>Stands for every block that the chunks draw themselves.</summary>
    public required HandItem blockHandItem;

    /// <summary>The empty hand.</summary>
    public required HandItem handItem;

    private PlayerInputHandler playerInput = null!;
    private BlockMesh handBlock = null!;

    /// <summary>The item that is shown.</summary>
    private Item? selectItem;

    public HandItem? activeHandItem { get; private set; }

    private SlotItem SelectedSlot => GlobalData.saveSlotData.inventorySlot[state.selectItem];

    protected override void GetComponent()
    {
        base.GetComponent();
        playerInput = Get<PlayerInputHandler>();
        handBlock = blockHandItem.SceneObject.Children[0].Get<BlockMesh>();
    }

    protected override void Enable()
    {
        base.Enable();
        Listen(playerInput.selectItemEvent, SelectItem);
        Listen(playerInput.mouseClickEvent, HandleMouseClick);
        Listen(GlobalEvent.updateItem, UpdateItem);
        ChangeItem();
    }

    protected override void Disable()
    {
        Cancel(ChangeItem);
        activeHandItem?.ResetActive();
    }

    private void SelectItem()
    {
        stateMachine.itemChangeEvent.Raise();
        Cancel(ChangeItem);
        Delay(ChangeItem, ChangeTime);
    }

    private void UpdateItem()
    {
        if (SelectedSlot.item != selectItem)
            ChangeItem();
    }

    private void HandleMouseClick(int click, Float2 position, bool active) =>
        activeHandItem?.Active(click, position, active);

    private void ChangeItem()
    {
        // The block and the empty hand belong to no pool, and are only hidden.
        activeHandItem?.ResetActive();
        activeHandItem?.ReturnPool();
        activeHandItem?.SceneObject.SetActive(false);

        selectItem = SelectedSlot.item;
        var itemInfo = selectItem is null ? null : DataBase.instance.GetItemInfo(selectItem.type);
        activeHandItem = itemInfo is null ? handItem : ShowBlock(itemInfo.itemType) ?? SpawnItem(selectItem!);
        activeHandItem.SceneObject.SetActive(true);
        activeHandItem.TakeHand(SceneObject, SelectedSlot, itemInfo);
    }

    /// <summary>Null for an item that has a model of its own.</summary>
    private HandItem? ShowBlock(ItemType type)
    {
        if (type.AsPlainBlock() is not { } block)
            return null;
        handBlock.SetBlock(block.blockType);
        return blockHandItem;
    }

    private HandItem SpawnItem(Item item)
    {
        var model = itemHandPool.GetHandItem(spawnPointTransform.Position, item);

        // Far from the origin a world position is too coarse for something so near the eye.
        model.Transform.LocalPosition = Float3.Zero;
        return model;
    }
}
