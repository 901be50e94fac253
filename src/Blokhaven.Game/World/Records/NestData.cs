namespace Blokhaven;

/// <summary>The eggs in the nest at a block position, and the birds that use it.</summary>
public sealed class NestData : SavedRecord<NestData>
{
    public Int3 key;
    public int countEgg;
    public int time;
    public List<MobData> useMob = [];

    protected override void Unshare() => useMob = useMob.CopyAll();
}
