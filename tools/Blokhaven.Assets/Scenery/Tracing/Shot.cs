namespace Blokhaven.Assets;

/// <summary>Where a scene is seen from.</summary>
internal sealed record Shot(Float3 Eye, float Yaw = 0, float Pitch = 0, float FieldOfView = 50)
{
    private const float ParallelDistance = 200;

    /// <summary>For a view without perspective, centred on <see cref="Eye"/>: how many blocks high the picture is.</summary>
    public float? ParallelHeight { get; init; }

    /// <summary>Leaves the sky clear, for a picture that is laid over another.</summary>
    public bool HasClearSky { get; init; }

    /// <summary>The ray through a point, measured from the picture's centre in halves of its height.</summary>
    public (Float3 Origin, Float3 Direction) RayThrough(Float2 point)
    {
        var rotation = Rotations.FromEuler(new(Pitch, Yaw, 0));
        if (ParallelHeight is { } height)
            return (
                Eye + rotation * new Float3(point.x * height / 2, point.y * height / 2, -ParallelDistance),
                rotation * Float3.Forward
            );
        point *= MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return (Eye, rotation * new Float3(point.x, point.y, 1).Normalized);
    }
}
