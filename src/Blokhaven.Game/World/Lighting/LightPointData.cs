using System.Runtime.CompilerServices;

namespace Blokhaven;

/// <summary>One source of light. Nothing stops its light, so all sources of one radius give the same sphere.</summary>
[CompiledAhead]
public readonly record struct LightPointData(Int3 key, int radius)
{
    private static readonly Dictionary<int, LightData[]> spheres = [];

    /// <summary>What it gives at each position that it reaches, by the offset from its own.</summary>
    public ReadOnlySpan<LightData> light =>
        spheres.TryGetValue(radius, out var sphere) ? sphere : spheres[radius] = GetLightDataPosition(radius);

    public bool Reaches(Int3 position) => Int3.Distance(key, position) <= radius;

    // Several thousand positions, reckoned when the first source of a radius lights up in play.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static LightData[] GetLightDataPosition(int radius)
    {
        var sphere = new LightData[CountWithin(radius)];
        int count = 0;
        for (int z = -radius; z <= radius; z++)
        for (int y = -radius; y <= radius; y++)
        for (int x = -radius; x <= radius; x++)
        {
            var offset = new Int3(x, y, z);
            if (x * x + y * y + z * z <= radius * radius)
                sphere[count++] = new(offset, MathHelper.GetPercentDistance(Int3.Zero, offset, radius));
        }
        return sphere;
    }

    /// <summary>How many positions lie within a distance of one, counted first so that the sphere is allocated once.</summary>
    private static int CountWithin(int radius)
    {
        int count = 0;
        for (int z = -radius; z <= radius; z++)
        for (int y = -radius; y <= radius; y++)
        for (int x = -radius; x <= radius; x++)
            count += x * x + y * y + z * z <= radius * radius ? 1 : 0;
        return count;
    }
}
