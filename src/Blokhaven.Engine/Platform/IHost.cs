namespace Blokhaven.Engine;

public sealed record DeviceInfo(string Model, string OperatingSystem, long MemoryMegabytes);

/// <summary>What the engine needs from whatever it runs on: a desktop window, or nothing at all under test.</summary>
public interface IHost
{
    /// <summary>The folder that holds the player's files.</summary>
    string DataFolder { get; }

    string Version { get; }

    /// <summary>The two-letter code of the system's language.</summary>
    string SystemLanguage { get; }

    DeviceInfo Device { get; }
    OutsideServices Services { get; }
    TimeProvider Calendar { get; }
    Random Random { get; }

    /// <summary>The source of chance that workers may use too.</summary>
    StrongRandom StrongRandom => StrongRandom.Cryptographic;

    /// <summary>A configured address or account, or null when it is not set.</summary>
    string? Setting(string name);

    /// <summary>Shows a web page in the system's browser.</summary>
    void OpenPage(Uri address);
}
