namespace Blokhaven;

/// <summary>A key that hangs in the air until the player walks into it.</summary>
public sealed class Key : MeshObject
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (!spawn || other.Find<ITake>() is not { } taker)
            return;
        taker.TakeItem(InventoryHelper.CreateItem(ItemType.Key, 1));
        GlobalEvent.takeKey.Raise();
        WorldModifier.DestroyWorldObject(globalPosition, this);
    }
}
