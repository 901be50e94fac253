using System.Globalization;

namespace Blokhaven.Desktop;

/// <summary>The account that error reports are sent from and to. Not a record, which would print the password.</summary>
public sealed class MailAccount(string host, int port, string address, string password)
{
    public const string PasswordVariable = "BLOKHAVEN_MAIL__PASSWORD";

    private const int SubmissionPort = 587;

    public string Host => host;
    public int Port => port;
    public string Address => address;
    internal string Password => password;

    /// <summary>Null unless the account is complete.</summary>
    /// <param name="password">From <see cref="PasswordVariable"/> alone, never from the settings.</param>
    public static MailAccount? Read(Func<string, string?> setting, string? password)
    {
        if (setting("Mail:Host") is not { } host)
            return null;

        ushort port = SubmissionPort;
        if (
            setting("Mail:Address") is { } address
            && password is { Length: > 0 }
            && (setting("Mail:Port") is not { } given || ushort.TryParse(given, CultureInfo.InvariantCulture, out port))
        )
            return new(host, port, address, password);

        Log.Warning($"Error reports are off: they need Mail:Address, {PasswordVariable} and a valid Mail:Port.");
        return null;
    }

    internal string WithoutPassword(string text) => text.Replace(password, "***", StringComparison.Ordinal);
}
