namespace Blokhaven;

/// <summary>The pictures that stand for items, worlds, terrains and packs. Each is loaded when first shown.</summary>
public sealed class ResourcesData : Singleton<ResourcesData>
{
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
