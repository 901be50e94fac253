/*
 * Builds the menu's landscape, a lakeside preview and one icon per terrain, then saves them singly
 * and together on one contact sheet. Make drives everything: Backdrop and Diorama fill a
 * VoxelScene, hand it to a SceneTracer and return the finished Canvas. Diorama picks one of the
 * five small builders at the end, which shape the ground first and then plant on it. Apart from
 * constants and the haze-free air, nothing is shared between the pictures.
 */
using static Blokhaven.Assets.Landscaping;
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>The menu's backdrop, the picture of a generated world and the icons of its terrains.</summary>
internal static class MenuPictures
{
    private const int IconSize = 96;
    private const int PlotSize = 10;

    /// <summary>
    /// Shade mixes fog into surfaces by distance, and this range leaves whatever is nearer than
    /// 1000 untouched. Its end, 2000, is also how far the tracer's camera rays reach.
    /// </summary>
    private static readonly Atmosphere clearAir = Atmosphere.Noon with { Fog = (1000, 2000) };

    public static void Make()
    {
        var (backdrop, preview) = (Backdrop(), LoadingPictures.Lakeside(320, 180, samples: 4));
        Output.Save("textures/menu/landscape.png", backdrop);
        Output.Save($"textures/worlds/{WorldType.Standart}.png", preview);

        // Only the sheet gets a sky colour; the saved backdrop keeps transparent pixels where its
        // rays met nothing.
        var sheet = new Canvas(backdrop.Width, backdrop.Height).Fill(Palette.Sky[2]).Draw(backdrop).Draw(preview);
        foreach (var terrain in Enum.GetValues<TerrainType>())
        {
            var icon = Diorama(terrain);
            Output.Save($"textures/terrain/{terrain}.png", icon);
            // The enum's number is the column, so a terrain numbered 2 lands at 320 + 2 * 96 * 2 =
            // 704. Large or negative enum values would fall off the sheet.
            sheet.Draw(icon.Enlarged(2), preview.Width + (int)terrain * IconSize * 2);
        }
        Output.SaveSheet("menu-pictures", sheet);
    }

    /// <summary>A valley whose middle stays low and quiet behind the buttons.</summary>
    private static Canvas Backdrop()
    {
        var scene = new VoxelScene(new(-150, 0, 0), new(300, 60, 220));
        scene.Shape(
            (x, z) =>
            {
                // Hills start at z = 50, reach full strength at z = 100 and grow with the distance
                // from x = 0. Their last factor is 5 in the middle but 47 at x = 100, which keeps
                // the centre low.
                float hills = Math.Clamp((z - 50) / 50f, 0, 1) * Rolling(x, z, 34, 6) * (5 + Math.Abs(x) * 0.42f);
                float farRange = Math.Clamp((z - 150) / 45f, 0, 1) * (4 + Rolling(x, z, 24, 3) * 26);
                float land = 5 + Rolling(x, z, 16, 2) * 2.6f + MathF.Max(hills, farRange);
                land = float.Lerp(land, 1, Mound(x, z, 3, 56, 17 + Rolling(x, z, 9) * 8, 32));
                // This blend comes last, so it wins over the hills and the dip. It pulls the
                // ground near (-21, 40) to 6.5, a level footing for the cottage placed at y = 6.
                return float.Lerp(land, 6.5f, Mound(x, z, -21, 40, 14, 14, 3));
            },
            Soil(GrassBlock)
        );
        scene.Cottage(new(-23, 6, 38));
        scene.Fence(-27, 33, 6);
        scene.Broadleaf(scene.Above(-30, 42), 9);
        scene.Broadleaf(scene.Above(22, 35), 8);
        scene.Broadleaf(scene.Above(31, 38), 10, BirchLog, BirchLeaves);
        // The && binds before the ||: at z = 80 trees need |x| above 20, while between 100 and 150
        // they may grow across the whole width.
        scene.Sow(
            GrassBlock,
            (x, z) => z > 50 && Math.Abs(x) > z / 4 || z is > 100 and < 150 ? 0.011f : 0,
            scene.MixedTree
        );
        scene.Meadow();
        // The view looks along +z and the sun's z is negative, so light comes from behind the
        // camera.
        Shot shot = new(new(0, 12, 0), Pitch: -6, FieldOfView: 42) { HasClearSky = true };
        return new SceneTracer(
            scene,
            Atmosphere.Noon with
            {
                Sun = new Float3(0.5f, 0.7f, -0.5f).Normalized,
                Fog = (35, 260),
            }
        ).Render(shot, 1680, 720);
    }

    private static Canvas Diorama(TerrainType terrain)
    {
        // The plot begins at y = 2, so the builders' heights are counted from y = 0 and not from
        // the plot's floor.
        var plot = new VoxelScene(new(0, 2, 0), new(PlotSize, 18, PlotSize));
        // A terrain without a case of its own gets the rocky plot.
        Action<VoxelScene> build = terrain switch
        {
            TerrainType.Standart => Green,
            TerrainType.Winter => Snowy,
            TerrainType.Tropic => Tropical,
            TerrainType.Desert => Sandy,
            _ => Rocky,
        };
        build(plot);
        Shot shot = new(new(PlotSize / 2, 7.4f, PlotSize / 2), Yaw: 33, Pitch: 26)
        {
            ParallelHeight = 16.5f,
            HasClearSky = true,
        };
        var picture = new SceneTracer(plot, clearAir with { Sun = new Float3(-0.6f, 0.75f, -0.2f).Normalized }).Render(
            shot,
            IconSize,
            IconSize,
            samples: 4
        );
        // Alpha is rounded to 0 or 1 to give the outline a hard edge to follow. Exactly 0.5
        // becomes 0, because MathF.Round goes to the even neighbour.
        return Canvas
            .Paint(IconSize, IconSize, (x, y) => picture[x, y].WithAlpha(MathF.Round(picture[x, y].a)))
            .Outlined(Palette.Ink);
    }

    /// <summary>Level ground with a hollow in its nearest corner.</summary>
    private static float WithPond(int x, int z) =>
        x + z < 4 ? 3
        : x + z < 6 ? 4
        : 5;

    private static void Green(VoxelScene plot)
    {
        // The hollow is cut diagonally: cell (1, 2) sums to 3 and gets height 3, (2, 3) gets 4,
        // and the tree's (6, 6) lies on the level 5.
        plot.Shape(WithPond, Soil(GrassBlock, shore: GrassBlock));
        plot.Broadleaf(plot.Above(6, 6), 5);
        plot.Sow(GrassBlock, 0.2f, Poppy, Dandelion);
    }

    private static void Snowy(VoxelScene plot)
    {
        plot.Shape(WithPond, Soil(SnowGrassBlock, shore: SnowBlock), sea: Ice);
        plot.Conifer(plot.Above(7, 4), 8, snowy: true);
        plot.Conifer(plot.Above(2, 7), 4, snowy: true);
    }

    private static void Tropical(VoxelScene plot)
    {
        plot.Shape((x, z) => 3 + 2.6f * Mound(x, z, 6, 6, 6.5f, 6.5f), Soil(JungleGrassBlock));
        plot.Fill(plot.Above(3, 7), new(1, 3, 1), Papyrus);
        plot.JungleTree(plot.Above(5, 5), 6);
        plot.Sow(JungleGrassBlock, 0.3f, JungleTallGrass, PinkTulip);
    }

    private static void Sandy(VoxelScene plot)
    {
        // Ground steps up from 5 to 6 beyond the diagonal x + z = 11; both cacti, with sums 10 and
        // 8, stand on the lower part.
        plot.Shape(
            (x, z) => x + z > 11 ? 6 : 5,
            (_, depth) =>
                depth == 0 ? Sand
                : depth == 1 ? Sandstone
                : RedSand
        );
        plot.Saguaro(plot.Above(4, 6), 7);
        plot.Saguaro(plot.Above(7, 1), 2);
        plot.Sow(Sand, 0.06f, DeadBush);
    }

    /// <summary>
    /// Taking the larger cone, not the sum, keeps two separate peaks where they overlap. Blocks go
    /// by absolute height, not depth: dirt at y = 2, grass at 3, stone from 4 to 9 and snow above.
    /// </summary>
    private static void Rocky(VoxelScene plot) =>
        plot.Shape(
            (x, z) => 4 + MathF.Max(11 * Cone(x, z, 6, 5, 5.6f, 5.6f), 7 * Cone(x, z, 2, 7, 3.5f, 3.5f)),
            (cell, _) =>
                cell.y > 9 ? SnowBlock
                : cell.y > 3 ? Stone
                : cell.y == 3 ? GrassBlock
                : Dirt
        );
}
