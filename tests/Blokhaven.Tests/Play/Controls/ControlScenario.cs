namespace Blokhaven.Tests;

/// <summary>The base of tests of the controls: a player on a clear floor, and a record of the clicks that reach the world.</summary>
public abstract class ControlScenario : PlayerScenario
{
    protected ControlScenario() => GlobalEvent.clickInput.Add(RecordClick);

    protected List<(int Kind, Float2 Position, bool Pressed)> Clicks { get; } = [];

    protected static float Yaw => GlobalData.saveSlotData.playerRotation.y;
    protected static float Pitch => GlobalData.saveSlotData.playerRotation.x;

    public override void Dispose()
    {
        GlobalEvent.clickInput.Remove(RecordClick);
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    private void RecordClick(int kind, Float2 position, bool pressed) => Clicks.Add((kind, position, pressed));
}
