using static Blokhaven.StaticData;

namespace Blokhaven;

/// <content>Finds the sites of a village's buildings and records them.</content>
public sealed partial class BuildingGenerator
{
    /// <summary>The order in which the sides of the origin, and those of a village's centre, are searched.</summary>
    private static readonly (int X, int Z)[] sides =
    [
        (1, 1),
        (-1, 1),
        (1, -1),
        (-1, -1),
        (0, 1),
        (0, -1),
        (-1, 0),
        (1, 0),
    ];

    /// <summary>So many sides of a centre are tried however many buildings there are.</summary>
    private const int SidesAlwaysTried = 3;

    /// <summary>Chunks between the points from which villages are sought.</summary>
    public int distanceVillage = 20;

    /// <summary>The heights of a site differ by less than this.</summary>
    public int heightInaccuracy = 5;

    /// <summary>Sites tried along each axis for a centre.</summary>
    public int stepVillage = 15;

    /// <summary>Sites tried along each axis for another building, and the chunks that a centre keeps from its check point.</summary>
    public int stepBuilding = 5;

    /// <summary>In one village, with its centre.</summary>
    public int maxBuilding = 8;

    private int spawnBuilding;

    private int checkDistance => distanceVillage * chunkSize;

    /// <summary>Plans villages all round the origin, and one beyond any other check point that is met for the first time.</summary>
    public void CheckNewBuilding(ChunkData data)
    {
        var (slot, at) = (GlobalData.saveSlotData, data.worldPosition);
        if (!slot.building || at.y != 0 || at.x % checkDistance != 0 || at.z % checkDistance != 0)
            return;

        bool isNew = !slot.checkBuildingPoint.Contains(at);
        if (isNew)
            additions.AtMerge(() => slot.checkBuildingPoint.Add(at));

        if (at == Int3.Zero)
        {
            foreach (var (sideX, sideZ) in sides)
                StartVillage(Int2.Zero, sideX, sideZ);
        }
        else if (isNew)
            StartVillage(new(at.x, at.z), slot.playerPosition.x > at.x ? -1 : 1, slot.playerPosition.z > at.z ? -1 : 1);
    }

    public void StartVillage(Int2 startPosition, int sideX, int sideZ)
    {
        spawnBuilding = 0;
        var style = VillageType.Standart;
        var centre = GenerateBuildings(
            startPosition,
            stepBuilding * chunkSize,
            sideX,
            sideZ,
            stepVillage,
            true,
            ref style,
            []
        );
        if (spawnBuilding == 0)
            return;

        additions.villages.Add(centre, new() { position = centre });
        List<int> unused = [.. Enumerable.Range(1, DataBase.instance.GetVillageMaxScale(style) - 1)];
        foreach (var (tried, (x, z)) in sides.Index())
        {
            if (tried < SidesAlwaysTried || spawnBuilding < maxBuilding)
                GenerateBuildings(centre, chunkSize, x, z, stepBuilding, false, ref style, unused);
        }
    }

    /// <summary>Records a building on the first flat site towards a side, unless that is taken. Returns the site, or zero.</summary>
    /// <param name="startVillage">It is a centre, whose biome sets <paramref name="villageType"/>.</param>
    /// <param name="buildingId">The templates that another building is drawn from; the drawn one is taken out.</param>
    public Int2 GenerateBuildings(
        Int2 startPosition,
        int addPosition,
        int sideX,
        int sideZ,
        int step,
        bool startVillage,
        ref VillageType villageType,
        List<int> buildingId
    )
    {
        if (!startVillage && buildingId.Count == 0)
            return Int2.Zero;

        int id = startVillage ? 0 : MyNoise.Pick(buildingId);
        buildingId.Remove(id);
        var footprint = startVillage
            ? DataBase.instance.GetStartVillageData()
            : DataBase.instance.GetVillageData(villageType, id);
        foreach (var site in Candidates(startPosition + new Int2(sideX, sideZ) * addPosition, sideX, sideZ, step))
        {
            if (FloorHeight(footprint, site) is not { } floor)
                continue;
            if (startVillage)
                villageType = StyleAt(site);
            SaveBuildingData building = new()
            {
                villagePosition = startVillage ? site : startPosition,
                villageType = villageType,
                id = id,
                height = floor,
                spawnTime = GlobalData.saveSlotData.totalTime,
            };
            return TryRecord(building, site) ? site : Int2.Zero;
        }
        return Int2.Zero;
    }

    private static IEnumerable<Int2> Candidates(Int2 first, int sideX, int sideZ, int step) =>
        from i in Enumerable.Range(0, sideX == 0 ? 1 : step)
        from j in Enumerable.Range(0, sideZ == 0 ? 1 : step)
        select first + new Int2(i * sideX, j * sideZ) * chunkSize;

    private static VillageType StyleAt(Int2 site)
    {
        var map = BiomMap.instance;
        return DataBase
            .instance.GetBiomInfo(map.GetBiomType(site.x, site.y, map.GetSurfaceHeightNoise(site.x, site.y)))
            .villageType;
    }

    /// <summary>Null where the ground is wet or uneven, which the chunks' corners alone nearly always show.</summary>
    private int? FloorHeight(SaveBuilding template, Int2 site) =>
        FloorHeight(template, site, stride: chunkSize - 1) is null ? null : FloorHeight(template, site, stride: 1);

    private int? FloorHeight(SaveBuilding template, Int2 site, int stride)
    {
        var (highest, lowest) = (0, chunkHeight);
        foreach (
            var corner in template
                .chunkBuilding.Where(chunk => chunk.buffer)
                .Select(chunk => site + chunk.chunkPosition)
        )
        {
            for (int x = 0; x < chunkSize; x += stride)
            for (int z = 0; z < chunkSize; z += stride)
            {
                int height = BiomMap.instance.GetSurfaceHeightNoise(corner.x + x, corner.y + z);
                (highest, lowest) = (Math.Max(highest, height), Math.Min(lowest, height));
                if (lowest <= waterLevel || highest - lowest >= heightInaccuracy)
                    return null;
            }
        }
        return (highest + lowest) / 2;
    }

    /// <summary>Enters a copy of the record for each chunk that the building covers, if all of them are still free.</summary>
    private bool TryRecord(SaveBuildingData building, Int2 site)
    {
        Int3[] covered =
        [
            .. from chunk in DataBase.instance.GetVillageData(building.villageType, building.id).chunkBuilding
            select new Int3(site.x + chunk.chunkPosition.x, 0, site.y + chunk.chunkPosition.y),
        ];
        if (covered.Any(IsTaken))
            return false;

        foreach (var (index, origin) in covered.Index())
        {
            var record = building.Copy();
            (record.position, record.chunkIndex) = (origin, index);
            additions.buildings.Add(origin, record);
        }
        spawnBuilding++;
        return true;
    }

    private bool IsTaken(Int3 origin) =>
        additions.buildings.Contains(origin)
        || additions.generated.Contains(origin)
        || GlobalData.worldData.chunkDataDictionary.ContainsKey(origin);
}
