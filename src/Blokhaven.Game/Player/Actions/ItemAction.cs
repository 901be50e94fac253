namespace Blokhaven;

/// <summary>One thing that a held item can do. A click goes to the item's actions in order until one takes it.</summary>
public abstract class ItemAction : Component
{
    /// <summary>The inventory slot that is held.</summary>
    protected SlotItem slotItem { get; private set; } = null!;

    /// <summary>Null for the empty hand.</summary>
    protected ItemInfo? itemInfo { get; private set; }

    protected SceneObject player { get; private set; } = null!;
    protected CharacterStateMachine characterStateMachine { get; private set; } = null!;

    /// <summary>Once, before the item is first taken in hand, to look up the components beside it.</summary>
    public virtual void GetComponent() { }

    public virtual void TakeHand(SceneObject player, SlotItem slotItem, ItemInfo? itemInfo)
    {
        (this.player, this.slotItem, this.itemInfo) = (player, slotItem, itemInfo);
        characterStateMachine = player.Get<CharacterStateMachine>();
    }

    /// <summary>Ends a use that is under way.</summary>
    public virtual void ResetActive() { }

    /// <param name="click">A <see cref="ClickKind"/>.</param>
    /// <returns>Whether the click was taken.</returns>
    public bool Active(int click, Float2 position) =>
        click == ClickKind.Tap ? RightClick(position) : LeftClick(position);

    public void EndActive(int click)
    {
        if (click == ClickKind.Tap)
            EndRightClick();
        else
            EndLeftClick();
    }

    /// <summary>A tap at a screen position.</summary>
    protected virtual bool RightClick(Float2 position) => false;

    /// <summary>A hold at a screen position, repeated while it lasts.</summary>
    protected virtual bool LeftClick(Float2 position) => false;

    protected virtual void EndRightClick() => ResetActive();

    protected virtual void EndLeftClick() => ResetActive();

    protected void Swing() => characterStateMachine.attackEvent.Raise();

    protected void SpendOne() => InventoryHelper.SpendItem(slotItem, 1);

    protected void WearOne() => InventoryHelper.UseItem(slotItem, 1);
}
