namespace Blokhaven;

/// <summary>The clock by which the farm catches up with the time that it was unloaded.</summary>
/// <remarks>A record's start time is moved on with every tick that it counts, so that no second is counted twice.</remarks>
internal static class PlayTime
{
    /// <summary>Seconds played in this world.</summary>
    public static int Now => GlobalData.saveSlotData.totalTime;

    /// <summary>The seconds since a record's start time; none if it was never set.</summary>
    public static int Since(float startTime) => startTime > 0 ? Now - (int)startTime : 0;
}
