namespace Blokhaven;

/// <summary>The points of the cave that starts in a chunk.</summary>
public sealed class CaveData : SavedRecord<CaveData>
{
    public Int3 position;
    public List<Int3> point = [];

    protected override void Unshare() => point = [.. point];
}
