/*
 * Runs a short, seeded stretch of the benchmark's random play, and tests the census that tells
 * which signals gained handlers. The first test runs a whole Soak in a temporary folder and judges
 * its report; the second takes a census before and after a handler that it adds itself.
 */
using Blokhaven.Bench;

namespace Blokhaven.Tests;

/// <summary>A few minutes of the soak's random play, which the benchmark's soak goes on with for hours.</summary>
public sealed class SoakTests
{
    [Fact]
    public void RandomPlayThroughSeveralWorldsLogsNoErrorAndLeavesNothingBehind()
    {
        var folder = Directory.CreateTempSubdirectory("blokhaven-soak-");
        SoakReport report;
        try
        {
            report = new Soak(new(Seed: 7, TimeSpan.FromMinutes(5), Worlds: 4), TextWriter.Null).Run(folder.FullName);
        }
        finally
        {
            // Done in the finally block, so that the folder goes even when the run throws.
            folder.Delete(recursive: true);
        }

        Assert.Empty(report.Faults);

        // A sample that did not get round would check nothing.
        Assert.Equal((4, 5), (report.WorldsEntered, report.Visits.Count));
        Assert.True(
            report is { Deaths: > 0, FarRespawns: > 0, Clicks: > 100, WorldsEnteredByClicks: > 0 },
            $"{report.Deaths} deaths, {report.FarRespawns} far respawns, {report.Clicks} clicks"
        );
        Assert.True(report.Visits[0].Listeners.Total > 0);
    }

    [Fact]
    public void TheCensusCountsEachLastingSignalOnceAndNamesTheOneThatGainedAHandler()
    {
        Assert.Single(SignalCensus.Names, "Frame.Update");
        Assert.Single(SignalCensus.Names, "GlobalEvent.second");
        Assert.DoesNotContain(SignalCensus.Names, name => name.Contains('<', StringComparison.Ordinal));

        var before = SignalCensus.Take();
        GlobalEvent.second.Add(Nothing);
        var after = SignalCensus.Take();
        // Removed ahead of the asserts, since the signal outlives the test and a failed assert
        // would leave the handler on it.
        GlobalEvent.second.Remove(Nothing);

        var change = Assert.Single(after.ChangesSince(before));
        // Measured against its own earlier count, as the signal may have had handlers before.
        Assert.Equal(("GlobalEvent.second", change.Then + 1), (change.Signal, change.Now));
        Assert.Empty(SignalCensus.Take().ChangesSince(before));
    }

    private static void Nothing() { }
}
