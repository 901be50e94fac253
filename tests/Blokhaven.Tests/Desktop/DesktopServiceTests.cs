/*
 * Runs the desktop services against real sockets, files and environment variables. xUnit makes a
 * new instance for each test case, so each has a temporary folder of its own, which Dispose
 * deletes with its contents.
 */
using System.Net;
using Blokhaven.Desktop;

namespace Blokhaven.Tests;

/// <summary>The desktop's forms of the outside services.</summary>
public sealed class DesktopServiceTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("blokhaven-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(204, true)]
    [InlineData(503, false)]
    public async Task AProbeSucceedsOnlyWhileItsServerAnswersWell(int status, bool expected)
    {
        Uri address = new($"http://127.0.0.1:{Loopback.FreePort()}/");
        // Nothing listens on the port yet, and a refused connection must give false instead of an
        // exception.
        Assert.False(await new HttpProbe().Fetch(address));

        using var server = new HttpListener { Prefixes = { address.AbsoluteUri } };
        server.Start();
        // Not awaited here, because the fetch can end only after the server has answered below.
        // The time limit on the server's side turns a probe that never calls into a failure
        // instead of a hang.
        var probe = new HttpProbe().Fetch(address);
        var answer = (await server.GetContextAsync().WaitAsync(TimeSpan.FromSeconds(30))).Response;
        answer.StatusCode = status;
        answer.Close();
        Assert.Equal(expected, await probe);
    }

    [Fact]
    public void TheAnalyticsFileStaysBoundedAndKeepsTheNewestEvents()
    {
        var analytics = new AnalyticsFile(folder.FullName, largestFile: 200);
        for (int i = 0; i < 100; i++)
            analytics.LogEvent($"event_{i}");

        // The names with their space and line break alone come to 990 bytes for 100 events, so a
        // total of at most 500 shows that old ones were dropped.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 200, 500);
        Assert.EndsWith(" event_99\n", File.ReadAllText(Path.Combine(folder.FullName, AnalyticsFile.FileName)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("nonsense")]
    [InlineData("unix:path=/nonexistent/bus")]
    public async Task NoticesAreDeniedWithoutABus(string? address) =>
        Assert.False(await new DesktopNotifier(address).RequestPermission());

    [Fact]
    public async Task TheConfigurationFileCanSetNeitherAPasswordNorAProgramToOpen()
    {
        await File.WriteAllTextAsync(
            Path.Combine(folder.FullName, DesktopHost.ConfigFileName),
            """
            { "ReviewUrl": "file:///bin/sh", "Mail": { "Host": "localhost", "Address": "a@b.example", "Password": "x" } }
            """
        );
        // The password in the file must count for nothing, so there is no mailer until the
        // environment supplies one. The file: address is likewise not accepted as a review page.
        var host = new DesktopHost(folder.FullName);
        Assert.Null(host.Services.Mailer);
        Assert.Equal(ReviewError.NoReviewPage, await host.Services.Review.Launch());

        Environment.SetEnvironmentVariable(MailAccount.PasswordVariable, "y");
        var withPassword = new DesktopHost(folder.FullName);
        // Building the host takes the variable out of the environment, so Read is handed "y"
        // directly below. The file names no port, which leaves the default of 587.
        Assert.Null(Environment.GetEnvironmentVariable(MailAccount.PasswordVariable));
        Assert.NotNull(withPassword.Services.Mailer);
        Assert.Equal(587, MailAccount.Read(withPassword.Setting, "y")?.Port);
    }
}
