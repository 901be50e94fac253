/*
 * Draws one line in two modes, told apart by resourcesType: Other means a single item, drawn once,
 * and any other value means a group, whose icons advance with each second event. Show may be
 * called again at every redraw without disturbing the turn.
 */
namespace Blokhaven;

/// <summary>A line of the crafting panel: a kind of item, or a group whose icons take turns, and a figure.</summary>
public sealed class IngredientView : ItemView
{
    public required Text priceText;

    private ResourcesType resourcesType;
    private List<ItemType> itemSprites = [];
    private int showItemNumber;

    public void Show(ItemType type, ResourcesType group, string figure, Color color)
    {
        (priceText.Value, priceText.Color) = (figure, color);
        if (group == ResourcesType.Other)
            ShowItemBase(type);
        else
            StartShowItem(group);
        // Set last, since StartShowItem compares the new group with the old one.
        resourcesType = group;
    }

    protected override void OnEnabled() => Listen(GlobalEvent.second, ShowItemImage);

    private void StartShowItem(ResourcesType group)
    {
        nameText?.Value = LocalizationManager.Localize($"UI_Any{group}");
        // The same group keeps its list and position, so redraws do not throw it back to the first
        // icon.
        if (group != resourcesType)
            (itemSprites, showItemNumber) = (DataBase.instance.FindItemResoucesType(group), 0);
        image.Sprite = ResourcesData.instance.GetIcon(itemSprites[showItemNumber]);
    }

    private void ShowItemImage()
    {
        if (resourcesType == ResourcesType.Other)
            return;
        // Wraps round: three icons go 0, 1, 2, 0.
        showItemNumber = (showItemNumber + 1) % itemSprites.Count;
        image.Sprite = ResourcesData.instance.GetIcon(itemSprites[showItemNumber]);
    }
}
