namespace Blokhaven;

/// <summary>The block that comes back whenever it is broken, and each time yields a block, an item or a creature.</summary>
public sealed class OneBlock : MeshObject
{
    private BlockMesh blockMesh = null!;

    /// <summary>It has just been broken, and must come back within the same edit.</summary>
    private bool destroy;

    private float totalProbability;

    /// <summary>The reward of the next break.</summary>
    private OneBlockInfo oneBlockInfo = null!;

    /// <summary>The block now shown, whose sounds and strength it has.</summary>
    private BlockInfo blockInfo = null!;

    private Int3 spawnDropPosition => globalPosition + Int3.Up;

    private static DataBase Tables => DataBase.instance;

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        oneBlockInfo = Tables.GetOneBlockInfo(0);
        NewBlock(oneBlockInfo.itemType.AsBlock()!);
        GlobalData.saveSlotData.bedPosition = globalPosition;
        GlobalEvent.updateSpawn.Raise();
    }

    public override void DestroyObject(bool replacement)
    {
        // Coming back under a block that takes its place would leave an object without a cell.
        destroy = !replacement;
        if (replacement)
            base.DestroyObject(replacement);
    }

    public override void ReturnPool()
    {
        if (!destroy)
        {
            base.ReturnPool();
            return;
        }
        destroy = false;
        using (GlobalData.worldData.Writing())
            WorldDataHelper.SetBlock(globalPosition, spawnData.blockType);

        // The removal that follows takes out the earlier entries, and leaves these.
        chunkRenderer.worldObjects.Add(this);
        chunkRenderer.ChunkData.spawnObjectData.Add(spawnData);
        SpawnDrop();
    }

    protected override void GetComponents()
    {
        base.GetComponents();
        blockMesh = SceneObject.Children[0].Get<BlockMesh>();
        totalProbability = Tables.oneBlockInfoExcel.blockInfo.Sum(row => row.chance);
    }

    private void NewBlock(BlockInfo shown)
    {
        blockInfo = shown;
        blockMesh.SetBlock(shown.blockType);
        GlobalData.oneBlockType = shown.blockType;
    }

    private void SpawnDrop()
    {
        Yield(oneBlockInfo.itemType);
        oneBlockInfo = GetRandomBlock();

        // Any other reward is a surprise inside a block that looks like the last.
        if (oneBlockInfo.itemType.AsBlock() is { blockSpawnType: BlockSpawnType.Mesh } cube)
            NewBlock(cube);
    }

    private void Yield(ItemType reward)
    {
        switch (Tables.GetItemInfo(reward).objectType)
        {
            case ObjectType.Mob:
                var creature = Tables.GetMobInfo(EnumConvertor.ItemToMob(reward));
                var record = MobHelper.CreateMobData(creature, spawnDropPosition, chunkRenderer.ChunkData);
                GlobalEvent.destroyOneBlockMob.Raise(record, blockInfo);
                break;
            case ObjectType.Block:
                GlobalEvent.destroyOneBlock.Raise(spawnDropPosition, reward.AsBlock()!);
                break;
            default:
                GlobalEvent.destroyOneBlockItem.Raise(
                    spawnDropPosition,
                    InventoryHelper.CreateItem(reward, 1),
                    blockInfo
                );
                break;
        }
    }

    private OneBlockInfo GetRandomBlock()
    {
        float left = Chance.Between(0, totalProbability);
        foreach (var row in Tables.oneBlockInfoExcel.blockInfo)
        {
            left -= row.chance;
            if (left <= 0)
                return row;
        }
        return Tables.GetOneBlockInfo(0);
    }
}
