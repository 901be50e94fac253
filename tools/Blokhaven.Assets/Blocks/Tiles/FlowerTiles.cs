/*
 * Draws small plants from text pictures and hands them to BlockLook.All as looks. Most pictures go
 * through Plant, which stands them on the lower edge of a clear tile; tulips set a cup of their
 * own on a shared stem, and papyrus is stamped so that it fills the tile's whole height. Each look
 * uses one canvas for up, side and down alike. BlockIcons outlines the side picture of blocks that
 * its table flags as crosshair, so the pixels left clear here shape the icon too. No canvas is
 * kept between calls.
 */
namespace Blokhaven.Assets;

/// <summary>Flowers, mushrooms and the other plants that are drawn one by one.</summary>
internal static class FlowerTiles
{
    /// <summary>
    /// In the pictures given to Plant, digits shade the bloom, small letters the green stem and
    /// leaves, and capitals the detail ramp, so a mushroom's cap is in digits and its stalk in
    /// capitals. Rows must be equally long, dots included, since the width decides where the plant
    /// stands. Around shifts a ramp without a change to the drawing: Water.Around(3, 0.8f) puts
    /// place 3 of the ramp at step 2 and place 2.2 at step 1. Papyrus bypasses Plant because its
    /// canes must meet across blocks: each is an eight-row piece stamped twice, eight rows apart,
    /// and a copy from row 11 wraps round to row 2.
    /// </summary>
    public static BlockLook[] Looks() =>
        [
            Plant(
                BlockType.Dandelion,
                Palette.Yellow,
                Palette.Amber,
                """
                ...3.3.3...
                ..2343432..
                .334CCC433.
                ..23CBC32..
                .122323221.
                ...1.1.1...
                .....c.....
                d....c....d
                cd.d.c.d.dc
                .ccc.c.ccb.
                ..bbcbcbb..
                """
            ),
            Plant(
                BlockType.Poppy,
                Palette.Red,
                Palette.Coal,
                """
                ..33.33....
                .3432332...
                3332B2221..
                322BCB221..
                .222B221...
                .2212211.d.
                ..11.11.dcc
                ....c...cb.
                ....c...b..
                .dd..c.b...
                .ccd.cb....
                ..bbcb.....
                .....b.....
                """
            ),
            Plant(
                BlockType.BlueOrchid,
                Palette.Water.Around(3, 0.8f),
                Palette.Yellow,
                """
                .......3.3..
                ......34332.
                .3.3...2D1..
                34332.21.11.
                .2D1...c....
                21.11.c..3.3
                ...cc.c..2D2
                .....cc.c1.1
                .....c.c....
                dd...cc.....
                .cdd.c...dd.
                ..ccdc.ddcb.
                ...bbbccbb..
                """
            ),
            Plant(
                BlockType.Allium,
                Palette.Purple.Around(2.7f, 0.8f),
                Palette.Pink,
                """
                ...343...
                .3432D32.
                .4D34321.
                3323232D1
                232D22121
                .2122110.
                .1021010.
                ...101...
                ....c....
                ....c...d
                d...c..dc
                cd..c..c.
                .c..c.cb.
                .bc.c.b..
                ..bbbbb..
                """
            ),
            Plant(
                BlockType.AzureBluet,
                Palette.Sky.Around(3.4f, 0.6f),
                Palette.Yellow,
                """
                ......3......
                .....4C2.....
                .3....1....3.
                4C2...c...4C2
                .1....c....1.
                .c..3.c...c..
                ..c4C2c.3.c..
                ..c.1.c4C2...
                ...cc.c.1....
                .dd.c.c.c.dd.
                ..bcbbbbbcb..
                """
            ),
            Tulip(BlockType.RedTulip, Palette.Red, "3..3..2 33.3.22 3432321 3432321 3322211 .22211. ..111.."),
            Tulip(
                BlockType.OrangeTulip,
                Palette.Orange,
                "3...3...2 33.343.22 .3323221. .3323221. .2322211. ..22211.. ...111..."
            ),
            Tulip(
                BlockType.WhiteTulip,
                Palette.White.Around(2.7f, 0.8f),
                "...4... ..443.. .44332. 4423321 4332321 .33221. ..211.."
            ),
            Tulip(BlockType.PinkTulip, Palette.Pink, ".33.33. 3441432 3432332 3332322 2322221 .22211. ..111.."),
            Plant(
                BlockType.WitherRose,
                Palette.Purple.Around(1.2f, 0.8f),
                Palette.Coal.Around(3, 0.7f),
                """
                ...3443....
                ..341143...
                .32143121..
                .32211120..
                ..122210...
                ...1000....
                .....D.....
                .EE..DE....
                EDDC.D...2.
                ...CDC...1.
                ....EC.EE..
                .....CDDCC.
                .....C.....
                .....B.....
                """
            ),
            Plant(
                BlockType.Mushroom,
                Palette.Oak,
                Palette.Cream,
                """
                ...34432.....
                .334333221...
                33333222211..
                .111000000...
                ....DCB..343.
                ....DCB.33221
                ....DCB..DB..
                ...DDCBA.DB..
                """
            ),
            Plant(
                BlockType.RedMushroom,
                Palette.Red,
                Palette.Cream,
                """
                ...33332...
                ..3EE3222..
                .33EE22ED1.
                3332222DD11
                2E222E22211
                22222221110
                .100000000.
                ....DCB....
                ....DCB....
                ...DDCBA...
                """
            ),
            Plant(
                BlockType.DeadBush,
                Palette.Oak,
                Palette.Straw,
                """
                ......3....3..
                .3....2...3...
                ..3..32...2..3
                3.2...2..2..3.
                .32...2.21.2..
                ..12..221.21..
                ...12.21.21...
                33..1221.1....
                ..22.1211..23.
                ....11211.1...
                ......101.....
                ......10......
                """
            ),
            new(BlockType.Papyrus, Papyrus()),
        ];

    /// <summary>Stands a drawing in the middle of the tile's lower edge. Its second ramp is always the green of stems.</summary>
    private static BlockLook Plant(BlockType block, Ramp bloom, Ramp detail, string drawing) =>
        new(block, Rooted(Canvas.FromText(drawing, bloom, Palette.Leaf, detail)));

    /// <summary>
    /// The last row of the drawing lands on row 15, so the plant touches the ground whatever its
    /// height. The halved margin rounds down: a drawing 11 wide and 13 high starts at column 2, row
    /// 3, with two clear columns on its left and three on its right. Any odd width puts the
    /// drawing's middle column on column 7. The tile is new on each call, so callers may go on
    /// drawing on it.
    /// </summary>
    private static Canvas Rooted(Canvas plant) =>
        Tile.Filled(Color.Clear).Draw(plant, (Tile.Size - plant.Width) / 2, Tile.Size - plant.Height);

    /// <summary>
    /// Joins two drawings that are centred separately, so both need an odd width to share column 7
    /// as their axis: the stem, 9 wide, starts at column 3, and a cup 7 wide at column 4. The cup's
    /// last row lies straight above the stem's first. With seven rows each, the stem takes rows 9
    /// to 15 and the cup rows 2 to 8; a cup of more than nine rows would start above the tile.
    /// </summary>
    private static BlockLook Tulip(BlockType block, Ramp petals, string cup)
    {
        // The leaf ramp is the only one here, so the green is written in digits, unlike the
        // letters in Plant's drawings. The top row holds nothing but the stalk, in the middle
        // column, where the cup sits on it. Adding a row here lifts the cup of each tulip by one
        // pixel.
        var stem = Tile.Motif("....2.... 3...2.... 33..2...3 23..2..32 .23.2.321 .1232321. ..11211..", Palette.Leaf);
        var bloom = Tile.Motif(cup, petals);
        return new(
            block,
            Rooted(stem).Draw(bloom, (Tile.Size - bloom.Width) / 2, Tile.Size - stem.Height - bloom.Height)
        );
    }

    /// <summary>Jointed canes that run on into the block above.</summary>
    private static Canvas Papyrus() =>
        Tile.Filled(Color.Clear)
            .Stamp(
                Tile.Motif("32 32 32 21 ed 32 32 32", Palette.Grass, Palette.Straw),
                (2, 0),
                (2, 8),
                (7, 3),
                (7, 11),
                (12, 6),
                (12, 14)
            )
            .Stamp(Tile.Motif("..3 .32 21.", Palette.Grass), (4, 1), (9, 12))
            .Stamp(Tile.Motif("3.. 23. .12", Palette.Grass), (9, 0), (4, 12));
}
