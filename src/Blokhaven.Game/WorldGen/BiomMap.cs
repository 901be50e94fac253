/*
 * Turns noise into two answers for a world column: how high its ground lies and which biome it
 * has. Init picks the viewer for the ground by the save slot's terrain type, so it must run before
 * a height is read in a world that is not flat. Heights go from GetNoise through ToHeight. Biomes
 * come from another viewer, read once for moisture and once for temperature, and the terrain type
 * decides which of these values, and whether the caller's height, count.
 */
using Terrastack;

namespace Blokhaven;

/// <summary>Knows the height and the biome of every column of the current world.</summary>
public sealed class BiomMap(Viewer viewerBase, Viewer viewerBiom, Viewer viewerMountains)
    : Singleton<BiomMap>,
        Initialization
{
    private const int HighestGround = StaticData.chunkHeight - 2;
    private const int HighestWarmGround = 50;
    private const float Wet = 0.5f;

    // The temperatures at which the land changes.
    private const float Frozen = 0.1f;
    private const float Cold = 0.2f;
    private const float Cool = 0.3f;
    private const float Warm = 0.5f;
    private const float WarmInTheHills = 0.55f;
    private const float Hot = 0.6f;

    private Viewer viewerGround = null!;

    public void Init()
    {
        GlobalData.waterLevel = GlobalData.worldInfo.flatWorld ? 0 : StaticData.waterLevel;
        viewerGround = GlobalData.saveSlot.terrainType == TerrainType.Mountains ? viewerMountains : viewerBase;
    }

    /// <summary>The ground's value from 0 to 1, before warping.</summary>
    public float GetNoise(int x, int z) =>
        GlobalData.worldInfo.flatWorld ? 0 : Read(viewerGround, x, z, GlobalData.saveSlotData.seed);

    /// <summary>The height of a column's topmost ground block.</summary>
    public int GetSurfaceHeightNoise(int x, int z)
    {
        // Only the point at which the noise is read is shifted; the height still belongs to column
        // x, z.
        var warp = NoiseDomainWarping.GenerateDomainOffsetInt(x, z, StaticData.groundX, StaticData.groundY);
        return ToHeight(GetNoise(x + warp.x, z + warp.y));
    }

    /// <summary>The height of the cavern floor above the bottom of the world.</summary>
    public int GetSurfaceCaveNoise(int x, int z) => ToHeight(GetNoise(x, z) * 2);

    public BiomType GetBiomType(int x, int z, int heightMap)
    {
        // Both readings share one viewer and one warp, so only their offsets tell moisture from
        // temperature; equal offsets would give equal values.
        var warp = NoiseDomainWarping.GenerateDomainOffsetInt(x, z, StaticData.biomX, StaticData.biomY);
        var slot = GlobalData.saveSlotData;
        float moisture = Read(viewerBiom, x + warp.x, z + warp.y, slot.moistureOffset);
        float temperature = Read(viewerBiom, x + warp.x, z + warp.y, slot.temperatureOffset);
        return GetBiome(heightMap, moisture, temperature);
    }

    public BiomType GetBiome(int height, float moisture, float temperature) =>
        GlobalData.saveSlot.terrainType switch
        {
            TerrainType.Winter => GetWinter(height, temperature),
            TerrainType.Tropic => GetTropic(moisture),
            TerrainType.Desert => BiomType.Desert,
            TerrainType.Mountains => GetMountains(temperature),
            _ => GetDefault(height, moisture, temperature),
        };

    private static BiomType GetDefault(int height, float moisture, float temperature)
    {
        // In the mountains, a temperature of 0.6 gives Savanna or Jungle at height 50, but
        // MountainMeadow at 51.
        if (height >= StaticData.mountainHeight)
            return height > HighestWarmGround || temperature <= WarmInTheHills
                ? GetMountains(temperature)
                : GetTropic(moisture);

        // The first arm that fits wins, so each bound belongs to the next warmer band: exactly 0.2
        // is BirchForest, and 0.45 with a moisture of 0.5 is Forest.
        return temperature switch
        {
            < Frozen => BiomType.SnowyPlains,
            < Cold => moisture >= Wet ? BiomType.Taiga : BiomType.SnowyTaiga,
            < Cool => BiomType.BirchForest,
            < Warm => moisture >= Wet ? BiomType.Forest : BiomType.Plains,
            < Hot => GetTropic(moisture),
            _ => BiomType.Desert,
        };
    }

    private static BiomType GetWinter(int height, float temperature) =>
        height >= StaticData.mountainHeight ? BiomType.MountainGrove
        : temperature < Frozen ? BiomType.SnowyPlains
        : BiomType.SnowyTaiga;

    private static BiomType GetTropic(float moisture) => moisture < Wet ? BiomType.Savanna : BiomType.Jungle;

    private static BiomType GetMountains(float temperature) =>
        temperature > Cool ? BiomType.MountainMeadow : BiomType.MountainGrove;

    private static float Read(Viewer viewer, int x, int z, int offset) =>
        Generator.Generate(viewer.NoiseStack, x + offset, z + offset);

    /// <summary>
    /// The cavern floor passes in doubled noise, so from a noise of 0.5 upwards it stays at
    /// HighestGround.
    /// </summary>
    private static int ToHeight(float noise) => Math.Clamp((int)(noise * StaticData.chunkHeight), 0, HighestGround);
}
