using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Blokhaven.Bench;

/// <summary>
/// Damages the profile, the preferences or the world in one folder a run, and opens the world. The program must neither
/// crash nor hang nor log an error that the damage does not explain; what it cannot read it must keep as it was; and
/// when only one copy of the profile is spoilt, the other must open the world.
/// </summary>
internal static class DamageRuns
{
    /// <summary>Play after the scene is ready, in milliseconds, so that the program runs on what it read.</summary>
    private const int Play = 500;

    private const string WorldUnreadable = " could not be read; its file is left as it is.";

    private const string ProfileFileUnreadable = "Error Load File";
    private const string ProfileEntryUnreadable = "The profile in the preferences could not be read.";
    private const string PreferencesUnreadable = "The preferences could not be read.";

    /// <summary>What the program logs when a copy of the profile, or the preferences, cannot be read.</summary>
    private static readonly string[] profileUnreadable =
    [
        ProfileFileUnreadable,
        ProfileEntryUnreadable,
        PreferencesUnreadable,
    ];

    /// <summary>What the program logs when it cannot write, which a folder in the way of a file explains.</summary>
    private static readonly string[] unwritable =
    [
        "Error Save File",
        "The preferences could not be written.",
        "The world could not be saved.",
    ];

    private static readonly Target[] targets = Enum.GetValues<Target>();

    public static Tally Run(string seed, string work, int damages, int parallel, int firstSeed)
    {
        var tally = new Tally("damaged files");
        int chunks = PlayerFolder.ChunksIn(seed);
        Parallel.For(
            0,
            damages,
            new ParallelOptions { MaxDegreeOfParallelism = parallel },
            run => RunOne(seed, work, run, firstSeed, chunks, tally)
        );
        return tally;
    }

    /// <summary>
    /// The damage and the target of a run: every kind in turn, each on the next target that it fits, so that a short run
    /// already reaches every target and a long one every pair.
    /// </summary>
    private static (Damage, Target) Choose(int run)
    {
        int kind = run % Damage.All.Count;
        var damage = Damage.All[kind];
        var fitting = targets.Where(damage.Fits).ToArray();
        return (damage, fitting[(kind + run / Damage.All.Count) % fitting.Length]);
    }

    private static void RunOne(string seed, string work, int run, int firstSeed, int chunks, Tally tally)
    {
        var (damage, target) = Choose(run);
        var chance = new Random(firstSeed + run);
        string folder = PlayerFolder.CopyOf(seed, work);
        string name = $"run {run} ({damage} in {target}, seed {firstSeed + run})";
        try
        {
            var spoilt = Spoil(folder, target, damage, chance);
            string slotPath = Path.Combine(folder, PlayerFolder.SlotFileName);
            var slotBefore = PlayerFolder.Contents(slotPath);

            using var program = PlayerFolder.Launch(folder, "--play", PlayerFolder.Key);
            var reached = PlayerFolder.ReachedScene(program);
            if (reached is null)
            {
                tally.Fault($"{name}: no scene was reached: {PlayerFolder.Tail(program)}");
                return;
            }
            Thread.Sleep(Play);
            if (PlayerFolder.Close(program) is { } fault)
            {
                tally.Fault($"{name}: {fault}");
                return;
            }

            tally.Ran();
            var errors = PlayerFolder.Errors(program).ToArray();
            bool worldRefused = errors.Any(error => error.EndsWith(WorldUnreadable, StringComparison.Ordinal));
            tally.Saw($"{target}: the {(reached == GameScene.game ? "world" : "menu")} opened");
            tally.Saw(errors.Length == 0 ? "the damage went unnoticed or did no harm" : "the damage was reported");

            foreach (string error in errors)
            {
                bool explained =
                    profileUnreadable.Contains(error)
                    || error.EndsWith(WorldUnreadable, StringComparison.Ordinal)
                    || damage.BlocksWriting && unwritable.Contains(error);
                if (!explained)
                    tally.Fault($"{name}: the program logged '{error}'");
            }

            // Whether the program may read the world is told by its own reader, not by what the program says of it.
            bool worldOpened = reached == GameScene.game && !worldRefused;
            var slotAfter = PlayerFolder.Contents(slotPath);
            if (!Readable(slotBefore))
            {
                if (!Same(slotBefore, slotAfter))
                    tally.Fault($"{name}: the unreadable world was changed");
                if (worldOpened)
                    tally.Fault($"{name}: a world was played in place of the unreadable one");
            }
            else if (!Readable(slotAfter))
                tally.Fault($"{name}: the world is unreadable after play");
            else if (target != Target.SlotFile && ChunksIn(slotAfter!) != chunks)
                tally.Fault($"{name}: the world holds {ChunksIn(slotAfter!)} changed chunks instead of {chunks}");

            // A copy is unreadable if the reader of the files refuses it, or if the program says so for checks of its own.
            bool copyRefused = false;
            foreach (var (damaged, refusal, readable) in spoilt)
            {
                if (readable(damaged) && !errors.Any(error => error.EndsWith(refusal, StringComparison.Ordinal)))
                    continue;
                copyRefused = true;
                if (!KeptAside(folder, damaged))
                    tally.Fault($"{name}: the unreadable copy was not kept");
            }

            bool otherCopySound = target is Target.ProfileFile or Target.ProfileInPreferences or Target.Preferences;
            if (otherCopySound && copyRefused && !worldOpened)
                tally.Fault($"{name}: the sound copy of the profile did not open the world");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Does the damage. Returns each damaged copy of the profile or the preferences, with what the program logs when it
    /// cannot read it and whether the reader of the files can. A folder in the place of a file is not a copy.
    /// </summary>
    private static List<(byte[] Damaged, string Refusal, Func<byte[], bool> Readable)> Spoil(
        string folder,
        Target target,
        Damage damage,
        Random chance
    )
    {
        // The world is checked by what became of its file.
        if (target == Target.SlotFile)
        {
            SpoilFile(Path.Combine(folder, PlayerFolder.SlotFileName), damage, chance, compressed: true);
            return [];
        }

        string profilePath = Path.Combine(folder, ProfileStore.FileName);
        string preferencesPath = Path.Combine(folder, Preferences.FileName);
        List<(byte[]?, string, Func<byte[], bool>)> spoilt = target switch
        {
            Target.ProfileFile =>
            [
                (SpoilFile(profilePath, damage, chance, compressed: false), ProfileFileUnreadable, IsProfile),
            ],
            Target.Preferences =>
            [
                (SpoilFile(preferencesPath, damage, chance, compressed: false), PreferencesUnreadable, ArePreferences),
            ],
            Target.ProfileInPreferences =>
            [
                (SpoilPreference(preferencesPath, damage, chance), ProfileEntryUnreadable, IsProfile),
            ],
            Target.BothProfiles =>
            [
                (SpoilFile(profilePath, damage, chance, compressed: false), ProfileFileUnreadable, IsProfile),
                (SpoilPreference(preferencesPath, damage, chance), ProfileEntryUnreadable, IsProfile),
            ],
            _ => throw new ArgumentOutOfRangeException(nameof(target)),
        };
        return [.. spoilt.Where(copy => copy.Item1 is not null).Select(copy => (copy.Item1!, copy.Item2, copy.Item3))];
    }

    private static bool IsProfile(byte[] contents) =>
        Parses(() => SaveJson.FromText<GlobalData.SaveData>(Encoding.UTF8.GetString(contents)));

    private static bool ArePreferences(byte[] contents) =>
        Parses(() => JsonSerializer.Deserialize<Dictionary<string, string?>>(contents));

    private static bool Parses(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception failure) when (SaveJson.IsUnreadable(failure))
        {
            return false;
        }
    }

    private static byte[]? SpoilFile(string path, Damage damage, Random chance, bool compressed)
    {
        if (damage.FolderAt is { } folderAt)
        {
            string folder = folderAt(path);
            if (folder == path)
                File.Delete(path);
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder).FullName, "inside"), "");
            return null;
        }

        byte[] sound = File.ReadAllBytes(path);
        byte[] damaged =
            compressed && damage.InJson
                ? Compress(damage.Change!(Decompress(sound), chance))
                : damage.Change!(sound, chance);
        File.WriteAllBytes(path, damaged);
        return damaged;
    }

    private static byte[] SpoilPreference(string path, Damage damage, Random chance)
    {
        var preferences = JsonNode.Parse(File.ReadAllBytes(path))!.AsObject();
        byte[] sound = Encoding.UTF8.GetBytes(preferences[ProfileStore.PreferenceKey]!.GetValue<string>());
        string damaged = Encoding.UTF8.GetString(damage.Change!(sound, chance));
        preferences[ProfileStore.PreferenceKey] = damaged;
        File.WriteAllText(path, preferences.ToJsonString());
        return Encoding.UTF8.GetBytes(damaged);
    }

    private static byte[] Decompress(byte[] bytes)
    {
        using var unpacked = new MemoryStream();
        using (var unpacking = CompressorString.Unpacking(new MemoryStream(bytes)))
            unpacking.CopyTo(unpacked);
        return unpacked.ToArray();
    }

    private static byte[] Compress(byte[] bytes)
    {
        using var packed = new MemoryStream();
        using (var packing = CompressorString.Packing(packed))
            packing.Write(bytes);
        return packed.ToArray();
    }

    private static bool Readable(byte[]? contents) => contents is { Length: > 0 } && Parses(() => ChunksIn(contents));

    private static int ChunksIn(byte[] contents) =>
        SlotFile.Read(new MemoryStream(contents)).worldSaveData.chunkData.Length;

    private static bool Same(byte[]? before, byte[]? after) =>
        before is null ? after is null : after is not null && before.AsSpan().SequenceEqual(after);

    /// <summary>Whether the folder holds these bytes, where they were or set aside beside them.</summary>
    private static bool KeptAside(string folder, byte[] damaged) =>
        Directory.EnumerateFiles(folder).Any(file => damaged.AsSpan().SequenceEqual(File.ReadAllBytes(file)));
}
