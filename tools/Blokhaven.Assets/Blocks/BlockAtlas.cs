namespace Blokhaven.Assets;

/// <summary>Makes the block atlas: every drawing goes where the block table says its tile is.</summary>
internal static class BlockAtlas
{
    private const int TilesAcross = 15;
    private const int TilesPerSheet = 54;

    public static void Make()
    {
        var rows = new BlockInfoExcel().blocks.ToDictionary(row => row.blockType);
        Dictionary<(int X, int Y), Picture> tiles = [];
        foreach (var look in BlockLook.All())
        {
            var row = rows[look.Block];
            Place(look.Up, (row.textureUpX, row.textureUpY));
            Place(look.Side, (row.textureSideX, row.textureSideY));
            Place(look.Down, (row.textureDownX, row.textureDownY));

            void Place(Canvas drawing, (int, int) place)
            {
                var tile = WithTintedHoles(drawing).ToPicture();
                if (!tiles.TryAdd(place, tile) && !tiles[place].Bytes.SequenceEqual(tile.Bytes))
                    throw new InvalidDataException($"{look.Block} wants tile {place}, which holds another drawing.");
            }
        }

        var atlas = new Picture(TilesAcross * Tile.Size, TilesAcross * Tile.Size);
        foreach (var (place, tile) in tiles)
            atlas.Paste(tile, place.X * Tile.Size, place.Y * Tile.Size);
        Output.Save("textures/blocks.png", Canvas.From(atlas));

        foreach (var (page, sheet) in tiles.Values.Select(Repeated).Chunk(TilesPerSheet).Index())
            ContactSheet.Save($"block-tiles-{page + 1}", sheet, columns: 9, zoom: 4);
    }

    /// <summary>Gives clear pixels the tile's mean colour, so that filtering draws no dark fringe round a leaf.</summary>
    private static Canvas WithTintedHoles(Canvas tile)
    {
        var hole = tile.MeanColor().WithAlpha(0);
        return Tile.Paint((x, y) => tile[x, y].a == 0 ? hole : tile[x, y]);
    }

    /// <summary>Three by three copies, in which seams and stray pixels show.</summary>
    private static Canvas Repeated(Picture picture)
    {
        var tile = Canvas.From(picture);
        return Canvas.Paint(3 * Tile.Size, 3 * Tile.Size, (x, y) => tile[Tile.Wrap(x), Tile.Wrap(y)]);
    }
}
