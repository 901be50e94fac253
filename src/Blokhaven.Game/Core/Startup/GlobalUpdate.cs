namespace Blokhaven;

/// <summary>The game's clock: turns the engine's frames into the four timing events of the hub.</summary>
public sealed class GlobalUpdate : Component
{
    private const float MiniSecond = 0.1f;

    protected override void OnEnabled()
    {
        Listen(Frame.Update, GlobalEvent.update.Raise);
        Listen(Frame.FixedUpdate, GlobalEvent.fixedUpdate.Raise);
    }

    protected override void OnStart()
    {
        Repeat(GlobalEvent.second.Raise, 1);
        Repeat(GlobalEvent.miniSecond.Raise, MiniSecond);
    }
}
