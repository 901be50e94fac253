namespace Blokhaven;

/// <summary>Mails the first error that is logged, and then drops all others for a while.</summary>
/// <remarks>A report needs the player's consent, so there is none without a privacy policy to consent to.</remarks>
public sealed class ErrorListener(IMailer mailer, IWebProbe web) : Component
{
    public const string NoPolicyWarning =
        "Error reports are off: they are sent only with the player's consent to the PrivacyPolicyUrl, which is not set.";

    /// <summary>Seconds of pause after a report.</summary>
    private const int timer = 30;

    private static readonly string[] ignore =
    [
        "Screen position out of view frustum",
        "[EGL]",
        "analytics API Initialized",
        "Analytics API Initializing",
    ];

    private SynchronizationContext? mainThread;
    private bool stop;

    protected override void OnEnabled()
    {
        mainThread = SynchronizationContext.Current;
        Log.Written += Hear;
    }

    protected override void OnDisabled() => Log.Written -= Hear;

    private static string Body(string error_text) =>
        $"Version: {App.Host.Version}\nError: {error_text}\n\nDeviceModel: {App.Host.Device.Model}"
        + $"\nOperatingSystem: {App.Host.Device.OperatingSystem}\nSystemLanguage: {SystemLanguageName()}";

    private static string SystemLanguageName() =>
        LocalizationManager.Languages.FirstOrDefault(language => language.Code == App.Host.SystemLanguage)?.Column
        ?? App.Host.SystemLanguage;

    // Workers write to the log too.
    private void Hear(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error || ignore.Any(entry.Message.Contains) || GDRP.IsConsentMissing)
            return;
        if (Interlocked.Exchange(ref stop, true))
            return;
        string error_text = $"{entry.Message}\n\n{entry.Cause?.ToString() ?? Environment.StackTrace}";
        mainThread?.Post(_ => Send(error_text).Detach(), null);
    }

    private async Task Send(string error_text)
    {
        try
        {
            if (Configuration.ProbeUrl is not { } probe || await web.Fetch(probe))
                await mailer.Send("Blokhaven", Body(error_text));
        }
        catch (IOException failure)
        {
            Log.Warning($"An error report was not sent: {failure.Message}");
        }
        finally
        {
            Delay(() => Volatile.Write(ref stop, false), timer);
        }
    }
}
