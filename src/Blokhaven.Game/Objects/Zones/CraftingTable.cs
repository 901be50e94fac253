namespace Blokhaven;

/// <summary>The zone round a crafting table, in which crafting is faster.</summary>
public sealed class CraftingTable : PlayerZone
{
    protected override void BeginEffect(SceneObject player) => GlobalEvent.startFastCraft.Raise();

    protected override void EndEffect(SceneObject player) => GlobalEvent.endFastCraft.Raise();
}
