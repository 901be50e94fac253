/*
 * Holds the colours as named ramps of five steps, from dark to light, which drawings address by
 * step number instead of by colour value. Tiles rarely use a ramp raw: they usually shift it with
 * Around or Weathered first, so one ramp can serve several materials. A change to a ramp therefore
 * reaches everything derived from it. MakeSheet draws the ramps together for a look at the whole
 * set.
 */
namespace Blokhaven.Assets;

/// <summary>Every colour of the game's art. Shadows lean blue and lights lean yellow.</summary>
internal static class Palette
{
    /// <summary>Outlines.</summary>
    public static readonly Color Ink = Color.Hex(0x1a1830);

    // Interface
    public static readonly Ramp Slate = new(0x151b2e, 0x212b45, 0x2f3d5e, 0x465a82, 0x6c83ad);
    /// <summary>
    /// Grouped with the interface, yet also the ground colour of birch bark, the spines of the
    /// cactus and the pale grains on fertilised fields.
    /// </summary>
    public static readonly Ramp Cream = new(0xa89684, 0xcdbb9f, 0xeadcbb, 0xfbf1d4, 0xfffcec);
    public static readonly Ramp Amber = new(0x8a4420, 0xc9721f, 0xf2a52b, 0xffcd4d, 0xfff09a);

    // Growing things
    public static readonly Ramp Grass = new(0x2c6b43, 0x418f40, 0x62b344, 0x8bcf52, 0xbce671);
    public static readonly Ramp Leaf = new(0x1c4a3c, 0x27693b, 0x3b8c3c, 0x5fae45, 0x94cf5a);
    /// <summary>
    /// Behind both the spruce leaves and the taiga turf.
    /// </summary>
    public static readonly Ramp Pine = new(0x15333b, 0x1d4d47, 0x2a6b54, 0x458c62, 0x74b077);
    public static readonly Ramp Jungle = new(0x0d4d45, 0x0f7547, 0x1aa04b, 0x45c755, 0x92e86b);
    public static readonly Ramp Olive = new(0x4d5a35, 0x707c38, 0x99a140, 0xbfbf54, 0xe3db7c);
    public static readonly Ramp Meadow = new(0x477a3a, 0x6fa23a, 0x9bc744, 0xc0de5c, 0xe6f28a);
    public static readonly Ramp Frost = new(0x4f7f8c, 0x72a5a3, 0x9bc9b8, 0xc2e3cf, 0xebf8e8);
    /// <summary>
    /// Colours the swamp turf, the green specks on podzol and nothing brighter than its muted step
    /// 4.
    /// </summary>
    public static readonly Ramp Moss = new(0x2c4036, 0x435c36, 0x617a3a, 0x829745, 0xaeb962);
    public static readonly Ramp Straw = new(0x85612f, 0xb38a35, 0xd9b347, 0xf0d466, 0xfcf09d);

    // Ground
    public static readonly Ramp Earth = new(0x452d33, 0x66412f, 0x8a5b38, 0xa97747, 0xc79a61);
    public static readonly Ramp Litter = new(0x5e402c, 0x8a5c2c, 0xa87230, 0xc28d3b, 0xdbac52);
    /// <summary>
    /// Shows the lean of shadows and lights in numbers: blue is the strongest channel at step 0
    /// (0x66 against 0x49 red) and the weakest at step 4 (0xc4 against 0xcb). Gravel and gray
    /// stained glass draw on it as well as stone and its ores.
    /// </summary>
    public static readonly Ramp Stone = new(0x494d66, 0x666b80, 0x878b99, 0xa7a9b0, 0xcbcac4);
    public static readonly Ramp Sand = new(0xa5825f, 0xc9a66f, 0xe5c787, 0xf4dea1, 0xfdf2c4);
    /// <summary>
    /// Red sand and the acacia's bark and planks all start from this ramp.
    /// </summary>
    public static readonly Ramp Clay = new(0x66303a, 0x94452f, 0xbf6338, 0xdb874b, 0xf0b170);
    public static readonly Ramp Brick = new(0x61293a, 0x8f3838, 0xbb5140, 0xd6714f, 0xec9c6c);
    public static readonly Ramp Rust = new(0x5c3640, 0x9c5a45, 0xd18a62, 0xefb78c, 0xffe6c7);
    public static readonly Ramp Snow = new(0x93a8d1, 0xb8cbe8, 0xdbe8f7, 0xf2f8fc, 0xfffff8);
    public static readonly Ramp Coal = new(0x14131f, 0x22222f, 0x343442, 0x4b4a57, 0x6d6b72);
    public static readonly Ramp Water = new(0x1c4696, 0x2468bd, 0x3190dc, 0x5cb8ec, 0xa8e4f5);
    public static readonly Ramp Fire = new(0x9c1f24, 0xdc4619, 0xfa8019, 0xffbb33, 0xfff08a);

    // Woods
    public static readonly Ramp Oak = new(0x5e3d31, 0x8c6038, 0xb68647, 0xd4a85f, 0xedcc85);
    public static readonly Ramp Spruce = new(0x35252c, 0x55382e, 0x765036, 0x966c43, 0xb58e5a);
    public static readonly Ramp Birch = new(0x917a62, 0xbba27a, 0xdcc594, 0xefdeae, 0xfcf3d0);
    public static readonly Ramp Rosewood = new(0x593039, 0x854b40, 0xad6c50, 0xca9068, 0xe5b78a);
    /// <summary>
    /// Already very dark at its low steps, so the dark oak's bark passes 2 to Around where the
    /// oak's passes 1.1.
    /// </summary>
    public static readonly Ramp Walnut = new(0x211824, 0x382429, 0x52352d, 0x6f4b36, 0x916a47);

    // Metals and gems
    public static readonly Ramp Iron = new(0x56617f, 0x8290a8, 0xb2bdcb, 0xd9e0e5, 0xfbfcf4);
    public static readonly Ramp Gold = new(0x8f561e, 0xcc8d1e, 0xf5c22f, 0xffe25e, 0xfffab5);
    public static readonly Ramp Diamond = new(0x1d5f8f, 0x2299b5, 0x3fd0d4, 0x8af0e2, 0xe0fff2);

    // Paints and cloth
    public static readonly Ramp Red = new(0x5f1a37, 0x9b2438, 0xd43a3c, 0xf0664f, 0xffa179);
    public static readonly Ramp Orange = new(0x82332a, 0xbf5322, 0xee7d26, 0xffa845, 0xffd47f);
    public static readonly Ramp Yellow = new(0x9c7228, 0xd1a62c, 0xf7d63e, 0xffec6e, 0xfffbb8);
    public static readonly Ramp Green = new(0x1b5240, 0x26783f, 0x3fa544, 0x6fcb52, 0xb1ea78);
    public static readonly Ramp Teal = new(0x16455a, 0x1a6b73, 0x25968c, 0x4fbfa3, 0x9be5c0);
    /// <summary>
    /// Serves ice, the frame of plain glass and light blue stained glass, so these change together.
    /// </summary>
    public static readonly Ramp Sky = new(0x3a6bb5, 0x5396db, 0x79bff2, 0xa8dcfa, 0xdff6fc);
    public static readonly Ramp Blue = new(0x1d2466, 0x263c9b, 0x355fcb, 0x5a8be6, 0x98bef5);
    public static readonly Ramp Purple = new(0x33205f, 0x532e8f, 0x7d45b8, 0xa96fd4, 0xd8a8e8);
    public static readonly Ramp Magenta = new(0x5c1c66, 0x922a8f, 0xc73fb3, 0xe670cc, 0xfaaee0);
    public static readonly Ramp Pink = new(0x8c3870, 0xc45490, 0xed7fad, 0xffabc4, 0xffd9dc);
    public static readonly Ramp White = new(0x8d93b0, 0xb6bacb, 0xdadce2, 0xf1f1ee, 0xfffef6);
    public static readonly Ramp Skin = new(0x8f5450, 0xc27d62, 0xe8a87e, 0xf7c89b, 0xffe5bf);

    public static void MakeSheet()
    {
        // GetFields returns the public fields, so a new public ramp joins the sheet without being
        // listed. They are static, hence the null instance. OfType drops Ink, which is a single
        // colour. Reflection promises no order, so do not rely on the swatches' positions.
        var ramps = typeof(Palette).GetFields().Select(field => field.GetValue(null)).OfType<Ramp>();
        // Each step is a square of eight pixels, and x / 8 finds it: x = 17 gives step 2. With a
        // zoom of 4 the square becomes 32 pixels wide.
        ContactSheet.Save(
            "palette",
            [.. ramps.Select(ramp => Canvas.Paint(Ramp.Steps * 8, 8, (x, _) => ramp[x / 8]))],
            columns: 6,
            zoom: 4
        );
    }
}
