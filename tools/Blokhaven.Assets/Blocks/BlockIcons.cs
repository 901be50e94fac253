namespace Blokhaven.Assets;

/// <summary>Makes the icon of every block that has tiles of its own: a cube, or a plant's flat picture.</summary>
internal static class BlockIcons
{
    public static void Make()
    {
        var plants = new BlockInfoExcel().blocks.Where(row => row.crosshair).Select(row => row.blockType).ToHashSet();
        List<Canvas> sheet = [];
        foreach (var look in BlockLook.All())
        {
            var icon = plants.Contains(look.Block) ? look.Side.Outlined(Palette.Ink) : Cube(look);
            Output.Save($"icons/{look.Block}.png", icon);
            sheet.Add(icon.Enlarged(MeshIcon.Size / icon.Width));
        }
        ContactSheet.Save("block-icons", sheet, columns: 15, zoom: 2);
    }

    private static Canvas Cube(BlockLook look)
    {
        var strip = new Canvas(2 * Tile.Size, Tile.Size).Draw(Backed(look.Up)).Draw(Backed(look.Side), Tile.Size);
        var (up, side) = (new Rect(0, 0, 0.5f, 1), new Rect(0.5f, 0, 0.5f, 1));
        var cube = new MeshBuilder();
        foreach (var outward in MeshBuilder.BoxFaces)
            cube.AddBoxFace(new(Float3.Zero, Float3.One), outward, outward.y == 0 ? side : up, Color.White);
        return MeshIcon.Of(cube.Build(), new(strip.ToPicture()));
    }

    /// <summary>Closes a tile's holes with shadow, or the outline would be drawn round each of them.</summary>
    private static Canvas Backed(Canvas tile) => Tile.Filled(tile.MeanColor().Scaled(0.6f)).Draw(tile);
}
