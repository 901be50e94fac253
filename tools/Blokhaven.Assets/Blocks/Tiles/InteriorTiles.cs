/*
 * Draws wall coverings and glazed tiles, each with a single tile for all faces. Papers are a plain
 * or striped ground with motifs stamped in staggered places; glazed tiles are mostly paved squares
 * with grout between them, or a repeated drawing. Motifs and grout wrap at the edges, so a wall of
 * these blocks reads as one surface.
 */
using static Blokhaven.Assets.Tile;

namespace Blokhaven.Assets;

/// <summary>Wallpapers and glazed tiles.</summary>
internal static class InteriorTiles
{
    /// <summary>
    /// The figures of Papered start at (1, 1) and (9, 9), half a tile apart both ways, with dots in
    /// the two quarters between; a figure wider or taller than about seven pixels would run into
    /// its neighbours.
    /// </summary>
    public static BlockLook[] Looks() =>
        [
            new(
                BlockType.ModernWallpaper,
                Pattern(
                    "c222222c cc2222cc 2cc22cc2 22cccc22 D22cc22D 2D2222D2 22D22D22 222DD222",
                    Palette.White.Around(3),
                    Palette.Teal.Around(3.3f),
                    Palette.Amber
                )
            ),
            new(BlockType.ClassicWallpaper, Classic()),
            new(
                BlockType.GreenWallpaper,
                Papered(Palette.Green.Around(2.2f), "..4.. 4.4.4 .444. 4.4.4 .444. ..4..", Palette.Cream)
            ),
            new(
                BlockType.PurpleWallpaper,
                Papered(Palette.Purple.Around(2.1f), "..d.. ..d.. ddedd .ddd. .d.d.", Palette.Yellow)
            ),
            new(
                BlockType.RedWallpaper,
                Papered(Palette.Red.Around(1.8f, 0.4f), "..d.. .dcd. c.d.c cbcbc ..c.. .b.b.", Palette.Amber)
            ),
            new(
                BlockType.BathroomTiles,
                Chequered(8, Palette.White.Around(3), Palette.Sky.Around(2.5f), Palette.Snow[1])
            ),
            new(BlockType.GreenTiles, Lozenges()),
            new(BlockType.OrangeTiles, OrangeTiles()),
            new(
                BlockType.PinkTiles,
                Chequered(4, Palette.Pink.Around(2.3f, 0.3f), Palette.Pink.Around(3.1f, 0.3f), Palette.Pink[4])
            ),
            new(BlockType.DecorativeTiles, Majolica()),
        ];

    /// <summary>A plain paper with a figure in staggered rows and dots between.</summary>
    private static Canvas Papered(Ramp paper, string figure, Ramp gilding) =>
        Filled(paper[2])
            .Stamp(Motif(figure, paper, gilding), (1, 1), (9, 9))
            .Stamp(Motif(".3. 3.3 .3.", paper), (10, 2), (2, 10));

    /// <summary>
    /// A single row of sixteen steps gives upright stripes: columns 0 to 4 are the band, the rest
    /// plain paper. The sprigs stay within columns 8 to 12, clear of the band.
    /// </summary>
    private static Canvas Classic() =>
        Pattern("0121033333333333", Palette.Cream.Around(2.2f))
            .Stamp(Motif(".32. 3221 .11c dc..", Palette.Pink, Palette.Leaf), (8, 2), (9, 10));

    /// <summary>
    /// The side must divide the tile's 16 pixels evenly. Grout takes the last row and column of
    /// each square, so a side of 8 shows a face of 7 by 7.
    /// </summary>
    private static Canvas Chequered(int side, Ramp first, Ramp second, Color grout)
    {
        int across = Size / side;
        // Adding the row number shifts the colours on every other row; without it an even count
        // across would give stripes. With two across, pieces 0 to 3 give 0, 1, 3 and 4: first,
        // second, second, first.
        return Paved(Courses(side, side, 0), piece => (piece + piece / across) % 2 == 0 ? first : second, grout);
    }

    /// <summary>
    /// The pale lines cross at the corner and the middle of the 8 by 8 drawing, parting light
    /// lozenges from dark ones.
    /// </summary>
    private static Canvas Lozenges() =>
        Pattern(
            "d3333333 1d34333d 11d333d1 111d3d11 1211d111 111d3d11 11d343d1 1d34333d",
            Palette.Green.Around(2.2f, 0.45f),
            Palette.Frost
        );

    /// <summary>
    /// Each figure is 5 by 5 and centred on a crossing of the grout, such as (7, 7); those from 13
    /// wrap round to the opposite edge. They must come after the paving to cover the joints.
    /// </summary>
    private static Canvas OrangeTiles() =>
        Paved(Courses(8, 8, 0), _ => Palette.Orange.Around(2.4f, 0.4f), Palette.Cream[2])
            .Stamp(
                Motif("..c.. .c1c. c111c .c1c. ..c..", Palette.Clay, Palette.Cream),
                (5, 5),
                (13, 5),
                (5, 13),
                (13, 13)
            );

    /// <summary>One quarter is drawn, and mirrored into the other three.</summary>
    private static Canvas Majolica()
    {
        var quarter = Motif(
            "ccc22222 cD233333 c233333c 233cc3cd 233cdc3c 2333c333 233c33CD 23cdc3DB",
            Palette.White.Around(2.6f),
            Palette.Blue,
            Palette.Amber
        );
        // Columns 0 to 7 read the quarter forwards and 8 to 15 backwards, so its first column
        // forms both outer edges and its last is doubled in the middle. Rows do the same.
        return Paint((x, y) => quarter[Math.Min(x, Size - 1 - x), Math.Min(y, Size - 1 - y)]);
    }
}
