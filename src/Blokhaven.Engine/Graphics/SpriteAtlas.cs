namespace Blokhaven.Engine;

/// <summary>Packs small pictures into shared textures, shelf by shelf, as they are first used.</summary>
internal static class SpriteAtlas
{
    /// <summary>
    /// The pictures of the interface fill about a third of a page four times as large, which was held twice, here and
    /// on the card: a page is begun only as it is needed.
    /// </summary>
    private const int PageSize = 512;
    private const int LargestPacked = 384;

    /// <summary>Each picture's edge is repeated this far, so that filtering never reaches a neighbour.</summary>
    private const int Margin = 1;

    private static Texture page = NewPage();
    private static Int2 next;
    private static int shelfHeight;

    /// <summary>Whether a picture is small enough to share a texture.</summary>
    public static bool Fits(Picture picture) => picture.Width <= LargestPacked && picture.Height <= LargestPacked / 2;

    public static Sprite Add(Picture picture)
    {
        if (!Fits(picture))
            return Sprite.Whole(new(picture));

        var corner = Reserve(picture.Width + 2 * Margin, picture.Height + 2 * Margin) + new Int2(Margin, Margin);
        for (int y = -Margin; y < picture.Height + Margin; y++)
        for (int x = -Margin; x < picture.Width + Margin; x++)
            page.Picture[corner.x + x, corner.y + y] = picture[
                Math.Clamp(x, 0, picture.Width - 1),
                Math.Clamp(y, 0, picture.Height - 1)
            ];
        page.MarkChanged();
        return new(page, new(corner.x, corner.y, picture.Width, picture.Height));
    }

    private static Texture NewPage() => new(new(PageSize, PageSize));

    private static Int2 Reserve(int width, int height)
    {
        if (next.x + width > PageSize)
            (next, shelfHeight) = (new(0, next.y + shelfHeight), 0);
        if (next.y + height > PageSize)
            (page, next, shelfHeight) = (NewPage(), Int2.Zero, 0);
        var corner = next;
        next.x += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return corner;
    }
}
