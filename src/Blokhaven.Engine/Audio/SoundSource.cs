namespace Blokhaven.Engine;

/// <summary>Plays clips from where its object is, until it is disabled.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>The distance at which it can no longer be heard; 0 for a sound that has no place in the world.</summary>
    public float Range { get; set; }

    public string Channel { get; init; } = Mixer.Sound;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        IsPlaying = Clip is not null;
        PlayOnce(Clip);
    }

    /// <summary>Plays a clip over whatever else is playing; no clip plays nothing.</summary>
    public void PlayOnce(SoundClip? clip)
    {
        if (clip is not null && IsRunning)
            Mixer.Played.Raise(clip);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnDisabled() => Stop();
}
