namespace Blokhaven;

/// <summary>Pours water before the tapped face, from where it spreads.</summary>
public sealed class WaterBucket : TapAction
{
    /// <summary>Seconds until the water is seen to have spread.</summary>
    private const float updateTimer = 0.5f;

    protected override bool Hit(RayHit hit)
    {
        Swing();
        var filled = WorldModifier.PlacementCell(hit);
        if (!WorldModifier.SpawnBlock(hit, BlockType.Water))
            return true;

        foreach (var step in WorldModifier.Sideways)
        {
            if (WorldModifier.ChunkAt(filled + step) is { } chunk)
                WorldModifier.StartCheckWater(chunk, filled + step, updateDelay: true);
        }
        SpendOne();
        Delay(WorldModifier.DelayUpdateChunk, updateTimer);
        return true;
    }
}
