/*
 * Answers the game's questions about the machine it runs on and builds the services it uses
 * outside itself. The settings are read once, at construction, from the config file in the data
 * folder and from environment variables, so later changes to either go unnoticed. The language,
 * the device and the services are worked out on first use and then kept. The mail password is held
 * apart from the settings and goes only to MailAccount.Read.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Configuration;
using static SDL.SDL3;

namespace Blokhaven.Desktop;

/// <summary>The real machine: its clock, its language, its browser, and the settings of whoever runs the game.</summary>
public sealed class DesktopHost(string dataFolder) : IHost
{
    public const string ConfigFileName = "config.json";

    private const string VariablePrefix = "BLOKHAVEN_";
    private const string FallbackLanguage = "en";

    // Taken before the settings are read, so that they keep no copy of it either.
    private readonly string? mailPassword = ProcessEnvironment.Take(MailAccount.PasswordVariable);
    private readonly IConfiguration settings = ReadSettings(Path.Combine(dataFolder, ConfigFileName));

    public string DataFolder => dataFolder;

    public string Version { get; } =
        typeof(DesktopHost).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public string SystemLanguage => field ??= PreferredLanguage();
    public DeviceInfo Device =>
        field ??= new(
            $"{RuntimeInformation.OSArchitecture} desktop, {Environment.ProcessorCount} cores",
            RuntimeInformation.OSDescription,
            SDL_GetSystemRAM()
        );

    public OutsideServices Services =>
        field ??= new(
            new AnalyticsFile(dataFolder),
            new DesktopNotifier(Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS")),
            new ReviewPage(WebAddress.Parse(Setting("ReviewUrl")), TryOpenPage),
            new HttpProbe()
        )
        {
            // Null when the settings and the password yield no account, so users of Mailer have to
            // allow for its absence.
            Mailer = MailAccount.Read(Setting, mailPassword) is { } account ? new SmtpMailer(account) : null,
        };

    public TimeProvider Calendar => TimeProvider.System;
    public Random Random { get; init; } = Random.Shared;

    /// <summary>The name "Mail:Host" is <c>{"Mail": {"Host": …}}</c> in the file, or BLOKHAVEN_MAIL__HOST, which wins.</summary>
    public string? Setting(string name) => settings[name] is { Length: > 0 } value ? value : null;

    public void OpenPage(Uri address)
    {
        if (!TryOpenPage(address))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    private static bool TryOpenPage(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    private static IConfiguration ReadSettings(string path)
    {
        // The stream is parsed only when WithVariables builds the configuration, so that call has
        // to stay inside the try, while the file is open. A file that fails to parse is dropped
        // whole, but the variables still count.
        try
        {
            using var file = File.Exists(path) ? File.OpenRead(path) : null;
            return WithVariables(
                file is null ? new ConfigurationBuilder() : new ConfigurationBuilder().AddJsonStream(file)
            );
        }
        catch (Exception failure)
            when (failure is System.Text.Json.JsonException or FormatException || SafeFile.IsRefusal(failure))
        {
            Log.Warning($"{path} is ignored, because it cannot be read: {failure.Message}");
            return WithVariables(new ConfigurationBuilder());
        }
    }

    /// <summary>
    /// The last source added wins, so the variables must come after the file. The prefix is cut off
    /// and a double underscore becomes a colon: BLOKHAVEN_MAIL__HOST is found as "Mail:Host", since
    /// keys ignore case.
    /// </summary>
    private static IConfiguration WithVariables(IConfigurationBuilder sources) =>
        sources.AddEnvironmentVariables(VariablePrefix).Build();

    private static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The text is copied into a managed string before the list that owns it is freed. Only the
        // language is taken, without the country, and an empty list leads to the fallback.
        string? language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language ?? FallbackLanguage;
    }
}
