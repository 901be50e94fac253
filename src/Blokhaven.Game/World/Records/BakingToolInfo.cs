namespace Blokhaven;

/// <summary>The slots and the timers, in seconds, of the furnace or campfire at a block position.</summary>
public sealed class BakingToolInfo : SavedRecord<BakingToolInfo>
{
    public Int3 key;
    public SlotType slotType;
    public SlotItem bakingSlot = new(null, SlotType.Bake, false);
    public SlotItem resultSlot = new(null, SlotType.Nothing, false);
    public SlotItem fuelSlot = new(null, SlotType.Fuel, false);

    /// <summary>What is left of the current bake.</summary>
    public float bakingTime;

    /// <summary>What is left of the fuel that burns now.</summary>
    public float fireTime;

    public float maxBakingTime;
    public float maxFireTime;
    public bool activeFire;
    public bool activeBaking;

    protected override void Unshare() =>
        (bakingSlot, resultSlot, fuelSlot) = (bakingSlot.Copy(), resultSlot.Copy(), fuelSlot.Copy());
}
