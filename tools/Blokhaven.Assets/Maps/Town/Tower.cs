/*
 * Raises a square tower storey by storey, furnishes it and hands the roof to Crown. Build first
 * stacks the shells, then opens the entrance, then goes up again with furniture and stairs. Most
 * steps work in a frame whose y = 0 is the floor of their own storey, and ReachAt decides how far
 * that storey extends from the centre. The static methods are ready-made crowns, for which y = 0
 * is the roof slab.
 */
using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>
/// A tower round its origin, with a lobby, furnished floors and stairs to the roof. A city has many floors, so each
/// has one torch and few pieces.
/// </summary>
/// <param name="Slim">How many of the top storeys are set back.</param>
/// <param name="Panes">How wide the windows are.</param>
/// <param name="Crown">Builds what stands on the roof.</param>
internal sealed record Tower(
    int Storeys,
    int Slim,
    (BlockType Wall, BlockType Trim, BlockType Glass) Facade,
    int Panes,
    Decor Decor,
    Action<Structure> Crown
)
{
    /// <summary>Three blocks of room, a ceiling and a floor.</summary>
    private const int Storey = 5;

    private const int WideReach = 6;
    private const int SlimReach = 4;
    private const int StairX = -3;

    public bool IsOffices { get; init; }

    /// <summary>
    /// The order matters to Furnish, which steps through the list by level. The lobby takes level
    /// 0, so the first furnished storey begins with the second entry.
    /// </summary>
    private Action<Structure>[] Rooms =>
        IsOffices ? [Decor.Office, Decor.Study, Decor.Dining] : [Decor.Lounge, Decor.Bedroom, Decor.Kitchen];

    public static void WaterTank(Structure roof) =>
        roof.Corners((1, 3), (1, 2), (1, 3), SpruceLog)
            .Disc(2, (3, 5), 2, 2.3f, SprucePlanks)
            .Disc(2, 6, 2, 1.5f, DarkOakPlanks);

    public static void Spire(Structure roof)
    {
        roof.Put((-1, 3), (1, 2), (-2, 2), PureSteel)
            .Put((0, 2), (3, 5), (-1, 1), CrystalBox)
            .Disc(1, 6, 0, 1, GoldBlock);
        roof.Put(1, (7, 12), 0, PureSteel).Put(1, 13, 0, RedStainedGlass);
    }

    /// <summary>
    /// Reaches out to x = 5, so it fits inside the parapet only where the top storey is a wide one.
    /// Like the other crowns here it stays at x = -1 or more, clear of the stairs at StairX.
    /// </summary>
    public static void Helipad(Structure roof) =>
        roof.Put((-1, 5), 0, (-3, 3), Asphalt)
            .Put(1, 0, (-2, 2), GoldBlock)
            .Put(3, 0, (-2, 2), GoldBlock)
            .Put(2, 0, 0, GoldBlock);

    public static void RoofGarden(Structure roof)
    {
        roof.Put((-1, 3), 0, (-3, 3), GreenWallpaper).At(2, 0, 2).Topiary(OakLeaves, OakLog);
        roof.At(1, 0, -3).Parasol(Decor.Summer, OrangeTiles);
    }

    public void Build(Structure lot)
    {
        // All shells must stand before any stairs, because each shell lays its floor over the slab
        // of the storey below and would overwrite what had been put at that height.
        for (int level = 0; level < Storeys; level++)
            Shell(lot.At(0, level * Storey, 0), level);
        Entrance(lot);
        for (int level = 0; level < Storeys; level++)
        {
            var floor = lot.At(0, level * Storey, 0);
            Furnish(floor, level);
            floor.Flight(StairX, 1, -2, Storey, StoneStairs, Air);
        }
        Crown(lot.At(0, Storeys * Storey, 0));
    }

    /// <summary>
    /// With 10 storeys and Slim 3, levels 0 to 6 reach 6 blocks and levels 7 to 9 reach 4. Slim
    /// must stay below Storeys, since Entrance takes the ground floor to be wide.
    /// </summary>
    private int ReachAt(int level) => level < Storeys - Slim ? WideReach : SlimReach;

    /// <summary>The walls of a storey and the slab above them, with a parapet where that is open to the sky.</summary>
    private void Shell(Structure floor, int level)
    {
        Extent side = (-ReachAt(level), ReachAt(level));
        floor
            .Room(side, (0, Storey - 1), side, Facade.Wall, level == 0 ? FrenchBrick : BirchPlanks)
            .Walls(side, 0, side, Facade.Trim);
        floor.Windows(
            side,
            (IsOffices || level == 0 ? 1 : 2, 3),
            side,
            level == 0 ? Glass : Facade.Glass,
            Panes,
            gap: Panes > 3 ? 0 : 1
        );
        floor.Put(side.Grown(-1), Storey - 1, side.Grown(-1), SnowBlock);
        // The next storey lays its own floor at this height. Where that storey is narrower, the
        // rest of the slab remains as a terrace.
        floor.Put(side, Storey, side, Stone).Walls(side, Storey, side, Facade.Trim);
        // With 10 storeys and Slim 3, this holds for level 6, below the setback, and for level 9,
        // the roof.
        if (level == Storeys - 1 || ReachAt(level + 1) != ReachAt(level))
            floor.Walls(side, Storey + 1, side, Facade.Wall).Corners(side, Storey + 2, side, Facade.Trim);
    }

    private void Entrance(Structure lot)
    {
        const int Front = -WideReach;
        // The trim is filled in first and the air cut from it, leaving a jamb at x = -2 and 2. The
        // canopy hangs just above.
        lot.Put((-2, 2), (1, 3), Front, Facade.Trim)
            .Put((-1, 1), (1, 3), Front, Air)
            .Put((-2, 2), Storey - 1, (Front - 2, Front - 1), Decor.Floors.Rug);
        lot.Put((-1, 1), 0, (Front - 2, -2), Decor.Floors.Rug)
            .Put((3, 6), 1, Front - 1, OakLeaves)
            .Put((-6, -3), 1, Front - 1, OakLeaves);
    }

    private void Furnish(Structure floor, int level)
    {
        int reach = ReachAt(level);
        floor.Put(0, (1, 3), -1, Facade.Trim).Put(0, 3, -2, BlockType.Torch);
        if (level == 0)
        {
            floor
                .Put((2, 4), 1, 1, Decor.Seating.Table)
                .Put(3, 2, 1, Decor.Trinkets.Laptop, North)
                .Put(3, 1, 2, Decor.Seating.Chair);
            floor
                .Put(5, 1, -3, Decor.Seating.Sofa, West)
                .Put(-5, 1, -4, Decor.Seating.Sofa, East)
                .Corners((-5, 5), 1, (-5, 5), Decor.Trinkets.Plant);
            return;
        }

        // Puts the room's low corner so that five by four cells end against the walls: (1, 2) on a
        // wide storey, (-1, 0) on a slim one. Only a wide storey has space for a second room, the
        // next in the list, so the two always differ.
        Rooms[level % Rooms.Length](floor.At(reach - 5, 0, reach - 4));
        if (reach == WideReach)
            Rooms[(level + 1) % Rooms.Length](floor.At(2, 0, -1, West));
    }
}
