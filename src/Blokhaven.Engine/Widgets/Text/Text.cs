namespace Blokhaven.Engine;

/// <summary>Shows a text, with symbols for its sprite tags. A text that is too long wraps, and then shrinks.</summary>
public sealed class Text(Font font) : Widget
{
    private const float ShrinkStep = 0.25f;
    private const float SmallestScale = 1;

    /// <summary>Areas are snapped to pixels, so one may be a little smaller than what was asked for.</summary>
    private const float Slack = 1.5f;

    private readonly TextLayout layout = new(font);
    private (string? Value, Float2 Room, float Scale) laidOutFor;
    private float fittedScale;

    public string Value { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>Units to a pixel of the typeface, when there is room.</summary>
    public float Scale { get; set; } = 2;

    /// <summary>Where the text sits in its area: one of the <see cref="Anchor"/> points.</summary>
    public Float2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Off for what the player typed, which is shown letter for letter on one line.</summary>
    public bool IsFormatted { get; set; } = true;

    /// <summary>The scale at which the text fits its area, or the smallest there is.</summary>
    public float FittedScale
    {
        get
        {
            Fit(new(Area.width, FitsContent ? float.MaxValue : Area.height));
            return fittedScale;
        }
    }

    /// <summary>The width that the text takes when nothing makes it wrap or shrink.</summary>
    public float UnbrokenWidth
    {
        get
        {
            Fit(new(float.MaxValue, float.MaxValue));
            return layout.Width * fittedScale;
        }
    }

    /// <summary>The x, in units, of the gap before a character of a one-line text.</summary>
    internal float GapBefore(int index)
    {
        float scale = FittedScale;
        return LineLeft(layout.Width * scale) + layout.WidthOf(0, index) * scale;
    }

    private protected override float ContentHeight(float width)
    {
        Fit(new(width, float.MaxValue));
        return layout.Height * fittedScale;
    }

    private protected override void Paint(Painter painter)
    {
        float scale = FittedScale;
        if (ShadowColor.a > 0)
            PaintLines(
                painter,
                scale,
                new Float2(1, -1) * MathF.Max(1, Overlay.Snapped(scale)),
                ShadowColor,
                ShadowColor
            );
        PaintLines(painter, scale, Float2.Zero, Color, Color.White.WithAlpha(Color.a));
    }

    private void PaintLines(Painter painter, float scale, Float2 shift, Color letterTint, Color symbolTint)
    {
        float height = layout.Height * scale;
        float top = Area.y + (Area.height - height) * Alignment.y + height;
        for (int row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row];
            var pen =
                new Float2(LineLeft(line.Width * scale), Overlay.Snapped(top - (row + 1) * Font.LineHeight * scale))
                + shift;
            for (int i = line.Start; i < line.End; i++)
            {
                var letter = layout.Letters[i];
                var size = letter.IsSymbol ? Float2.One * TextLayout.SymbolSize : letter.Sprite.Size;
                Rect area = new(pen.x, pen.y + (Font.LineHeight - size.y) / 2 * scale, size.x * scale, size.y * scale);
                painter.Draw(Overlay.Snapped(area), letter.Sprite, letter.IsSymbol ? symbolTint : letterTint);
                pen.x += letter.Advance * scale;
            }
        }
    }

    private float LineLeft(float lineWidth) => Overlay.Snapped(Area.x + (Area.width - lineWidth) * Alignment.x);

    private void Fit(Float2 room)
    {
        // Measuring and snapping give widths that differ by a fraction; that is no reason to lay the text out again.
        if (laidOutFor.Value == Value && laidOutFor.Scale == Scale && Float2.Distance(laidOutFor.Room, room) < Slack)
            return;
        laidOutFor = (Value, room, Scale);
        layout.Read(Value, IsFormatted);
        for (fittedScale = Scale; ; fittedScale -= ShrinkStep)
        {
            layout.BreakLines(IsFormatted ? room.x / fittedScale : float.MaxValue);
            bool fits = layout.Width * fittedScale <= room.x + Slack && layout.Height * fittedScale <= room.y + Slack;
            if (fits || fittedScale - ShrinkStep < SmallestScale)
                return;
        }
    }
}
