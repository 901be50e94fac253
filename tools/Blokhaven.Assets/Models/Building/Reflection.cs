namespace Blokhaven.Assets;

/// <summary>Mirrors across x = 0: between a model's two halves, and from the artist's frame into the engine's.</summary>
internal static class Reflection
{
    public static Float3 OfPoint(Float3 point) => point with { x = -point.x };

    public static Float3 OfAngles(Float3 angles) => new(angles.x, -angles.y, -angles.z);
}
