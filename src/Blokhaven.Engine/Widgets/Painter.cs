/*
 * Carries a clip and an opacity through the painting of widgets by value: narrowing or fading
 * gives a new painter, and Draw alone adds to the shared batch, in pixels.
 */
namespace Blokhaven.Engine;

/// <summary>Turns a widget's rectangles, in units, into clipped and faded quads of the batch.</summary>
internal readonly struct Painter(QuadBatch batch, Rect clip, float opacity)
{
    public Painter ClippedTo(Rect area) => new(batch, clip.Intersection(area), opacity);

    public Painter Faded(float factor) => new(batch, clip, opacity * factor);

    public bool CanShow(Rect area) => opacity > 0 && !clip.Intersection(area).IsEmpty;

    public void Draw(Rect area, Sprite sprite, Color tint) => Draw(area, sprite.Texture, sprite.Uv, tint, tint);

    public void Draw(Rect area, Texture texture, Rect uv, Color bottom, Color top)
    {
        // White at this opacity leaves the tint's colour alone and scales its alpha.
        var fade = Color.White.WithAlpha(opacity);
        batch.Add(new(InPixels(area), uv, bottom * fade, top * fade, texture), InPixels(clip));
    }

    private static Rect InPixels(Rect area) =>
        Rect.Between(area.Min * Overlay.PixelsPerUnit, area.Max * Overlay.PixelsPerUnit);
}
