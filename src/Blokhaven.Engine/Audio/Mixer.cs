namespace Blokhaven.Engine;

/// <summary>Adds up all that is playing, through two channels that each have their own level.</summary>
public static class Mixer
{
    public const string Sound = "Sound";
    public const string Music = "Music";

    /// <summary>The level, in decibels, at which a channel is not heard at all.</summary>
    public const float Silence = -80;

    /// <summary>Frames a second of the mix.</summary>
    public const int SampleRate = 48_000;

    // More than this at once would be a din, and would take the device's thread too long.
    private const int MostOneShots = 32;
    private const int MostAudibleLoops = 16;

    /// <summary>The mix is turned down at once rather than go above this.</summary>
    private const float Ceiling = 0.95f;

    /// <summary>The share of its way back to full volume that the mix then goes with each frame.</summary>
    private const float Recovery = 0.0001f;

    private static readonly Dictionary<string, float> levels = [];
    private static readonly Lock gate = new();
    private static readonly List<Voice> voices = [];
    private static readonly Stack<Voice> idle = [];
    private static float limiterGain = 1;

    /// <summary>A clip began to play.</summary>
    public static Signal<SoundClip> Played { get; } = new();

    /// <summary>Whether a device calls <see cref="Mix"/>. Without one, sounds run their course by the frame clock.</summary>
    public static bool HasOutput { get; set; }

    public static void SetLevel(string channel, float decibels) => levels[channel] = decibels;

    public static float GetLevel(string channel) => levels.GetValueOrDefault(channel);

    /// <summary>Fills a buffer with the next frames, left in x and right in y. Any thread may call it.</summary>
    public static void Mix(Span<Float2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(frames);
            Limit(frames);
        }
    }

    internal static float GainOf(string channel) =>
        GetLevel(channel) is > Silence and var decibels ? MathF.Pow(10, decibels / 20) : 0;

    internal static void Start(SoundSource source, SoundClip clip, bool isMain)
    {
        var wave = clip.Open();
        lock (gate)
        {
            if (!isMain && CountOneShots() >= MostOneShots)
            {
                (wave as IDisposable)?.Dispose();
                return;
            }
            var voice = idle.TryPop(out var reused) ? reused : new();
            voice.Start(source, wave, isMain);
            voices.Add(voice);
        }
        Played.Raise(clip);
    }

    internal static void Stop(SoundSource source, bool onlyMain)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source && (voice.IsMain || !onlyMain))
                    voice.Release();
            }
        }
    }

    internal static bool IsPlaying(SoundSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source && voice.IsMain && !voice.IsOver)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Brings the voices up to date with their sources, once a frame.</summary>
    internal static void Update()
    {
        lock (gate)
        {
            int audibleLoops = 0;
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                var voice = voices[i];
                voice.FollowSource();
                if (voice is { Loops: true, IsSilent: false, Source.Range: > 0 } && ++audibleLoops > MostAudibleLoops)
                    voice.Mute();
                if (!HasOutput)
                    voice.Skip(Time.RealDelta);
                if (!voice.IsOver)
                    continue;
                voice.Finish();
                voices.RemoveAt(i);
                idle.Push(voice);
            }
        }
    }

    internal static void Reset()
    {
        levels.Clear();
        lock (gate)
        {
            voices.ForEach(voice => voice.Finish());
            voices.Clear();
            (limiterGain, HasOutput) = (1, false);
        }
    }

    private static int CountOneShots()
    {
        int count = 0;
        foreach (var voice in voices)
            count += voice.IsMain || voice.IsSilent ? 0 : 1;
        return count;
    }

    private static void Limit(Span<Float2> frames)
    {
        foreach (ref var frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.x), MathF.Abs(frame.y));
            limiterGain = MathF.Min(float.Lerp(limiterGain, 1, Recovery), Ceiling / MathF.Max(peak, Ceiling));
            frame *= limiterGain;
        }
    }
}
