namespace Blokhaven;

/// <summary>What a kind of item is, how it stacks and where it comes from.</summary>
public sealed record ItemInfo
{
    public ItemType itemType { get; init; }

    /// <summary>The kind whose drop template it borrows, if any.</summary>
    public ItemType duplicateType { get; init; }

    /// <summary>What the catalogue names as its source.</summary>
    public ItemType fromItem { get; init; }
    public ObjectType objectType { get; init; }
    public Category category { get; init; }
    public CraftType craftType { get; init; }
    public ResourcesType resourcesType { get; init; }

    /// <summary>The group that the catalogue names as its source.</summary>
    public ResourcesType fromResources { get; init; }
    public bool recipe { get; init; }

    /// <summary>The catalogue lists it in Survival.</summary>
    public bool survival { get; init; }
    public int countStack { get; init; }

    /// <summary>Seconds of fire that one gives as fuel.</summary>
    public int burningTime { get; init; }

    /// <summary>What one yields in the composter.</summary>
    public int fertilizer { get; init; }

    /// <summary>In percent.</summary>
    public int fromItemChance { get; init; }

    /// <summary>The item pack that unlocks it, or 0.</summary>
    public int pack { get; init; }
}

/// <summary>The shipped table of <see cref="ItemInfo"/> rows.</summary>
public sealed class ItemInfoExcel
{
    public const string Path = "tables/items.csv";

    public readonly ItemInfo[] item = Table.Load<ItemInfo>(Path);
}
