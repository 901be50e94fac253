/*
 * Shows the state of one BakingTool and passes the clicks that start and stop its fire on to it.
 * InitTool binds the three slots to the tool's. Item events, clicks and enabling all go through
 * UpdateItem, which redraws the slots and ends in ShowTimer. While the fire burns, ShowTimer also
 * runs on its own each second.
 */
namespace Blokhaven;

/// <summary>The three slots of a furnace or a campfire, its two bars, and the buttons that light it and put it out.</summary>
public sealed class BakingPanel : Component
{
    public required SlotInventoryView bakingSlot;
    public required SlotInventoryView resultSlot;
    public required SlotInventoryView fuelSlot;
    public required SliderImage bakingSlider;
    public required SliderImage fireSlider;
    public required Text timerFireText;
    public required Text nameToolText;
    public required Button startButton;
    public required Button stopButton;

    private BakingTool? bakingTool;

    private Widget panel => Get<Widget>();

    public void InitTool(BakingTool tool)
    {
        bakingTool = tool;
        var info = tool.GetInfo();
        bakingSlot.SetSlotItem(info.bakingSlot);
        resultSlot.SetSlotItem(info.resultSlot);
        fuelSlot.SetSlotItem(info.fuelSlot);
    }

    public void Open() => panel.Shown = true;

    public void Close() => panel.Shown = false;

    public void StartBaking()
    {
        bakingTool?.StartFire();
        UpdateItem();
    }

    public void StopBaking()
    {
        bakingTool?.StopFire();
        UpdateItem();
    }

    protected override void OnEnabled()
    {
        UpdateItem();
        Listen(GlobalEvent.updateItem, UpdateItem);
    }

    private void UpdateItem()
    {
        // Comes first, so that the slots and bars below show the state after the tool's check.
        bakingTool?.CheckBakingSlot();
        bakingSlot.ShowSlot();
        resultSlot.ShowSlot();
        fuelSlot.ShowSlot();
        ShowTimer();
    }

    private void ShowTimer()
    {
        if (bakingTool?.GetInfo() is not { } info)
            return;
        nameToolText.Value = LocalizationData.GetNameBaking(info.slotType);
        (startButton.Shown, stopButton.Shown) = (!info.activeFire, info.activeFire);
        // Time left over is enough to relight without fuel; only with fireTime at 0 and an empty
        // fuel slot is the button dead.
        startButton.Interactable = info.fireTime > 0 || info.fuelSlot.item is not null;
        ShowBaking(info);
        ShowFire(info);

        // Subscribing anew keeps this behind the tool's own tick, so that the bars are never a second old.
        StopListening(GlobalEvent.second, ShowTimer);
        // Once the fire is out the tick is not renewed, until UpdateItem finds a fire burning
        // again.
        if (info.activeFire)
            Listen(GlobalEvent.second, ShowTimer);
    }

    /// <summary>
    /// Fills as bakingTime falls: with a maximum of 10 and a bakingTime of 4 the bar stands at 6 of
    /// 10.
    /// </summary>
    private void ShowBaking(BakingToolInfo info) =>
        bakingSlider.NewValue(info.activeBaking ? info.maxBakingTime - info.bakingTime : 0, info.maxBakingTime);

    private void ShowFire(BakingToolInfo info)
    {
        timerFireText.Value = $"{info.fireTime} {LocalizationManager.Localize("UI_Sec")}";
        fireSlider.NewValue(info.fireTime, info.maxFireTime);
    }
}
