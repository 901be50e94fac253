namespace Blokhaven;

/// <summary>The addresses and accounts that a publisher can set. Each is null while it is not set.</summary>
public static class Configuration
{
    public static string? PrivacyPolicyUrl => App.Host.Setting(nameof(PrivacyPolicyUrl));
}
