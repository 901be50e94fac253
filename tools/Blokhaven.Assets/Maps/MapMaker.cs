/*
 * Turns a map into a compressed save slot, a rendered preview and one or two sheets. Make enters a
 * world generated from the map's seed, picks a climate, builds the structure and settles it into
 * the terrain, then records and draws the result. The steps share the slot and world data in
 * GlobalData, so the climate must be set before Settle generates chunks, and Settle must finish
 * before Record takes its snapshot.
 */
namespace Blokhaven.Assets;

/// <summary>Writes a map's slot file and its preview, and a sheet of it from above.</summary>
internal static class MapMaker
{
    private const int ClimatesTried = 3000;
    private const int ClimateStride = 31;
    private const int PreviewReach = 150;
    private const int SheetPixels = 720;

    private static readonly Int2 previewSize = new(320, 180);

    /// <summary>From the middle of the cell of a player's feet to his centre, a hair above standing.</summary>
    private static readonly Float3 feetToCentre = new(0, 0.45f, 0);

    public static void Make(Map map)
    {
        using var world = new GeneratedWorld();
        var rules = DataBase.instance.GetWorldInfo(map.Type);
        GeneratedWorld.Enter(rules.terrainType, map.Seed, rules);
        ChooseClimate(map);

        var site = new Structure();
        map.Build(site);
        new MapSite(world, site).Settle(map);
        SafeFile.Write(Output.PathOf($"maps/{map.Type}.bytes"), file => SaveJson.WriteCompressed(file, Record(map)));

        Output.Save($"textures/worlds/{map.Type}.png", Picture(world, site, map));
        Output.SaveSheet($"map-{map.Type}", site.Draw(SheetPixels));
        if (map.Cutaway is { } height)
            Output.SaveSheet($"map-{map.Type}-inside", site.Draw(SheetPixels, upTo: height));
    }

    private static void ChooseClimate(Map map)
    {
        var (slot, land) = (GlobalData.saveSlotData, BiomMap.instance);
        Extent near = (-96, 96);
        (int X, int Z, int Height)[] samples =
        [
            .. from x in near.Every(24).Select(x => x + map.Start.X)
            from z in near.Every(24).Select(z => z + map.Start.Z)
            select (x, z, land.GetSurfaceHeightNoise(x, z)),
        ];
        // Fit leaves the last climate it tried in the shared slot, so the winner must be applied
        // again. On a tie the lowest number wins.
        Use(Enumerable.Range(0, ClimatesTried).MaxBy(Fit));

        // Climate 2, for example, gives offsets of 62 and -62.
        void Use(int climate) =>
            (slot.temperatureOffset, slot.moistureOffset) = (climate * ClimateStride, -climate * ClimateStride);

        int Fit(int climate)
        {
            Use(climate);
            return samples.Count(at => land.GetBiomType(at.X, at.Z, at.Height) == map.Biome);
        }
    }

    private static SaveSlotData Record(Map map)
    {
        var record = GlobalData.saveSlotData;
        // Defaults go in first, so that the map's own values below replace them.
        NewWorld.ApplyDefaults(record);
        MapSite.Fill(record.inventorySlot, map.Inventory);
        record.timeDay = map.TimeOfDay;
        record.bedPosition = map.Start.Cell;
        record.playerPosition = map.Start.Cell + feetToCentre;
        // For a start cell at height 1 this is 0.5, while the player's centre is at 1.45.
        record.playerLastGround = map.Start.Cell + Float3.Down / 2;
        record.playerRotation = new(map.Start.Pitch, map.Start.Yaw, 0);
        record.worldSaveData = WorldSnapshot.Take(GlobalData.worldData);
        return record;
    }

    private static Canvas Picture(GeneratedWorld world, Structure site, Map map)
    {
        var corner = map.Preview.Eye.Rounded() with { y = 0 } - new Int3(PreviewReach, 0, PreviewReach);
        var scene = new VoxelScene(corner, new(2 * PreviewReach, StaticData.chunkHeight, 2 * PreviewReach));
        world.ShowIn(scene);
        site.ShowIn(scene);
        // The fog range ends at 150 blocks, which is as far as the scene reaches from the eye
        // along x and z.
        var weather = map.Weather with { Fog = (PreviewReach / 2, PreviewReach) };
        return new SceneTracer(scene, weather).Render(map.Preview, previewSize.x, previewSize.y, samples: 3);
    }
}
