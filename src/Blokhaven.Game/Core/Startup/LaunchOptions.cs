namespace Blokhaven;

/// <summary>What the command line asks of the game.</summary>
/// <param name="Touch">Show the touch controls, with the mouse acting as a finger.</param>
/// <param name="PlayKey">The key of a saved world to open at once.</param>
/// <param name="Developer">Show the developer's tools.</param>
/// <param name="NoisePreview">Open the noise preview in place of the menu.</param>
public sealed record LaunchOptions(
    bool Touch = false,
    string? PlayKey = null,
    bool Developer = false,
    bool NoisePreview = false
);
