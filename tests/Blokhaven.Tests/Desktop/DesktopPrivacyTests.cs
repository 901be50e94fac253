using System.Diagnostics;
using System.Runtime.Versioning;
using Blokhaven.Desktop;
using SDL;

namespace Blokhaven.Tests;

/// <summary>What the desktop game keeps to itself: error reports without consent, and the mail password.</summary>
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
        StepUntil(() => server.Connections > 0, seconds: policy ? 30 : 2);
        Assert.Equal(policy ? 1 : 0, server.Connections);
        Assert.Equal(policy ? 0 : 1, Logged.Skip(earlier).Count(line => line == ErrorListener.NoPolicyWarning));
    }

    // The browser is started through xdg-open on Linux alone.
    [Fact]
    [SupportedOSPlatform("linux")]
    public void ThePagesThatTheGameOpensAreNotHandedThePassword()
    {
        string opener = DataPath("opener");
        string seen = Path.Combine(opener, "environment");
        Directory.CreateDirectory(opener);
        File.WriteAllText(
            Path.Combine(opener, "xdg-open"),
            $"#!/bin/sh\n{{ env; echo \"opened $1\"; }} > '{seen}.part' && mv '{seen}.part' '{seen}'\n"
        );
        File.SetUnixFileMode(Path.Combine(opener, "xdg-open"), (UnixFileMode)0b111_101_101);
        Directory.CreateDirectory(Folder);
        Configure(Policy, mailPort: Loopback.FreePort());
        string? path = Environment.GetEnvironmentVariable("PATH");
        SetForEveryProgram("PATH", $"{opener}:{path}");
        SetForEveryProgram(MailAccount.PasswordVariable, Password);
        try
        {
            Launch();
            Click("UI_PrivacyPolicy");
            StepUntil(() => File.Exists(seen), seconds: 30);
        }
        finally
        {
            SetForEveryProgram("PATH", path);
            SetForEveryProgram(MailAccount.PasswordVariable, null);
        }

        Assert.True(File.Exists(seen), "No page opener was started.");
        string environment = File.ReadAllText(seen);
        Assert.Contains($"opened {Policy}", environment);
        Assert.DoesNotContain(MailAccount.PasswordVariable, environment);
        Assert.DoesNotContain(Password, environment);
    }

    private void Configure(string? policy, int mailPort) =>
        File.WriteAllText(
            Path.Combine(Folder, DesktopHost.ConfigFileName),
            $$"""
            { "PrivacyPolicyUrl": {{(policy is null ? "null" : $"\"{policy}\"")}},
              "Mail": { "Host": "localhost", "Port": {{mailPort}}, "Address": "reports@blokhaven.example" } }
            """
        );

    /// <summary>Runs frames until something is so or the seconds have passed, by the clock that other programs keep.</summary>
    private void StepUntil(Func<bool> condition, double seconds)
    {
        for (var clock = Stopwatch.StartNew(); !condition() && clock.Elapsed.TotalSeconds < seconds; )
            Step();
    }

    private void Launch()
    {
        App.Shutdown();
        Game.Launch(new DesktopHost(Folder), new());
        Step();
    }

    /// <summary>Sets a variable both where the runtime reads it and where a started program does.</summary>
    private static void SetForEveryProgram(string name, string? value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (value is null)
            SDL3.SDL_unsetenv_unsafe(name);
        else
            SDL3.SDL_setenv_unsafe(name, value, 1);
    }
}
