namespace Blokhaven.Engine;

/// <summary>Plays clips from where its object is, until it is disabled. Sounds of the world wait while time stands still.</summary>
public sealed class SoundSource : Component
{
    /// <summary>How much of a sound that is right beside the listener the far ear misses.</summary>
    private const float WidestPan = 0.75f;

    /// <summary>Nearer than this a sound moves to the middle, so that it does not leap across as the listener passes.</summary>
    private const float PanDistance = 2;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>The distance at which it can no longer be heard; 0 for a sound that has no place in the world.</summary>
    public float Range { get; set; }

    public string Channel { get; init; } = Mixer.Sound;

    /// <summary>Whether <see cref="Clip"/> is playing.</summary>
    public bool IsPlaying => Mixer.IsPlaying(this);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Mixer.Stop(this, onlyMain: true);
        Start(Clip, isMain: true);
    }

    /// <summary>Plays a clip over whatever else is playing; no clip plays nothing.</summary>
    public void PlayOnce(SoundClip? clip) => Start(clip, isMain: false);

    /// <summary>Ends everything that it plays.</summary>
    public void Stop() => Mixer.Stop(this, onlyMain: false);

    protected override void OnDisabled() => Stop();

    /// <summary>How loud it is in the left and the right ear of the main camera.</summary>
    internal Float2 GainAtListener()
    {
        float gain = Volume * Mixer.GainOf(Channel);
        if (Range <= 0 || Camera.Main?.Transform is not { } listener)
            return new(gain, gain);

        var offset = Transform.Position - listener.Position;
        float nearness = MathF.Max(0, 1 - offset.Length / Range);
        float pan = WidestPan * Float3.Dot(offset, listener.Right) / MathF.Max(offset.Length, PanDistance);
        return new Float2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * (gain * nearness * nearness);
    }

    // Its own IsRunning would be too strict: a neighbour that is enabled first may want to sound at once.
    private void Start(SoundClip? clip, bool isMain)
    {
        if (clip is not null && Enabled && SceneObject.IsActive)
            Mixer.Start(this, clip, isMain);
    }
}
