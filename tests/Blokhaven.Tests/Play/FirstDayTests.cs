/*
 * Plays one long survival game in which each stage uses up what the one before it yielded: logs,
 * planks and sticks, a pickaxe, stone and ore, a furnace, then an ingot. The order of the calls
 * therefore matters, and a failed stage stops the ones after it. Carried turns the inventory into
 * text, which is taken once before the player dies and compared after his return and again after
 * saving, quitting and restarting. The cells in the fields are offsets from the middle of the
 * arena and are shared by the preparation, the play and the final checks.
 */
namespace Blokhaven.Tests;

/// <summary>From empty hands to iron in Survival. Only the ground is prepared; the rest is a player's input.</summary>
public sealed class FirstDayTests : Scenario
{
    /// <summary>
    /// Five logs in one column, y = 1 to 5, gathered from the bottom up.
    /// </summary>
    private static readonly Int3[] trunk = [.. Enumerable.Range(1, 5).Select(y => At(-4, y, -3))];
    /// <summary>
    /// Eleven stones in a row, x = -5 to 5.
    /// </summary>
    private static readonly Int3[] rocks = [.. Enumerable.Range(-5, 11).Select(x => At(x, 1, 5))];
    private static readonly Int3 coal = At(-1, 1, -5);
    private static readonly Int3 iron = At(1, 1, -5);
    /// <summary>
    /// No block is put here; the position alone is stored as the player's bed, which gives him a
    /// place to return to.
    /// </summary>
    private static readonly Int3 bed = At(-6, 1, -6);

    [Fact]
    public void APlayerWorksUpToIronDiesAndFindsItAllAgain()
    {
        EnterNewWorld();
        PrepareGround();

        foreach (var log in trunk)
            Gather(log, ItemType.OakLog);
        Craft(ItemType.OakPlanks, times: 5);
        Craft(ItemType.Stick, times: 2);
        Craft(ItemType.CraftingTable);
        Craft(ItemType.WoodenPickaxe);
        Place(ItemType.CraftingTable, At(3, 1, 2));

        Wield(ItemType.WoodenPickaxe);
        foreach (var rock in rocks)
            Gather(rock, ItemType.CobbleStone);
        Gather(coal, ItemType.Charcoal);
        Gather(iron, ItemType.IronOre);
        Craft(ItemType.Furnace);
        Craft(ItemType.Torch);
        Craft(ItemType.Chest);

        var (furnace, torch, chest) = (At(3, 1, 0), At(3, 1, -1), At(3, 1, -2));
        Place(ItemType.Furnace, furnace);
        Smelt(furnace);
        Place(ItemType.Torch, torch);
        Place(ItemType.Chest, chest);
        Use(chest);
        // The ingot goes into the chest before the inventory is noted down, so it is missing from
        // Carried and is checked in the chest's own slots after the restart.
        MoveItem(SlotOf(ItemType.IronIngot), GlobalData.worldData.storageDataDictionary[chest].slotItems[0]);
        Press(InputKey.Escape);
        Screenshot("first-day");

        string carried = Carried();
        DieAndComeBack();
        Assert.Equal(carried, Carried());

        Press(InputKey.Escape);
        Click("UI_SaveAndQuit");
        PassUntilLoaded();
        // The key of the slot just saved is read before the restart and handed to the new run,
        // which opens that world directly.
        Restart(options: new(PlayKey: GlobalData.saveSlot.key));
        Pass(3);

        Assert.Equal(carried, Carried());
        Assert.Equal(
            [BlockType.Furnace, BlockType.Torch, BlockType.Chest],
            new[] { furnace, torch, chest }.Select(BlockInCell)
        );
        // Mined cells must still be empty after loading, or the world would have been generated
        // again without the player's changes.
        Assert.All([.. trunk, .. rocks], cell => Assert.Equal(BlockType.Air, BlockInCell(cell)));
        Assert.Equal(ItemType.IronIngot, GlobalData.worldData.storageDataDictionary[chest].slotItems[0].item?.type);
        Assert.Contains(torch, GlobalData.worldData.lightPointDictionary.Keys);
        Assert.Empty(LyingDrops);
    }

    private static Int3 At(int x, int y, int z) => ArenaCenter + new Int3(x, y, z);

    private static SlotItem SlotOf(ItemType type) => PlayerSlots.First(slot => slot.item?.type == type);

    /// <summary>
    /// Empty slots drop out and the entries are sorted, so items picked up into other slots after a
    /// death still give the same text. Strength is included so that a worn tool must come back
    /// equally worn.
    /// </summary>
    private static string Carried() =>
        string.Join(
            ", ",
            PlayerSlots
                .Select(slot => slot.item)
                .OfType<Item>()
                .Select(item => $"{item.type} x{item.count} ({item.strength})")
                .Order()
        );

    private void PrepareGround()
    {
        EnterArena(radius: 10);
        Array.ForEach(trunk, cell => WorldModifier.ReplacementBlock(cell, BlockType.OakLog));
        Array.ForEach(rocks, cell => WorldModifier.ReplacementBlock(cell, BlockType.Stone));
        WorldModifier.ReplacementBlock(coal, BlockType.CoalOre);
        WorldModifier.ReplacementBlock(iron, BlockType.IronOre);
        GlobalData.saveSlotData.bedPosition = bed;
    }

    /// <summary>
    /// The player stands two cells nearer the middle along z: for a stone at z = 5 he walks to 3,
    /// for a log at z = -3 to -1. A cell level with the middle would give a sign of zero and make
    /// him walk to the block itself, so no such cell may be passed.
    /// </summary>
    private void Gather(Int3 cell, ItemType yield)
    {
        int before = Owned(yield);
        // From the side of the middle, so that nothing else is in the way.
        WalkTo(cell - new Int3(0, 0, 2 * Math.Sign(cell.z - ArenaCenter.z)), within: 0.3f);
        Mine(cell);
        Pass(1);
        PickUpEverything();
        Assert.True(Owned(yield) > before, $"Mining {cell} gave no {yield}.");
    }

    private void PickUpEverything()
    {
        // The list is copied first because picking up changes it. The filter runs lazily, when
        // each drop's turn comes, so one already collected on the way to another is skipped.
        foreach (var drop in LyingDrops.ToList().Where(drop => drop.IsRunning))
        {
            WalkTo(drop.Transform.Position, within: 1);
            PassUntil(() => !drop.IsRunning, seconds: 5);
        }
    }

    private void Craft(ItemType type, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            CraftItem(type);
            // CraftItem leaves the inventory open, so it is closed again before the next round.
            ToggleInventory();
        }
    }

    /// <summary>Moves the item to the hotbar's last slot and chooses that.</summary>
    private void Wield(ItemType type)
    {
        ToggleInventory();
        // Index 6 is the slot that key 7 selects. A tool already there is not moved, as source and
        // target would be the same slot.
        if (SlotOf(type) != PlayerSlots[6])
            MoveItem(SlotOf(type), PlayerSlots[6]);
        ToggleInventory();
        Press(InputKey.Digit7);
        Pass(0.3);
    }

    private void Place(ItemType type, Int3 cell)
    {
        Wield(type);
        WalkTo(cell - new Int3(2, 0, 0), within: 0.3f);
        // The click goes to the floor beneath the wanted cell, so the block comes to stand in the
        // cell itself.
        UseOnTopOf(cell + Int3.Down);
        Assert.Equal(EnumConvertor.ItemToBlock(type), BlockInCell(cell));
    }

    private void Use(Int3 cell)
    {
        AimAt(cell);
        Press(InputKey.MouseRight);
    }

    private void Smelt(Int3 cell)
    {
        Use(cell);
        var furnace = GlobalData.worldData.bakingDataDictionary[cell];
        MoveItem(SlotOf(ItemType.IronOre), furnace.bakingSlot);
        MoveItem(SlotOf(ItemType.Stick), furnace.fuelSlot);
        // The fire is lit only once both ore and fuel lie in their slots; the stick serves as
        // fuel.
        Click("UI_LightFire");
        PassUntil(() => furnace.resultSlot.item is not null);
        MoveItem(furnace.resultSlot, PlayerSlots[10]);
        Press(InputKey.Escape);
    }

    private void DieAndComeBack()
    {
        // Noted before dying, because the items are left where he fell and he must walk back there
        // from the bed.
        var place = The<Player>().Transform.Position;
        Press(InputKey.Escape);
        Click("UI_Respawn");
        Pass(2);
        Assert.Equal("", Carried());
        Click("UI_RespawnBed");
        Pass(1);
        WalkTo(place, within: 1);
        PickUpEverything();
        Assert.False(GlobalData.saveSlotData.deathPoint);
    }
}
