namespace Blokhaven;

/// <summary>A placed object that hangs on the solid block behind it, if there is one, and breaks with that block.</summary>
public class AttachmentObject : MeshObject
{
    /// <summary>The cell that holds it up.</summary>
    protected Float3 attachmentPosition;

    /// <summary>It hangs on a block.</summary>
    protected bool attachment;

    /// <summary>The block behind it has been looked at.</summary>
    protected bool checkAttachment;

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        attachment = checkAttachment = false;
        base.Spawn(chunkRenderer, spawnData);
    }

    protected override void Enable()
    {
        base.Enable();
        Listen(GlobalEvent.destroyBlock, DestroyBlock);
        Listen(GlobalEvent.destroyListBlock, DestroyListBlock);
    }

    protected override void InvokeSpawn() => CheckAttachment();

    /// <summary>Looks at the block behind the object, or tries again later if its chunk is not loaded.</summary>
    protected virtual void CheckAttachment()
    {
        attachment = checkAttachment = false;
        var behind = globalPosition - (Rotations.FromEuler(new(0, spawnData.rotation.y, 0)) * Float3.Right).Rounded();
        if (WorldDataHelper.GetChunkData(behind) is null)
        {
            Delay(CheckAttachment, firstTimer);
            return;
        }

        attachment = ChunkHelper.GetBlockInWorld(behind, water: false).Is(BlockTraits.Solid);
        (attachmentPosition, checkAttachment) = (behind, true);
    }

    private void DestroyBlock(Int3 position, BlockInfo blockInfo) => CheckDestroy(position);

    private void DestroyListBlock(List<Int3> positions, List<Item> items) => positions.ForEach(CheckDestroy);

    private void CheckDestroy(Int3 position)
    {
        if (spawn && attachment && position == attachmentPosition)
            WorldModifier.DestroyWorldObject(globalPosition, this);
    }
}
