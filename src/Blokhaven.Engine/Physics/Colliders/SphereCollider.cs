/*
 * Makes the height equal the width, so the core is a point.
 */
namespace Blokhaven.Engine;

/// <summary>A sphere.</summary>
public sealed class SphereCollider : RoundCollider
{
    private protected override float FullHeight => 2 * Radius;
}
