using System.Runtime.InteropServices;

namespace Blokhaven.Engine;

/// <summary>A rectangle of the screen, in pixels from the bottom left, filled from a texture and tinted.</summary>
public readonly record struct ScreenQuad(Rect Area, Rect Uv, Color Bottom, Color Top, Texture Texture);

/// <summary>The whole interface of one frame as quads, back to front and clipped already.</summary>
public sealed class QuadBatch
{
    private readonly List<ScreenQuad> quads = [];

    public ReadOnlySpan<ScreenQuad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Clear() => quads.Clear();

    /// <summary>Adds the part of a quad that lies inside <paramref name="clip"/>.</summary>
    public void Add(in ScreenQuad quad, Rect clip)
    {
        var (area, shown) = (quad.Area, quad.Area.Intersection(clip));
        if (shown.IsEmpty)
            return;
        Rect share = new(
            (shown.x - area.x) / area.width,
            (shown.y - area.y) / area.height,
            shown.width / area.width,
            shown.height / area.height
        );
        var (bottom, top) = (Color.Lerp(quad.Bottom, quad.Top, share.y), Color.Lerp(quad.Bottom, quad.Top, share.Top));
        quads.Add(new(shown, quad.Uv.Portion(share), bottom, top, quad.Texture));
    }
}
