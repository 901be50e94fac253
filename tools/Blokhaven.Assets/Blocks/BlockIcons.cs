namespace Blokhaven.Assets;

/// <summary>Makes the icon of every block that has tiles of its own: a cube, or a plant's flat picture.</summary>
internal static class BlockIcons
{
    private const float Shadow = 0.6f;
    private const float GlassHaze = 0.16f;

    private static readonly Rect upHalf = new(0, 0, 0.5f, 1);
    private static readonly Rect sideHalf = new(0.5f, 0, 0.5f, 1);

    public static void Make()
    {
        var rows = new BlockInfoExcel().blocks.ToDictionary(row => row.blockType);
        List<Canvas> sheet = [];
        foreach (var look in BlockLook.All())
        {
            var row = rows[look.Block];
            var icon = row.crosshair ? look.Side.Outlined(Palette.Ink) : Cube(look, isHollow: !row.isSolid);
            Output.Save($"icons/{look.Block}.png", icon);
            sheet.Add(icon.Enlarged(MeshIcon.Size / icon.Width));
        }
        ContactSheet.Save("block-icons", sheet, columns: 16, zoom: 2);
    }

    private static Canvas Cube(BlockLook look, bool isHollow)
    {
        var cube = new MeshBuilder();
        void AddFace(Float3 corner, Float3 outward, Color tint) =>
            cube.AddBoxFace(new(corner, corner + Float3.One), outward, outward.y == 0 ? sideHalf : upHalf, tint);

        // The far walls, seen from inside, go first: they show through glass.
        foreach (var outward in MeshBuilder.BoxFaces.Where(_ => isHollow))
            AddFace(-outward, outward, Color.White.Scaled(Shadow));
        foreach (var outward in MeshBuilder.BoxFaces)
            AddFace(Float3.Zero, outward, Color.White);

        var halves = new Canvas(2 * Tile.Size, Tile.Size)
            .Draw(Backed(look.Up, isHollow))
            .Draw(Backed(look.Side, isHollow), Tile.Size);
        return MeshIcon.Of(cube.Build(), new(halves.ToPicture()));
    }

    /// <summary>Closes a tile's holes, or the outline would be drawn round each of them.</summary>
    private static Canvas Backed(Canvas tile, bool isHollow)
    {
        var mean = tile.MeanColor();
        return Tile.Filled(isHollow ? mean.WithAlpha(GlassHaze) : mean.Scaled(Shadow)).Draw(tile);
    }
}
