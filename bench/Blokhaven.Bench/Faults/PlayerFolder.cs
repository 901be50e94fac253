using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Blokhaven.Bench;

/// <summary>A data folder as the program leaves it: a profile that lists one world, and the file of that world.</summary>
internal static class PlayerFolder
{
    /// <summary>The saved world of every fault run, a pre-built map with many changed chunks.</summary>
    public const WorldType Map = WorldType.MedievalCastle;

    public const string ErrorPrefix = "Error: ";

    public static readonly string Key = SlotFile.KeyOf(10);
    public static readonly string SlotFileName = Key + ".bytes";

    /// <summary>The files that hold what the player made.</summary>
    public static readonly string[] SavedFiles = [ProfileStore.FileName, Preferences.FileName, SlotFileName];

    private static int copies;

    /// <summary>What the program writes when it cannot carry on, besides a non-zero exit code.</summary>
    private static readonly string[] crashSigns = ["Unhandled exception", "has to close"];

    /// <summary>How long a program may take to reach a scene or to close.</summary>
    public static TimeSpan Patience => Playthrough.Patience;

    /// <summary>How long to wait for an autosave: the game saves its world every minute, the first a little later.</summary>
    public static TimeSpan AutosavePatience => TimeSpan.FromMinutes(1) + Patience;

    /// <summary>Writes a profile with one world, copies the map in, and lets the program open and close it once.</summary>
    /// <returns>The time that the program took to close, saving both.</returns>
    public static TimeSpan MakeSeed(string folder)
    {
        Directory.CreateDirectory(folder);
        var profile = new GlobalData.SaveData
        {
            newGame = true,
            rules = true,
            worldCreatedCount = 10,
            saveSlots =
            [
                new()
                {
                    key = Key,
                    worldType = Map,
                    gameMode = GameMode.Creative,
                    nameWorld = "Castle",
                },
            ],
        };
        File.WriteAllText(Path.Combine(folder, ProfileStore.FileName), SaveJson.ToText(profile));
        File.WriteAllBytes(Path.Combine(folder, SlotFileName), Content.ReadBytes($"maps/{Map}.bytes"));

        using var program = Launch(folder, "--play", Key);
        Benchmark.Require(ReachedScene(program) == GameScene.game, "The program did not open the world.");
        var closing = Stopwatch.StartNew();
        program.Terminate();
        Benchmark.Require(program.Ended(Patience) && program.Process.ExitCode == 0, "The program did not close.");
        closing.Stop();
        Benchmark.Require(!Errors(program).Any(), $"The program logged: {string.Join('\n', Errors(program))}");
        return closing.Elapsed;
    }

    /// <summary>A new folder with the saved files of another.</summary>
    public static string CopyOf(string seed, string parent)
    {
        string folder = Path.Combine(parent, $"run-{Interlocked.Increment(ref copies)}");
        Directory.CreateDirectory(folder);
        foreach (string name in SavedFiles)
            File.Copy(Path.Combine(seed, name), Path.Combine(folder, name));
        return folder;
    }

    /// <summary>The program on a folder, with no window on screen and its log on the console.</summary>
    /// <param name="confine">Changes how the program is started, to give it less than it asks for.</param>
    public static RealProgram Launch(
        string folder,
        string[] options,
        Func<ProcessStartInfo, ProcessStartInfo>? confine = null
    )
    {
        var command = RealProgram.Command(folder, options);
        command.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        // Several copies run at once; each draws with fewer threads than the machine has.
        command.Environment["LP_NUM_THREADS"] = "2";
        return new(confine is null ? command : confine(command));
    }

    public static RealProgram Launch(string folder, params string[] options) => Launch(folder, options, null);

    /// <summary>Waits for the game or the menu to be ready, whichever comes; null if neither comes in time.</summary>
    public static GameScene? ReachedScene(RealProgram program)
    {
        string game = LoadPanel.ReadyMessage(nameof(GameScene.game));
        string menu = LoadPanel.ReadyMessage(nameof(GameScene.menu));
        return program.NextLine(line => line.EndsWith(game) || line.EndsWith(menu), Patience) switch
        {
            { Text: var line } when line.EndsWith(game) => GameScene.game,
            { } => GameScene.menu,
            null => null,
        };
    }

    /// <summary>Closes the program as the desktop asks it to, and tells what went wrong, if anything did.</summary>
    public static string? Close(RealProgram program)
    {
        program.Terminate();
        if (!program.Ended(Patience))
            return "it did not close when asked";
        if (program.Process.ExitCode != 0)
            return $"it exited with code {program.Process.ExitCode}: {Tail(program)}";
        return program.Output.FirstOrDefault(line => crashSigns.Any(line.Contains)) is { } crash
            ? $"it wrote '{crash}'"
            : null;
    }

    /// <summary>The messages of the errors that the program logged.</summary>
    public static IEnumerable<string> Errors(RealProgram program) =>
        program
            .Output.Where(line => line.StartsWith(ErrorPrefix, StringComparison.Ordinal))
            .Select(line => line[ErrorPrefix.Length..]);

    public static string Tail(RealProgram program) => string.Join(" | ", program.Output.TakeLast(6));

    /// <summary>What is at a path: the bytes of a file, an empty array for a folder, or null for nothing.</summary>
    public static byte[]? Contents(string path) =>
        File.Exists(path) ? File.ReadAllBytes(path)
        : Directory.Exists(path) ? []
        : null;

    /// <summary>Whether the saved files of a folder are whole, and still hold the world and all of its chunks.</summary>
    /// <returns>What is wrong, or null.</returns>
    public static string? Whole(string folder, int chunks)
    {
        try
        {
            var filed = SaveJson.FromText<GlobalData.SaveData>(
                File.ReadAllText(Path.Combine(folder, ProfileStore.FileName))
            );
            var preferences = JsonNode.Parse(File.ReadAllBytes(Path.Combine(folder, Preferences.FileName)));
            var preferred = SaveJson.FromText<GlobalData.SaveData>(
                preferences?[ProfileStore.PreferenceKey]?.GetValue<string>() ?? ""
            );
            if (!Lists(filed) || !Lists(preferred))
                return "a copy of the profile has lost the world";

            using var file = File.OpenRead(Path.Combine(folder, SlotFileName));
            int kept = SlotFile.Read(file).worldSaveData.chunkData.Length;
            return kept == chunks ? null : $"the world holds {kept} changed chunks instead of {chunks}";
        }
        catch (Exception failure) when (SaveJson.IsUnreadable(failure) || failure is InvalidOperationException)
        {
            return $"a saved file cannot be read: {failure.Message}";
        }

        static bool Lists(GlobalData.SaveData profile) => profile.saveSlots.Exists(slot => slot.key == Key);
    }

    /// <summary>How many changed chunks the world of a folder holds.</summary>
    public static int ChunksIn(string folder)
    {
        using var file = File.OpenRead(Path.Combine(folder, SlotFileName));
        return SlotFile.Read(file).worldSaveData.chunkData.Length;
    }
}
