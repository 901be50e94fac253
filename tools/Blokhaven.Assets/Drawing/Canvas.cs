using System.Numerics;

namespace Blokhaven.Assets;

/// <summary>A pixel drawing in progress. Unlike the engine's pictures it counts rows from the top, as text does.</summary>
internal sealed class Canvas(int width, int height)
{
    private readonly Color[] pixels = new Color[width * height];

    public int Width => width;
    public int Height => height;

    /// <summary>Outside the canvas everything is clear and writing does nothing.</summary>
    public Color this[int x, int y]
    {
        get => Contains(x, y) ? pixels[x + y * width] : Color.Clear;
        set
        {
            if (Contains(x, y))
                pixels[x + y * width] = value;
        }
    }

    /// <summary>Asks for the colour of every pixel.</summary>
    public static Canvas Paint(int width, int height, Func<int, int, Color> colorAt)
    {
        var canvas = new Canvas(width, height);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            canvas[x, y] = colorAt(x, y);
        return canvas;
    }

    /// <summary>
    /// Reads a drawing with one character to a pixel. A dot is clear; 0 to 4 are the steps of the first ramp, dark to
    /// light, a to e those of the second, A to E of the third and 5 to 9 of the fourth; # is ink and * is white.
    /// </summary>
    public static Canvas FromText(string drawing, params Ramp[] ramps)
    {
        string[] rows = drawing.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (rows.FirstOrDefault(row => row.Length != rows[0].Length) is { } uneven)
            throw new FormatException($"The row {uneven} is not {rows[0].Length} pixels wide.");
        return Paint(
            rows[0].Length,
            rows.Length,
            (x, y) =>
                rows[y][x] switch
                {
                    '.' => Color.Clear,
                    '#' => Palette.Ink,
                    '*' => Color.White,
                    >= '0' and <= '4' and var step => ramps[0][step - '0'],
                    >= 'a' and <= 'e' and var step => ramps[1][step - 'a'],
                    >= 'A' and <= 'E' and var step => ramps[2][step - 'A'],
                    >= '5' and <= '9' and var step => ramps[3][step - '5'],
                    var other => throw new FormatException($"'{other}' in the row {rows[y]} stands for no colour."),
                }
        );
    }

    public static Canvas From(Picture picture) =>
        Paint(picture.Width, picture.Height, (x, y) => picture[x, picture.Height - 1 - y]);

    public bool Contains(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height;

    /// <summary>Lays a colour over a pixel according to its alpha.</summary>
    public void Blend(int x, int y, Color color)
    {
        if (color.a == 0)
            return;
        var under = this[x, y];
        float alpha = color.a + under.a * (1 - color.a);
        this[x, y] = Color.Lerp(under, color, color.a / alpha).WithAlpha(alpha);
    }

    public Canvas Fill(Color color) => Fill(0, 0, width, height, color);

    public Canvas Fill(int left, int top, int columns, int rows, Color color)
    {
        for (int y = top; y < top + rows; y++)
        for (int x = left; x < left + columns; x++)
            this[x, y] = color;
        return this;
    }

    /// <summary>Lays another drawing over this one.</summary>
    public Canvas Draw(Canvas source, int left = 0, int top = 0)
    {
        for (int y = 0; y < source.Height; y++)
        for (int x = 0; x < source.Width; x++)
            Blend(left + x, top + y, source[x, y]);
        return this;
    }

    public Canvas Cropped(int left, int top, int columns, int rows) =>
        Paint(columns, rows, (x, y) => this[left + x, top + y]);

    public Canvas Mirrored() => Paint(width, height, (x, y) => this[width - 1 - x, y]);

    public Canvas Enlarged(int factor) =>
        Paint(width * factor, height * factor, (x, y) => this[x / factor, y / factor]);

    /// <summary>A copy so many times smaller, each pixel the average of those it covers.</summary>
    public Canvas Reduced(int factor) =>
        Paint(
            width / factor,
            height / factor,
            (x, y) =>
            {
                var sum = Vector4.Zero;
                for (int i = 0; i < factor * factor; i++)
                {
                    var pixel = this[x * factor + i % factor, y * factor + i / factor];
                    sum += pixel.Scaled(pixel.a);
                }
                return sum.W == 0 ? Color.Clear : ((Color)(sum / sum.W)).WithAlpha(sum.W / (factor * factor));
            }
        );

    /// <summary>A copy of the same size in which every clear pixel beside the drawing has the outline's colour.</summary>
    public Canvas Outlined(Color outline) =>
        Paint(
            width,
            height,
            (x, y) =>
                this[x, y].a == 0 && this[x - 1, y].a + this[x + 1, y].a + this[x, y - 1].a + this[x, y + 1].a > 0
                    ? outline
                    : this[x, y]
        );

    public Picture ToPicture()
    {
        var picture = new Picture(width, height);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            picture[x, height - 1 - y] = this[x, y];
        return picture;
    }
}
