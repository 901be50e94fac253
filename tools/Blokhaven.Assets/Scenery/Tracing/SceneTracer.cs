/*
 * Turns a scene and its air into a picture. Render sends several rays per pixel through Expose,
 * which casts each one, has Shade colour the hit and adds the lamps' glare. Shade lights the
 * surface through LightAt and, for water or see-through blocks, calls itself again by way of
 * ShadeWater or Follow until the bounces run out. Rows are traced in parallel, so the scene must
 * not change while Render runs.
 */
using System.Numerics;

namespace Blokhaven.Assets;

/// <summary>Takes pictures of a scene by tracing rays: sun shadows, soft corners, lamps, water and fog.</summary>
internal sealed class SceneTracer(VoxelScene scene, Atmosphere air)
{
    private const float Lift = 0.004f;
    private const float ShadowReach = 90;
    private const float CornerDarkness = 0.62f;
    private const float LampRadius = 0.75f;
    private const float MurkDepth = 5;
    private const int MostBounces = 3;

    private static readonly Vector4 lamplight = new(1.9f, 1.1f, 0.42f, 0);

    /// <param name="samples">Rays along each side of a pixel.</param>
    public Canvas Render(Shot shot, int width, int height, int samples = 2)
    {
        var large = new Canvas(width * samples, height * samples);
        Parallel.For(
            0,
            large.Height,
            y =>
            {
                // Samples pixel centres, with y running from -1 to 1 upwards and x scaled by the
                // same height to keep proportions. On a 3360 by 1440 canvas the first is about
                // (-2.333, 0.999).
                for (int x = 0; x < large.Width; x++)
                    large[x, y] = Expose(
                        shot,
                        new Float2(2 * x + 1 - large.Width, large.Height - 2 * y - 1) / large.Height
                    );
            }
        );
        return large.Reduced(samples);
    }

    /// <summary>
    /// Taking off a half before rounding finds the cell that holds the point: 2.3 and 2.9 both give
    /// 2.
    /// </summary>
    private static Int3 CellOf(Float3 point) => (point - Float3.One / 2).Rounded();

    private Color Expose(Shot shot, Float2 point)
    {
        var (origin, direction) = shot.RayThrough(point);
        // Nothing is lost by stopping at the fog's end, where fog hides surfaces completely. Only
        // this cast asks to meet water.
        var hit = scene.Cast(origin, direction, air.Fog.End, meetsWater: true);
        if (hit is null && shot.HasClearSky)
            return Color.Clear;
        // Glare is added after the fog, so lamps glow through it, and is measured only up to the
        // hit. The sum can exceed 1 and is capped below.
        var color = Shade(origin, direction, hit, MostBounces) + Glare(origin, direction, hit?.Distance ?? air.Fog.End);
        return ((Color)Vector4.Min(color, Vector4.One)).WithAlpha(1);
    }

    private Color Shade(Float3 origin, Float3 direction, SceneHit? met, int bounces)
    {
        if (met is not { } hit)
            return air.Sky(origin, direction);
        var point = origin + direction * hit.Distance;
        // The lift starts the light's rays just off the surface, so that it does not shade itself.
        var color = hit.Glows ? hit.Color : hit.Color * LightAt(point + hit.Normal * Lift, hit.Normal);
        // Each further ray gets one bounce fewer, which ends the recursion. Behind a see-through
        // block the ray restarts just inside the surface, where Cast skips the cube it starts in.
        if (bounces > 0 && hit.Block == BlockType.Water)
            color = ShadeWater(point, direction, hit.Normal, color, bounces - 1);
        else if (bounces > 0 && hit.Color.a < 1)
            color = Color.Lerp(Follow(point - hit.Normal * Lift, direction, bounces - 1), color, hit.Color.a);
        return Color.Lerp(color, air.Haze(direction), air.FogAt(hit.Distance));
    }

    /// <summary>
    /// Water is not met here, so mirrored rays and rays through glass pass it by.
    /// </summary>
    private Color Follow(Float3 origin, Float3 direction, int bounces) =>
        Shade(origin, direction, scene.Cast(origin, direction, air.Fog.End), bounces);

    /// <summary>The bed shows through shallow water, and the flatter the view, the more the surface mirrors.</summary>
    private Color ShadeWater(Float3 point, Float3 direction, Float3 normal, Color surface, int bounces)
    {
        // Bending towards the inside of the water makes the view steeper. A bed 1 block along the
        // ray gets a share of 0.5 * (1 - 1 / 5) = 0.4, and one at 5 blocks none.
        var bent = (direction - normal * 0.5f).Normalized;
        if (scene.Cast(point, bent, MurkDepth) is { } bed)
            surface = Color.Lerp(surface, Shade(point, bent, bed, 0), 0.5f * (1 - bed.Distance / MurkDepth));
        // Only the top mirrors. Other faces return here, streaked with foam where water continues
        // above or below.
        if (normal != Float3.Up)
            return IsFalling(CellOf(point - normal * Lift))
                ? Color.Lerp(surface, Palette.Snow[3], Foam(point))
                : surface;

        // Rounding down to quarter blocks gives the ripples square steps.
        float ripple = Scatter.Smooth(MathF.Floor(point.x * 4) / 6, MathF.Floor(point.z * 4) / 1.5f, seed: 3) - 0.5f;
        var mirrored = new Float3(direction.x, -direction.y * (1 + ripple * 0.22f), direction.z).Normalized;
        // The mirror's share is 0.08 looking straight down, 0.17 at direction.y = -0.5 and nearly
        // 0.8 at a grazing view.
        return Color.Lerp(
            surface,
            Follow(point + normal * Lift, mirrored, bounces),
            0.08f + 0.72f * MathF.Pow(1 + direction.y, 3)
        );
    }

    private bool IsFalling(Int3 cell) =>
        scene[cell + Int3.Up] == BlockType.Water || scene[cell + Int3.Down] == BlockType.Water;

    /// <summary>The white streaks of falling water.</summary>
    private static float Foam(Float3 point) =>
        MathF.Pow(Scatter.Smooth(MathF.Floor((point.x + point.z) * 3), point.y / 2.5f, seed: 8), 2);

    private Color LightAt(Float3 point, Float3 normal)
    {
        float openness = Openness(point, normal);
        // Ambient light differs by face to make cubes readable: 1 on top, 0.88 facing z, 0.81
        // facing x and 0.76 below, before openness.
        Vector4 light = air.Ambient.Scaled(openness * (0.88f + 0.12f * normal.y - 0.07f * MathF.Abs(normal.x)));
        float facing = Float3.Dot(normal, air.Sun);
        // The cheap facing test comes first and spares faces turned away a shadow ray. Whatever
        // the ray meets blocks the sun in full, even glass; water does not.
        if (facing > 0 && scene.Cast(point, air.Sun, ShadowReach) is null)
            light += air.Sunlight.Scaled(MathF.Sqrt(facing) * (1 + openness) / 2);

        foreach (var (position, reach) in scene.Lamps)
        {
            var (distance, towards) = (Float3.Distance(position, point), (position - point).Normalized);
            // The ray stops 0.75 short of the lamp so that the lamp's own block does not shade it.
            // At half the reach the first factor is 0.25.
            if (distance < reach && scene.Cast(point, towards, distance - LampRadius) is null)
                light +=
                    lamplight * (MathF.Pow(1 - distance / reach, 2) * (0.55f + 0.45f * Float3.Dot(normal, towards)));
        }
        return ((Color)light).WithAlpha(1);
    }

    /// <summary>1 in the open, and less the more of the cell-sized square round the point lies inside cubes.</summary>
    private float Openness(Float3 point, Float3 normal)
    {
        // The point already lies in the cell before the face. The square round it overlaps up to
        // three neighbours on the sides it leans to, weighted by area. Deep in a corner with three
        // cubes, u = v = 0.5 covers 0.75 and leaves 0.535.
        var cell = CellOf(point);
        var offCentre = point - cell - Float3.One / 2;
        var (first, second) =
            normal.y != 0 ? (Float3.Right, Float3.Forward) : (normal.x != 0 ? Float3.Forward : Float3.Right, Float3.Up);
        var (u, v) = (Float3.Dot(offCentre, first), Float3.Dot(offCentre, second));
        var (alongU, alongV) = (first.Rounded() * MathF.Sign(u), second.Rounded() * MathF.Sign(v));
        (u, v) = (MathF.Abs(u), MathF.Abs(v));
        float covered =
            (scene.IsCube(cell + alongU) ? u * (1 - v) : 0)
            + (scene.IsCube(cell + alongV) ? v * (1 - u) : 0)
            + (scene.IsCube(cell + alongU + alongV) ? u * v : 0);
        return 1 - CornerDarkness * covered;
    }

    /// <summary>The glow of the air round the lamps that a ray passes.</summary>
    private Vector4 Glare(Float3 origin, Float3 direction, float length)
    {
        float glare = 0;
        foreach (var (position, reach) in scene.Lamps)
        {
            // The closest point of the visible stretch to the lamp. A ray straight through it adds
            // 0.16; one passing at a tenth of the reach adds about 0.057.
            var nearest = origin + direction * Math.Clamp(Float3.Dot(position - origin, direction), 0, length);
            glare += 0.16f / (1 + (position - nearest).LengthSquared * 180 / (reach * reach));
        }
        return lamplight * glare;
    }
}
