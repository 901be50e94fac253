namespace Blokhaven;

/// <content>Wears one block down, hit by hit.</content>
public static partial class WorldModifier
{
    /// <summary>In Creative, the strength of every block that is stronger than <see cref="FlimsyStrength"/>.</summary>
    private const int creativeStrength = 4;

    private const float FlimsyStrength = 1;
    private const float BoostFactor = 2;

    private static Int3 hitPosition;
    private static float damage;

    /// <summary>The row of the block that is being mined; null while none is.</summary>
    private static BlockInfo? blockInfo;

    private static ChunkRenderer? chunk;
    private static WorldObject? worldObject;

    /// <summary>One hit with a tool that has <paramref name="targetPower"/> on the material it is made for.</summary>
    /// <returns>Whether the block broke.</returns>
    public static bool AddDamageBlock(RayHit hit, float targetPower, float basePower, MaterialType materialType)
    {
        if (IsForbidden || Target(hit) is not { } row)
            return false;

        damage += materialType == MaterialType.Other || materialType == row.materialType ? targetPower : basePower;
        if (GlobalData.saveSlotData.useBoost)
            damage *= BoostFactor;

        float strength = GlobalData.IsCreative && row.strength > FlimsyStrength ? creativeStrength : row.strength;
        if (damage < strength)
        {
            GlobalEvent.damageBlock.Raise(damage, strength, hit.Point, row);
            return false;
        }
        DestroyBlock(worldObject, chunk, hitPosition, row.blockType, updateDelay: false);
        ResetBlock();
        return true;
    }

    /// <summary>Stops mining; the block is whole again.</summary>
    public static void ResetBlock()
    {
        ForgetTarget();
        GlobalEvent.endDestroyBlock.Raise();
    }

    private static void ForgetTarget() => (blockInfo, chunk, worldObject, damage) = (null, null, null, 0);

    /// <summary>The row of the block that was hit, which becomes the target unless it is already.</summary>
    private static BlockInfo? Target(RayHit hit)
    {
        var cell = CellOf(hit);
        if (!IsOnWorld(hit) || ChunkAt(cell) is not { } shown)
            return null;

        var block = BlockAt(cell);
        if (!CheckDestroy(block))
        {
            Log.Info($"Null block {block}");
            ResetBlock();
            return null;
        }

        // The row is compared too, since a blast or a crop may have changed the cell between two hits.
        var row = RowOf(block == BlockType.OneBlock ? GlobalData.oneBlockType : block);
        (chunk, worldObject) = (shown, ObjectOf(hit));
        if (cell == hitPosition && row == blockInfo)
            return row;

        (hitPosition, blockInfo, damage) = (cell, row, 0);
        GlobalEvent.startDestroyBlock.Raise(cell, row);
        return row;
    }
}
