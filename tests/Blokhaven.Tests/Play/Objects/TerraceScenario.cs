namespace Blokhaven.Tests;

/// <summary>A Survival world in which the player stands on a bare stone terrace, high above the land.</summary>
public abstract class TerraceScenario : Scenario
{
    private const int HalfWidth = 9;

    protected TerraceScenario()
    {
        EnterNewWorld();
        EnterArena(HalfWidth, BlockType.Stone);
    }

    /// <summary>The cell of the player's feet at the start.</summary>
    protected static Int3 Middle => ArenaCenter + Int3.Up;

    /// <summary>A cell out of the reach of the player in the middle, and of any zone.</summary>
    protected static Int3 Aside => Middle + new Int3(0, 0, 6);

    protected static WorldData Live => GlobalData.worldData;

    protected static Item Stack(ItemType type, int count = 1) => InventoryHelper.CreateItem(type, count);

    protected static (ItemType, int)[] Lying() =>
        [.. LyingDrops.Select(drop => (drop.GetItem().type, drop.GetItem().count)).Order()];

    protected static void Break(WorldObject placed) => WorldModifier.DestroyWorldObject(placed.globalPosition, placed);

    protected void StandAt(Int3 cell)
    {
        The<Player>().Transform.Position = cell + Float3.Up * 0.45f;
        Pass(0.1);
    }
}
