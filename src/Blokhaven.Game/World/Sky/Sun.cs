namespace Blokhaven;

/// <summary>Keeps a part of the sky centred on the player.</summary>
public sealed class Sun : Component
{
    protected override void OnEnabled() => Listen(GlobalEvent.update, Follow);

    private void Follow() => Transform.Position = GlobalData.saveSlotData.playerPosition;
}
