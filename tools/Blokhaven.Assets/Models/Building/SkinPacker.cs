using System.Numerics;

namespace Blokhaven.Assets;

/// <summary>Lays faces out in rows on one skin. The layout depends on their sizes alone, so colour variants share it.</summary>
internal sealed class SkinPacker
{
    private readonly Dictionary<Canvas, int[]> places = [];

    public SkinPacker(IReadOnlyList<Canvas> faces)
    {
        int side = (int)Math.Sqrt(faces.Sum(face => face.Width * face.Height));
        int width = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(side, faces.Max(face => face.Width)));
        var (left, top, bottom) = (0, 0, 0);
        foreach (var face in faces.OrderByDescending(face => face.Height))
        {
            if (left + face.Width > width)
                (left, top) = (0, bottom);
            places[face] = [left, top, face.Width, face.Height];
            (left, bottom) = (left + face.Width, Math.Max(bottom, top + face.Height));
        }

        Skin = new(width, (int)BitOperations.RoundUpToPowerOf2((uint)bottom));
        foreach (var (face, place) in places)
            Skin.Draw(face, place[0], place[1]);
        HasHoles = faces.Any(face =>
            Enumerable.Range(0, face.Width * face.Height).Any(i => face[i % face.Width, i / face.Width].a == 0)
        );
    }

    public Canvas Skin { get; }
    public bool HasHoles { get; }

    /// <summary>The left, top, width and height of a face on the skin; nothing for no face.</summary>
    public int[] PlaceOf(Canvas? face) => face is null ? [] : places[face];
}
