namespace Blokhaven.Engine;

/// <summary>A proportional pixel typeface, with the symbols that sprite tags in a text can call up.</summary>
public sealed class Font
{
    /// <summary>Pixels from one line to the next, and the height of every glyph's cell.</summary>
    public const int LineHeight = 14;

    /// <summary>Pixels between two glyphs.</summary>
    public const int LetterGap = 1;

    private const char Unknown = '\uFFFD';

    private readonly Dictionary<char, Sprite> glyphs;

    public Font(string picturePath, string tablePath, params Sprite[] symbols)
    {
        var sheet = Sprite.Load(picturePath);
        glyphs = Table
            .Load<GlyphRow>(tablePath)
            .ToDictionary(row => (char)row.code, row => sheet.Part(new(row.x, row.y, row.width, LineHeight)));
        Symbols = symbols;
    }

    public IReadOnlyList<Sprite> Symbols { get; }

    public bool Has(char character) => glyphs.ContainsKey(character);

    /// <summary>A character that the typeface lacks shows as a box.</summary>
    internal Sprite Glyph(char character) => glyphs.GetValueOrDefault(character) ?? glyphs[Unknown];

    private sealed class GlyphRow
    {
        public int code { get; init; }
        public int x { get; init; }
        public int y { get; init; }
        public int width { get; init; }
    }
}
