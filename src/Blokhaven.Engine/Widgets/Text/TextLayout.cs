namespace Blokhaven.Engine;

/// <summary>A text turned into glyphs and broken into lines, measured in pixels of the typeface.</summary>
internal sealed class TextLayout(Font font)
{
    private const string TagStart = "<sprite index=";

    /// <summary>A symbol is a square that reaches a little above and below the capitals.</summary>
    public const int SymbolSize = 12;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];

    public IReadOnlyList<Letter> Letters => letters;
    public IReadOnlyList<Line> Lines => lines;

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    public float Height => lines.Count * Font.LineHeight;

    public void Read(ReadOnlySpan<char> text, bool readsTags)
    {
        letters.Clear();
        while (!text.IsEmpty)
        {
            if (readsTags && TryReadTag(ref text) is { } symbol)
            {
                letters.Add(new(default, symbol, SymbolSize + Font.LetterGap, IsSymbol: true));
                continue;
            }
            var glyph = font.Glyph(text[0] == '\n' ? ' ' : text[0]);
            letters.Add(new(text[0], glyph, glyph.Size.x + Font.LetterGap));
            text = text[1..];
        }
    }

    /// <summary>Breaks at line feeds, and at the last space or hyphen that keeps a line within the width.</summary>
    public void BreakLines(float widest)
    {
        lines.Clear();
        Width = 0;
        int start = 0;
        int lastBreak = -1;
        for (int i = 0; i < letters.Count; i++)
        {
            char character = letters[i].Character;
            if (character == '\n')
                EndLine(i, next: i + 1);
            else if (character != ' ' && lastBreak > start && WidthOf(start, i + 1) > widest)
                EndLine(letters[lastBreak].Character == ' ' ? lastBreak : lastBreak + 1, next: lastBreak + 1);
            if (AllowsBreakAfter(i))
                lastBreak = i;
        }
        EndLine(letters.Count, letters.Count);

        void EndLine(int end, int next)
        {
            lines.Add(new(start, end, WidthOf(start, end)));
            Width = MathF.Max(Width, lines[^1].Width);
            start = next;
        }
    }

    public float WidthOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += letters[i].Advance;
        return MathF.Max(0, width - Font.LetterGap);
    }

    // French and Russian set some marks off with a space, and such a mark must not begin a line.
    private bool AllowsBreakAfter(int index) =>
        letters[index].Character is ' ' or '-'
        && (index + 1 == letters.Count || letters[index + 1].Character is not ('!' or '?' or ':' or ';' or '—'));

    private Sprite? TryReadTag(ref ReadOnlySpan<char> text)
    {
        if (!text.StartsWith(TagStart) || text.IndexOf('>') is not (>= 0 and var close))
            return null;
        if (!uint.TryParse(text[TagStart.Length..close], out uint index) || index >= font.Symbols.Count)
            return null;
        text = text[(close + 1)..];
        return font.Symbols[(int)index];
    }

    public readonly record struct Letter(char Character, Sprite Sprite, float Advance, bool IsSymbol = false);

    public readonly record struct Line(int Start, int End, float Width);
}
