namespace Blokhaven;

/// <summary>What hatches in the incubator at a block position, and when.</summary>
public sealed class IncubatorData : SavedRecord<IncubatorData>
{
    public Int3 key;

    /// <summary><c>Nothing</c> while the incubator is empty.</summary>
    public MobType mobType;

    public int time;
    public int startTime;
}
