namespace Blokhaven.Engine;

/// <summary>Where something that moved was stopped: a point on the other collider's face, and that face's normal.</summary>
public readonly record struct Impact(Float3 Point, Float3 Normal, Collider Collider);
