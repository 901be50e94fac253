namespace Blokhaven;

/// <summary>Places a block that is not the held item's namesake.</summary>
public sealed class CustomSpawnBlockAction(BlockType blockType) : SpawnBlockAction
{
    protected override BlockType GetItemBlock() => blockType;
}
