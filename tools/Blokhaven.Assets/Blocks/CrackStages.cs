namespace Blokhaven.Assets;

/// <summary>Makes the cracks that spread over a block while it is mined: ten stages, side by side.</summary>
internal static class CrackStages
{
    private const int Stages = 10;

    /// <summary>Each digit is the stage at which that pixel cracks.</summary>
    private const string Spread = """
        ..8.....5....9..
        ...7....5...8...
        9..6...4...77...
        .8..5..4..6..89.
        ..7754.3.55.....
        .....3.2.4......
        ......21.3....87
        66.....02.4456..
        ..544210.....7..
        ...7...11....8..
        ..8...2..23...9.
        .9...3....4.....
        ....44.....55...
        ...5..78..8..6..
        .76.....99....7.
        8.......9......8
        """;

    private static readonly Color crack = Palette.Ink.WithAlpha(0.8f);
    private static readonly Color litEdge = Palette.Cream[4].WithAlpha(0.3f);

    public static void Make()
    {
        string[] rows = Spread.Split('\n', StringSplitOptions.TrimEntries);
        bool IsCracked(int x, int y, int stage) => y >= 0 && char.IsDigit(rows[y][x]) && rows[y][x] - '0' <= stage;
        Color ColorAt(int x, int y, int stage) =>
            IsCracked(x, y, stage) ? crack
            : IsCracked(x, y - 1, stage) ? litEdge
            : Color.Clear;

        Output.Save(
            "textures/cracks.png",
            Canvas.Paint(Stages * Tile.Size, Tile.Size, (x, y) => ColorAt(x % Tile.Size, y, x / Tile.Size))
        );
    }
}
