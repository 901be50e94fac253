namespace Blokhaven.Engine;

/// <summary>The two channels that every sound goes through, each with its own level.</summary>
public static class Mixer
{
    public const string Sound = "Sound";
    public const string Music = "Music";

    /// <summary>The level, in decibels, at which a channel is not heard at all.</summary>
    public const float Silence = -80;

    private static readonly Dictionary<string, float> levels = [];

    /// <summary>A clip began to play.</summary>
    public static Signal<SoundClip> Played { get; } = new();

    public static void SetLevel(string channel, float decibels) => levels[channel] = decibels;

    public static float GetLevel(string channel) => levels.GetValueOrDefault(channel);
}
