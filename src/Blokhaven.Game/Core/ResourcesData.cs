namespace Blokhaven;

/// <summary>One look of a plain villager: a whole model, with its skin, its headgear and its clips.</summary>
public sealed record CharacterModelData(string Name)
{
    public Model mainModel => Model.Load(Name);
}

/// <summary>The pictures of items, worlds, terrains and packs, and the villagers' looks. Each is loaded when first shown.</summary>
public sealed class ResourcesData : Singleton<ResourcesData>
{
    /// <summary>Saved worlds hold indices into this list.</summary>
    private static readonly CharacterModelData[] characterModels =
    [
        new("Villager"),
        new("Villager2"),
        new("Villager3"),
        new("Villager4"),
        new("Villager5"),
        new("Villager6"),
    ];

    private readonly Dictionary<ItemType, Sprite> iconsDictionary = [];

    public static string IconPath(ItemType type) => $"icons/{type}.png";

    public static string WorldPreviewPath(WorldType type) => $"textures/worlds/{type}.png";

    public static string PackPreviewPath(int id) => $"textures/packs/{id}.png";

    public Sprite GetIcon(ItemType type)
    {
        if (!iconsDictionary.TryGetValue(type, out var icon))
            iconsDictionary[type] = icon = LoadIcon(type);
        return icon;
    }

    public Sprite GetWorldPreview(WorldType type) => Sprite.Load(WorldPreviewPath(type));

    public Sprite GetTerrainIcon(TerrainType type) => Sprite.Load($"textures/terrain/{type}.png");

    /// <param name="id">Packs are numbered from 1.</param>
    public Sprite GetPackPreview(int id) => Sprite.Load(PackPreviewPath(id));

    public int GetCountCharacterModel() => characterModels.Length;

    public CharacterModelData GetCharacterModel(int id) => characterModels[id];

    // One lost picture must not take a whole list of items with it.
    private static Sprite LoadIcon(ItemType type)
    {
        try
        {
            return Sprite.Load(IconPath(type));
        }
        catch (FileNotFoundException)
        {
            Log.Warning($"{IconPath(type)} is missing.");
            return Skin.Symbol("gift");
        }
    }
}
