namespace Blokhaven.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Float3 Point, Float3 Normal, float Distance, Collider Collider);
