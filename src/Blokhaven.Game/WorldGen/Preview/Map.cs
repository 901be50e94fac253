/*
 * Builds coloured block land from a noise stack and hangs it under this component's scene object.
 * Waking checks what is needed and calls NewMap, which stops the running routine, clears the
 * children and starts GenerateZones. For each zone the routine samples heights and colours cells
 * itself, then leaves the merging to a worker and waits, frame by frame, before it shows the
 * meshes. Noise is sampled at zone origin plus local cell, so the pattern runs on across zones.
 */
namespace Terrastack.Demo;

/// <summary>Shows a noise stack as blocky land, coloured by height and built a zone at a time.</summary>
public sealed class Map : Component
{
    private const int Percent = 100;
    private const int LowestGroundPercent = 6;

    public required Camera Camera;
    public required Material Material;
    public Mesh? Block;
    public Viewer? Viewer;
    public Int3 ZoneSize = new(128, 128, 128);

    /// <summary>How many there are along x and z.</summary>
    public Int2 Zones = new(3, 3);

    /// <summary>
    /// In a zone 128 high this colours cells up to y = 25 (19.5 percent), even those under higher
    /// ground, because PickColor tests it first.
    /// </summary>
    public Color water = Color.Hex(0x3190dc);
    public Color dirt0 = Color.Hex(0xf4dea1);
    public Color grass0 = Color.Hex(0x8bcf52);
    public Color grass1 = Color.Hex(0x62b344);
    public Color grass2 = Color.Hex(0x418f40);
    public Color rock0 = Color.Hex(0xa98f6b);
    public Color rock1 = Color.Hex(0x878b99);
    public Color rock2 = Color.Hex(0xfffff8);

    private Routine? generation;

    public bool IsGenerating => generation is { IsRunning: true };

    /// <summary>Throws the land away, with any zone that is still being built, and starts again.</summary>
    public void NewMap()
    {
        // Stopped before the children go, so that the old routine cannot add a zone afterwards. A
        // merge already on a worker is not told to stop, but it fills a list made for its own zone
        // alone.
        generation?.Stop();
        foreach (var child in SceneObject.Children.ToList())
            child.Destroy();
        generation = Run(GenerateZones());
    }

    /// <summary>The colour of each cell of a zone that can be seen; the others are clear.</summary>
    public Color[,,] GenerateColorGrid(int xOriginForZone, int zOriginForZone)
    {
        int[,] heights = Heights(xOriginForZone, zOriginForZone);
        var grid = new Color[ZoneSize.x, ZoneSize.y, ZoneSize.z];
        for (int x = 0; x < ZoneSize.x; x++)
        for (int z = 0; z < ZoneSize.z; z++)
        {
            int height = heights[x, z];
            // Noise of 1 gives a height of ZoneSize.y, one past the last cell, hence the second
            // limit. Away from the border, height 40 with a lowest neighbour of 37 colours cells
            // 37 to 40.
            for (int y = LowestSeen(heights, x, z); y <= height && y < ZoneSize.y; y++)
                grid[x, y, z] = PickColor(y, height);
        }
        return grid;
    }

    /// <summary>The colour of a cell in a column of some height.</summary>
    public Color PickColor(int y, int height) =>
        ((float)y * Percent / ZoneSize.y) switch
        {
            <= 20 => water,
            _ when y != height => rock1,
            <= 21 => dirt0,
            <= 24 => grass0,
            <= 25 => grass1,
            <= 35 => grass2,
            <= 60 => rock0,
            <= 85 => rock1,
            _ => rock2,
        };

    protected override void OnWake()
    {
        if (Viewer is null)
            throw new InvalidOperationException("Viewer is not defined");
        if (Block is null)
            throw new InvalidOperationException("Block is not defined");

        // Only its stack is wanted.
        Viewer.SceneObject.SetActive(false);
        // The checks above stay outside, so a missing Viewer or Block still throws.
        try
        {
            NewMap();
        }
        catch (Exception failure) when (failure is ArgumentException or ArithmeticException or OutOfMemoryException)
        {
            Log.Warning("Cannot generate map due to internal error. " + failure.Message);
        }
    }

    protected override void OnEnabled() => Listen(Frame.Update, FollowKeys);

    private static int Axis(InputKey less, InputKey more) =>
        (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);

    private void FollowKeys()
    {
        // Otherwise a space typed into text would start a new map.
        if (Input.IsTyping)
            return;
        Camera.Transform.Position += new Float3(
            Axis(InputKey.Left, InputKey.Right),
            0,
            Axis(InputKey.Down, InputKey.Up)
        );
        if (Input.IsHeld(InputKey.Space))
            NewMap();
    }

    private IEnumerable<Wait> GenerateZones()
    {
        for (int x = 0; x < Zones.x; x++)
        for (int z = 0; z < Zones.y; z++)
        {
            var origin = new Int3(x * ZoneSize.x, 0, z * ZoneSize.z);
            List<CombinedMesh> meshes = [];
            var merging = MapCombiner.Combine(GenerateColorGrid(origin.x, origin.z), Block!, meshes);
            while (!merging.IsCompleted)
                yield return Wait.NextFrame;
            // A failed merge also counts as completed; this rethrows its exception before
            // half-filled meshes are shown.
            merging.GetAwaiter().GetResult();
            SceneObject.Holding(meshes.Select(mesh => mesh.RefreshSceneObject(Material).At(origin)));
        }
    }

    private int[,] Heights(int xOrigin, int zOrigin)
    {
        // Whole-number division comes first, so a zone 128 high gives 1 * 6 = 6.
        int lowest = ZoneSize.y / Percent * LowestGroundPercent;
        int[,] heights = new int[ZoneSize.x, ZoneSize.z];
        for (int x = 0; x < ZoneSize.x; x++)
        for (int z = 0; z < ZoneSize.z; z++)
        {
            float value = Generator.Generate(Viewer!.NoiseStack, xOrigin + x, zOrigin + z);
            heights[x, z] = Math.Max(lowest, (int)MathF.Round(value * ZoneSize.y));
        }
        return heights;
    }

    /// <summary>A column is seen from the top of its lowest neighbour upwards, and whole on the zone's border.</summary>
    private int LowestSeen(int[,] heights, int x, int z)
    {
        // Border columns lack some neighbours in this array, and reading them would run out of its
        // bounds.
        if (x == 0 || z == 0 || x == ZoneSize.x - 1 || z == ZoneSize.z - 1)
            return 0;
        int lowest = int.MaxValue;
        for (int dx = -1; dx <= 1; dx++)
        for (int dz = -1; dz <= 1; dz++)
        {
            if (dx != 0 || dz != 0)
                lowest = Math.Min(lowest, heights[x + dx, z + dz]);
        }
        return lowest;
    }
}
