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

    private static readonly Int3[] pointWorm =
    [
        .. new (int X, int Z)[]
        {
            // csharpier-ignore-start
            (0, 0),
(1, 0),
(-1, 0),
(0, 1),
(0, -1),
(1, 1),
(-1, 1),
(1, -1),
(-1, -1),
            (2, 0),
(-2, 0),
(0, 2),
(0, -2),
(2, 1),
(-2, 1),
(1, 2),
(1, -2),
(2, -1),
(-2, -1),
(-1, 2),
(-1, -2),
            // csharpier-ignore-end
        }.Select(cell => new Int3(cell.X, 0, cell.Z)),
    ];

    /// <summary>The highest value of the cave noise at which a chunk has a mouth.</summary>
    public float chance = 0.04f;

    /// <summary>How many cells the brush reaches down.</summary>
    public int depth = 3;

    /// <summary>Few columns have a tunnel, and knowing which spares looking up every cell of the others.</summary>
    private readonly HashSet<Int2> crossedColumns = [];

    /// <summary>Marks the cave that starts at a chunk, planning it first if it is new. For the streaming worker.</summary>
    public void Generate(Int3 position)
    {
        if (additions.caves.Find(position) is { } known)
            LoadCave(known);
        else
            CreateCave(position);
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

    public bool Crosses(int x, int z) => crossedColumns.Contains(new(x, z));

    public bool HasCarved(Int3 cell) => Crosses(cell.x, cell.z) && additions.cavePoints.Contains(cell);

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
            crossedColumns.Add(new(top.x, top.z));
            for (int i = 0; i < depth; i++)
            {
                if (j >= BrushCore && !isAtSeam && MyNoise.GetRandomIndex(RimOdds) == 0)
                    continue;
                int y = isMouth && i == 0 ? BiomMap.instance.GetSurfaceHeightNoise(top.x, top.z) : top.y - i;
                additions.cavePoints.Add(top with { y = y }, BlockType.Air);
            }
        }
    }
}
