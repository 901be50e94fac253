/*
 * Describes each biome in one flat row and loads the rows into an array. DataBase.GetBiomInfo
 * indexes that array with the number of the BiomType, so moving a row gives its settings to
 * another biome. Several columns are keys into other tables or into the templates, and lists are
 * spread over numbered columns. The properties can be set only during initialization, so a loaded
 * row stays as it was read and can be shared by its readers.
 */
namespace Blokhaven;

/// <summary>The ground, plants, trees, village style and creatures of a biome.</summary>
public sealed record BiomInfo
{
    /// <summary>
    /// Not consulted by the lookup, which goes by position alone; it has to agree with the row's
    /// place in the table.
    /// </summary>
    public BiomType biomType { get; init; }
    /// <summary>
    /// Key for DataBase.GetNoiseInfo, where value 0 is a row like the others.
    /// </summary>
    public NoiseType noiseType { get; init; }
    public BlockType surfaceType { get; init; }
    public BlockType undergroundType_0 { get; init; }
    public BlockType undergroundType_1 { get; init; }
    public BlockType grassType_0 { get; init; }
    public BlockType grassType_1 { get; init; }
    public BlockType grassType_2 { get; init; }
    public BlockType vegetableType { get; init; }
    public BlockType mushroomType_0 { get; init; }
    public BlockType mushroomType_1 { get; init; }
    public BlockType flowerType_0 { get; init; }
    public BlockType flowerType_1 { get; init; }
    public BlockType flowerType_2 { get; init; }
    public BlockType flowerType_3 { get; init; }
    public BlockType flowerType_4 { get; init; }
    public BlockType flowerType_5 { get; init; }
    public BlockType flowerType_6 { get; init; }
    public BlockType flowerType_7 { get; init; }
    public BlockType flowerType_8 { get; init; }
    public BlockType flowerType_9 { get; init; }
    public BlockType firstWaterType { get; init; }
    public BlockType borderWaterType { get; init; }
    /// <summary>
    /// Tree templates are numbered from value 1, so a slot left at 0 has none, and asking DataBase
    /// for its count or data would index -1.
    /// </summary>
    public TreeType treeType_0 { get; init; }
    public TreeType treeType_1 { get; init; }
    public TreeType treeType_2 { get; init; }
    /// <summary>
    /// Unlike the trees, village styles are indexed from value 0, so a row that leaves this unset
    /// still names a style.
    /// </summary>
    public VillageType villageType { get; init; }
    public float valueGrass { get; init; }
    public float valueTree { get; init; }
    public float valueVegetable { get; init; }
    public float valueMushroom { get; init; }
    public float valueFlower { get; init; }
    public float chanceMob { get; init; }
    /// <summary>
    /// The suffix ties three columns together: chanceMob_4, mobType_4 and maxMob_4 form one slot,
    /// and a new slot needs all three. Slots run from 0 to 11.
    /// </summary>
    public float chanceMob_0 { get; init; }
    public float chanceMob_1 { get; init; }
    public float chanceMob_2 { get; init; }
    public float chanceMob_3 { get; init; }
    public float chanceMob_4 { get; init; }
    public float chanceMob_5 { get; init; }
    public float chanceMob_6 { get; init; }
    public float chanceMob_7 { get; init; }
    public float chanceMob_8 { get; init; }
    public float chanceMob_9 { get; init; }
    public float chanceMob_10 { get; init; }
    public float chanceMob_11 { get; init; }
    public float chanceMobNight { get; init; }
    /// <summary>
    /// Night slots are numbered separately, 0 and 1, so mobTypeNight_0 has no tie to mobType_0.
    /// </summary>
    public float chanceMobNight_0 { get; init; }
    public float chanceMobNight_1 { get; init; }
    /// <summary>
    /// A slot left at value 0 has no row in the mob table: DataBase.GetMobInfo would turn it into
    /// index -1 and throw.
    /// </summary>
    public MobType mobType_0 { get; init; }
    public MobType mobType_1 { get; init; }
    public MobType mobType_2 { get; init; }
    public MobType mobType_3 { get; init; }
    public MobType mobType_4 { get; init; }
    public MobType mobType_5 { get; init; }
    public MobType mobType_6 { get; init; }
    public MobType mobType_7 { get; init; }
    public MobType mobType_8 { get; init; }
    public MobType mobType_9 { get; init; }
    public MobType mobType_10 { get; init; }
    public MobType mobType_11 { get; init; }
    public MobType mobTypeNight_0 { get; init; }
    public MobType mobTypeNight_1 { get; init; }
    public int maxMob_0 { get; init; }
    public int maxMob_1 { get; init; }
    public int maxMob_2 { get; init; }
    public int maxMob_3 { get; init; }
    public int maxMob_4 { get; init; }
    public int maxMob_5 { get; init; }
    public int maxMob_6 { get; init; }
    public int maxMob_7 { get; init; }
    public int maxMob_8 { get; init; }
    public int maxMob_9 { get; init; }
    public int maxMob_10 { get; init; }
    public int maxMob_11 { get; init; }
    public int maxMobNight_0 { get; init; }
    public int maxMobNight_1 { get; init; }
}

/// <summary>The shipped table of <see cref="BiomInfo"/> rows.</summary>
public sealed class BiomInfoExcel
{
    public const string Path = "tables/bioms.csv";

    /// <summary>
    /// Indexed directly by BiomType, without a shift, so the first row belongs to value 0.
    /// </summary>
    public readonly BiomInfo[] biom = Table.Load<BiomInfo>(Path);
}
