namespace Blokhaven.Desktop;

/// <summary>The game cannot start here. The message is one line that tells the player why.</summary>
public sealed class LaunchException(string message) : Exception(message);
