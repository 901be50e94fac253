namespace Blokhaven;

/// <summary>A pooled object that stands for an item: in the hand, lying on the ground or placed in the world.</summary>
public class ItemObject : ObjectPooled
{
    protected Item item = new();

    public virtual void SetItem(Item item) => this.item = item;

    public Item GetItem() => item;
}
