namespace Blokhaven.Assets;

/// <summary>Where a player begins: the cell of the feet, and the view. A yaw of 0 is north, along +z.</summary>
internal readonly record struct StartPose(int X, int Y, int Z, float Yaw = 0, float Pitch = 0)
{
    public Int3 Cell => new(X, Y, Z);
}

/// <summary>
/// The source of a pre-built map; the tool finds every class derived from it. A flat world's ground is at height 0.
/// What lies below that is shown only to a player who is near, so pools and moats are best built on raised ground.
/// </summary>
internal abstract class Map(WorldType type)
{
    private readonly List<(MobType Kind, Int3 Cell)> creatures = [];

    public static IEnumerable<Map> All =>
        from source in typeof(Map).Assembly.GetTypes()
        where source.IsSubclassOf(typeof(Map)) && !source.IsAbstract
        let map = (Map)Activator.CreateInstance(source)!
        orderby map.Type
        select map;

    public WorldType Type => type;

    /// <summary>Also where the player returns after a death, until a bed takes its place.</summary>
    public abstract StartPose Start { get; }

    /// <summary>The view on the map's card.</summary>
    public abstract Shot Preview { get; }

    public virtual Atmosphere Weather => Atmosphere.Noon;

    public virtual int Seed => 4711;

    /// <summary>The climate is chosen so that as much as possible of the land round the start is of this kind.</summary>
    public virtual BiomType Biome => BiomType.Plains;

    /// <summary>From 0 to 1, with noon at 0.5.</summary>
    public virtual float TimeOfDay => 0.38f;

    /// <summary>What the player carries, the hotbar first.</summary>
    public virtual (ItemType Type, int Count)[] Inventory => [];

    /// <summary>Chests, cupboards and fridges that were not stocked hold what a village's would.</summary>
    public virtual bool HasLoot => false;

    /// <summary>A height to cut a second sheet at, to look into what a roof or the ground hides.</summary>
    public virtual int? Cutaway => null;

    public IReadOnlyList<(MobType Kind, Int3 Cell)> Creatures => creatures;

    /// <summary>Builds it in the world's own coordinates. <see cref="BiomMap"/> knows the terrain's heights by then.</summary>
    public abstract void Build(Structure site);

    /// <summary>Stands an animal or a monster in a cell. Villagers are put as their marker blocks.</summary>
    protected void Creature(Structure frame, int x, int y, int z, MobType kind) =>
        creatures.Add((kind, frame.Outermost(x, y, z)));
}
