namespace Blokhaven;

/// <summary>The pool of hand models, by the name of their kind of item.</summary>
/// <param name="light">The light on the hand, which all its models share.</param>
public sealed class ItemHandPool(ShaderValues light) : ObjectPoolDictionary
{
    public HandItem GetHandItem(Float3 position, Item item) => GetItemObject<HandItem>(position, item)!;

    protected override ObjectTemplate GetTemplate(string name) =>
        new(name, () => HandItemTemplates.Item(DataBase.instance.GetItemInfo(name), light));
}
