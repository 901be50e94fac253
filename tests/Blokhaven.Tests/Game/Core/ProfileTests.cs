/*
 * Checks how the profile in GlobalData.saveData gets through saving and loading. Save writes one
 * JSON text both to the preference named Save and to Save.json, and Load chooses between the two.
 * The tests damage one copy, make it older or block its path, then look at which copy serves, what
 * is logged and which values are corrected. Others cover when DataHandler saves on a pause, and
 * the timer strings that the profile's dates are made with. Expected errors must be taken with
 * TakeErrors, or the base class fails the test on disposal.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Blokhaven.Tests;

public sealed class ProfileTests : GameStateTest
{
    private string FilePath => DataPath("Save.json");

    [Fact]
    public void BothCopiesHoldTheSameMembersInOrder()
    {
        GlobalData.saveData.saveSlots.Add(
            new()
            {
                key = SlotKey,
                nameWorld = "Мир",
                gameMode = GameMode.Creative,
            }
        );
        GlobalData.Save();

        string text = File.ReadAllText(FilePath);
        var file = JsonNode.Parse(text)!.AsObject();
        Assert.Equal(text, Preferences.Get("Save"));
        Assert.Equal(
            "newGame newLanguage rules noSound noMusic rate awaitRate stopDailyReward coin language quality loadBackground "
                + "worldCreatedCount dailyReward takeDailyReward saveBuildingCount saveTreeCount newGameDateTime saveDateTime "
                + "dateTimeRate dailyRewardDateTime saveSlots challengeCompleted quest survivalQuest buyPackItem",
            string.Join(' ', file.Select(member => member.Key))
        );
        Assert.Equal("", (string?)file["dateTimeRate"]);
        Assert.Equal(1, (int)file["saveSlots"]![0]!["gameMode"]!);
        GlobalData.Load();
        Assert.Equal("Мир", GlobalData.saveData.saveSlots[0].nameWorld);
    }

    /// <summary>
    /// Time played is the save date less the date of the new game. A tie at 3 hours goes to the
    /// preference, and so does a file whose hours are null.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "file")]
    [InlineData(3, 3, "preference")]
    [InlineData(1, null, "preference")]
    public void TheCopyPlayedLongerWins(int preferenceHours, int? fileHours, string winner)
    {
        Preferences.Set("Save", Copy("preference", preferenceHours));
        File.WriteAllText(FilePath, Copy("file", fileHours));
        GlobalData.Load();
        Assert.Equal(winner, GlobalData.saveData.saveSlots[0].nameWorld);
    }

    [Theory]
    [InlineData("{\"coin\": 5")]
    [InlineData("null")]
    [InlineData("{\"saveSlots\": [null]}")]
    [InlineData("{\"saveSlots\": [{\"worldType\": 99}]}")]
    [InlineData("{\"survivalQuest\": {\"id\": -1}}")]
    public void AnUnreadableCopyIsSetAsideAndTheOtherServes(string damaged)
    {
        Preferences.Set("Save", Copy("preference", 1));
        File.WriteAllText(FilePath, damaged);
        GlobalData.Load();
        // Saving puts readable text back in both places, so the file can serve when the preference
        // is damaged next.
        GlobalData.Save();
        Assert.Equal(["Error Load File"], TakeErrors());

        Preferences.Set("Save", damaged);
        GlobalData.Load();
        Assert.Single(TakeErrors());
        Assert.Single(GlobalData.saveData.saveSlots);
        // The same text is set aside twice, so the second copy must get a name that does not
        // replace the first.
        Assert.Equal([damaged, damaged], Directory.GetFiles(Host.DataFolder, "*.damaged*").Select(File.ReadAllText));
    }

    [Fact]
    public void ChoicesOutOfRangeFallBack()
    {
        // The count is one past the last valid index, the smallest number that is too large.
        int language = LocalizationManager.Languages.Count;
        File.WriteAllText(FilePath, $$"""{"language": {{language}}, "quality": -1, "loadBackground": 5, "coin": 9}""");
        GlobalData.Load();
        Assert.True(GlobalData.saveData is { language: 0, quality: 1, loadBackground: 0, coin: 9 });
    }

    [Fact]
    public void ThePreferenceStandsWhenTheFileCannotBeWritten()
    {
        // A folder that already has the file's name makes the write fail. Only the save error is
        // expected below, so loading must pass over the folder without logging.
        Directory.CreateDirectory(FilePath);
        GlobalData.saveData.coin = 9;
        GlobalData.Save();
        GlobalData.Load();
        Assert.Equal(["Error Save File"], TakeErrors());
        Assert.Equal(9, GlobalData.saveData.coin);
    }

    [Fact]
    public void PausingSavesOnlyOnceTheMenuWasReached()
    {
        Spawn(new DataHandler());
        App.Paused.Raise(true);
        GlobalData.startGame = true;
        App.Paused.Raise(false);
        // Covers both events so far: the pause before startGame was set, and the resume after it.
        Assert.False(File.Exists(FilePath));
        App.Paused.Raise(true);
        Assert.True(File.Exists(FilePath));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void ATimerCountsDownToZero(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(culture);
        // The arguments run from seconds to days, so this ends in 1 hour, 2 minutes and 3 seconds.
        // The text is written and read under the same culture.
        var end = DateTimeHelper.ToDateTime(DateTimeHelper.NewTimerDateTimeString(3, 2, 1, 0));
        CultureInfo.CurrentCulture = before;

        Assert.Equal("01:02:03", DateTimeHelper.ShowTime(end));
        Host.AdvanceCalendar(TimeSpan.FromHours(2));
        Assert.Equal("00:00:00", DateTimeHelper.ShowTime(end));
        // Text that is no date gives the present time. The two can be compared exactly because the
        // clock moves only when a test steps it.
        Assert.Equal(Time.UtcNow, DateTimeHelper.ToDateTime("some day"));
    }

    /// <summary>
    /// The game starts one day ago and is saved the given hours later: 3 hours puts the save date
    /// 21 hours back.
    /// </summary>
    private static string Copy(string worldName, int? hoursPlayed) =>
        SaveJson.ToText(
            new GlobalData.SaveData
            {
                saveSlots = [new() { nameWorld = worldName }],
                newGameDateTime = DateTimeHelper.NewTimerDateTimeString(0, 0, 0, -1),
                saveDateTime = hoursPlayed is { } hours ? DateTimeHelper.NewTimerDateTimeString(0, 0, hours, -1) : "",
            }
        );
}
