using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>A market village: the usual houses along a street that leads to a bell tower, with a mill and a farm.</summary>
internal sealed class VillageMap() : Map(WorldType.Village)
{
    private static readonly VillageStyle style = VillageStyle.All.Single(style => style.Type == VillageType.Standart);

    /// <summary>The plots of the usual houses, in chunks. Each house keeps the facing that it has in any village.</summary>
    private static readonly (string House, int X, int Z)[] houses =
    [
        ("Inn", -1, -1),
        ("Townhouse", 1, -1),
        ("Workshop", -1, 0),
        ("Shop", -1, 1),
        ("Cottage", 1, 1),
        ("Library", -1, -2),
        ("WatchPost", 1, -2),
        ("Farm", -2, -1),
        ("Cottage", -1, 2),
        ("Townhouse", 2, 1),
    ];

    public override StartPose Start => new(6, 1, -13, Pitch: -9);
    public override Shot Preview => new(new(9, 17, -21), Yaw: -12, Pitch: 16);
    public override float TimeOfDay => 0.33f;
    public override bool HasLoot => true;
    public override (ItemType, int)[] Inventory => [(ItemType.StoneAxe, 1), (ItemType.Bread, 4), (ItemType.Torch, 8)];

    public override void Build(Structure site)
    {
        site.Paste(new VillageCentre(style).Build());
        var designs = new VillageHouses(style).All.ToDictionary();
        foreach (var (house, x, z) in houses)
            site.At(x * StaticData.chunkSize, 0, z * StaticData.chunkSize).Paste(designs[house]);

        var pasture = new VillageLandmarks(style).Build(site);
        MobType[] herd =
        [
            MobType.Cow,
            MobType.Cow,
            MobType.Sheep,
            MobType.Sheep,
            MobType.Pig,
            MobType.Chicken,
            MobType.Horse,
        ];
        foreach (var (index, kind) in herd.Index())
            Creature(pasture, 3 + index, 1, 3 + index % 3, kind);
        Creature(site, 8, 1, -4, MobType.Cat);
    }
}
