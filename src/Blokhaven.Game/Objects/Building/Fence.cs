/*
 * Keeps a fence post's arms matched to the four cells beside it. Spawning lists those cells and
 * sets the arms at once, and later block events repeat the update when they touch a listed cell.
 * While a neighbour's chunk has no data, the update puts itself off and runs again.
 */
namespace Blokhaven;

/// <summary>A post that reaches out to each neighbour that fences join.</summary>
public sealed class Fence : MeshObject
{
    /// <summary>Its arms, in the order of <see cref="Directions"/>.</summary>
    public required SceneObject[] side;

    /// <summary>
    /// Index for index with the arms, and refilled at each spawn.
    /// </summary>
    private readonly List<Int3> checkPosition = [];

    public static IReadOnlyList<Int3> Directions { get; } = [new(0, 0, 1), new(0, 0, -1), new(-1, 0, 0), new(1, 0, 0)];

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        // The arms stand for fixed world directions, so the post must not be turned.
        spawnData.rotation = Float3.Zero;
        base.Spawn(chunkRenderer, spawnData);
        checkPosition.Clear();
        checkPosition.AddRange(Directions.Select(direction => globalPosition + direction));
        UpdateFence();
    }

    protected override void Enable()
    {
        base.Enable();
        Listen(GlobalEvent.destroyBlock, DestroyBlock);
        Listen(GlobalEvent.spawnBlock, DestroyBlock);
        Listen(GlobalEvent.destroyListBlock, DestroyListBlock);
    }

    protected override void InvokeSpawn() => UpdateFence();

    private void DestroyBlock(Int3 position, BlockInfo blockInfo)
    {
        if (checkPosition.Contains(position))
            UpdateFence();
    }

    private void DestroyListBlock(List<Int3> positions, List<Item> items)
    {
        if (checkPosition.Exists(positions.Contains))
            UpdateFence();
    }

    private void UpdateFence()
    {
        bool isComplete = true;
        for (int i = 0; i < side.Length; i++)
        {
            var block = ChunkHelper.GetBlockInWorld(checkPosition[i], water: false);
            side[i].SetActive(block != BlockType.Nothing && DataBase.instance.GetBlockInfo(block).mergingFence);
            isComplete &= WorldDataHelper.GetChunkData(checkPosition[i]) is not null;
        }

        // Dropping any pending run first keeps at most one waiting, however many events arrive
        // before the chunks do.
        Cancel(UpdateFence);
        if (!isComplete)
            Delay(UpdateFence, firstTimer);
    }
}
