/*
 * Gives the tracer its light colours, fog strength and the colour seen where a ray meets nothing.
 * Haze is the base gradient; Sky starts from it, adds the sun's disc or a star, and lays the
 * clouds over that. SceneTracer blends surfaces towards Haze by FogAt, so distant land melts into
 * the same gradient. Directions are expected to have length 1.
 */
using System.Numerics;

namespace Blokhaven.Assets;

/// <summary>The sky and the light of a picture.</summary>
/// <param name="Sun">The direction of the sun or the moon.</param>
/// <param name="Halo">The colour of the sky round the sun.</param>
internal sealed record Atmosphere(
    Float3 Sun,
    Color Sunlight,
    Color Ambient,
    Color Zenith,
    Color Horizon,
    Color Halo,
    Color Cloud
)
{
    private const float SunRadius = 5.4f;
    private const float SunPixels = 125;
    private const float StarPixels = 330;
    private const float StarShare = 0.004f;
    private const float CloudFadeDistance = 1500;

    /// <summary>
    /// Clouds are boxes of 22 by 7 by 22 blocks. The layer is counted in these cells: y 18 to 19
    /// means heights 126 to 133, and 70 cells sideways reach 1540 blocks, just past the fade
    /// distance.
    /// </summary>
    private static readonly Float3 cloudCell = new(22, 7, 22);
    private static readonly Bounds cloudLayer = new(new(-70, 18, -70), new(70, 19, 70));

    public static Atmosphere Noon { get; } =
        new(
            new Float3(-0.55f, 0.72f, -0.42f).Normalized,
            new(0.62f, 0.55f, 0.38f),
            new(0.6f, 0.66f, 0.8f),
            Color.Hex(0x3f8be0),
            Color.Hex(0xc4e8fa),
            Color.Hex(0xfffbe0),
            Color.White
        );

    /// <summary>Where the fog begins and where it hides everything.</summary>
    public (float Start, float End) Fog { get; init; } = (25, 260);

    /// <summary>
    /// The noise of a cloud cell must lie below this, so a higher share means more cloud.
    /// </summary>
    public float CloudShare { get; init; } = 0.26f;
    public bool HasStars { get; init; }

    /// <summary>The bare gradient, which is also the colour of the fog.</summary>
    public Color Haze(Float3 direction)
    {
        // The power keeps the horizon's colour low: at y = 0.5 its share is only about 0.09, while
        // at or below y = 0 it is 1.
        var gradient = Color.Lerp(Zenith, Horizon, MathF.Pow(1 - MathF.Max(0, direction.y), 3.5f));
        return Color.Lerp(
            gradient,
            Halo,
            0.8f * MathF.Pow(MathF.Max(0, Float3.Dot(direction, Sun)), HasStars ? 90 : 14)
        );
    }

    /// <summary>
    /// With the default fog, distance 142.5 gives 0.5. Start and End must differ, or this divides
    /// by zero.
    /// </summary>
    public float FogAt(float distance) => Math.Clamp((distance - Fog.Start) / (Fog.End - Fog.Start), 0, 1);

    /// <summary>The sky with its sun, stars and clouds.</summary>
    public Color Sky(Float3 origin, Float3 direction)
    {
        var color = Haze(direction);
        // Turns the ray into the sun's own frame, where z points at the sun. Rounding x and y
        // gives the disc stepped edges: (5, 2) has length 5.39 and is inside, (4, 4) has 5.66 and
        // is not. The z test rules out the opposite side of the sky.
        var fromSun = Quaternion.Inverse(Rotations.Looking(Sun)) * direction * SunPixels;
        if (fromSun.z > 0 && ((Float3)(fromSun with { z = 0 }).Rounded()).Length < SunRadius)
            color = Palette.Cream[4];
        else if (
            HasStars
            && (direction * StarPixels).Rounded() is var spot
            && Scatter.At(spot.x, spot.y, 0) is < StarShare and var chance
        )
            color = Color.Lerp(color, Palette.Cream[4], chance / StarShare * Math.Clamp(direction.y * 5, 0, 1));
        return WithClouds(color, origin, direction);
    }

    private Color WithClouds(Color sky, Float3 origin, Float3 direction)
    {
        // Origin and direction shrink alike, so cloud cells become unit cells while the walk's
        // distances stay in blocks.
        Float3 shrink = new(1 / cloudCell.x, 1 / cloudCell.y, 1 / cloudCell.z);
        var walk = new GridWalk(origin * shrink, direction * shrink, cloudLayer);
        for (; walk.Distance < CloudFadeDistance && walk.Cell.y == cloudLayer.Min.y; walk.Advance())
        {
            if (Scatter.Smooth(walk.Cell.x / 2.6f, walk.Cell.z / 2.2f, seed: 11) >= CloudShare)
                continue;
            var lit = Color.Lerp(
                Cloud,
                Zenith,
                walk.Normal.y < 0 ? 0.2f
                    : walk.Normal.x != 0 ? 0.08f
                    : 0
            );
            // Opacity falls from 0.95 to nothing at 1500, which hides the layer's end; at 750 it
            // is 0.475.
            return Color.Lerp(sky, lit, 0.95f * (1 - walk.Distance / CloudFadeDistance));
        }
        return sky;
    }
}
