namespace Blokhaven;

/// <summary>Shows how far the mining of a block has come: cracks, a growing hit mark and debris.</summary>
[CompiledAhead]
public sealed class DestroyBlockEffect : Component
{
    /// <summary>The hit mark's size when the block breaks; it begins at half of that.</summary>
    public const float MarkSize = 72;

    /// <summary>The pieces of debris that a block throws out when it breaks.</summary>
    public const int BurstPieces = 5;

    /// <summary>Seconds from one burst of debris to the next, however many blocks break.</summary>
    private const float BurstInterval = 0.1f;

    private const float Scatter = 0.3f;

    /// <summary>The hit mark.</summary>
    public required Widget animationPoint;

    /// <summary>The cracks, a little larger than the block that they lie on.</summary>
    public required SceneObject decal;

    public required Material decalMaterial;

    /// <summary>The stages of cracking, from the least damage to the most.</summary>
    public required IReadOnlyList<Texture> decalSprite;

    public required BlockPool destroyBlockPool;

    private readonly Texture nullDecalSprite = new(new Picture(1, 1));
    private bool delayDestroy;

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.startDestroyBlock, StartDestroy);
        Listen(GlobalEvent.damageBlock, NewDamage);
        Listen(GlobalEvent.endDestroyBlock, EndDestroy);
        Listen(GlobalEvent.destroyBlock, FullDestroy);
    }

    private void StartDestroy(Int3 position, BlockInfo blockInfo)
    {
        animationPoint.Shown = true;
        decal
            .At(position)
            .SetActive(blockInfo.blockSpawnType == BlockSpawnType.Mesh || blockInfo.blockType == BlockType.OneBlock);
    }

    private void NewDamage(float value, float strength, Float3 hitPosition, BlockInfo blockInfo)
    {
        int stage = Math.Clamp((int)(decalSprite.Count * value / strength), 0, decalSprite.Count - 1);
        decalMaterial.Texture = value == 0 ? nullDecalSprite : decalSprite[stage];

        float size = MarkSize * (1 + value / strength) / 2;
        animationPoint.Size = new(size, size);
        if (blockInfo.destroyBlockType != BlockType.Nothing)
            SpawnDestroyBlock(hitPosition, blockInfo.blockType, 1);
    }

    private void EndDestroy()
    {
        animationPoint.Shown = false;
        decalMaterial.Texture = decalSprite[0];
        decal.SetActive(false);
    }

    private void FullDestroy(Int3 position, BlockInfo blockInfo)
    {
        if (delayDestroy || blockInfo.destroyBlockType == BlockType.Nothing)
            return;
        delayDestroy = true;
        Delay(() => delayDestroy = false, BurstInterval);
        SpawnDestroyBlock(position, blockInfo.blockType, BurstPieces);
    }

    private void SpawnDestroyBlock(Float3 hitPosition, BlockType blockType, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var offset = new Float3(
                Chance.Between(-Scatter, Scatter),
                Chance.Between(0, Scatter),
                Chance.Between(-Scatter, Scatter)
            );
            destroyBlockPool.SetBlockToPosition(OutOfBlocks(hitPosition + offset), blockType);
        }
    }

    /// <summary>A piece that began inside the block would be pushed out at its top, so it is moved towards the eye.</summary>
    private static Float3 OutOfBlocks(Float3 position)
    {
        var eye = Camera.Main!.Transform.Position;
        var ray = new Ray(eye, (position - eye).Normalized);
        return Physics.Raycast(ray, Float3.Distance(eye, position), LayerMask.Of(Layers.Ground), out var hit)
            ? hit.Point + hit.Normal * DestroyBlock.LargestSize
            : position;
    }
}
