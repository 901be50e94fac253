namespace Blokhaven.Assets;

/// <summary>Where a ray meets something: how far along it, the way the surface faces and its colour.</summary>
internal readonly record struct SceneHit(
    float Distance,
    Float3 Normal,
    Color Color,
    BlockType Block = default,
    bool Glows = false
);

/// <summary>A mesh that stands in a cell of a <see cref="VoxelScene"/>, seen from both sides.</summary>
internal sealed record Prop(Mesh Mesh, Picture Skin, bool Glows)
{
    /// <summary>A plant is lit like the ground that it grows from.</summary>
    public bool IsPlant { get; init; }

    /// <summary>The nearer of <paramref name="nearest"/> and this prop's hit, for a ray measured from the cell's corner.</summary>
    public SceneHit? Meet(Float3 origin, Float3 direction, SceneHit? nearest)
    {
        for (int i = 0; i < Mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                Mesh.Vertices[Mesh.Indices[i]],
                Mesh.Vertices[Mesh.Indices[i + 1]],
                Mesh.Vertices[Mesh.Indices[i + 2]]
            );
            var (toB, toC, fromA) = (b.Position - a.Position, c.Position - a.Position, origin - a.Position);
            var (across, along) = (Float3.Cross(direction, toC), Float3.Cross(fromA, toB));
            var (u, v, distance) =
                new Float3(Float3.Dot(fromA, across), Float3.Dot(direction, along), Float3.Dot(toC, along))
                / Float3.Dot(toB, across);
            if (!(u >= 0 && v >= 0 && u + v <= 1 && distance > 0) || distance >= nearest?.Distance)
                continue;
            var color = Skin.Sample(a.Uv * (1 - u - v) + b.Uv * u + c.Uv * v);
            if (color.a > 0)
                nearest = new(distance, IsPlant ? Float3.Up : a.Normal, color, Glows: Glows);
        }
        return nearest;
    }
}
