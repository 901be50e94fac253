/*
 * Fills a scene with ground and water, and grows plants on it. Shape comes first, since Sow and
 * the snow on conifers look for the top block of a column. Sow picks columns by chance and hands
 * the free cell above each to a grow action, such as one of the trees here. Most trees are made of
 * Crown for the leaves and a filled column for the trunk. Chance comes from Scatter, by
 * coordinates and a seed.
 */
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>Shapes the ground of a scene and plants it.</summary>
internal static class Landscaping
{
    /// <summary>The height of the water's surface in every scene.</summary>
    public const int WaterLevel = 4;

    /// <summary>Rolling noise from 0 to 1 whose hills are about so many blocks across.</summary>
    public static float Rolling(int x, int z, float size, int seed = 0) =>
        0.72f * Scatter.Smooth(x / size, z / size, seed)
        + 0.28f * Scatter.Smooth(x * 2.7f / size, z * 2.7f / size, seed + 1);

    /// <summary>1 in the middle of an oval, falling evenly to 0 at its rim.</summary>
    public static float Cone(int x, int z, int centreX, int centreZ, float radiusX, float radiusZ) =>
        MathF.Max(0, 1 - new Float2((x - centreX) / radiusX, (z - centreZ) / radiusZ).Length);

    /// <summary>Like <see cref="Cone"/>, but with a level top and steep sides.</summary>
    public static float Mound(
        int x,
        int z,
        int centreX,
        int centreZ,
        float radiusX,
        float radiusZ,
        float steepness = 2
    ) => MathF.Min(1, steepness * Cone(x, z, centreX, centreZ, radiusX, radiusZ));

    /// <summary>Turf on dirt on stone, with sand by the water.</summary>
    public static Func<Int3, int, BlockType> Soil(BlockType turf, BlockType shore = Sand) =>
        (cell, depth) =>
            depth > 2 ? Stone
            : cell.y + depth < WaterLevel ? shore
            : depth == 0 ? turf
            : Dirt;

    /// <param name="blockAt">The block of a cell that lies so many below the top one.</param>
    public static void Shape(
        this VoxelScene scene,
        Func<int, int, float> heightAt,
        Func<Int3, int, BlockType> blockAt,
        BlockType sea = Water
    )
    {
        foreach (var (x, z) in Columns(scene))
        {
            // Cut down to a whole number, and at least 1, so that each column has some ground.
            int height = Math.Max(1, (int)heightAt(x, z));
            // With a height of 2, cells 0 and 1 are ground at depths 1 and 0, and cells 2 and 3
            // are sea. Ground of 4 or more gets no sea.
            for (int y = 0; y < Math.Max(height, WaterLevel); y++)
                scene[x, y, z] = y < height ? blockAt(new(x, y, z), height - 1 - y) : sea;
        }
    }

    /// <summary>Grows something on a share of the columns whose top block is of one kind.</summary>
    public static void Sow(
        this VoxelScene scene,
        BlockType ground,
        Func<int, int, float> shareAt,
        Action<Int3, float> grow,
        int seed = 0
    )
    {
        foreach (var (x, z) in Columns(scene))
        {
            // The "is var" part only names the cell; it doesn't filter. A share of 0 grows
            // nothing.
            if (
                Scatter.At(x, z, seed) < shareAt(x, z)
                && scene.Above(x, z) is var cell
                && scene[cell + Int3.Down] == ground
            )
                grow(cell, Scatter.At(z, x, seed + 1));
        }
    }

    /// <summary>
    /// Picks evenly from the list, so a plant listed twice is twice as likely. The list must not be
    /// empty. The first plant serves as the seed, so that sowings that begin with different plants
    /// don't choose by the same numbers.
    /// </summary>
    public static void Sow(this VoxelScene scene, BlockType ground, float share, params BlockType[] plants) =>
        scene.Sow(
            ground,
            (_, _) => share,
            (cell, chance) => scene[cell] = plants[(int)(chance * plants.Length)],
            seed: (int)plants[0]
        );

    public static void Meadow(this VoxelScene scene)
    {
        scene.Sow(GrassBlock, 0.07f, Poppy, Dandelion, BlueOrchid, Allium, RedTulip, WhiteTulip);
        // Grass is listed twice and so takes two thirds of this share.
        scene.Sow(GrassBlock, 0.16f, Grass, Grass, TallGrass);
    }

    /// <summary>An oak or a birch, or on high ground a spruce.</summary>
    public static void MixedTree(this VoxelScene scene, Int3 foot, float chance)
    {
        // Spruces grow 7 to 10 high. An oak gets a chance of at least 0.3, which makes it 4 to 6.
        if (foot.y > 15)
            scene.Conifer(foot, 7 + (int)(chance * 4));
        else if (chance < 0.3f)
            scene.Broadleaf(foot, 6, BirchLog, BirchLeaves);
        else
            scene.Broadleaf(foot, 3 + (int)(chance * 4));
    }

    /// <summary>A tree with a round crown.</summary>
    public static void Broadleaf(
        this VoxelScene scene,
        Int3 foot,
        int height,
        BlockType log = OakLog,
        BlockType leaves = OakLeaves
    )
    {
        // The crown's middle is the cell just above the trunk. A tree 6 high gets a radius of 3.14
        // and a half height of 2.5.
        scene.Crown(foot + Int3.Up * height, 1.7f + height * 0.24f, 1.3f + height * 0.2f, leaves);
        scene.Fill(foot, new(1, height, 1), log);
    }

    public static void Conifer(this VoxelScene scene, Int3 foot, int height, bool snowy = false)
    {
        // Each crown here is a single layer, and the two factors make wide and narrow layers
        // alternate. Four below the tip the radius is 0.6 + 4 * 0.42 = 2.28, five below only 1.6.
        for (int y = 2; y <= height; y++)
            scene.Crown(
                foot + Int3.Up * y,
                0.6f + (height - y) * ((height - y) % 2 == 0 ? 0.42f : 0.2f),
                0.5f,
                SpruceLeaves
            );
        // The trunk stops short of the top three layers, which are leaves alone. The height must
        // be above 2.
        scene.Fill(foot, new(1, height - 2, 1), SpruceLog);
        if (!snowy)
            return;
        // A reach of 0 in y gives each column once. Only those with spruce leaves on top get snow,
        // a quarter of a cell thick.
        foreach (var offset in Within(new(height / 2, 0, height / 2)))
        {
            var cell = scene.Above(foot.x + offset.x, foot.z + offset.z);
            if (scene[cell + Int3.Down] == SpruceLeaves)
                scene.Carve(cell, SnowBlock, new Bounds(Float3.Zero, new(1, 0.25f, 1)));
        }
    }

    /// <summary>A tall trunk under a flat crown from which leaves hang.</summary>
    public static void JungleTree(this VoxelScene scene, Int3 foot, int height)
    {
        var (top, radius) = (foot + Int3.Up * height, 2 + height / 5);
        scene.Crown(top, radius + 0.6f, 1.7f, JungleLeaves);
        foreach (var offset in Within(new(radius, 0, radius)))
        {
            var cell = top + offset;
            // Positive only for a chance above 0.875, so about one cell in eight trails leaves, by
            // less than half the height. At height 13, a chance of 0.95 gives 3.9, cut to 3.
            int length = (int)(Scatter.At(cell.x, cell.z, height) * height * 4 - height * 3.5f);
            if (length > 0 && scene[cell] == JungleLeaves)
                scene.Fill(cell + Int3.Down * length, new(1, length, 1), JungleLeaves);
        }
        // Last, so that the trunk replaces any leaves hanging in its own column.
        scene.Fill(foot, new(1, height, 1), JungleLog);
    }

    /// <summary>A column with two raised arms.</summary>
    public static void Saguaro(this VoxelScene scene, Int3 foot, int height)
    {
        scene.Fill(foot, new(1, height, 1), Cactus);
        if (height < 5)
            return;
        // The left arm starts one lower than the right. At height 8 the elbows are at 3 and 4, and
        // each arm rises 8 / 3 + 1 = 3 cells.
        foreach (int side in (int[])[-1, 1])
        {
            var elbow = foot + new Int3(side, height / 2 + Math.Min(0, side), 0);
            scene[elbow] = Cactus;
            scene.Fill(elbow + new Int3(side, 0, 0), new(1, height / 3 + 1, 1), Cactus);
        }
    }

    /// <summary>
    /// Fills an ellipsoid, leaving cells that already hold something. Both radii must be above 0,
    /// as they are divided by; a half height below 1 gives a single layer.
    /// </summary>
    public static void Crown(this VoxelScene scene, Int3 centre, float radius, float halfHeight, BlockType leaves)
    {
        foreach (var offset in Within(new((int)radius, (int)halfHeight, (int)radius)))
        {
            var cell = centre + offset;
            float distance = new Float3(offset.x / radius, offset.y / halfHeight, offset.z / radius).Length;
            // The distance is 1 on the ellipsoid's surface. Scatter takes up to 0.12 off that
            // limit, for a ragged edge.
            if (distance < 1 - 0.12f * Scatter.At(cell.x, cell.z, cell.y) && scene[cell] == Nothing)
                scene[cell] = leaves;
        }
    }

    private static IEnumerable<(int X, int Z)> Columns(VoxelScene scene) =>
        from x in Enumerable.Range(scene.Min.x, scene.End.x - scene.Min.x)
        from z in Enumerable.Range(scene.Min.z, scene.End.z - scene.Min.z)
        select (x, z);

    /// <summary>
    /// Both ends are included: a reach of 2 gives -2 to 2, or 5 values, and a reach of 0 gives one.
    /// </summary>
    private static IEnumerable<Int3> Within(Int3 reach) =>
        from x in Enumerable.Range(-reach.x, 2 * reach.x + 1)
        from y in Enumerable.Range(-reach.y, 2 * reach.y + 1)
        from z in Enumerable.Range(-reach.z, 2 * reach.z + 1)
        select new Int3(x, y, z);
}
