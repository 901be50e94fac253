namespace Blokhaven;

/// <summary>Plans tunnels that wind from the meadows to the bottom of the world, and marks the cells they take.</summary>
public sealed class CaveGenerator(WorldAdditions additions) : Component
{
    private const int LowestMouth = 24;
    private const int HighestMouth = 27;
    private const int Stride = 2;

    /// <summary>The first cells of the brush are always carved; of the rest, one in <see cref="RimOdds"/> is spared.</summary>
    private const int BrushCore = 9;
    private const int RimOdds = 3;

    private const int BrushRadius = 2;

    /// <summary>The cells of some twenty-five caves, which is about twice as many as pass through one view.</summary>
    private const int MostCellsKept = 200_000;

    /// <summary>A square without its corners, from the middle outwards.</summary>
    private static readonly Int3[] pointWorm =
    [
        .. from x in Enumerable.Range(-BrushRadius, 2 * BrushRadius + 1)
        from z in Enumerable.Range(-BrushRadius, 2 * BrushRadius + 1)
        where Math.Abs(x) < BrushRadius || Math.Abs(z) < BrushRadius
        orderby x * x + z * z
        select new Int3(x, 0, z),
    ];

    /// <summary>The highest value of the cave noise at which a chunk has a mouth.</summary>
    public float chance = 0.04f;

    /// <summary>How many cells the brush reaches down.</summary>
    public int depth = 3;

    /// <summary>Marks the known caves that pass through a chunk, and plans its own if that is new. For the streaming worker.</summary>
    public void Generate(Int3 position)
    {
        // A tunnel runs for hundreds of blocks, so its mouth is often not among the chunks that are being generated.
        foreach (var cave in GlobalData.worldData.saveCaveDictionary.Values)
        {
            if (PassesThrough(cave, position) && !IsMarked(cave))
                LoadCave(cave);
        }
        if (!additions.caves.Contains(position))
            CreateCave(position);
    }

    /// <summary>Keeps a long journey from filling the memory; what is needed is marked again. For the main thread, between passes.</summary>
    public void ForgetSurplusCells()
    {
        var cells = GlobalData.worldData.cavePointDictionary;
        if (cells.Count <= MostCellsKept)
            return;
        cells.Clear();
    }

    public void CreateCave(Int3 position)
    {
        if (
            position.y < 0
            || GlobalData.worldInfo.flatWorld
            || NoiseLite.instance.GetNoiseTopCave(position.x, position.z) > chance
        )
            return;
        int ground = BiomMap.instance.GetSurfaceHeightNoise(position.x, position.z);
        if (ground is < LowestMouth or > HighestMouth)
            return;

        var cave = new CaveData { position = position, point = Plan(position with { y = ground }) };
        additions.caves.Add(position, cave);
        LoadCave(cave);
    }

    public void LoadCave(CaveData caveData)
    {
        foreach (var (index, point) in caveData.point.Index())
            Stamp(point, isMouth: index == 0);
    }

    /// <summary>Few columns have a tunnel, and knowing which spares looking up every cell of the others.</summary>
    public bool Crosses(int x, int z) => additions.cavePoints.CrossesColumn(x, z);

    public bool HasCarved(Int3 cell) => additions.cavePoints.Contains(cell);

    private static bool PassesThrough(CaveData cave, Int3 origin)
    {
        // Most caves are too far away to reach it even in a straight line.
        if (BlocksOutside(cave.position, origin) > cave.point.Count * Stride)
            return false;
        foreach (var point in cave.point)
        {
            if (BlocksOutside(point, origin) <= BrushRadius)
                return true;
        }
        return false;
    }

    /// <summary>How far a point lies beyond the sides of a chunk, along the axis on which that is farther.</summary>
    private static int BlocksOutside(Int3 point, Int3 origin)
    {
        const int last = StaticData.chunkSize - 1;
        var (x, _, z) = point - origin;
        return Math.Max(Math.Max(-x, x - last), Math.Max(-z, z - last));
    }

    private bool IsMarked(CaveData cave) => HasCarved(cave.point[0]) && HasCarved(cave.point[^1]);

    private List<Int3> Plan(Int3 mouth)
    {
        var forward = AwayFromPlayer(mouth) * Stride;
        List<Int3> points = [mouth, mouth + Int3.Down * depth, mouth + Int3.Down * (2 * depth)];
        while (points[^1].y > StaticData.endHeight + depth)
            points.Add(points[^1] + NextStep(points[^1].y, forward));
        return points;
    }

    private static Int3 AwayFromPlayer(Int3 mouth)
    {
        var away = (Float3)mouth - GlobalData.saveSlotData.playerPosition;
        return Math.Abs(away.x) > Math.Abs(away.z) ? new(away.x > 0 ? 1 : -1, 0, 0) : new(0, 0, away.z > 0 ? 1 : -1);
    }

    private static Int3 NextStep(int y, Int3 forward)
    {
        // A plain shaft leads through the seam between the chunk layers and through the top of the lava.
        if (y is (>= -1 and <= 2) or (>= StaticData.lavaLevel - 1 and <= StaticData.lavaLevel + 2))
            return Int3.Down;
        return MyNoise.GetRandomFloat(0, 1) switch
        {
            < 0.2f => forward + Int3.Down,
            < 0.4f => new(forward.z, 0, forward.x),
            < 0.6f => new(forward.z, -1, -forward.x),
            _ => forward,
        };
    }

    private void Stamp(Int3 point, bool isMouth)
    {
        bool isAtSeam = Math.Abs(point.y) <= 1;
        for (int j = 0; j < pointWorm.Length; j++)
        {
            var top = point + pointWorm[j];
            for (int i = 0; i < depth; i++)
            {
                if (j >= BrushCore && !isAtSeam && MyNoise.GetRandomIndex(RimOdds) == 0)
                    continue;
                int y = isMouth && i == 0 ? BiomMap.instance.GetSurfaceHeightNoise(top.x, top.z) : top.y - i;
                additions.cavePoints.Add(top with { y = y });
            }
        }
    }
}
