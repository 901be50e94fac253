namespace Blokhaven;

/// <summary>Raises towers of rock, twice as high as the ground, where its noise peaks. It claims their whole columns.</summary>
public sealed class StoneLayerHandler(NoiseType noiseType) : BlockLayerHandler
{
    public float stoneThreshold = 0.4f;

    private NoiseInfo noiseInfo = null!;

    protected override void StartLayer() => noiseInfo = DataBase.instance.GetNoiseInfo(noiseType);

    protected override Heights Reach(in ChunkColumn column) =>
        !column.IsUnderground && MyNoise.GetNoise2D(column.WorldX, column.WorldZ, noiseInfo) > stoneThreshold
            ? Heights.All
            : Heights.None;

    protected override bool TryHandling(in ChunkColumn column, int y)
    {
        if (y >= column.Surface && y <= 2 * column.Surface)
            column.Put(y, BlockType.Stone);
        return true;
    }
}
