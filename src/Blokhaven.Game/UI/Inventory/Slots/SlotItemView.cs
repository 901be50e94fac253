/*
 * Draws whatever the bound SlotItem holds at the moment of the call. A user binds a slot with
 * SetSlotItem and calls ShowSlot after each change, since the view does not watch the slot itself.
 * ShowSlot leads to ShowItem or ShowNull, which subclasses extend. The name follows its own path:
 * Select schedules ShowName, which works out Info and passes the caption to the shared tag.
 */
using System.Diagnostics.CodeAnalysis;

namespace Blokhaven;

/// <summary>Draws a slot: the icon, the count and the wear of its item, and whether it is selected.</summary>
public class SlotItemView : ItemView
{
    private const float timerUpdateName = 0.05f;

    /// <summary>The share of its durability below which an item's bar warns.</summary>
    private const float NearlyWornOut = 0.25f;

    private readonly Text countText;
    private readonly Widget selectPanel;
    private readonly SliderImage strengthSlider;
    private readonly NameTag? namePanel;
    /// <summary>
    /// An empty slot stands in until SetSlotItem is called, so Item and ShowSlot work before that.
    /// </summary>
    private SlotItem slotItem = new(null, SlotType.Other, staticItem: false);

    [SetsRequiredMembers]
    public SlotItemView(SlotParts parts) => (_, image, countText, strengthSlider, selectPanel, namePanel) = parts;

    /// <summary>What the bound slot holds.</summary>
    public Item? Item => slotItem.item;

    /// <summary>The damage or the armour of the item, after its symbol; empty for other items.</summary>
    protected string Info { get; private set; } = "";

    public void SetSlotItem(SlotItem slot) => slotItem = slot;

    public SlotItem GetSlotItem() => slotItem;

    /// <summary>
    /// Writes into the bound SlotItem itself, so others that hold the same object see the new item.
    /// </summary>
    public void SetItem(Item? item) => slotItem.item = item;

    public void ShowSlot(bool showCount = true, bool showSlider = true)
    {
        if (Item is { } item)
            ShowItem(item, showCount, showSlider);
        else
            ShowNull();
    }

    /// <summary>
    /// Clearing first also cancels a name still waiting from an earlier call, so a slot deselected
    /// within the delay does not show it.
    /// </summary>
    public virtual void Select(bool active)
    {
        selectPanel.Shown = active;
        HidenFullInfo();
        if (active && Item is not null)
            Delay(ShowName, timerUpdateName);
    }

    public void HidenFullInfo()
    {
        Cancel(ShowName);
        HidenInfo();
        HidenName();
    }

    /// <summary>
    /// A count of 1 stays blank and 12 reads X12. The bar must get its value before the tint is
    /// chosen, because the tint depends on FillAmount: 0.2 gives red, exactly 0.25 still green.
    /// </summary>
    protected virtual void ShowItem(Item item, bool showCount, bool showSlider)
    {
        image.Shown = true;
        ShowItemBase(item.type);
        countText.Value = showCount && item.count > 1 ? $"X{item.count}" : "";
        strengthSlider.Shown = showSlider && item.strength > 0;
        strengthSlider.NewValue(item.strength, item.strengthMax);
        strengthSlider.fill.Tint = strengthSlider.fill.FillAmount < NearlyWornOut ? Skin.Red : Skin.Green;
    }

    protected virtual void ShowNull()
    {
        HidenFullInfo();
        image.Shown = strengthSlider.Shown = false;
        countText.Value = "";
    }

    protected virtual void ShowArmorSlot(ItemInfo info) =>
        Info = $"<sprite index=0> {DataBase.instance.GetArmorInfo(EnumConvertor.ItemToArmor(info.itemType)).armor}";

    protected virtual void ShowWeaponSlot(ItemInfo info)
    {
        var weapon = DataBase.instance.GetWeaponInfo(EnumConvertor.ItemToWeapon(info.itemType));
        Info = $"<sprite index=1> {weapon.damageMin}-{weapon.damageMax}";
    }

    protected virtual void HidenInfo() => Info = "";

    /// <summary>
    /// Leaves Info set for weapons and armour and empty for other items, so no figures remain from
    /// the item before.
    /// </summary>
    protected void ShowInfo(ItemType type)
    {
        var info = DataBase.instance.GetItemInfo(type);
        if (info.objectType == ObjectType.Weapon)
            ShowWeaponSlot(info);
        else if (info.objectType == ObjectType.Armor)
            ShowArmorSlot(info);
        else
            HidenInfo();
    }

    /// <summary>
    /// May run after a delay, when the item is already gone, hence the check. Info has to be worked
    /// out before the caption is put together; TrimEnd drops the space that an empty Info leaves
    /// behind.
    /// </summary>
    protected void ShowName()
    {
        if (Item is not { } item)
            return;
        ShowInfo(item.type);
        namePanel?.Show(Widget, $"{LocalizationData.GetNameItem(item.type.ToString())} {Info}".TrimEnd());
    }

    /// <summary>
    /// The tag ignores this call when another slot has taken it over.
    /// </summary>
    protected void HidenName() => namePanel?.Hide(Widget);
}

/// <summary>The widgets that every slot is drawn with, and the tag that names its item.</summary>
public sealed record SlotParts(Widget Glow, Image Icon, Text Count, SliderImage Wear, Widget Selection, NameTag? Tag);
