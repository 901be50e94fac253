namespace Blokhaven.Assets;

/// <summary>Makes the sun, the moon and the pattern that the clouds are built from.</summary>
internal static class SkyPictures
{
    private const int DiscSize = 32;
    private const int PatternSize = 64;

    /// <summary>The pattern is four by four plots, of which the last two rows and columns are never built.</summary>
    private const int PlotSize = 16;
    private const int UsablePlot = PlotSize - 2;

    private static readonly string[] cloudShapes =
    [
        "....****...... ..********.... .***********.. ************** ************** ************** .************. ...********... .....****.....",
        "..***... .******. ******** ******** .******. ...***..",
        "......****.. ....*******. ..********** .*********** ***********. **********.. *********... .******..... ..***.......",
        "...****...... .********.**. ************* ************* .***********. ....******...",
        "...****... .*******.. *********. ********** ********** .********* ..*******. .********. .*******.. ..*****... ...***....",
    ];

    /// <summary>For each plot, row by row: its cloud, and how far across and down its free room that lies.</summary>
    private static readonly (int Shape, float Across, float Down)[] plots =
    [
        (0, 0, 0),
        (1, 0.2f, 1),
        (4, 1, 0.3f),
        (3, 0, 1),
        (1, 1, 0.6f),
        (2, 1, 1),
        (3, 0, 0.4f),
        (2, 0, 0.8f),
        (4, 0, 1),
        (3, 1, 1),
        (1, 1, 0.1f),
        (0, 0, 1),
        (3, 1, 0.9f),
        (2, 0.5f, 0.6f),
        (0, 0, 0),
        (1, 0.7f, 0.5f),
    ];

    public static void Make()
    {
        Output.Save("textures/sky/sun.png", Canvas.Paint(DiscSize, DiscSize, Sun));
        Output.Save("textures/sky/moon.png", Moon());
        Output.Save("textures/sky/clouds.png", Clouds());
    }

    private static (float Distance, float Angle) FromMiddle(int x, int y)
    {
        const float Middle = (DiscSize - 1) / 2f;
        return (float.Hypot(x - Middle, y - Middle), MathF.Atan2(y - Middle, x - Middle));
    }

    private static Color Sun(int x, int y)
    {
        const int Rays = 8;
        var (distance, angle) = FromMiddle(x, y);
        float rayReach = 11.5f + 4.5f * MathF.Cos(angle * Rays);
        return distance switch
        {
            < 6.5f => Palette.Cream[4],
            < 8.5f => Palette.Yellow[4],
            < 9.7f => Palette.Yellow[3],
            > 10.7f when distance < rayReach => Palette.Yellow[3].WithAlpha(0.9f),
            < 13 => Palette.Yellow[4].WithAlpha(0.3f),
            _ => Color.Clear,
        };
    }

    private static Canvas Moon()
    {
        var rock = Palette.Snow;
        Color Disc(int x, int y) =>
            FromMiddle(x, y).Distance switch
            {
                < 10.5f => rock[FromMiddle(x + 2, y + 2).Distance < 10.5f ? 3 : 2],
                < 12.5f => rock[2].WithAlpha(0.22f),
                < 14.5f => rock[2].WithAlpha(0.08f),
                _ => Color.Clear,
            };
        return Canvas
            .Paint(DiscSize, DiscSize, Disc)
            .Draw(Tile.Motif(".111. 11222 12222 12224 .244.", rock), 10, 10)
            .Draw(Tile.Motif(".11. 1222 1224 .24.", rock), 17, 17)
            .Draw(Tile.Motif("11 12", rock), 19, 10)
            .Draw(Tile.Motif("11 12", rock), 11, 19);
    }

    private static Canvas Clouds()
    {
        const int PlotsAcross = PatternSize / PlotSize;
        var pattern = new Canvas(PatternSize, PatternSize);
        foreach (var (index, plot) in plots.Index())
        {
            var cloud = Tile.Motif(cloudShapes[plot.Shape]);
            // The game counts rows from the bottom, so a plot's unused rows are its top two here.
            int top =
                index / PlotsAcross * PlotSize + PlotSize - UsablePlot + (int)((UsablePlot - cloud.Height) * plot.Down);
            int left = index % PlotsAcross * PlotSize + (int)((UsablePlot - cloud.Width) * plot.Across);
            pattern.Draw(index % 3 == 0 ? cloud.Mirrored() : cloud, left, top);
        }
        return pattern;
    }
}
