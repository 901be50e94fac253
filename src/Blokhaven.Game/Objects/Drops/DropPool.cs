namespace Blokhaven;

/// <summary>The pool of the drops that have a look of their own, by the name of their kind of item.</summary>
public sealed class DropPool : ObjectPoolDictionary
{
    public DropItem GetDropItem(Float3 position, Item item) => GetItemObject<DropItem>(position, item)!;

    protected override ObjectTemplate GetTemplate(string name)
    {
        var duplicate = DataBase.instance.GetItemInfo(name).duplicateType;
        return DropTemplates.Of(duplicate == ItemType.Nothing ? Enum.Parse<ItemType>(name) : duplicate);
    }
}
