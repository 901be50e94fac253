/*
 * Renders five landscapes into numbered pictures and one sheet. Each method takes an empty scene
 * from Wide, shapes the ground, sets buildings and chosen plants by hand, sows the rest and traces
 * the result under its own sky. The ground must come first, because whatever is stood with Above
 * or sown looks for the top block. The cameras stand near z = 2 and look roughly along +z, so a
 * small z is the foreground and a large one the distance.
 */
using static Blokhaven.Assets.Landscaping;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>The five landscapes behind the loading bar. Each keeps its upper middle calm for the logo.</summary>
internal static class LoadingPictures
{
    private const int Width = 960;
    private const int Height = 540;

    public static void Make()
    {
        Canvas[] pictures = [Lakeside(Width, Height), SnowyPeaks(), Jungle(), DesertSunset(), NightCamp()];
        // The file's number is the place in the list, so a picture put in between renumbers those
        // after it.
        foreach (var (index, picture) in pictures.Index())
            Output.Save($"textures/loading/{index}.png", picture);
        ContactSheet.Save("loading", pictures, columns: 2);
    }

    /// <summary>
    /// The size and samples go only to the renderer; the scene is the same at any size.
    /// </summary>
    public static Canvas Lakeside(int width, int height, int samples = 2)
    {
        var scene = Wide();
        scene.Shape(
            (x, z) =>
            {
                // Meadows 5 to 9 high, with hills that fade in from z = 62 to 132. They may add 14
                // in the middle but 42 at x = 100 or -100, which leaves the middle of the sky
                // open.
                float land =
                    5
                    + Rolling(x, z, 22) * 4
                    + Math.Clamp((z - 62) / 70f, 0, 1) * Rolling(x, z, 46, 4) * (14 + Math.Abs(x) * 0.28f);
                // Pulls the ground down to 1, under the water level, for the lake. The noise in
                // the radius makes the shore uneven.
                land = float.Lerp(land, 1, Mound(x, z, -7, 38, 22 + Rolling(x, z, 9) * 6, 40));
                // Comes after the lake, so that it wins where they overlap. 5.5 is cut to a height
                // of 5, which makes y = 5 the first free cell, where the cottage stands. With a
                // steepness of 3 the top is level out to two thirds of the radius.
                return float.Lerp(land, 5.5f, Mound(x, z, 13, 30, 14, 14, 3));
            },
            Soil(GrassBlock)
        );
        scene.Cottage(new(9, 5, 28));
        scene.Jetty(-4, 26, 7);
        scene.Fence(12, 23, 8);
        scene.Broadleaf(scene.Above(21, 33), 8);
        scene.Broadleaf(scene.Above(-26, 46), 7, BirchLog, BirchLeaves);
        // The share drops below 0 where the noise is under about 0.13, which leaves clearings
        // between the groves.
        scene.Sow(GrassBlock, (x, z) => z > 42 ? 0.03f * Rolling(x, z, 20, 7) - 0.004f : 0, scene.MixedTree);
        scene.Meadow();
        var morning = Atmosphere.Noon with
        {
            Sun = new Float3(-0.8f, 0.5f, -0.35f).Normalized,
            Sunlight = new(0.78f, 0.62f, 0.36f),
            Horizon = Color.Hex(0xe2eeee),
        };
        return new SceneTracer(scene, morning).Render(new(new(-2, 11, 2), Yaw: 6, Pitch: 1), width, height, samples);
    }

    private static Canvas SnowyPeaks()
    {
        var scene = Wide();
        scene.Shape(
            (x, z) =>
            {
                // The highest cone counts, not their sum, so the three mountains stay separate
                // peaks.
                float peaks = MathF.Max(
                    MathF.Max(72 * Cone(x, z, -72, 135, 66, 66), 62 * Cone(x, z, 76, 128, 60, 62)),
                    40 * Cone(x, z, 4, 175, 70, 50)
                );
                float land = 5 + Rolling(x, z, 18) * 4 + peaks * (0.65f + 0.5f * Rolling(x, z, 15, 2));
                return float.Lerp(land, 2, Mound(x, z, 6, 44, 18 + Rolling(x, z, 8) * 8, 30));
            },
            (cell, depth) =>
                depth == 0
                    && (
                        cell.y < 14
                        || cell.y > 20 + Rolling(cell.x, cell.z, 7) * 30
                        || Rolling(cell.x, cell.z, 6, 5) > 0.5f
                    )
                || depth < 3 && cell.y > 42
                    ? SnowBlock
                    : Stone,
            sea: Ice
        );
        // Takes the ground's height at x = -16, under the house, then moves the corner 4 to the
        // left. The cottage's own footing goes 3 cells down and fills dips in the slope.
        scene.Cottage(scene.Above(-16, 36) + new Int3(-4, 0, 0), SprucePlanks, SnowBlock);
        scene.Light(-15, 34, "Torch", 6);
        scene.Conifer(scene.Above(20, 28), 14, snowy: true);
        // Trees stand in a belt across the middle distance and nearer only at the sides. They are
        // 4 high above y = 20, and otherwise 6, 8 or 10.
        scene.Sow(
            SnowBlock,
            (x, z) => z > 46 && z < 105 || z > 24 && Math.Abs(x) > 25 ? 0.011f : 0,
            (cell, chance) => scene.Conifer(cell, cell.y > 20 ? 4 : 6 + 2 * (int)(chance * 3), snowy: true)
        );
        var frost = Atmosphere.Noon with
        {
            Sun = new Float3(0.75f, 0.45f, -0.4f).Normalized,
            Sunlight = new(0.56f, 0.42f, 0.2f),
            Ambient = new(0.56f, 0.66f, 0.88f),
            Zenith = Color.Hex(0x2a62c9),
            Fog = (40, 380),
            CloudShare = 0.17f,
        };
        return new SceneTracer(scene, frost).Render(new(new(0, 13, 2), Pitch: -4), Width, Height);
    }

    private static Canvas Jungle()
    {
        var scene = Wide();
        scene.Shape(
            (x, z) =>
            {
                // Distance from a river that winds 5 to either side. The bank rises 0.55 a block
                // and reaches the water level about 5.5 blocks out, so the river is some 11 wide.
                float fromRiver = MathF.Abs(x - 5 * MathF.Sin(z / 11f));
                // A step 12 high that rises over 3 blocks. It comes nearer by 0.3 for each block
                // away from the middle, so the cliff curves round the viewer.
                float cliff = Math.Clamp((z - 58 - Rolling(x, z, 7) * 6 + Math.Abs(x) * 0.3f) / 3, 0, 1) * 12;
                return MathF.Min(1 + fromRiver * 0.55f, 5 + Rolling(x, z, 14) * 5)
                    + cliff
                    + Math.Clamp((z - 85) / 60f, 0, 1) * Rolling(x, z, 30, 3) * 34;
            },
            (cell, depth) => depth > 1 ? MossyCobblestone : Soil(JungleGrassBlock)(cell, depth)
        );
        scene.Fill(new(-7, WaterLevel, 61), new(6, 12, 14), Water);
        scene.Fill(new(-8, WaterLevel, 59), new(8, 5, 3), Water);
        // For -8, -6, -4 and -2, x & 2 is 0, 2, 0 and 2, so the half heights alternate between 1.2
        // and 2.2.
        for (int x = -8; x < 0; x += 2)
            scene.Crown(new(x, WaterLevel, 57), 1.6f, 1.2f + (x & 2) / 2f, SnowBlock);
        // Each tier moves in by 1 and shrinks by 2, which keeps it centred: 13, 11, 9, 7 and 5
        // wide, up to y = 16, where the gold lies.
        for (int tier = 0; tier < 5; tier++)
            scene.Fill(new(9 + tier, 6 + tier * 2, 38 + tier), new(13 - 2 * tier, 2, 13 - 2 * tier), SandstoneBrick);
        scene.Fill(new(14, 16, 43), new(3, 1, 3), GoldBlock);
        // Cut after the tiers, which would fill it again, and in their middle column, x = 9 + 6.
        scene.Fill(new(15, 12, 41), new(1, 3, 3), Air);
        scene.JungleTree(scene.Above(-15, 24), 13);
        scene.JungleTree(scene.Above(22, 25), 15);
        scene.Sow(
            JungleGrassBlock,
            (x, z) => z > 56 && Math.Abs(x + 3) > 8 || z > 30 && Math.Abs(x - 5) > 22 ? 0.02f : 0,
            (cell, chance) => scene.JungleTree(cell, 6 + (int)(chance * 8))
        );
        // Crowns without trunks, as undergrowth. They need a seed of their own, or they would
        // choose columns by the same numbers as the trees above.
        scene.Sow(
            JungleGrassBlock,
            (_, z) => z > 18 ? 0.02f : 0,
            (cell, chance) => scene.Crown(cell, 1.4f + chance, 1.6f, JungleLeaves),
            seed: 5
        );
        // Soil leaves dry sand on top only where the ground is 4 high, so the papyrus keeps to the
        // water's edge.
        scene.Sow(
            Sand,
            (_, z) => z > 16 ? 0.07f : 0,
            (cell, chance) => scene.Fill(cell, new(1, 2 + (int)(chance * 2), 1), Papyrus)
        );
        scene.Sow(
            JungleGrassBlock,
            0.35f,
            JungleGrass,
            JungleTallGrass,
            JungleTallGrass,
            JungleGrass,
            OrangeTulip,
            PinkTulip
        );
        var mist = Atmosphere.Noon with
        {
            Sun = new Float3(-0.25f, 0.8f, -0.55f).Normalized,
            Zenith = Color.Hex(0x3aa5d6),
            Horizon = Color.Hex(0xd5f5d8),
            Fog = (18, 190),
        };
        return new SceneTracer(scene, mist).Render(new(new(2, 10, 2), Pitch: -5), Width, Height);
    }

    private static Canvas DesertSunset()
    {
        var scene = Wide();
        scene.Shape(
            (x, z) =>
            {
                // With a steepness of 4 the mesas are level out to three quarters of their radius.
                float mesas =
                    27 * Mound(x, z, -62, 105, 30, 26, 4)
                    + 19 * Mound(x, z, -22, 150, 15, 15, 4)
                    + 30 * Mound(x, z, 104, 140, 26, 30, 4);
                // Doubling z squeezes the noise, so the dunes lie as long ridges across the view.
                float land = 4.6f + Rolling(x, z * 2, 30) * 4 + mesas * (0.85f + 0.2f * Rolling(x, z, 6));
                return float.Lerp(land, 1, Mound(x, z, 8, 27, 13, 13));
            },
            (cell, _) =>
                cell.y < 9 ? Sand
                : cell.y % 6 == 0 ? Sandstone
                : RedSand
        );
        // The tiers shrink from 27 to 1, and the last two are gold.
        for (int tier = 0; tier < 14; tier++)
            scene.Fill(
                new(30 + tier, 6 + tier, 74 + tier),
                new(27 - 2 * tier, 1, 27 - 2 * tier),
                tier > 11 ? GoldBlock : SandstoneBrick
            );
        scene.Saguaro(scene.Above(-13, 25), 8);
        scene.Saguaro(scene.Above(24, 33), 6);
        // Heights run from 2 to 6; only those of 5 and 6 get arms.
        scene.Sow(
            Sand,
            (_, z) => z is > 36 and < 70 ? 0.003f : 0,
            (cell, chance) => scene.Saguaro(cell, 2 + (int)(chance * 5))
        );
        scene.Sow(Sand, 0.03f, DeadBush, DesertGrass, DesertTallGrass);
        // The sun has a positive z, so it stands ahead of the camera, about 7 degrees up.
        Atmosphere sunset = new(
            new Float3(0.3f, 0.13f, 0.95f).Normalized,
            new(1.25f, 0.7f, 0.25f),
            new(0.68f, 0.52f, 0.62f),
            Color.Hex(0x45398f),
            Color.Hex(0xff9a5e),
            Color.Hex(0xffd978),
            Color.Hex(0xffab91)
        )
        {
            Fog = (25, 300),
        };
        return new SceneTracer(scene, sunset).Render(new(new(0, 12, 2), Pitch: -2), Width, Height);
    }

    private static Canvas NightCamp()
    {
        var scene = Wide();
        scene.Shape(
            (x, z) =>
            {
                float land = 5 + Rolling(x, z, 16) * 4 + Math.Clamp((z - 60) / 60f, 0, 1) * Rolling(x, z, 36, 9) * 30;
                // The camp's level ground is blended in last and so wins over the lake. Its 5.5
                // makes y = 5 the first free cell, the height given for the tent, chest, table and
                // furnace.
                return float.Lerp(
                    float.Lerp(land, 1, Mound(x, z, 12, 44, 28, 30)),
                    5.5f,
                    Mound(x, z, -2, 10, 20, 15, 3)
                );
            },
            Soil(GrassBlock)
        );
        // Must come before the tent, which is pitched over this spot: afterwards Above would find
        // the roof and put the torch on it.
        scene.Light(-7, 16, "Torch", 7);
        scene.Tent(new(-10, 5, 14), Sand);
        scene.Place(new(-2, 5, 15), Model.Load("Chest"), Dwellings.FacingViewer);
        scene.Place(new(3, 5, 14), Model.Load("CraftingTable"), Dwellings.FacingViewer);
        scene.Place(new(4, 5, 14), Model.Load("Furnace"), Dwellings.FacingViewer);
        scene.Light(0, 12, "Campfire", 12);
        scene.Fence(4, 17, 6);
        scene.Light(8, 17, "Torch", 7);
        scene.Light(-9, 12, "Torch", 6);
        scene.Conifer(scene.Above(15, 20), 12);
        scene.Sow(
            GrassBlock,
            (x, z) => z > 56 || z > 21 && x < -10 ? 0.02f : 0,
            (cell, chance) => scene.Conifer(cell, 8 + 2 * (int)(chance * 3))
        );
        // Keeps an oval round the campfire bare; elsewhere about a fifth of the plants are
        // dandelions.
        scene.Sow(
            GrassBlock,
            (x, z) => Cone(x, z, 0, 10, 5, 8) > 0 ? 0 : 0.16f,
            (cell, chance) => scene[cell] = chance < 0.2f ? Dandelion : Grass
        );
        Atmosphere night = new(
            new Float3(0.42f, 0.3f, 0.86f).Normalized,
            new(0.14f, 0.2f, 0.32f),
            new(0.27f, 0.33f, 0.6f),
            Color.Hex(0x0c1238),
            Color.Hex(0x2d4488),
            Color.Hex(0x6f8fd0),
            Color.Hex(0x45568f)
        )
        {
            HasStars = true,
            CloudShare = 0.12f,
        };
        return new SceneTracer(scene, night).Render(new(new(0, 8.2f, 1)), Width, Height);
    }

    /// <summary>
    /// Begins at x = -170 with a width of 340, so it is centred on x = 0, and at z = -4, a little
    /// behind the cameras.
    /// </summary>
    private static VoxelScene Wide() => new(new(-170, 0, -4), new(340, 84, 214));
}
