/*
 * Finds what a ray meets first in a VoxelScene, for camera, shadow and reflection rays alike. Cast
 * steps through cells with GridWalk, and Meet tests each filled one, either against its props'
 * triangles or as a full cube. A null from Meet means the ray slipped through, and the walk goes
 * on.
 */
using System.Numerics;

namespace Blokhaven.Assets;

/// <summary>Walks rays through the cells of a scene.</summary>
internal static class SceneRays
{
    private const float Nudge = 0.001f;

    /// <summary>The first thing that a ray meets within a distance. It passes through holes, and through water unless that is wanted.</summary>
    public static SceneHit? Cast(
        this VoxelScene scene,
        Float3 origin,
        Float3 direction,
        float reach,
        bool meetsWater = false
    )
    {
        var walk = new GridWalk(origin, direction, new(scene.Min, scene.End));
        for (; walk.Distance < reach && scene.Contains(walk.Cell); walk.Advance())
        {
            var block = scene[walk.Cell];
            if (block == BlockType.Nothing || block == BlockType.Water && !meetsWater)
                continue;
            // Subtracting the cell puts the origin in its local space without changing distances
            // along the ray.
            if (Meet(scene, walk, block, origin - walk.Cell, direction) is { } hit)
                return hit.Distance < reach ? hit : null;
        }
        return null;
    }

    private static SceneHit? Meet(VoxelScene scene, in GridWalk walk, BlockType block, Float3 origin, Float3 direction)
    {
        if (scene.PropsAt(walk.Cell) is { } props)
            return props.Aggregate((SceneHit?)null, (nearest, prop) => prop.Meet(origin, direction, nearest));
        // The ray began inside this cube and entered by no face. Skipping it lets a ray carry on
        // out of glass.
        if (walk.Distance == 0)
            return null;
        // Staying just inside the cell keeps rounding from sampling beyond the tile's edge.
        var point = Vector3.Clamp(origin + direction * walk.Distance, new(Nudge), new(1 - Nudge));
        var color = scene.Atlas.Picture.Sample(
            scene.TileOf(block, walk.Normal).At(VoxelScene.OnFace(point, walk.Normal))
        );
        return color.a > 0 ? new(walk.Distance, walk.Normal, color, block, Glows: block == BlockType.Lava) : null;
    }
}
