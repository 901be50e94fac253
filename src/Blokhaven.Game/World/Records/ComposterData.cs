namespace Blokhaven;

/// <summary>The slots and the timer of the composter at a block position.</summary>
public sealed class ComposterData : SavedRecord<ComposterData>
{
    public Int3 key;
    public SlotItem slotResult = new(null, SlotType.Nothing, false);
    public List<SlotItem> slotItem = [];
    public int time;
    public int startTime;

    protected override void Unshare() => (slotResult, slotItem) = (slotResult.Copy(), slotItem.CopyAll());
}
