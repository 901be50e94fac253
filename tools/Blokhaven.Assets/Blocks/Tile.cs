using System.Numerics;

namespace Blokhaven.Assets;

/// <summary>Ways of drawing a block's tile. They all wrap round its edges, so what they draw repeats without a seam.</summary>
internal static class Tile
{
    public const int Size = 16;
    public const float Middle = (Size - 1) / 2f;

    public static Canvas Paint(Func<int, int, Color> colorAt) => Canvas.Paint(Size, Size, colorAt);

    public static Canvas Filled(Color color) => Paint((_, _) => color);

    /// <summary>Reads a drawing as <see cref="Canvas.FromText"/> does, but with spaces between its rows.</summary>
    public static Canvas Motif(string rows, params Ramp[] ramps) => Canvas.FromText(rows.Replace(' ', '\n'), ramps);

    /// <summary>Fills a tile with copies of a drawing.</summary>
    public static Canvas Pattern(string rows, params Ramp[] ramps)
    {
        var motif = Motif(rows, ramps);
        return Paint((x, y) => motif[x % motif.Width, y % motif.Height]);
    }

    /// <summary>Lays a drawing on the tile with its top left corner at each place.</summary>
    public static Canvas Stamp(this Canvas tile, Canvas motif, params (int X, int Y)[] places)
    {
        foreach (var (left, top) in places)
            for (int y = 0; y < motif.Height; y++)
            for (int x = 0; x < motif.Width; x++)
                tile.Blend(Wrap(left + x), Wrap(top + y), motif[x, y]);
        return tile;
    }

    /// <summary>Edges the tile with a rim that is lit from the top left.</summary>
    public static Canvas Framed(this Canvas tile, Color lit, Color shaded, int inset = 0)
    {
        int length = Size - 2 * inset;
        int far = Size - 1 - inset;
        return tile.Fill(inset, inset, length, 1, lit)
            .Fill(inset, inset, 1, length, lit)
            .Fill(inset, far, length, 1, shaded)
            .Fill(far, inset, 1, length, shaded);
    }

    /// <summary>
    /// Draws bevelled pieces with joints between them: bricks, cobbles, boards. <paramref name="pieceAt"/> numbers the
    /// piece that a pixel belongs to, and <paramref name="rampOf"/> gives that piece's material.
    /// </summary>
    public static Canvas Paved(Func<int, int, int> pieceAt, Func<int, Ramp> rampOf, Color joint)
    {
        int Piece(int x, int y) => pieceAt(Wrap(x), Wrap(y));
        bool IsJoint(int x, int y) => Piece(x, y) != Piece(x + 1, y) || Piece(x, y) != Piece(x, y + 1);
        int Step(int x, int y) =>
            IsJoint(x, y - 1) ? (IsJoint(x - 1, y) ? 4 : 3)
            : IsJoint(x, y + 1) || IsJoint(x + 1, y) ? 1
            : IsJoint(x - 1, y) ? 3
            : 2;
        return Paint((x, y) => IsJoint(x, y) ? joint : rampOf(Piece(x, y))[Step(x, y)]);
    }

    /// <summary>Rows of equal pieces, each row shifted against the one above.</summary>
    public static Func<int, int, int> Courses(int width, int height, int shift) =>
        (x, y) => y / height * (Size / width) + Wrap(x + y / height * shift) / width;

    /// <summary>Rounded pieces: a pixel belongs to the nearest centre.</summary>
    public static Func<int, int, int> Pebbles(params (int X, int Y)[] centres)
    {
        static int Squared(int offset) => (int)Math.Pow(Math.Min(Wrap(offset), Wrap(-offset)), 2);
        return (x, y) => centres.Index().MinBy(centre => Squared(x - centre.Item.X) + Squared(y - centre.Item.Y)).Index;
    }

    /// <summary>
    /// A stretch of a ramp as a ramp of its own: <paramref name="middle"/> becomes step 2, and its steps lie
    /// <paramref name="contrast"/> apart. Large surfaces use close shades, so that they stay calm from afar.
    /// </summary>
    public static Ramp Around(this Ramp ramp, float middle, float contrast = 0.5f)
    {
        static int Channel(float value) => (int)MathF.Round(value * byte.MaxValue);
        int Shade(int step)
        {
            float place = middle + (step - 2) * contrast;
            int below = (int)MathF.Floor(place);
            var color = Color.Lerp(ramp[below], ramp[below + 1], place - below);
            return Channel(color.r) << 16 | Channel(color.g) << 8 | Channel(color.b);
        }
        return new([.. Enumerable.Range(0, Ramp.Steps).Select(Shade)]);
    }

    /// <summary>One material in three slightly different tones, for pieces that lie side by side.</summary>
    public static Func<int, Ramp> Weathered(this Ramp ramp, float middle, float contrast = 0.45f) =>
        piece => ramp.Around(middle + (piece % 3 - 1) * 0.22f, contrast);

    /// <summary>The opaque colour that a tile blurs to; its holes do not count.</summary>
    public static Color MeanColor(this Canvas tile)
    {
        var sum = Vector4.Zero;
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
            sum += (Vector4)tile[x, y].WithAlpha(1) * tile[x, y].a;
        return (Color)(sum / sum.W);
    }

    public static int Wrap(int coordinate) => coordinate & (Size - 1);
}
