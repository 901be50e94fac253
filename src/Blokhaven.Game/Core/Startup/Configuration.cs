namespace Blokhaven;

/// <summary>The addresses that a publisher can set. Each is null while it is not set.</summary>
public static class Configuration
{
    public static string? PrivacyPolicyUrl => App.Host.Setting(nameof(PrivacyPolicyUrl));

    /// <summary>Fetched to find out whether there is a connection.</summary>
    public static Uri? ProbeUrl => Address(nameof(ProbeUrl));

    /// <summary>Tried when <see cref="ProbeUrl"/> fails.</summary>
    public static Uri? SecondProbeUrl => Address(nameof(SecondProbeUrl));

    private static Uri? Address(string name) => WebAddress.Parse(App.Host.Setting(name));
}
