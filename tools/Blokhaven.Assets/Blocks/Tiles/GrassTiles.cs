/*
 * Draws a low and a tall clump for each biome from one list of blades, so both heights share their
 * layout. Looks picks the blades and the head, Pair prepares the head for both sizes, and Clump
 * grows the blades up from the tile's lower edge. In each list the tallest blade comes last and is
 * drawn over the others.
 */
namespace Blokhaven.Assets;

/// <summary>The low and the tall grass of each biome: fans of blades, some of which carry the biome's own head.</summary>
internal static class GrassTiles
{
    /// <summary>
    /// Heights are rounded up after scaling: 15 becomes 9, and the shortest blade, 7, becomes 4.
    /// </summary>
    private const float LowGrowth = 0.55f;

    private static readonly Blade[] fan =
    [
        new(4, 9, -4),
        new(11, 10, 4),
        new(6, 13, -3, true),
        new(9, 12, 2, true),
        new(7, 15, 0),
    ];
    private static readonly Blade[] upright =
    [
        new(1, 7, -1),
        new(3, 11, -1, true),
        new(13, 8, 1),
        new(5, 8, 0),
        new(11, 10, 1, true),
        new(9, 7, 0),
        new(7, 12, 0, true),
    ];
    private static readonly Blade[] sprawling =
    [
        new(5, 7, -5),
        new(9, 8, 5),
        new(6, 12, -4, true),
        new(8, 11, 4, true),
        new(7, 13, 0, true),
    ];

    public static BlockLook[] Looks() =>
        [
            .. Pair(Turf.Forest, fan, Turf.Forest.Ramp, "4"),
            .. Pair(Turf.Plains, upright, Palette.Straw, ".4. 342 232 .2."),
            .. Pair(Turf.Taiga, sprawling, Turf.Taiga.Ramp, "..4.. .333. ..2.. 33233"),
            .. Pair(Turf.Tundra, fan, Palette.Snow, ".4. 432"),
            .. Pair(Turf.Jungle, sprawling, Turf.Jungle.Ramp, "..4.. .343. 33422 23321 .221."),
            .. Pair(Turf.Desert, sprawling, Palette.Clay.Around(3), "4.4 .3."),
            .. Pair(Turf.Swamp, upright, Palette.Earth, "32 21 21 10"),
        ];

    private static BlockLook[] Pair(Turf turf, Blade[] blades, Ramp headRamp, string head)
    {
        var drawnHead = Tile.Motif(head, headRamp);
        // Low grass keeps the top two rows of the head; a taller one would hide its short blades.
        var youngHead = drawnHead.Cropped(0, 0, drawnHead.Width, 2);
        return
        [
            new(turf.Low, Clump(turf.Ramp, blades, LowGrowth, youngHead)),
            new(turf.Tall, Clump(turf.Ramp, blades, 1, drawnHead)),
        ];
    }

    private static Canvas Clump(Ramp green, Blade[] blades, float growth, Canvas head)
    {
        var tile = Tile.Filled(Color.Clear);
        foreach (var blade in blades)
        {
            int height = (int)MathF.Ceiling(blade.Height * growth);
            for (int i = 0; i < height; i++)
            {
                // Runs from 0 at the root to 1 at the tip. A height of 1 would divide by zero.
                float along = i / (height - 1f);
                // Squaring bends the blade mostly near its tip: with a lean of -4 it has moved one
                // pixel at half height.
                int x = blade.Root + (int)MathF.Round(blade.Lean * along * along);
                // Step 2 for roughly the lower half and 3 above it.
                int step = 2 + (int)(along * 1.9f);
                tile[x, Tile.Size - 1 - i] = green[step];
                // A darker second column thickens the blade, and stops at 70% of its height so
                // that the tip is thin.
                if (along < 0.7f)
                    tile[x + 1, Tile.Size - 1 - i] = green[step - 1];
            }
            // The tip lies on row Size - height, so the head is centred on it both ways.
            if (blade.HasHead)
                tile.Draw(head, blade.Root + blade.Lean - (head.Width - 1) / 2, Tile.Size - height - head.Height / 2);
        }
        return tile;
    }

    /// <summary>A blade grows from the column <c>Root</c> and bends <c>Lean</c> pixels to the right by its tip.</summary>
    private readonly record struct Blade(int Root, int Height, int Lean, bool HasHead = false);
}
