/*
 * Builds the pixel font once, when the class is first used, and keeps it in a sorted table of
 * glyphs. BuildGlyphs reads the drawn strips, adds spaces, lets Cyrillic letters share Latin
 * drawings and composes accented letters through WithMark. Make packs the result into one picture
 * with a table of positions, while Write sets a line of text from the same glyphs for other
 * drawings.
 */
using System.Text;

namespace Blokhaven.Assets;

/// <summary>Completes the drawn letterforms with their accented kin and packs them into the font picture and its table.</summary>
internal static class Typeface
{
    private const int CellHeight = 14;
    private const int CapitalTop = 3;
    private const int SmallLetterTop = 5;
    private const int Baseline = 11;
    private const int SpaceWidth = 3;
    private const int PictureWidth = 256;
    private const int PictureHeight = 128;

    private const string CyrillicTwins = "АВЕКМНОРСТХаеорсух";
    private const string LatinTwins = "ABEKMHOPCTXaeopcyx";
    private const string Accented = "ÀÁÂÃÄÇÈÉÊËÌÍÎÏÑÒÓÔÕÖÙÚÛÜŸЁЙàáâãäçèéêëìíîïñòóôõöùúûüÿёй";
    private const char Cedilla = '\u0327';

    /// <summary>The two rows of each combining mark.</summary>
    private static readonly Dictionary<char, string> marks = new()
    {
        ['\u0300'] = "*.. .*.",
        ['\u0301'] = "..* .*.",
        ['\u0302'] = ".*. *.*",
        ['\u0303'] = ".**.* *..*.",
        ['\u0306'] = "*..* .**.",
        ['\u0308'] = "... *.*",
        [Cedilla] = "..* .*.",
    };

    private static readonly string[] specimen =
    [
        "The quick brown fox jumps over the lazy dog. Play, Settings & Quit!",
        "Zwölf Boxkämpfer jagen Viktor quer über den großen Deich. „ÄÖÜ“ – Übung",
        "À côté de l’île, le garçon naïf a reçu « un œuf » brûlé… ÉTÉ, Œuvre, Ça",
        "¿Dónde está el pingüino? ¡Mañana habrá 25 días más! AÑO 1º, 2ª, Índice",
        "As missões do coração: você não põe três maçãs lá. AÇÃO, Ônibus",
        "Perché è già lunedì? Può costruire più città! ‘Sì’ — “È così”",
        "Съешь же ещё этих мягких французских булок, да выпей чаю. № 7",
        "АБВГДЕЁЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯ Новый мир",
        "ABCDEFGHIJKLMNOPQRSTUVWXYZ 0123456789 Ææ 3×4 · 20° \uFFFD",
        "!\"#$%&'()*+,-./:;<=>?@[\\]^_`{|}~ 4,99 €",
    ];

    /// <summary>
    /// Static fields are initialised from top to bottom and BuildGlyphs reads marks, so this has to
    /// stay below it.
    /// </summary>
    private static readonly SortedDictionary<char, Canvas> glyphs = BuildGlyphs();

    public static void Make()
    {
        var picture = new Canvas(PictureWidth, PictureHeight);
        var table = new StringBuilder("code,x,y,width\n");
        int left = 1,
            top = 1;
        foreach (var (character, glyph) in glyphs)
        {
            // Keeps an empty column at the right edge: a glyph 5 wide still fits at 250 but wraps
            // at 251. Rows start at 1, 16, 31 and so on, and eight of them fit into the picture.
            if (left + glyph.Width >= PictureWidth)
                (left, top) = (1, top + CellHeight + 1);
            picture.Draw(glyph, left, top);
            // The table counts y from the bottom of the picture to the lower edge of the cell, so
            // the first row, at top 1, is written as 128 - 1 - 14 = 113.
            table.AppendJoin(',', (int)character, left, PictureHeight - top - CellHeight, glyph.Width).Append('\n');
            left += glyph.Width + 1;
        }
        Output.Save("textures/ui/font.png", picture);
        File.WriteAllText(Output.PathOf("tables/glyphs.csv"), table.ToString());
        ContactSheet.Save("typeface", [.. specimen.Select(line => Write(line, Palette.Cream[3]))], columns: 1, zoom: 2);
    }

    /// <summary>One line of text, a cell high.</summary>
    public static Canvas Write(string text, Color color)
    {
        // One column separates neighbours and none follows the last, hence the final -1. The text
        // needs at least one character, and a character without a glyph throws.
        var line = new Canvas(text.Sum(character => glyphs[character].Width + 1) - 1, CellHeight);
        int left = 0;
        foreach (var glyph in text.Select(character => glyphs[character]))
        {
            line.Draw(glyph, left);
            left += glyph.Width + 1;
        }
        return Canvas.Paint(line.Width, line.Height, (x, y) => line[x, y].a > 0 ? color : Color.Clear);
    }

    private static SortedDictionary<char, Canvas> BuildGlyphs()
    {
        var all = new SortedDictionary<char, Canvas>(Letterforms.Strips.SelectMany(ReadStrip).ToDictionary());
        all[' '] = all['\u00a0'] = all['\u202f'] = new Canvas(SpaceWidth, CellHeight);
        // Pairs go by position in the two strings. This has to precede the accents, because Ё is
        // composed from the Cyrillic Е that is filled in here.
        foreach (var (cyrillic, latin) in CyrillicTwins.Zip(LatinTwins))
            all[cyrillic] = all[latin];
        foreach (char character in Accented)
        {
            // Full decomposition splits each of these letters into a base and one combining mark.
            // The dotless ı stands in for i so that the mark replaces the dot.
            string parts = character.ToString().Normalize(NormalizationForm.FormD);
            all[character] = WithMark(all[parts[0] == 'i' ? 'ı' : parts[0]], parts[1], char.IsUpper(character));
        }
        return all;
    }

    private static IEnumerable<(char, Canvas)> ReadStrip(string strip)
    {
        string[][] rows =
        [
            .. strip.Split('\n').Select(row => row.TrimEnd().Split(' ', StringSplitOptions.RemoveEmptyEntries)),
        ];
        foreach (var (column, name) in rows[0].Index())
        {
            // The first row names the letters, and each later row needs one piece per name, since
            // the column index picks the pieces that are stacked into a letter.
            var ink = Canvas.FromText(string.Join('\n', rows.Skip(1).Select(row => row[column])).Replace('#', '*'));
            yield return (name[0], new Canvas(ink.Width, CellHeight).Draw(ink, 0, CapitalTop));
        }
    }

    private static Canvas WithMark(Canvas letter, char mark, bool isCapital)
    {
        var ink = Canvas.FromText(marks[mark].Replace(' ', '\n'));
        // Marks sit one empty row above the letter: two rows high, they start at row 0 over
        // capitals and at row 2 over small letters.
        int top = mark == Cedilla ? Baseline : (isCapital ? CapitalTop : SmallLetterTop) - ink.Height - 1;
        return new Canvas(letter.Width, CellHeight).Draw(letter).Draw(ink, (letter.Width - ink.Width + 1) / 2, top);
    }
}
