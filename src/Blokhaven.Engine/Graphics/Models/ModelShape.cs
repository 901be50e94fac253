/*
 * Turns the stored parts and tracks of a model file into meshes and clips measured in blocks, all
 * built during construction. Each box is made round the origin, then turned, moved and merged into
 * its part's mesh. A part's own pivot, turn and scale are not baked in; callers apply them,
 * converting with ToBlocks and ToRotation.
 */
using System.Numerics;

namespace Blokhaven.Engine;

/// <summary>The meshes and clips of a model file, which all of its skins share.</summary>
internal sealed class ModelShape(ModelFile file, Int2 skinSize)
{
    // Keeps a face from sampling its neighbour in the skin along its very edge.
    private const float EdgeInset = 0.02f;

    public ModelFile File => file;

    /// <summary>One for each part of the file; null for a part without boxes.</summary>
    public Mesh?[] Meshes { get; } = [.. file.Parts.Select(part => BuildMesh(part, skinSize))];

    public Clip[] Clips { get; } =
    [.. file.Clips.Select(clip => new Clip(clip.Name, clip.Seconds, clip.Loops, [.. clip.Tracks.Select(ReadTrack)]))];

    public static Float3 ToBlocks(float[] units) => ToVector(units) / ModelFile.UnitsPerBlock;

    public static Quaternion ToRotation(float[]? degrees) =>
        degrees is null ? Quaternion.Identity : Rotations.FromEuler(ToVector(degrees));

    private static Float3 ToVector(ReadOnlySpan<float> values) => new(values[0], values[1], values[2]);

    private static Track ReadTrack(ModelFile.Track track)
    {
        // Only positions are lengths: a stored 8 becomes half a block, while other channels keep
        // their numbers.
        float unit = track.Channel == Channel.Position ? 1 / ModelFile.UnitsPerBlock : 1;
        TrackKey[] keys = [.. track.Keys.Select(key => new TrackKey(key[0], ToVector(key.AsSpan(1)) * unit))];
        return new(track.Part, track.Channel, keys) { IsLinear = track.IsLinear };
    }

    private static Mesh? BuildMesh(ModelFile.Part part, Int2 skinSize)
    {
        if (part.Boxes.Length == 0)
            return null;
        var mesh = new MeshBuilder();
        foreach (var box in part.Boxes)
        {
            var size = ToBlocks(box.Size);
            var placement = Matrix4x4.CreateFromQuaternion(ToRotation(box.Turn));
            // Set after the turn, so the box turns about its own centre: from 4 with size 8 gives
            // 0.25 + 0.25 = 0.5.
            placement.Translation = ToBlocks(box.From) + size / 2;
            mesh.AddMesh(BuildBox(size, box.Faces, skinSize), placement);
        }
        return mesh.Build();
    }

    private static Mesh BuildBox(Float3 size, int[][] faces, Int2 skinSize)
    {
        var mesh = new MeshBuilder();
        foreach (var (outward, face) in MeshBuilder.BoxFaces.Zip(faces))
        {
            // Faces pair with BoxFaces by order, so one left out still needs its empty entry.
            if (face is not [var left, var top, var width, var height])
                continue;
            // Skin rows count downwards but v upwards: top 0 and height 8 of 16 span about 0.5 to
            // 1.
            var uv = Rect.Between(
                new((left + EdgeInset) / skinSize.x, 1 - (top + height - EdgeInset) / skinSize.y),
                new((left + width - EdgeInset) / skinSize.x, 1 - (top + EdgeInset) / skinSize.y)
            );
            mesh.AddBoxFace(Bounds.Around(Float3.Zero, size), outward, uv, Color.White);
        }
        return mesh.Build();
    }
}
