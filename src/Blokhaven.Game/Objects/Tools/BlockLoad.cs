namespace Blokhaven;

/// <summary>Opens the list of building templates when it is used, and pastes the chosen one diagonally next to itself.</summary>
public sealed class BlockLoad : ToolBlock, IActiveObject
{
    public bool Active(SceneObject character, SlotItem slotItem)
    {
        Listen(GlobalEvent.choseLoadVillage, Load);
        GlobalEvent.clickOpenLoadVillage.Raise();
        return true;
    }

    public void Load(SaveBuilding template)
    {
        StopListening(GlobalEvent.choseLoadVillage, Load);
        foreach (var chunk in template.chunkBuilding)
        {
            var position = globalPosition + new Int3(chunk.chunkPosition.x, 0, chunk.chunkPosition.y);
            WorldModifier.ReplacementBlockChunk(position, chunk.blocks, chunk.spawnObjectData);
        }
    }
}
