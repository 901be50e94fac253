namespace Blokhaven.Engine;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>Fills the rectangle; a sprite's border keeps its size.</summary>
    Stretch,

    /// <summary>Keeps its shape and shows all of itself.</summary>
    Contain,

    /// <summary>Keeps its shape and fills the rectangle, losing what sticks out.</summary>
    Cover,
}

/// <summary>Shows a sprite, tinted, and optionally only its left part.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    /// <summary>The size at which a sprite's border is drawn.</summary>
    public const float UnitsPerPixel = 2;

    public Sprite? Sprite { get; set; } = sprite;
    public ImageFit Fit { get; init; }
    public Color Tint { get; set; } = Color.White;

    /// <summary>When set, the tint runs from this at the bottom to <see cref="Tint"/> at the top.</summary>
    public Color? BottomTint { get; set; }

    /// <summary>The share of the width that shows, from the left: a fill bar.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Scrolls the picture by a fraction of its texture, which it must have to itself.</summary>
    public Float2 TextureOffset { get; set; }

    private protected virtual Sprite? ShownSprite => Sprite;

    private protected virtual float Brightness => 1;

    private protected override void Paint(Painter painter)
    {
        if (ShownSprite is not { } shown)
            return;
        painter = painter.ClippedTo(Area with { width = Area.width * Math.Clamp(FillAmount, 0, 1) });
        if (shown.Border > 0)
            PaintSliced(painter, shown);
        else
            PaintPiece(painter, FittedArea(shown.Size), shown.Texture, shown.Uv.Moved(TextureOffset));
    }

    private Rect FittedArea(Float2 shape)
    {
        if (Fit == ImageFit.Stretch)
            return Area;
        var (across, up) = (Area.width / shape.x, Area.height / shape.y);
        var size = shape * (Fit == ImageFit.Contain ? MathF.Min(across, up) : MathF.Max(across, up));
        var min = Area.At(Pivot) - size * Pivot;
        return Fit == ImageFit.Contain
            ? Rect.Between(Area.Center - size / 2, Area.Center + size / 2)
            : Rect.Between(min, min + size);
    }

    private void PaintSliced(Painter painter, Sprite shown)
    {
        float border = MathF.Min(Overlay.Snapped(shown.Border * UnitsPerPixel), MathF.Min(Area.width, Area.height) / 2);
        Float2 areaCut = new(border / Area.width, border / Area.height);
        Float2 spriteCut = new(shown.Border / shown.Size.x, shown.Border / shown.Size.y);
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
            PaintPiece(
                painter,
                Area.Portion(Ninth(areaCut, column, row)),
                shown.Texture,
                shown.Uv.Portion(Ninth(spriteCut, column, row))
            );
    }

    /// <summary>One of the nine pieces of a unit square that is cut this far in from each edge.</summary>
    private static Rect Ninth(Float2 cut, int column, int row)
    {
        ReadOnlySpan<float> xs = [0, cut.x, 1 - cut.x, 1];
        ReadOnlySpan<float> ys = [0, cut.y, 1 - cut.y, 1];
        return Rect.Between(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1]));
    }

    private void PaintPiece(Painter painter, Rect piece, Texture texture, Rect uv) =>
        painter.Draw(piece, texture, uv, TintAt(piece.y), TintAt(piece.Top));

    private Color TintAt(float y) =>
        Color.Lerp(BottomTint ?? Tint, Tint, (y - Area.y) / Area.height).Scaled(Brightness);
}
