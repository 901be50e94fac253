namespace Blokhaven.Assets;

/// <summary>Where the tool's work goes: shipped files under assets/, sheets to look at under artifacts/sheets/.</summary>
internal static class Output
{
    private static readonly string root = FindRoot();

    public static string AssetsFolder => Path.Combine(root, "assets");

    /// <summary>The full path of a shipped file, with its folder created.</summary>
    public static string PathOf(string assetPath) => WithFolder(Path.Combine(AssetsFolder, assetPath));

    public static void Save(string assetPath, Canvas canvas) => WritePng(PathOf(assetPath), canvas);

    public static void SaveSheet(string name, Canvas canvas) =>
        WritePng(WithFolder(Path.Combine(root, "artifacts", "sheets", name + ".png")), canvas);

    private static void WritePng(string path, Canvas canvas) => SafeFile.Write(path, canvas.ToPicture().WritePng);

    private static string WithFolder(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Blokhaven.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tool must run inside the source tree.");
        return folder.FullName;
    }
}
