namespace Blokhaven;

/// <summary>What the player holds. It offers each click to the actions beside it, in their order.</summary>
public sealed class HandItem : ItemObject
{
    private ItemAction[] actions = [];

    public void TakeHand(SceneObject player, SlotItem slotItem, ItemInfo? itemInfo)
    {
        if (actions.Length == 0)
        {
            actions = [.. SceneObject.Components.OfType<ItemAction>()];
            foreach (var action in actions)
                action.GetComponent();
        }
        foreach (var action in actions)
            action.TakeHand(player, slotItem, itemInfo);
    }

    /// <param name="click">A <see cref="ClickKind"/>.</param>
    /// <param name="active">It is pressed, not released.</param>
    public void Active(int click, Float2 position, bool active)
    {
        foreach (var action in actions)
        {
            if (!active)
                action.EndActive(click);
            else if (action.Active(click, position))
                return;
        }
    }

    public void ResetActive()
    {
        foreach (var action in actions)
            action.ResetActive();
    }
}
