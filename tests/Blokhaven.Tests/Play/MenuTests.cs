/*
 * Works the main menu by its visible texts: settings, language, and creating, editing and deleting
 * worlds. What should last is checked after a restart or by reading the profile back, so that
 * values merely held in memory do not pass. Tests about the list of worlds put entries straight
 * into the save data, and write files only where the file itself matters.
 */
namespace Blokhaven.Tests;

public sealed class MenuTests : Scenario
{
    [Fact]
    public void SettingsChosenByMouseApplyAndOutliveARestart()
    {
        AssertTidy();
        Screenshot("menu");
        Click("Settings");
        AssertTidy();
        Click("MusicOff");
        Click("High");
        Screenshot("settings");
        Click("English");
        AssertTidy();
        Screenshot("languages");
        var languages = The<LanguagePanel>();
        // The panel's first child is the visible window. A button equal to its own intersection
        // with it lies wholly inside, so none is cut off.
        var window = languages.panel.SceneObject.Children[0].Get<Widget>().Area;
        Assert.All(languages.button, button => Assert.Equal(button.Area, button.Area.Intersection(window)));
        Click("Deutsch");
        // The language changes at once; the check after the restart shows that it was also saved.
        Assert.True(Sees("Einstellungen"));
        Press(InputKey.Escape);

        Restart();

        Assert.True(Sees("Spielen"));
        Assert.Equal(2, GlobalData.saveData.quality);
        // Only the music was switched off, so the sound level must have stayed where it was.
        Assert.Equal((Mixer.Silence, -0.4f), (Mixer.GetLevel(Mixer.Music), Mixer.GetLevel(Mixer.Sound)));

        // The menu always shows at its best; a world takes the level chosen.
        Assert.Equal(3, Screen.QualityLevel);
        EnterNewWorld();
        Assert.Equal(2, Screen.QualityLevel);
    }

    [Theory]
    [InlineData("fr", "Jouer")]
    [InlineData("ja", "Play")]
    public void OnlyTheFirstStartTakesTheSystemsLanguage(string system, string play)
    {
        Host.SystemLanguage = system;
        // Removing the data files makes this a first start, which takes the system's language. The
        // second start finds them and must ignore the change to Italian.
        Restart(() => Array.ForEach(Directory.GetFiles(Host.DataFolder), File.Delete));
        Host.SystemLanguage = "it";
        Restart();

        Assert.True(Sees(play));
    }

    [Fact]
    public void AWorldIsCreatedWithTheChosenOptions()
    {
        Click("Play");
        AssertTidy();
        Screenshot("no-worlds");
        Click("New world");
        Click(DataBase.instance.GetWorldInfo(WorldType.Standart).worldName);
        AssertTidy();
        Screenshot("world-types");
        Click("Create");
        Click("WorldName");
        // Moves the caret behind the suggested name, so the typed text is added to it.
        Press(InputKey.End);
        Type(" 2");
        Click("Creative");
        Click("AlwaysDayOn");
        Click("Terrain");
        AssertTidy();
        Screenshot("terrains");
        Click(WorldTexts.NameOf(TerrainType.Desert));
        AssertTidy();
        Screenshot("create");
        Click("Create");
        // A few frames are enough to begin loading. The restart then comes before play, so the
        // world must have been recorded on creation with all its options.
        Step(5);
        Screenshot("loading");

        Restart();

        var slot = Assert.Single(GlobalData.saveData.saveSlots);
        Assert.EndsWith(" 2", slot.nameWorld, StringComparison.Ordinal);
        Assert.Equal(
            ("SaveSlot_10", GameMode.Creative, TerrainType.Desert, true, false),
            (slot.key, slot.gameMode, slot.terrainType, slot.alwaysDay, slot.noMobGeneration)
        );
    }

    [Fact]
    public void AFullListOffersNoNewWorldUntilOneIsDeletedWithItsFile()
    {
        for (int i = 0; i < StaticData.maxSaveSlot; i++)
            GlobalData.saveData.saveSlots.Add(
                new()
                {
                    key = SlotFile.KeyOf(i),
                    nameWorld = $"World {i}",
                    dateCreate = "2030-01-15 12:00",
                }
            );
        // Only the first world gets a file, so that its removal can be seen.
        File.WriteAllText(SlotFile.PathOf("SaveSlot_0"), "");
        Click("Play");
        Assert.False(Sees("New world"));
        Click("World 1");
        AssertTidy();
        Screenshot("worlds");

        // Choosing World 1 does not decide what is edited: the button found here is that of World
        // 0, which is the one that disappears.
        Click("edit");
        AssertTidy();
        Screenshot("edit");
        Click("Delete");
        AssertTidy();
        Click("Delete for good");

        Assert.True(Sees("New world"));
        Assert.False(Sees("World 0") || File.Exists(SlotFile.PathOf("SaveSlot_0")));
    }

    [Fact]
    public void AnEditedWorldKeepsItsNameAndOptionsAndIsMarkedToLoseItsCreatures()
    {
        GlobalData.saveData.saveSlots.Add(new() { key = "SaveSlot_10", nameWorld = "Home" });
        Click("Play");
        Click("edit");
        Click("WorldName");
        Type("stead");
        Click("MobOff");
        Click("AlwaysDayOn");
        Click("Save");

        // Read back from the stored profile, not from the live data, to prove that Save wrote it.
        var slot = Assert.Single(ProfileStore.Read().saveSlots);
        Assert.Equal(("Homestead", true, true), (slot.nameWorld, slot.noMobGeneration, slot.alwaysDay));
        Assert.True(Sees("Homestead") && GlobalData.deleteMob == slot.key);
    }

    [Fact]
    public void ANewWorldNeverTakesOverTheFileOfAForgottenOne()
    {
        // The file exists but no world in the list refers to it. A first world would normally get
        // key 10, so it has to move on to 11.
        File.WriteAllText(SlotFile.PathOf("SaveSlot_10"), "somebody's world");

        WorldSlots.Create(new());

        Assert.Equal("SaveSlot_11", GlobalData.saveSlot.key);
    }

    [Fact]
    public void AskingAtLaunchForAWorldThatIsNotThereSaysSo()
    {
        Restart(options: new(PlayKey: "../Save"));

        Assert.True(Sees(LocalizationManager.Localize("UI_NoSuchWorld")));
        AssertTidy();
        // The menu must still be usable after the message, which the click on Play shows.
        Click("OK");
        Click("Play");
    }
}
