using static Blokhaven.Assets.Facing;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>
/// A three-masted sailing ship round its origin, which is the topmost water cell on its keel line, amidships. The bow
/// faces south. The hold, the crew's deck and the main deck lie one above another; the galley is under the
/// forecastle and the captain's cabin under the poop deck.
/// </summary>
internal static class Galleon
{
    public const int HoldFloor = -4;
    public const int LowerDeck = 0;
    public const int MainDeck = 4;
    public const int PoopDeck = 8;

    /// <summary>The starboard side of the hull amidships, and the station where the gangway comes aboard.</summary>
    public const int Side = 5;
    public const int Gangway = 0;

    private const int Keel = -5;

    /// <summary>The ends of the main deck. The stem rakes forwards and the stern tucks in as they go down.</summary>
    private const int Stem = -21;
    private const int Transom = 19;

    /// <summary>Half the hull's width where it is widest.</summary>
    private const float HalfBeam = 5.4f;

    /// <summary>Where the bow begins to narrow, and where the stern does.</summary>
    private const int Shoulder = -8;
    private const int Quarter = 12;

    private const int ForecastleWall = -15;
    private const int CabinWall = 9;
    private const int Porthole = 2;
    private const int PortholeSpacing = 4;

    /// <summary>The height of the lookout on the mainmast, and how far the bowsprit reaches beyond the stem.</summary>
    private const int Lookout = 24;

    private const int Bowsprit = 6;

    private static readonly Extent beam = (-6, 6);
    private static readonly Extent length = (Stem, Transom);
    private static readonly Extent castle = (MainDeck + 1, PoopDeck - 1);
    private static readonly Extent stair = (2, 3);

    private static readonly (int X, int Z)[] around =
    [
        .. from x in new Extent(-1, 1).Cells from z in new Extent(-1, 1).Cells where x != 0 || z != 0 select (x, z),
    ];

    /// <summary>Where each mast stands, and its top: the fore, the main and the mizzen.</summary>
    private static readonly (int Z, int Top)[] masts = [(-11, 23), (-1, 28), (5, 20)];

    /// <summary>The square sails, lowest first: the mast, the yard's height, the sail's depth and reach.</summary>
    private static readonly (int Mast, int Yard, int Drop, int Reach)[] sails =
    [
        (0, 12, 4, 5),
        (0, 17, 4, 4),
        (0, 21, 3, 3),
        (1, 13, 4, 6),
        (1, 18, 4, 5),
        (1, 22, 3, 4),
    ];

    public static void Build(Structure ship)
    {
        Hull(ship);
        Bulwarks(ship);
        Castle(ship, (Stem, ForecastleWall), ForecastleWall);
        Castle(ship, (CabinWall, Transom), CabinWall);
        Hatches(ship);
        Hold(ship);
        CrewDeck(ship);
        Galley(ship);
        Cabin(ship);
        PoopDeckFittings(ship);
        DeckCargo(ship);
        Rigging(ship);
    }

    /// <summary>How far the hull reaches either side of the keel at a height and a station; below 0 past it.</summary>
    private static float Reach(int y, int z)
    {
        float bow = Stem + (MainDeck - y) * 0.6f;
        int stern = Transom + Math.Min(0, y + 1);
        if (z < bow || z > stern)
            return -1;

        float bilge = Math.Max(0, -1 - y);
        float forward = z < Shoulder ? MathF.Sqrt(1 - MathF.Pow((Shoulder - z) / (Shoulder - bow + 0.5f), 2)) : 1;
        float aft = z > Quarter ? 1 - 0.25f * (z - Quarter) / (Transom - Quarter) : 1;
        return (HalfBeam - 0.15f * bilge * bilge) * forward * aft;
    }

    private static bool IsHull(int x, int y, int z) => y >= Keel && y <= MainDeck && Math.Abs(x) <= Reach(y, z);

    /// <summary>A cell of the hull that has water or air beside it.</summary>
    private static bool IsSide(int x, int y, int z) => around.Any(step => !IsHull(x + step.X, y, z + step.Z));

    private static IEnumerable<(int X, int Z)> Plan(int y, Extent z) =>
        from along in z.Cells
        from across in beam.Cells
        where IsHull(across, y, along)
        select (across, along);

    private static void Hull(Structure ship)
    {
        foreach (int y in new Extent(Keel, MainDeck).Cells)
        foreach (var (x, z) in Plan(y, length))
        {
            if (IsSide(x, y, z) || !IsHull(x, y - 1, z))
                ship.Put(x, y, z, Planking(x, y, z));
            else
                ship.Put(x, y, z, y is HoldFloor or LowerDeck or MainDeck ? FloorOf(y) : Air);
        }
    }

    /// <summary>Dark below the water, with a row of portholes and a painted stripe above it.</summary>
    private static BlockType Planking(int x, int y, int z) =>
        y switch
        {
            Porthole when Math.Abs(x) >= 4 && z is > -14 and < 16 && (z - 1) % PortholeSpacing == 0 => Glass,
            Porthole => SprucePlanks,
            Porthole + 1 => AcaciaPlanks,
            _ => DarkOakPlanks,
        };

    private static BlockType FloorOf(int deck) => deck == MainDeck ? OakPlanks : SprucePlanks;

    /// <summary>A rail round the waist of the ship, open where the gangway comes aboard.</summary>
    private static void Bulwarks(Structure ship)
    {
        foreach (var (x, z) in Plan(MainDeck, (ForecastleWall + 1, CabinWall - 1)))
        {
            if (IsSide(x, MainDeck, z))
                ship.Put(x, MainDeck + 1, z, DarkOakFence);
        }
        ship.Put(Side, MainDeck + 1, Gangway, Air);
    }

    /// <summary>A deckhouse filling the hull between two stations, walled across at one, under a railed roof.</summary>
    private static void Castle(Structure ship, Extent z, int front)
    {
        foreach (var (x, along) in Plan(MainDeck, z))
        {
            bool isWall = along == front || IsSide(x, MainDeck, along);
            ship.Put(x, castle, along, isWall ? SprucePlanks : Air).Put(x, PoopDeck, along, OakPlanks);
            if (isWall)
                ship.Put(x, PoopDeck + 1, along, DarkOakFence);
        }
        foreach (var (x, along) in Plan(MainDeck, (front, front)).Where(cell => IsSide(cell.X, MainDeck, cell.Z)))
            ship.Put(x, castle, along, DarkOakLog);
    }

    /// <summary>
    /// Stairs down to the crew's deck and on down to the hold, each railed round its opening. The second is entered
    /// from aft of the first, where the way along the crew's deck is clear.
    /// </summary>
    private static void Hatches(Structure ship)
    {
        ship.Flight(stair, LowerDeck + 1, -8, MainDeck - LowerDeck, SpruceStairs, SprucePlanks);
        ship.Walls((1, 4), MainDeck + 1, (-9, -5), DarkOakFence).Put(stair, MainDeck + 1, -5, Air);
        ship.At(stair.Last, HoldFloor + 1, 6, North)
            .Flight((0, 1), 0, 0, LowerDeck - HoldFloor, SpruceStairs, SprucePlanks);
        ship.Walls((1, 4), LowerDeck + 1, (3, 7), DarkOakFence).Put(stair, LowerDeck + 1, 3, Air);
    }

    /// <summary>Crates, barrels and chests of goods either side of a gangway, by torchlight.</summary>
    private static void Hold(Structure hold)
    {
        var floor = hold.At(0, HoldFloor, 0);
        foreach (int z in (int[])[-12, -9, -6, -3, 0, 9, 12])
        {
            floor.Put(-3, 1, (z, z + 1), Box).Put(-3, 2, z, Box).Put(-2, 1, z, BlockType.Hay);
            floor.Put(3, 1, z, BlockType.Hay).Put(3, 1, z + 1, Box).Put(3, 2, z + 1, BlockType.Hay);
        }
        floor
            .Put(-2, 1, -7, BlockType.Chest, East)
            .Stock(-2, 1, -7, (ItemType.GoldIngot, 12), (ItemType.IronIngot, 20), (ItemType.Diamond, 3));
        floor
            .Put(2, 1, 10, BlockType.Chest, West)
            .Stock(2, 1, 10, (ItemType.Rope, 16), (ItemType.Leather, 10), (ItemType.OakPlanks, 32));
        floor
            .Put(-2, 1, 13, BlockType.Chest, East)
            .Stock(-2, 1, 13, (ItemType.Sugar, 24), (ItemType.WatermelonFood, 12), (ItemType.Apple, 16));
        MastLamps(floor, 2);
    }

    /// <summary>Bunks to port, a mess amidships, the mates' berths aft and the bosun's store up in the bow.</summary>
    private static void CrewDeck(Structure ship)
    {
        var deck = ship.At(0, LowerDeck, 0);
        foreach (int z in new Extent(-10, -3).Every(2))
            deck.Put(-4, 1, z + 1, RedBed, West)
                .Put(-4, 2, (z, z + 1), SprucePlanks)
                .Put(-4, 3, z + 1, OrangeBed, West);
        deck.Put(-3, 1, -6, BlockType.Chest, East)
            .Stock(-3, 1, -6, (ItemType.Bread, 6), (ItemType.CookedSalmon, 6), (ItemType.Leather, 4));
        deck.Put(4, 1, (-10, -9), BlockType.Hay).Put(4, 1, -4, Box).Put(4, 2, -4, BlockType.Torch, West);

        foreach (int z in (int[])[0, 3])
        {
            deck.Put((-3, -2), 1, z, BlockType.Table).Put(-4, 1, z, Chair, East).Put(-1, 1, z, Chair, West);
            deck.Put(-3, 2, z, WhiteTableLamp);
        }

        foreach (int side in (int[])[-1, 1])
        {
            var inwards = side < 0 ? East : West;
            deck.Put(4 * side, 1, 10, GreenBed, West).Put(4 * side, 1, 13, GreenBed, West);
            deck.Put(3 * side, 1, 14, Bookshelf, inwards).Put(4 * side, 2, 11, BlockType.Torch, inwards);
        }
        deck.Put((-1, 1), 1, 12, BlockType.Table).Put(0, 2, 12, BlueTableLamp);
        deck.Put(0, 1, 11, Chair, North).Put(0, 1, 13, Chair);

        deck.Put(-1, 1, -14, BlockType.Hay).Put(1, 1, -14, Box).Put(0, 1, -15, BlockType.Chest, North);
        deck.Stock(0, 1, -15, (ItemType.Rope, 24), (ItemType.Stick, 32), (ItemType.Torch, 16));
        MastLamps(deck, 2);
    }

    /// <summary>Torches on either side of each mast.</summary>
    private static void MastLamps(Structure deck, int y)
    {
        foreach (var (z, _) in masts)
            deck.Put(-1, y, z, BlockType.Torch, West).Put(1, y, z, BlockType.Torch, East);
    }

    /// <summary>The cook's stove, counter and stores under the forecastle, and a ladder up to its roof.</summary>
    private static void Galley(Structure ship)
    {
        var galley = ship.At(0, MainDeck, 0);
        galley.Put(-2, 1, -17, BlockType.Furnace, East).Put(-2, 1, -18, BlockType.CraftingTable, East);
        galley.Put(2, 1, -17, BlockType.Sink, West).Put(2, 1, -18, BlockType.Chest, West);
        galley.Stock(2, 1, -18, (ItemType.Bread, 12), (ItemType.CookedSalmon, 12), (ItemType.CannedBeans, 8));
        galley
            .Put(0, (1, 2), -19, BlockType.Hay)
            .Put(-3, 2, -16, BlockType.Torch, East)
            .Put(3, 2, -16, BlockType.Torch, West);
        galley
            .Put(0, 1, ForecastleWall, SpruceDoor, North)
            .Put(-2, 2, ForecastleWall, Glass)
            .Put(2, 2, ForecastleWall, Glass);
        galley.Put(3, (1, 4), ForecastleWall + 1, BlockType.Ladder, North).Put(3, 5, ForecastleWall, Air);
        galley.Put(-2, 3, ForecastleWall + 1, BlockType.Torch, North);
    }

    /// <summary>The captain's bed, chart table, books and strongbox, under stern windows.</summary>
    private static void Cabin(Structure ship)
    {
        var cabin = ship.At(0, MainDeck, 0);
        cabin.Put((-2, 2), 0, (12, 16), RedWallpaper).Put((-3, 3), (2, 3), Transom, Glass);
        foreach (int z in (int[])[11, 13, 16])
            cabin.Put(-Breadth(z), 2, z, Glass).Put(Breadth(z), 2, z, Glass);

        cabin.Put(0, 1, CabinWall, DarkOakDoor).Put(-2, 2, CabinWall, Glass).Put(2, 2, CabinWall, Glass);
        cabin.Put(3, 1, 17, RedBed, West).Put(3, 1, 15, BlockType.Chest, West);
        cabin.Stock(3, 1, 15, (ItemType.GoldIngot, 24), (ItemType.Diamond, 8), (ItemType.GoldenSword, 1));
        cabin.Put(0, 1, 14, BlockType.Table).Put(0, 2, 14, RedTableLamp);
        cabin.Put(-1, 1, 14, Chair, East).Put(1, 1, 14, Chair, West);
        cabin.Put(-4, 1, (11, 12), Bookshelf, East).Put(-3, 1, 17, WhiteBookshelf, East).Put(-3, 2, 17, GreenTableLamp);
        cabin.Put(3, 2, CabinWall + 1, PaintingYggdrasil, North).Put(-3, 3, CabinWall + 1, BlockType.Torch, North);
        cabin.Put(4, 3, 12, BlockType.Torch, West);
    }

    /// <summary>Railed stairs up both sides of the mizzen to the poop deck, and lanterns at its corners.</summary>
    private static void PoopDeckFittings(Structure ship)
    {
        const int Steps = PoopDeck - MainDeck;
        foreach (int side in (int[])[-1, 1])
        {
            int x = (Breadth(CabinWall) - 1) * side;
            ship.Flight(x, MainDeck + 1, CabinWall - Steps, Steps, OakStairs, OakPlanks)
                .Put(x, PoopDeck + 1, CabinWall, Air);
            for (int step = 1; step < Steps; step++)
                ship.Put(x + side, (MainDeck + 2, MainDeck + 2 + step), CabinWall - Steps + step, DarkOakFence);
            ship.Put(Breadth(CabinWall) * side, PoopDeck + 2, CabinWall, BlockType.Torch)
                .Put(Breadth(Transom) * side, PoopDeck + 2, Transom, BlockType.Torch);
        }
    }

    /// <summary>Barrels and crates lashed by the rails, and a chart table at the front of the poop deck.</summary>
    private static void DeckCargo(Structure ship)
    {
        var deck = ship.At(0, MainDeck, 0);
        deck.Put(-4, 1, (-12, -11), BlockType.Hay).Put(-4, 2, -12, BlockType.Hay).Put(-3, 1, -12, Box);
        deck.Put(-4, 1, (2, 3), Box).Put(-4, 2, 2, BlockType.Hay).Put(4, 1, (-12, -11), Box).Put(4, 2, -11, Box);
        deck.Put(4, 1, 3, BlockType.Hay).Put(-4, 1, -4, BlockType.Hay);

        var poop = ship.At(0, PoopDeck, 0);
        poop.Put(0, 1, 11, BlockType.Table).Put(0, 1, 12, Chair).Put(0, 2, 11, BlueTableLamp);
        poop.Put(-3, 1, (17, 18), BlockType.Hay).Put(-2, 1, 18, Box).Put(3, 1, 18, BlockType.Hay);
    }

    /// <summary>The outermost cell of the main deck to either side at a station.</summary>
    private static int Breadth(int z) => (int)Reach(MainDeck, z);

    private static void Rigging(Structure ship)
    {
        foreach (var (z, top) in masts)
            ship.Put(0, (HoldFloor + 1, top), z, SpruceLog);

        foreach (var (mast, yard, drop, reach) in sails)
            SquareSail(ship.At(0, 0, masts[mast].Z), yard, drop, reach);
        Spanker(ship.At(0, 0, masts[2].Z));
        Jib(ship);

        var (main, height) = masts[1];
        CrowsNest(ship.At(0, Lookout, main));
        ship.Put((1, 3), (height - 2, height - 1), main, RedWallpaper).Put(3, height - 1, main, GoldBlock);
    }

    /// <summary>A square sail that bellies forwards below a yard, which crosses the mast at a height.</summary>
    private static void SquareSail(Structure mast, int yard, int drop, int reach)
    {
        mast.Put((-reach - 1, -1), yard, 0, DarkOakFence).Put((1, reach + 1), yard, 0, DarkOakFence);
        for (int y = yard - drop; y < yard; y++)
        {
            bool isRim = y == yard - drop || y == yard - 1;
            mast.Put((-reach, reach), y, -1, SnowBlock);
            if (!isRim)
                mast.Put((1 - reach, reach - 1), y, -2, SnowBlock);
        }
    }

    /// <summary>A sail along the keel line behind the mizzen, between a boom and a gaff.</summary>
    private static void Spanker(Structure mast)
    {
        const int Boom = 11;
        const int Gaff = 19;
        mast.Put(0, Boom, (1, 9), DarkOakFence).Put(0, Gaff, (1, 5), DarkOakFence);
        for (int y = Boom + 1; y < Gaff; y++)
            mast.Put(0, y, (1, 8 - (y - Boom) / 2), SnowBlock);
    }

    /// <summary>A bowsprit, and a three-cornered sail from the middle of it to the head of the foremast.</summary>
    private static void Jib(Structure ship)
    {
        for (int step = 0; step < Bowsprit; step++)
            ship.Put(0, MainDeck + 1 + step / 2, Stem - 1 - step, SpruceLog);

        (int Z, int Y) tack = (Stem - Bowsprit / 2, MainDeck + 3),
            head = (masts[0].Z - 1, masts[0].Top - 2),
            clew = (ForecastleWall, MainDeck + 6);
        foreach (int z in new Extent(tack.Z, head.Z).Cells)
        foreach (int y in new Extent(tack.Y, head.Y).Cells)
        {
            if (IsInside((z, y), tack, head, clew))
                ship.Put(0, y, z, SnowBlock);
        }
    }

    /// <summary>Whether a point lies in a triangle, or on its edge.</summary>
    private static bool IsInside((int Z, int Y) at, (int Z, int Y) a, (int Z, int Y) b, (int Z, int Y) c)
    {
        int Cross((int Z, int Y) from, (int Z, int Y) to) =>
            (to.Z - from.Z) * (at.Y - from.Y) - (to.Y - from.Y) * (at.Z - from.Z);
        int ab = Cross(a, b),
            bc = Cross(b, c),
            ca = Cross(c, a);
        return ab >= 0 && bc >= 0 && ca >= 0 || ab <= 0 && bc <= 0 && ca <= 0;
    }

    /// <summary>A railed lookout round the mast, reached by a ladder up its after side from the deck.</summary>
    private static void CrowsNest(Structure top)
    {
        Extent across = (-2, 2),
            along = (-2, 2);
        top.Put(across, 0, along, SprucePlanks).Walls(across, 1, along, DarkOakFence).Put(0, 0, 0, SpruceLog);
        top.Put(0, (MainDeck + 1 - Lookout, 0), 1, BlockType.Ladder, North);
    }
}
