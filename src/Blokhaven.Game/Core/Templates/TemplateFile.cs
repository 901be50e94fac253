namespace Blokhaven;

/// <summary>Reads and writes the files of tree and building templates.</summary>
public static class TemplateFile
{
    public static string TreeFolder(TreeType kind) => $"templates/trees/{kind}";

    public static string BuildingFolder(VillageType style) => $"templates/buildings/{style}";

    /// <summary>The shipped tree at a path of the assets. It is shared, and must not be changed.</summary>
    public static SaveTree LoadTree(string path) => Load(path, ReadTree);

    /// <summary>The shipped building at a path of the assets. It is shared, and must not be changed.</summary>
    public static SaveBuilding LoadBuilding(string path) => Load(path, ReadBuilding);

    public static SaveTree ReadTree(Stream source)
    {
        var tree = SaveJson.ReadCompressed<SaveTree>(source);
        SaveJson.Require(tree.block.Count == tree.blockPosition.Count, "A tree needs one position for each block.");
        return tree;
    }

    /// <summary>Reads a building, and turns the file's chunk indices into offsets in blocks.</summary>
    public static SaveBuilding ReadBuilding(Stream source)
    {
        var building = SaveJson.ReadCompressed<SaveBuilding>(source);
        foreach (var chunk in building.chunkBuilding)
            chunk.chunkPosition *= StaticData.chunkSize;
        return building;
    }

    /// <summary>Writes a captured tree to the data folder, on a worker.</summary>
    public static Task Write(SaveTree tree, int number) => WriteAs($"SaveTree_{number}.bytes", tree);

    /// <summary>Writes a captured building, whose chunk positions are indices, to the data folder, on a worker.</summary>
    public static Task Write(SaveBuilding building, int number) => WriteAs($"SaveVillage_{number}.bytes", building);

    private static Task WriteAs<T>(string fileName, T template) =>
        SaveJson.WriteFile(Path.Combine(GlobalData.dataPath, fileName), template);

    private static T Load<T>(string path, Func<Stream, T> read)
        where T : class
    {
        try
        {
            return Content.Cached(
                path,
                _ =>
                {
                    using var file = Content.Open(path);
                    return read(file);
                }
            );
        }
        catch (Exception failure) when (SaveJson.IsUnreadable(failure))
        {
            throw new InvalidDataException($"{path}: {failure.Message}", failure);
        }
    }
}
