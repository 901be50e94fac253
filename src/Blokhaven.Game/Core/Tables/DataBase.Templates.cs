namespace Blokhaven;

// The shipped files beside the tables: trees, buildings and pre-built maps.
public sealed partial class DataBase : Initialization
{
    /// <summary>The paths of the pre-built maps, from the second <see cref="WorldType"/> on.</summary>
    private readonly string[] saveWorld = [.. Enum.GetValues<WorldType>().Skip(1).Select(map => $"maps/{map}.bytes")];

    private readonly BuildingDataAsset[] buildingData =
    [
        .. Enum.GetValues<VillageType>().Select(style => new BuildingDataAsset(style)),
    ];
    private readonly TreeDataAsset[] treeData =
    [
        .. Enum.GetValues<TreeType>().Skip(1).Select(kind => new TreeDataAsset(kind)),
    ];
    private readonly Dictionary<string, SaveBuilding> saveBuildingDictionary = [];

    /// <summary>Reads the templates.</summary>
    public void Init()
    {
        foreach (var trees in treeData)
            trees.saveTree = [.. trees.treeDataAsset.Select(TemplateFile.LoadTree)];

        // One thread reads them. Read on every core, they were done some 50 ms sooner, but each thread kept the large
        // buffers that their values need in the shared pool, and the heap some 7 MB larger for the rest of the run.
        saveBuildingDictionary.Clear();
        foreach (var style in buildingData)
        {
            style.saveBuilding = [.. style.buildingDataAsset.Select(TemplateFile.LoadBuilding)];
            foreach (var (path, building) in style.buildingDataAsset.Zip(style.saveBuilding))
                saveBuildingDictionary.Add(Path.GetFileNameWithoutExtension(path), building);
        }
    }

    public SaveTree GetTreeData(TreeType treeType, int id) => treeData[(int)treeType - 1].saveTree[id];

    public int GetTreeMax(TreeType treeType) => treeData[(int)treeType - 1].saveTree.Count;

    public SaveBuilding GetVillageData(VillageType villageType, int id) =>
        buildingData[(int)villageType].saveBuilding[id];

    public int GetVillageMaxScale(VillageType villageType) => buildingData[(int)villageType].saveBuilding.Count;

    public SaveBuilding GetStartVillageData() => GetVillageData(VillageType.Standart, 0);

    /// <summary>Every building, by the name of its file.</summary>
    public IReadOnlyDictionary<string, SaveBuilding> GetAllVillage() => saveBuildingDictionary;

    /// <summary>The slot file of a pre-built map.</summary>
    public byte[] GetSaveWorld(WorldType worldType) => Content.ReadBytes(saveWorld[(int)worldType - 1]);

    /// <summary>The templates of one kind of tree, in order of file name.</summary>
    private sealed class TreeDataAsset(TreeType kind)
    {
        public readonly string[] treeDataAsset = Content.List(TemplateFile.TreeFolder(kind));
        public List<SaveTree> saveTree = [];
    }

    /// <summary>The buildings of one style of village, in order of file name.</summary>
    private sealed class BuildingDataAsset(VillageType style)
    {
        public readonly string[] buildingDataAsset = Content.List(TemplateFile.BuildingFolder(style));
        public List<SaveBuilding> saveBuilding = [];
    }
}
