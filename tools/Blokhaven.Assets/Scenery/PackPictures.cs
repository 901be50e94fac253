/*
 * Draws one furnished room corner per item pack and saves it under the pack's number, plus a sheet
 * of them all. Make walks the rooms table; Draw turns an entry into a picture by having Furnished
 * build a Structure, showing that in a VoxelScene and tracing it over a gradient. The table holds
 * only block choices, and a block's place in its array decides where it stands.
 */
using static Blokhaven.BlockType;

namespace Blokhaven.Assets;

/// <summary>The picture of each item pack: a corner of a room, built and furnished from the pack.</summary>
internal static class PackPictures
{
    private const int Width = 480;
    private const int Height = 270;

    // The floor lies at y = 0, the west wall at x = -1 and the north wall at z = Depth.
    private const int Depth = 5;
    private const int Last = Depth - 1;

    /// <summary>
    /// The order sets the file names, since index 0 is saved as 1.png. The sheet has space for six
    /// rooms; a seventh would start at y = 540, below its edge.
    /// </summary>
    private static readonly Room[] rooms =
    [
        new(Palette.Pink, PinkTiles, BirchPlanks, PinkStainedGlass)
        {
            // Position is the x coordinate, counted from the west wall, and Air leaves a gap.
            // OnNorth uses the same x one cell higher, so the boombox at index 2 rests on the
            // dresser at index 2.
            North = [PinkCupboard, Air, PinkDresser, PinkSofa, Air],
            OnNorth = [Air, Air, PinkBoombox],
            West = [PinkFloorLamp, PinkFloorFlower, PinkBed],
            Middle = [PinkChair, PinkTable],
            OnTable = PinkLaptop,
            Painting = PaintingButterfly,
        },
        new(Palette.Amber, OrangeTiles, GreenWallpaper, LimeStainedGlass)
        {
            North = [GreenOrangeCupboard, Air, GreenDresser, GreenOrangeSofa, Air],
            OnNorth = [Air, Air, GreenTableLamp],
            West = [GreenBed, Air, OrangeBed],
            Middle = [GreenChair, GreenTable],
            Painting = PaintingYggdrasil,
        },
        new(Palette.Slate, PureSteel, ModernWallpaper, GrayStainedGlass)
        {
            North = [BlackFridge, WhiteBookshelf, BlackWhiteDresser, BlackWhiteSofa, Air],
            OnNorth = [Air, BlackTableLamp, BlackBoombox],
            West = [BlackFloorLamp, WhiteFloorFlower, BlackBed],
            Middle = [BlackWhiteChair, BlackWhiteTable],
            OnTable = BlackLaptop,
        },
        new(Palette.Sky, DecorativeTiles, FrenchBrick, LightBlueStainedGlass)
        {
            North = [RedBlueCupboard, Air, RedBlueDresser, RedBlueSofa, Air],
            OnNorth = [Air, Air, NeonCat],
            West = [BlueToilet, BlueSink, RedFridge],
            Middle = [RedChair, RedBlueTable],
            OnTable = BlueTableLamp,
        },
        new(Palette.Purple, ClassicWallpaper, PurpleWallpaper, YellowStainedGlass)
        {
            North = [GoldFridge, Air, GoldBlock, GoldSink, GoldToilet],
            OnNorth = [Air, Air, Gloamwight],
            West = [MonsterBlock, Air, PurpleBed],
            Middle = [Air, CrystalBox],
            Painting = PaintingViolonost,
        },
    ];

    public static void Make()
    {
        var sheet = new Canvas(3 * Width, 2 * Height);
        foreach (var (index, room) in rooms.Index())
        {
            var picture = Draw(room);
            Output.Save($"textures/packs/{index + 1}.png", picture);
            // Rows hold three pictures: index 4 goes to column 1, row 1, at (480, 270).
            sheet.Draw(picture, index % 3 * Width, index / 3 * Height);
        }
        Output.SaveSheet("pack-pictures", sheet);
    }

    private static Canvas Draw(Room room)
    {
        // The box starts at x = -1 to take in the west wall, and its six cells along x and z end
        // at x = 4 and at the north wall's z = 5.
        var scene = new VoxelScene(new(-1, 0, 0), new(Depth + 1, 4, Depth + 1));
        Furnished(room).ShowIn(scene);
        // Must come after ShowIn and before Render: the tracer reads this list for lamplight and
        // glare, and the picture is to have only sun and ambient light.
        scene.Lamps.Clear();
        Shot shot = new(new(2, 2.05f, 3), Yaw: -38, Pitch: 24) { ParallelHeight = 7.4f, HasClearSky = true };
        // The sun stands to the south-east, over the two open sides, so neither wall shades the
        // furniture.
        var light = Atmosphere.Noon with { Sun = new Float3(0.45f, 0.7f, -0.6f).Normalized, Fog = (1000, 2000) };
        // The cast makes the division fractional; with integers it would be 0 on every row. Row
        // 135 gives an even mix. The clear sky round the room lets this gradient show.
        return Canvas
            .Paint(Width, Height, (_, y) => Color.Lerp(room.Backdrop[3], room.Backdrop[1], (float)y / Height))
            .Draw(new SceneTracer(scene, light).Render(shot, Width, Height, samples: 4));
    }

    private static Structure Furnished(Room room)
    {
        // The window is put last because it replaces part of the north wall, x 3 to 4 and y 2 to
        // 3.
        var built = new Structure()
            .Put((-1, Last), 0, (0, Depth), room.Floor)
            .Put(-1, (1, 3), (0, Depth), room.Wall)
            .Put((0, Last), (1, 3), Depth, room.Wall)
            .Put((Last - 1, Last), (2, 3), Depth, room.Window);
        void Stand(BlockType piece, int x, int y, int z, Facing facing)
        {
            if (piece != Air)
                built.Put(x, y, z, piece, facing);
        }

        foreach (var (x, piece) in room.North.Index())
            Stand(piece, x, 1, Last, Facing.South);
        foreach (var (x, piece) in room.OnNorth.Index())
            Stand(piece, x, 2, Last, Facing.South);
        // Pieces on the west wall look east into the room, except those whose row is marked
        // doubleXBlock, which are turned south.
        foreach (var (z, piece) in room.West.Index())
            Stand(piece, 0, 1, z, Structure.RowOf(piece).doubleXBlock ? Facing.South : Facing.East);
        // Both entries are read without a check, so Middle needs at least two, with Air for an
        // empty place.
        Stand(room.Middle[0], Last - 1, 1, 1, Facing.East);
        Stand(room.Middle[1], Last, 1, 1, Facing.South);
        Stand(room.OnTable, Last, 2, 1, Facing.South);
        Stand(room.Painting, 0, 2, 2, Facing.East);
        return built;
    }

    /// <summary>What a room is made of, and what stands along its two walls and in its middle.</summary>
    private sealed record Room(Ramp Backdrop, BlockType Floor, BlockType Wall, BlockType Window)
    {
        /// <summary>
        /// At most five entries fit, as index 5 would stand at x = 5, outside the scene.
        /// </summary>
        public required BlockType[] North { get; init; }
        public required BlockType[] OnNorth { get; init; }
        /// <summary>
        /// Position is z, from the open south side. Index 4 would share its cell with the first
        /// piece of North.
        /// </summary>
        public required BlockType[] West { get; init; }
        public required BlockType[] Middle { get; init; }
        public BlockType OnTable { get; init; } = Air;
        public BlockType Painting { get; init; } = Air;
    }
}
