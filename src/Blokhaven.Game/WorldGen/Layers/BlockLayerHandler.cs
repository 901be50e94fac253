namespace Blokhaven;

/// <summary>One link of a biome's chain. Each cell of a column belongs to the first link that claims it.</summary>
public abstract class BlockLayerHandler : Component
{
    public BlockLayerHandler? Next { get; set; }

    protected BiomInfo biomInfo { get; private set; } = null!;

    protected override void OnEnabled() => Listen(GlobalEvent.newBiom, NewBiom);

    protected override void OnStart()
    {
        StartLayer();
        NewBiom();
    }

    /// <summary>Runs the chain from this link on over a column. A cell that no link claims keeps what it had.</summary>
    /// <remarks>Going link by link, each over its own few heights, spares asking every link about every cell.</remarks>
    public void Handle(in ChunkColumn column)
    {
        Span<bool> claimed = stackalloc bool[StaticData.chunkHeight];
        int bottom = column.Bottom;
        for (var link = this; link is not null; link = link.Next)
        {
            var reach = link.Reach(column);
            int highest = Math.Min(reach.Highest, bottom + claimed.Length - 1);
            for (int y = Math.Max(reach.Lowest, bottom); y <= highest; y++)
                claimed[y - bottom] = claimed[y - bottom] || link.TryHandling(column, y);
        }
    }

    protected virtual void StartLayer() { }

    protected virtual void NewBiom() =>
        biomInfo = DataBase.instance.GetBiomInfo(SceneObject.FindAbove<BiomeGenerator>()!.GetBiomType());

    /// <summary>The heights at which this link may want a cell of the column; it is asked about no others.</summary>
    protected abstract Heights Reach(in ChunkColumn column);

    /// <summary>Deals with a cell within reach and returns true, or leaves it to the next link.</summary>
    protected abstract bool TryHandling(in ChunkColumn column, int y);
}
