namespace Blokhaven.Tests;

/// <summary>
/// Every item can be seen: in a slot, in the hand, on the ground and, if it is an object, where it is placed. In the
/// hand it does what its kind is for.
/// </summary>
public sealed class ItemLookTests : Scenario
{
    [Fact]
    public void EveryItemHasAnIconOfItsOwn()
    {
        Shipped.Items.Each(row => Content.Exists(ResourcesData.IconPath(row.itemType)), "has no icon");

        var byPicture = Shipped.Items.Rows.ToLookup(IconFile);
        Shipped.Items.Each(row => byPicture[IconFile(row)].Count() == 1, "shares its icon with another item");

        static string IconFile(ItemInfo row) =>
            Convert.ToHexString(Content.ReadBytes(ResourcesData.IconPath(row.itemType)));
    }

    [Fact]
    public void EveryObjectHasATemplateThatShowsItWhereItIsPlaced()
    {
        Shipped.Blocks.Each(
            row => IsObject(row) == WorldObjectTemplates.Find(row.blockType.ToString()) is not null,
            "must have a template if it is an object, and only then"
        );

        EnterNewWorld(GameMode.Creative);
        EnterArena();
        Shipped.Blocks.Each(row => !IsObject(row) || IsSeenInPlace(row.blockType), "shows nothing where it is placed");
    }

    [Fact]
    public void EveryItemIsSeenInTheHandAndAsADrop()
    {
        EnterNewWorld();
        EnterArena();
        Shipped
            .Items.Each(row => IsSeenInTheHand(row.itemType), "has no hand model")
            .Each(
                HandlesClicksInOrder,
                "is not offered a click first to use or strike, then for its kind, then to mine"
            )
            .Each(row => IsSeenAsADrop(row.itemType), "has no drop");
    }

    private static bool IsObject(BlockInfo row) => row.blockSpawnType == BlockSpawnType.Template;

    private static bool IsSeen(SceneObject thing) =>
        thing.FindAllBelow<MeshRenderer>().Any(part => part is { IsRunning: true, Mesh.VertexCount: > 0 });

    private static bool IsSeenInTheHand(ItemType type)
    {
        TakeInHand(type);
        return IsSeen(The<PlayerItemHandler>().activeHandItem!.SceneObject);
    }

    /// <summary>
    /// A tap opens a door or milks a cow before anything else, but a weapon strikes first; what the kind is for comes
    /// next, and mining last. The bow draws on the hold, so it cannot mine.
    /// </summary>
    private static bool HandlesClicksInOrder(ItemInfo row)
    {
        TakeInHand(row.itemType);
        var actions = The<PlayerItemHandler>().activeHandItem!.SceneObject.Components.OfType<ItemAction>().ToList();
        if (row.itemType == ItemType.Bow)
            return actions is [BowAction, ..] && !actions.OfType<DestroyBlockAction>().Any();

        var first = row.objectType == ObjectType.Weapon ? typeof(Attack) : typeof(UseWorldObjectAction);
        var own = row.objectType switch
        {
            ObjectType.Block => typeof(SpawnBlockAction),
            ObjectType.Food => typeof(EatingAction),
            ObjectType.Mob => typeof(SpawnMobAction),
            _ => null,
        };
        int ownAt = own is null ? 1 : actions.FindIndex(own.IsInstanceOfType);
        return actions[0].GetType() == first
            && actions[^1] is DestroyBlockAction
            && ownAt > 0
            && ownAt < actions.Count - 1;
    }

    // The look is asked, not the whole drop, whose ring would be seen in any case.
    private static bool IsSeenAsADrop(ItemType type)
    {
        var drop = The<DropHandler>().GetDropItem(ArenaCenter + Float3.Up, InventoryHelper.CreateItem(type, 1));
        return IsSeen(drop.SceneObject.FindAllBelow<DropDisplay>().Single().SceneObject);
    }

    private bool IsSeenInPlace(BlockType kind)
    {
        var placed = SetUpObject(kind, ArenaCenter + new Int3(0, 1, 4));
        Step();
        bool isSeen = IsSeen(placed.SceneObject);
        WorldRenderer.instance.DestroyTemplate(placed, replacement: true);
        return isSeen;
    }
}
