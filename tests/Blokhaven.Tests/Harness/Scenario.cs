namespace Blokhaven.Tests;

/// <summary>
/// The base of tests that play the whole game, headless: they press what a player presses and read what the player
/// would see. Each begins at the menu.
/// </summary>
public abstract partial class Scenario : EngineTest
{
    /// <summary>Names a folder in which <see cref="Screenshot"/> saves what the real renderer draws.</summary>
    private const string ScreenshotFolderVariable = "BLOKHAVEN_SCREENSHOTS";

    protected Scenario() => Restart();

    public override void Dispose()
    {
        string[] untranslated =
        [
            .. Logged.Where(line => line.StartsWith("Translation not found", StringComparison.Ordinal)),
        ];
        base.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(untranslated);
    }

    /// <summary>The one component of a type on the stage.</summary>
    protected static T The<T>()
        where T : class => Stage.FindAll<T>().Single();

    /// <summary>Saves a picture of the screen if a folder for them is named, and otherwise does nothing.</summary>
    protected static void Screenshot(string name)
    {
        if (Environment.GetEnvironmentVariable(ScreenshotFolderVariable) is { } folder)
            Desktop.Screenshot.Save(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png"));
    }

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    /// <param name="whileClosed">What happens to the files in between.</param>
    protected void Restart(Action? whileClosed = null, LaunchOptions? options = null)
    {
        App.Shutdown();
        whileClosed?.Invoke();
        Game.Launch(Host, options ?? new());
        Step();
        PassUntilLoaded();
    }

    protected void CloseAndReopen()
    {
        string key = GlobalData.saveSlot.key;
        Restart();
        Enter(GlobalData.saveData.saveSlots.Single(slot => slot.key == key));
    }

    /// <summary>Kills the game and starts it again: the next start finds only what is on disk at this moment.</summary>
    protected void KillAndReopen()
    {
        string key = GlobalData.saveSlot.key;
        var onDisk = Directory.GetFiles(Host.DataFolder).ToDictionary(file => file, File.ReadAllBytes);
        Restart(whileClosed: () =>
        {
            foreach (var file in Directory.GetFiles(Host.DataFolder).Except(onDisk.Keys))
                File.Delete(file);
            foreach (var (file, content) in onDisk)
                File.WriteAllBytes(file, content);
        });
        Enter(GlobalData.saveData.saveSlots.Single(slot => slot.key == key));
    }

    protected void PassUntilLoaded() => PassUntil(() => !LoadPanel.instance.IsShown);

    /// <summary>Adds a world to the profile and enters it, without going through the menu's pages.</summary>
    protected void EnterNewWorld(
        GameMode mode = GameMode.Survival,
        TerrainType terrain = TerrainType.Standart,
        WorldType type = WorldType.Standart,
        bool wildlife = false
    )
    {
        var slot = new SaveSlot
        {
            key = SlotFile.KeyOf(++GlobalData.saveData.worldCreatedCount),
            nameWorld = "Test",
            gameMode = mode,
            terrainType = terrain,
            worldType = type,
            noMobGeneration = !wildlife,
        };
        if (type != WorldType.Standart)
            SafeFile.WriteBytes(SlotFile.PathOf(slot.key), DataBase.instance.GetSaveWorld(type));
        GlobalData.saveData.saveSlots.Add(slot);
        Enter(slot);
    }

    /// <summary>Enters a pre-built map with the options of its row.</summary>
    protected void EnterMap(WorldType map)
    {
        var row = DataBase.instance.GetWorldInfo(map);
        Assert.True(
            WorldSlots.Create(
                new()
                {
                    worldType = map,
                    gameMode = row.gameMode,
                    terrainType = row.terrainType,
                    noMobGeneration = row.noMobGeneration,
                    alwaysDay = row.alwaysDay,
                }
            )
        );
        PassUntilLoaded();
    }

    protected void Enter(SaveSlot slot)
    {
        (GlobalData.saveSlot, GlobalData.worldInfo) = (slot, DataBase.instance.GetWorldInfo(slot.worldType));
        LoadSceneHandler.instance.LoadScene(GameScene.game, closeLoad: false);
        PassUntilLoaded();
    }
}
