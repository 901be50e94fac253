/*
 * Draws signs for marker blocks, all through Sign: a board in the block's colour, a rim two pixels
 * wide and a picture on top. The board's colour groups related markers, such as blue for the three
 * that save, while the picture tells them apart. Every face of the block shows the same sign.
 */
using static Blokhaven.Assets.Tile;

namespace Blokhaven.Assets;

/// <summary>The developer's markers and the one block: a coloured sign with a picture of what it does.</summary>
internal static class MarkerTiles
{
    /// <summary>
    /// Each picture is 10 wide and 9 high and lies at (3, 3), so it fills columns 3 to 12 and rows
    /// 3 to 11, inside the rim that takes the outer two pixels. A new one may be at most 11 each
    /// way before it touches the rim on the right or below. Small letters use the block's own paint
    /// and capitals use cream. Digits use the board's ramp, and step 1 is the board's ground: the
    /// 1s in the BlockSave house and the BlockSavePoint's neighbour markers are meant to match it,
    /// so a part drawn with 1 looks cut out.
    /// </summary>
    public static BlockLook[] Looks() =>
        [
            Sign(
                BlockType.OneBlock,
                Palette.Teal,
                Palette.Amber,
                "...eeee... .eeeeeeee. ddeeeeeebb ddddeebbbb dddddbbbbb dddddbbbbb dddddbbbbb .ddddbbbb. ...ddbb..."
            ),
            Sign(
                BlockType.BlockSave,
                Palette.Blue,
                Palette.Red,
                "....dc.... ...ddcc... ..dddccc.. .ddddcccc. ddddcccccb .DDDDDDDD. .D11DDbbD. .D11DDbbD. .DDDDDbbD."
            ),
            Sign(
                BlockType.BlockLoad,
                Palette.Purple,
                Palette.Amber,
                "...dddc... ...dddc... ...dddc... .dddddddc. ..dddddc.. ...dddc... D...dc...D D........D DDDDDDDDDD"
            ),
            Sign(
                BlockType.BlockSaveTree,
                Palette.Blue,
                Palette.Grass,
                "...eedd... .eeeddddc. eedddddccc edddddcccb .dddcccbb. ..ccbbbb.. ....CB.... ....CB.... ...CCBB..."
            ),
            Sign(
                BlockType.BlockSavePoint,
                Palette.Blue,
                Palette.Amber,
                "DDD....DDD D........D D...dd...D ...deec... ...decc... ....cc.... D........D D........D DDD....DDD"
            ),
            Sign(
                BlockType.SpawnVillager,
                Palette.Green,
                Palette.Straw,
                "...dddc... ..ddddcc.. ddddcccccb ..DDDDDC.. ..D#DD#C.. ..DDDDDC.. ..DDAADC.. ...DDDC... .cccccccb."
            ),
            Sign(
                BlockType.SpawnTrader,
                Palette.Teal,
                Palette.Gold,
                "...dddd... .ddeeeedc. .dedbbdcb. dedbddecbb dedbddecbb dedbddecbb .dddeeccb. .ccccccbb. ...bbbb..."
            ),
            Sign(
                BlockType.SpawnCraftsman,
                Palette.Orange,
                Palette.Iron,
                ".eeeeeedd. .dddddddcc .cccccbb.b ....CB.... ....CB.... ....CB.... ....CB.... ....CB.... ....BA...."
            ),
            Sign(
                BlockType.SpawnGuardian,
                Palette.Red,
                Palette.Iron,
                ".eeeeeddd. .edd11ccb. .edd11ccb. .e111111b. .edd11ccb. .ddd11ccb. ..dd11cb.. ...ddcb... ....cb...."
            ),
            Sign(
                BlockType.VillageMovePoint,
                Palette.Sky,
                Palette.Red,
                "..Ddd..... ..Ddddcc.. ..Dddccccb ..Dcccbb.. ..Dbb..... ..D....... ..D....... ..D....... .DDCC....."
            ),
        ];

    /// <summary>The picture's ramps are the board's, its own and cream.</summary>
    private static BlockLook Sign(BlockType block, Ramp board, Ramp paint, string picture) =>
        new(
            block,
            Filled(board[1])
                .Framed(board[3], board[0])
                .Framed(board[2], board[2], inset: 1)
                .Stamp(Motif(picture, board, paint, Palette.Cream), (3, 3))
        );
}
