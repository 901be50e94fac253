using System.Diagnostics;
using Blokhaven.Desktop;

namespace Blokhaven.Tests;

/// <summary>What the desktop game keeps to itself.</summary>
public sealed class DesktopPrivacyTests : Scenario
{
    private const string Policy = "https://policy.example/";
    private const string Password = "open-sesame";

    private string Folder => DataPath("desktop");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReportIsMailedOnlyWithConsentToAPolicy(bool policy)
    {
        using var server = new LocalMailServer();
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, ProfileStore.FileName), "{ damaged");
        Configure(policy ? Policy : null, server.Port);
        Environment.SetEnvironmentVariable(MailAccount.PasswordVariable, Password);
        int earlier = Logged.Count();

        Launch();
        if (policy)
            Click("UI_Accept");
        PassUntilLoaded();
        Assert.Equal(["Error Load File"], TakeErrors());
        Log.Error("Broken");
        TakeErrors();

        // The mailer that is refused TLS by this server gives up after its greeting; the visit is what counts.
        // A report that is never sent cannot be awaited, so the server is watched for a while that a send needs.
        var patience = TimeSpan.FromSeconds(policy ? 30 : 2);
        for (var clock = Stopwatch.StartNew(); server.Connections == 0 && clock.Elapsed < patience; )
            Step();
        Assert.Equal(policy ? 1 : 0, server.Connections);
        Assert.Equal(policy ? 0 : 1, Logged.Skip(earlier).Count(line => line == ErrorListener.NoPolicyWarning));
    }

    private void Configure(string? policy, int mailPort) =>
        File.WriteAllText(
            Path.Combine(Folder, DesktopHost.ConfigFileName),
            $$"""
            { "PrivacyPolicyUrl": {{(policy is null ? "null" : $"\"{policy}\"")}},
              "Mail": { "Host": "localhost", "Port": {{mailPort}}, "Address": "reports@blokhaven.example" } }
            """
        );

    private void Launch()
    {
        App.Shutdown();
        Game.Launch(new DesktopHost(Folder), new());
        Step();
    }
}
