namespace Blokhaven;

/// <summary>The pool of placed objects, by the name of their kind of item.</summary>
public sealed class WorldObjectPool : ObjectPoolDictionary
{
    private const string Folder = "SpawnBlock/";

    /// <summary>Null for a kind that has no template.</summary>
    public WorldObject? GetWorldObject(Float3 position, Item item) => GetItemObject<WorldObject>(position, item);

    protected override ObjectTemplate? GetTemplate(string name)
    {
        var template = WorldObjectTemplates.Find(name);
        if (template is null)
            Log.Warning(Folder + name);
        return template;
    }
}
