namespace Blokhaven;

/// <summary>A kind of creature that a chunk may be given: its weight in a hundred, and how many the chunk then holds.</summary>
public readonly record struct MobRandom(MobType mobType, float chance, int max);

/// <summary>Records creatures for a chunk, all of the one kind that the chunk is given when it is first asked.</summary>
public abstract class CreatureLayer(WorldAdditions additions) : BlockLayerHandler
{
    private const int KindDraws = 101;
    private const int SpawnDraws = 10_001;

    /// <summary>The first kind at which the weights add up to the draw, or else the first of all.</summary>
    public static MobRandom KindFor(int draw, ReadOnlySpan<MobRandom> kinds)
    {
        float sum = 0;
        foreach (var kind in kinds)
        {
            sum += kind.chance;
            if (sum >= draw)
                return kind;
        }
        return kinds[0];
    }

    /// <param name="chance">The highest of the ten thousand and one draws that still places a creature.</param>
    protected bool TryPlace(in ChunkColumn column, int y, ReadOnlySpan<MobRandom> kinds, float chance)
    {
        if (GlobalData.saveSlot.noMobGeneration || kinds.IsEmpty)
            return false;

        var chunk = column.Chunk;
        if (chunk.mobType == MobType.Nothing)
            (chunk.mobType, _, chunk.maxMob) = KindFor(MyNoise.GetRandomIndex(KindDraws), kinds);
        if (MyNoise.GetRandomIndex(SpawnDraws) > chance || additions.mobs.CountAt(chunk.worldPosition) >= chunk.maxMob)
            return false;

        var info = DataBase.instance.GetMobInfo(chunk.mobType);
        additions.mobs.Add(chunk.worldPosition, MobHelper.CreateMobData(info, column.World(y), chunk));
        return true;
    }
}
