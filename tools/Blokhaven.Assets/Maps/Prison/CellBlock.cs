using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>
/// The prison's cell block, with the middle of its south wall at the origin: two rows of barred cells on two floors,
/// facing each other across a hall that is open to a skylight, with galleries joined at both ends and stairs up to
/// them. The door from the yard opens into a lobby, with the guards' watch room above it. One cell has a way out.
/// </summary>
internal static class CellBlock
{
    private const int Storey = 4;
    private const int Roof = 2 * Storey;
    private const int Reach = 16;
    private const int Depth = 16;

    /// <summary>From one cell to the next, wall included.</summary>
    private const int Bay = 4;

    /// <summary>From the bars of a cell to its back wall.</summary>
    private const int Back = 4;

    /// <summary>The bars of the north row; those of the south row stand as far from the south wall.</summary>
    private const int Bars = 12;

    /// <summary>The cell whose floor has been dug through, in the north row downstairs.</summary>
    private const int EscapeBay = -10;

    private const int TunnelDepth = 3;

    /// <summary>How far north of the bars the tunnel comes up, well beyond the walls.</summary>
    private const int TunnelExit = 10;

    private static readonly Extent x = (-Reach, Reach);
    private static readonly Extent z = (0, Depth);

    /// <summary>The open middle of the hall, from the floor to the skylight.</summary>
    private static readonly Extent wellX = (-12, 12);
    private static readonly Extent wellZ = (7, 9);

    /// <summary>The two bays of the south row that the lobby and the watch room take.</summary>
    private static readonly int[] middleBays = [-2, 2];

    /// <summary>What the inmates keep, one thing a cell, in turn.</summary>
    private static readonly Action<Structure>[] keepsakes =
    [
        cell => cell.Put(-1, 2, 1, PaintingButterfly, East),
        cell => cell.Put(-1, 1, 1, Bookshelf, East),
        cell => cell.Put(-1, 1, 1, BlockType.Table).Put(-1, 2, 1, WhiteTableLamp),
        cell => cell.Put(1, 2, 2, PaintingViolonost, West),
    ];

    private static IEnumerable<int> Bays => new Extent(2 - Reach, Reach - 2).Every(Bay);

    public static void Build(Structure block)
    {
        Shell(block);
        foreach (int floor in (int[])[0, Storey])
        {
            Row(block.At(0, floor, Bars), floor, [], hasWindows: false);
            Row(block.At(0, floor, Depth - Bars, North), floor, middleBays, hasWindows: true);
        }
        Hall(block);
        Lobby(block.At(0, 0, Depth - Bars, North));
        WatchRoom(block.At(0, Storey, Depth - Bars, North));
        Escape(block.At(EscapeBay, 0, Bars));
    }

    /// <summary>Brick walls round the hall, with stone piers and a rim round the flat roof.</summary>
    private static void Shell(Structure block)
    {
        block.Put(x, 0, z, Stone).Put(x, (1, Roof), z, BrickBlock).Put(x.Grown(-1), (1, Roof - 1), z.Grown(-1), Air);
        block.Walls(x, Roof + 1, z, StoneBricks).Walls(x, 1, z, StoneBricks).Corners(x, (1, Roof + 1), z, StoneBricks);
        foreach (int pier in new Extent(-Reach, Reach).Every(2 * Bay))
            block.Put(pier, (1, Roof), z.First, StoneBricks);
        block.Put(wellX, Roof, wellZ, Glass);
        foreach (int end in x.Ends)
            block.Put(end, (2, 3), wellZ, BlackRail).Put(end, (Storey + 2, Storey + 3), wellZ, BlackRail);
    }

    /// <summary>A floor of a row of cells, whose bars stand at the origin with the hall to the south.</summary>
    private static void Row(Structure row, int floor, int[] skipped, bool hasWindows)
    {
        row.Put(x.Grown(-1), (1, Storey - 1), (0, Back - 1), StoneBricks);
        if (floor == 0)
            row.Put(x.Grown(-1), Storey, (-2, Back - 1), Stone);
        foreach (var (number, bay) in Bays.Index().Where(entry => !skipped.Contains(entry.Item)))
        {
            Cell(row.At(bay, 0, 0), number + floor + (hasWindows ? 1 : 0));
            if (hasWindows)
                row.Put(bay, 2, Back, BlackRail);
        }
    }

    /// <summary>A cell for one, behind its bars and its door, which are at the origin.</summary>
    private static void Cell(Structure cell, int number)
    {
        cell.Put((-1, 1), (1, Storey - 1), (1, Back - 1), Air).Grille(Storey - 1);
        cell.Put(-1, 1, 3, OrangeBed).Put(1, 1, 3, BlockType.Toilet).Put(1, 1, 1, BlockType.Sink, West);
        keepsakes[number % keepsakes.Length](cell);
    }

    /// <summary>Rails round the open middle, bridges across its ends, stairs up at both and torches between the cells.</summary>
    private static void Hall(Structure hall)
    {
        foreach (int end in (int[])[-1, 1])
            hall.Put((13 * end, 15 * end), Storey, (5, 11), Stone);
        hall.Walls(wellX.Grown(1), Storey + 1, wellZ.Grown(1), BlackRail);
        hall.At(-9, 0, wellZ.First, East).Flight((0, 2), 1, 0, Storey, StoneBrickStairs, StoneBricks);
        hall.At(9, 0, wellZ.Last, West).Flight((0, 2), 1, 0, Storey, StoneBrickStairs, StoneBricks);
        foreach (int end in wellX.Grown(1).Ends)
            hall.Put(end, Storey + 1, wellZ, Air);

        foreach (int pier in new Extent(-12, 12).Every(2 * Bay))
        foreach (int level in (int[])[Storey - 1, Roof - 1])
            hall.Put(pier, level, Depth - Bars + 1, BlockType.Torch, North).Put(pier, level, Bars - 1, BlockType.Torch);
    }

    /// <summary>Where the door from the yard leads, with a guard's desk. The origin is at the line of the bars.</summary>
    private static void Lobby(Structure lobby)
    {
        lobby.Put((-3, 3), (1, Storey - 1), (0, Back - 1), Air).Put((-3, 3), 0, (0, Back - 1), DecorativeTiles);
        lobby.At(0, 0, Back, North).Grille(Storey - 1);
        lobby
            .Put(-3, 1, 2, BlackWhiteTable)
            .Put(-3, 2, 2, BlackLaptop, East)
            .Put(-2, 1, 2, BlackWhiteChair, West)
            .Put(-3, 1, 1, BlackWhiteCupboard, East);
        lobby.Put(3, 1, 3, FloorFlower).Put(3, 1, 1, FloorFlower).Put(2, 2, 3, PaintingYggdrasil);
        lobby.Put(-2, Storey - 1, Back - 1, BlockType.Torch).Put(2, Storey - 1, Back - 1, BlockType.Torch);
    }

    /// <summary>The guards look down on the hall through glass, and keep an eye on the yard on their screens.</summary>
    private static void WatchRoom(Structure room)
    {
        room.Put((-3, 3), (1, Storey - 1), (0, Back - 1), Air).Put((-3, 3), 0, (0, Back - 1), SprucePlanks);
        room.Put((-3, 3), (1, Storey - 1), 0, Glass).Put(0, 1, 0, IronDoor).Put((-2, 2), 3, Back, Glass);
        room.Put((-2, 2), 1, 3, BlackWhiteTable).Put((-2, 2), 2, 3, BlockType.TV).Put(0, 2, 3, BlackLaptop);
        room.Put((-1, 1), 1, 2, BlackWhiteChair, North).Put(3, 1, 1, BlackWhiteCupboard, West);
        room.Stock(3, 1, 1, (ItemType.IronSword, 1), (ItemType.IronHelmet, 1), (ItemType.Bread, 4));
        room.Put(-3, Storey - 1, 1, BlockType.Torch, East).Put(-3, 1, 1, BlackFloorLamp);
    }

    /// <summary>
    /// A cell whose door is gone and whose floor is dug through: a ladder goes down to a tunnel under the walls, which
    /// comes up in the grass outside. Its origin is where the door was.
    /// </summary>
    private static void Escape(Structure cell)
    {
        Extent tunnel = (3, TunnelExit - 1);
        cell.Put(0, (1, 2), 0, Air).Put(-1, 1, 1, Gravel).Put(-1, 1, 2, Box);
        cell.Put(1, (-TunnelDepth, 1 - TunnelDepth), tunnel, Air).Put(1, -TunnelDepth - 1, tunnel, Dirt);
        cell.Put((0, 2), 0, (TunnelExit - 1, TunnelExit + 1), Masonry.Mix(Dirt, Podzol, Gravel));
        cell.Put(1, (-TunnelDepth, 0), 2, BlockType.Ladder, West)
            .Put(1, (-TunnelDepth, 0), TunnelExit, BlockType.Ladder);
        cell.Put(1, 1, TunnelExit, Air);
        foreach (int lamp in new Extent(4, TunnelExit - 2).Every(3))
            cell.Put(1, 1 - TunnelDepth, lamp, BlockType.Torch, West);
    }
}
