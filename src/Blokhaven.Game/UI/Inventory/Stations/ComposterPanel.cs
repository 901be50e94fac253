namespace Blokhaven;

/// <summary>A composter's slots, the fertilizer it has made and how far its cycle has come.</summary>
public sealed class ComposterPanel(IReadOnlyList<SlotInventoryView> views) : StoragePanel(views)
{
    private const int timer = Composter.timer;

    public required SlotInventoryView resultSlot;
    public required SliderImage timerSlider;
    public required Text timerText;

    private ComposterData composterData = new();

    public void Init(ComposterData data)
    {
        composterData = data;
        Bind(data.slotItem);
        resultSlot.SetSlotItem(data.slotResult);
    }

    public override void UpdateSlot()
    {
        base.UpdateSlot();
        resultSlot.ShowSlot();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowTimer();
        Listen(GlobalEvent.updateComposter, UpdateSlot);
        Listen(GlobalEvent.second, ShowTimer);
    }

    private void ShowTimer()
    {
        // A composter that was away is behind by whole cycles until its next tick.
        int passed = Math.Clamp(timer - composterData.time, 0, timer);
        timerText.Value = $"{passed * 100 / timer}%";
        timerSlider.NewValue(passed, timer);
    }
}
