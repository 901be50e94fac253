namespace Blokhaven;

/// <summary>Gives the maps that have a fixed starting point that point as the place to respawn.</summary>
public sealed class PointBed : Component
{
    public static readonly Int3 stoneMazePosition = new(83, 1, 68);
    public static readonly Int3 rainbowEscapePosition = new(133, 22, -20);

    protected override void OnEnabled() => Listen(GlobalEvent.worldCreated, StartWorld);

    private void StartWorld()
    {
        Int3? start = GlobalData.saveSlot.worldType switch
        {
            WorldType.StoneMaze => stoneMazePosition,
            WorldType.RainbowEscape => rainbowEscapePosition,
            _ => null,
        };
        if (start is null)
            return;
        GlobalData.saveSlotData.bedPosition = start.Value;
        GlobalEvent.updateSpawn.Raise();
    }
}
