using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>What people have built in the scenery. Everything faces -z.</summary>
internal static class Dwellings
{
    /// <summary>The yaw that turns a placed object's front to -z.</summary>
    public const float FacingViewer = 90;

    private const int Width = 7;
    private const int Depth = 8;
    private const int WallHeight = 4;

    private static readonly Bounds lowerHalf = new(Float3.Zero, new(1, 0.5f, 1));

    /// <summary>A timbered house with its gable to the front, from its front left corner.</summary>
    public static void Cottage(
        this VoxelScene scene,
        Int3 corner,
        BlockType walls = BirchPlanks,
        BlockType roof = BrickBlock
    )
    {
        scene.Fill(corner + Int3.Down * 3, new(Width, 4, Depth), CobbleStone);
        scene.Fill(corner + Int3.Up, new(Width, WallHeight - 1, Depth), walls);
        scene.Gable(corner + new Int3(0, WallHeight, 0), Width, Depth, walls);
        scene.Roof(corner + new Int3(-1, WallHeight - 1, -1), Width + 2, Depth + 2, roof);
        scene.Fill(corner + new Int3(1, WallHeight, 4), new(1, 5, 1), CobbleStone);
        foreach (int x in (int[])[0, Width - 1])
        {
            scene.Fill(corner + new Int3(x, 0, 0), new(1, WallHeight, 1), SpruceLog);
            scene.Fill(corner + new Int3(x, 0, Depth - 1), new(1, WallHeight, 1), SpruceLog);
            scene.Window(corner + new Int3(x, 2, 2));
            scene.Window(corner + new Int3(x, 2, 5));
        }
        scene.Window(corner + new Int3(1, 2, 0));
        scene.Window(corner + new Int3(5, 2, 0));
        scene.Window(corner + new Int3(3, 5, 0));
        for (int y = 0; y < 2; y++)
            scene.Carve(corner + new Int3(3, y, 0), DarkOakPlanks, new Bounds(new(0, 0, 0.3f), Float3.One));
        scene.Carve(corner + new Int3(3, 2, -1), roof, new Bounds(new(0, 0.1f, 0.3f), new(1, 0.4f, 1)));
    }

    /// <summary>A ridge tent, open at the front, from its front left corner.</summary>
    public static void Tent(this VoxelScene scene, Int3 corner, BlockType cloth)
    {
        scene.Roof(corner, 7, 6, cloth);
        scene.Gable(corner + new Int3(1, 0, 5), 5, 1, cloth);
    }

    /// <summary>A run of fence along +x that follows the ground.</summary>
    public static void Fence(this VoxelScene scene, int left, int z, int length)
    {
        Bounds post = new(new(0.38f, 0, 0.38f), new(0.62f, 1, 0.62f));
        for (int x = left; x < left + length; x++)
            scene.Carve(scene.Above(x, z), OakPlanks, post, Rail(0.3f), Rail(0.7f));

        static Bounds Rail(float y) => new(new(0, y, 0.44f), new(1, y + 0.16f, 0.56f));
    }

    /// <summary>A walkway over the water that runs along +x.</summary>
    public static void Jetty(this VoxelScene scene, int left, int z, int length)
    {
        Bounds deck = new(new(0, 0.45f, 0), new(1, 0.7f, 1));
        for (int x = left; x < left + length; x++)
        for (int row = 0; row < 2; row++)
        {
            Bounds pile = Bounds.Around(new(0.5f, 0.5f, 0.16f + row * 0.68f), new(0.3f, 1, 0.3f));
            scene.Carve(
                new(x, Landscaping.WaterLevel, z + row),
                OakPlanks,
                (x - left) % 3 == 0 ? [deck, pile] : [deck]
            );
        }
    }

    /// <summary>Stands a model with a flame on the ground.</summary>
    public static void Light(this VoxelScene scene, int x, int z, string model, float reach)
    {
        var cell = scene.Above(x, z);
        scene.Place(cell, Model.Load(model), FacingViewer);
        scene.Lamps.Add((cell + new Float3(0.5f, 0.8f, 0.5f), reach));
    }

    private static void Window(this VoxelScene scene, Int3 cell) => scene[cell] = LightBlueStainedGlass;

    private static void Gable(this VoxelScene scene, Int3 corner, int width, int depth, BlockType block)
    {
        for (int row = 0; row * 2 < width; row++)
            scene.Fill(corner + new Int3(row, row, 0), new(width - 2 * row, 1, depth), block);
    }

    /// <summary>Two slopes of stairs that meet in a ridge along z; the width is odd.</summary>
    private static void Roof(this VoxelScene scene, Int3 corner, int width, int depth, BlockType block)
    {
        for (int x = 0; x < width; x++)
        for (int z = 0; z < depth; z++)
        {
            var cell = corner + new Int3(x, Math.Min(x, width - 1 - x), z);
            float riser =
                x < width / 2 ? 0.5f
                : x > width / 2 ? 0
                : 0.25f;
            scene.Carve(cell, block, lowerHalf, new(new(riser, 0.5f, 0), new(riser + 0.5f, 1, 1)));
            if (x > 0 && x < width - 1 && scene[cell + Int3.Down] == Nothing)
                scene.Carve(cell + Int3.Down, block, new Bounds(new(0, 0.5f, 0), Float3.One));
        }
    }
}
