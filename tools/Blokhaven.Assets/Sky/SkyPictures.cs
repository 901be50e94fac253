namespace Blokhaven.Assets;

/// <summary>Makes the sun, the moon and the pattern that the clouds are built from.</summary>
internal static class SkyPictures
{
    private const int DiscSize = 32;
    private const int PatternSize = 128;
    private const int PatternSeed = 3;

    /// <summary>Each cloud has a plot to itself, and keeps out of its last two rows and columns, where tiles part.</summary>
    private const int PlotSize = 16;
    private const int UsablePlot = PlotSize - 2;

    private static readonly string[] cloudShapes =
    [
        "...****..... .********... ***********. ************ ************ .*********** ..********.. ....****....",
        "..***... .******. ******** ******** .******. ...***..",
        "......****.. ....*******. ..********** .*********** ***********. **********.. *********... .******..... ..***.......",
        "..****...... .*******.**. ************ ************ .**********. ....*****...",
        "...****... .*******.. *********. ********** ********** .********* ..*******. .********. .*******.. ..*****... ...***....",
    ];

    /// <summary>The shape of the cloud on each plot, or a dot for open sky.</summary>
    private static readonly string[] plots =
    [
        "0.413.21",
        "12.3.01.",
        ".14.2.30",
        "3.101.1.",
        ".2.14132",
        "1.30.2.1",
        "41.1.30.",
        ".3.21.14",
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
        var pattern = new Canvas(PatternSize, PatternSize);
        var random = new Random(PatternSeed);
        foreach (var (row, shapes) in plots.Index())
        {
            foreach (var (column, shape) in shapes.Index().Where(plot => plot.Item != '.'))
            {
                var cloud = Tile.Motif(cloudShapes[shape - '0']);
                // The game counts rows from the bottom, so a plot's unused rows are its top two here.
                int top = (row + 1) * PlotSize - UsablePlot + Offset(cloud.Height);
                pattern.Draw(
                    random.Next(2) == 0 ? cloud.Mirrored() : cloud,
                    column * PlotSize + Offset(cloud.Width),
                    top
                );
            }
        }
        return pattern;

        // Off the plot's border too, where the game would build walls inside the cloud.
        int Offset(int size) => random.Next(1, UsablePlot - size);
    }
}
