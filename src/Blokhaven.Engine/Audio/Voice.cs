namespace Blokhaven.Engine;

/// <summary>One playing of a clip. It is only ever touched under the lock of the <see cref="Mixer"/>.</summary>
internal sealed class Voice
{
    /// <summary>The share of the way to its wanted gain that it goes with each sample: a few milliseconds, and no click.</summary>
    private const float Glide = 0.005f;

    private const float Inaudible = 0.0001f;

    private ISampleSource wave = null!;
    private double position;
    private double samplesPerSecond;
    private bool isHeld;

    /// <summary>Left and right.</summary>
    private Float2 gain;

    private Float2 wantedGain;

    /// <summary>None once it has been let go, while it dies away.</summary>
    public SoundSource? Source { get; private set; }

    /// <summary>Whether it plays its source's own clip rather than one on top of it.</summary>
    public bool IsMain { get; private set; }

    public bool Loops { get; private set; }
    public bool IsSilent => gain.Length < Inaudible && wantedGain.Length < Inaudible;
    public bool IsOver => position >= wave.Length || Source is null && IsSilent;

    public void Start(SoundSource source, ISampleSource played, bool isMain)
    {
        (Source, wave, IsMain, position) = (source, played, isMain, 0);
        FollowSource();
        gain = wantedGain;
    }

    /// <summary>Lets go of its source and closes what it read from, once it is over.</summary>
    public void Finish()
    {
        Release();
        (wave as IDisposable)?.Dispose();
    }

    /// <summary>Takes over the present settings and place of its source.</summary>
    public void FollowSource()
    {
        if (Source is null)
            return;
        Loops = IsMain && Source.Loop;
        isHeld = Time.Scale == 0 && (Source.Range > 0 || Loops && Source.Channel == Mixer.Sound);
        samplesPerSecond = wave.SampleRate * Math.Max(0, Source.Pitch);
        wantedGain = isHeld ? Float2.Zero : Source.GainAtListener();
    }

    public void Mute() => wantedGain = Float2.Zero;

    public void Release() => (Source, wantedGain) = (null, Float2.Zero);

    /// <summary>Lets time pass unheard.</summary>
    public void Skip(double seconds)
    {
        gain = wantedGain;
        if (!isHeld)
            Advance(seconds * samplesPerSecond);
    }

    public void AddTo(Span<Float2> frames)
    {
        if (IsSilent)
        {
            Skip((double)frames.Length / Mixer.SampleRate);
            return;
        }
        for (int i = 0; i < frames.Length && position < wave.Length; i++)
        {
            gain = Float2.Lerp(gain, wantedGain, Glide);
            frames[i] += gain * wave.At(position, Loops);
            Advance(samplesPerSecond / Mixer.SampleRate);
        }
    }

    private void Advance(double samples)
    {
        position += samples;
        if (Loops && position >= wave.Length && wave.Length > 0)
            position %= wave.Length;
    }
}
