/*
 * Tests command-line options, layered settings, the lock on the data folder and the size limit of
 * the log, without opening a window. Option lines go through Parse, which catches the options
 * instead of playing. The other tests work on real files in the fixture's data folder and read
 * Logged for the warnings they expect.
 */
using Blokhaven.Desktop;

namespace Blokhaven.Tests;

/// <summary>What happens before the window opens: options, settings, the data folder and the log.</summary>
public sealed class LaunchTests : EngineTest
{
    [Fact]
    public void Every_option_reaches_the_game()
    {
        // Without options the frame limit is null, which is distinct from the 0 that "--max-fps 0"
        // gives below.
        Assert.Equal(new(null, new(1280, 720), null, new()), Parse(""));
        Assert.Equal(
            new("here", new(800, 600), 0, new(Touch: true, "SaveSlot_1", Developer: true, NoisePreview: true)),
            Parse("--data-dir here --size 800x600 --max-fps 0 --touch --play SaveSlot_1 --developer --noise-preview")
        );
    }

    /// <summary>
    /// Parse gives null when the callback is not reached, so missing values, sizes out of range,
    /// unknown options, and requests for help or the version look the same here.
    /// </summary>
    [Theory]
    [InlineData("--size")]
    [InlineData("--size 800")]
    [InlineData("--size 0x0")]
    [InlineData("--size 99999x600")]
    [InlineData("--max-fps")]
    [InlineData("--max-fps -1")]
    [InlineData("--unheard-of")]
    [InlineData("--help")]
    [InlineData("--version")]
    public void A_mistake_or_a_question_starts_no_game(string line) => Assert.Null(Parse(line));

    [Fact]
    public void The_environment_overrides_the_file_and_outlasts_a_broken_one()
    {
        // The prefix is dropped and the double underscore stands for the colon, so this variable
        // sets Sample:Port. Case does not matter in setting names.
        const string variable = "BLOKHAVEN_SAMPLE__PORT";
        Environment.SetEnvironmentVariable(variable, "2");
        File.WriteAllText(DataPath(DesktopHost.ConfigFileName), """{ "Sample": { "Name": "file", "Port": 1 } }""");
        var sound = new DesktopHost(Host.DataFolder);
        // The JSON is cut short on purpose. The host must still be built, with the file's values
        // missing and those of the environment in place.
        File.WriteAllText(DataPath(DesktopHost.ConfigFileName), """{ "Sample": { "Name": """);
        var broken = new DesktopHost(Host.DataFolder);
        // Cleared before the assertions, so that a failure cannot leave it set for other tests.
        // Both hosts still answer "2", having read it when they were built.
        Environment.SetEnvironmentVariable(variable, null);

        Assert.Equal(("file", "2"), (sound.Setting("Sample:Name"), sound.Setting("Sample:Port")));
        Assert.Equal((null, "2"), (broken.Setting("Sample:Name"), broken.Setting("Sample:Port")));
        Assert.Contains(Logged, message => message.Contains(DesktopHost.ConfigFileName));
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time_and_need_not_be_writable()
    {
        using (DataFolder.Open(Host.DataFolder))
            Assert.Throws<LaunchException>(() => DataFolder.Open(Host.DataFolder));
        // Opening succeeds again only because the using block has released the first hold.
        DataFolder.Open(Host.DataFolder).Dispose();

        File.WriteAllText(DataPath("file"), "");
        // A folder cannot be made beneath a plain file, so this opening must log a warning and
        // carry on without throwing.
        DataFolder.Open(DataPath("file/folder")).Dispose();
        Assert.Contains(Logged, message => message.StartsWith("Nothing can be saved", StringComparison.Ordinal));
    }

    [Fact]
    public void The_log_keeps_the_newest_entries_within_its_size()
    {
        using var writer = new LogWriter(largestFile: 100);
        writer.AlsoWriteTo(Host.DataFolder);

        for (char entry = 'a'; entry <= 'l'; entry++)
            Log.Info($"entry {entry}");

        // The older file comes first, so that the joined text runs from the oldest entry kept to
        // the newest.
        string kept =
            File.ReadAllText(DataPath(LogWriter.OlderFileName)) + File.ReadAllText(DataPath(LogWriter.FileName));
        Assert.EndsWith("entry l\n", kept);
        Assert.DoesNotContain("entry a", kept);
    }

    private static DesktopOptions? Parse(string line)
    {
        // Stays null unless the command line is accepted and the callback runs. The callback only
        // stores the options, so no game starts.
        DesktopOptions? played = null;
        CommandLine.Run(
            line.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            options =>
            {
                played = options;
                return 0;
            },
            new() { Output = TextWriter.Null, Error = TextWriter.Null }
        );
        return played;
    }
}
