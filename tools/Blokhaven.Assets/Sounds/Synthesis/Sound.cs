namespace Blokhaven.Assets;

/// <summary>A value that moves evenly through some points from the start of a sound to its end.</summary>
internal sealed record Contour(params float[] Points)
{
    public static implicit operator Contour(float value) => new(value);

    public static implicit operator Contour((float From, float To) ends) => new(ends.From, ends.To);

    public float At(float share)
    {
        float place = share * (Points.Length - 1);
        return float.Lerp(Points[(int)place], Points[Math.Min((int)place + 1, Points.Length - 1)], place % 1);
    }
}

/// <summary>A sound being made. Every step gives a new one. Times are in seconds and frequencies in hertz.</summary>
internal sealed class Sound(float[] samples)
{
    public const int Rate = 44_100;

    /// <summary>The shortest rise or fall that does not click.</summary>
    private const float SoftEdge = 0.002f;

    public float[] Samples => samples;
    public float Seconds => (float)samples.Length / Rate;

    public static Sound operator +(Sound a, Sound b) => Mix([(a, 0), (b, 0)]);

    public static Sound operator *(Sound sound, float gain) => sound.Map((value, _) => value * gain);

    public static Sound Silence(float seconds) => new(new float[(int)(seconds * Rate)]);

    public static Sound Noise(float seconds, Random random) => Silence(seconds).Map((_, _) => random.Between(-1, 1));

    /// <param name="harmonics">The strength of each multiple of the pitch; a pure tone if there are none.</param>
    public static Sound Tone(float seconds, Contour pitch, params float[] harmonics)
    {
        double phase = 0;
        return Silence(seconds)
            .Map(
                (_, time) =>
                {
                    phase += Math.Tau * pitch.At(time / seconds) / Rate;
                    double sum = harmonics.Length == 0 ? Math.Sin(phase) : 0;
                    for (int i = 0; i < harmonics.Length; i++)
                        sum += harmonics[i] * Math.Sin(phase * (i + 1));
                    return (float)sum;
                }
            );
    }

    /// <summary>Something struck, which rings at some multiples of a pitch; the higher ones die sooner.</summary>
    public static Sound Struck(float seconds, float pitch, params (float Multiple, float Gain)[] modes) =>
        Mix(
            modes.Select(mode =>
                (Tone(seconds / MathF.Sqrt(mode.Multiple), pitch * mode.Multiple).Dying() * mode.Gain, 0f)
            )
        );

    public static Sound Mix(IEnumerable<(Sound Sound, float Start)> parts)
    {
        var placed = parts.Select(part => (part.Sound.Samples, Start: (int)(part.Start * Rate))).ToList();
        float[] sum = new float[placed.Max(part => part.Start + part.Samples.Length)];
        foreach (var (part, start) in placed)
        {
            for (int i = 0; i < part.Length; i++)
                sum[start + i] += part[i];
        }
        return new(sum);
    }

    /// <summary>So many sounds at even intervals.</summary>
    public static Sound Series(int count, float interval, Func<int, Sound> make) =>
        Mix(Enumerable.Range(0, count).Select(i => (make(i), i * interval)));

    /// <summary>So many sounds at random moments and strengths.</summary>
    public static Sound Scatter(int count, float seconds, Random random, Func<Sound> make) =>
        Mix(Enumerable.Range(0, count).Select(_ => (make() * random.Between(0.3f, 1), random.Between(0, seconds))));

    /// <param name="change">From a sample and its time to the new sample; called in order.</param>
    public Sound Map(Func<float, float, float> change)
    {
        float[] changed = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            changed[i] = change(samples[i], (float)i / Rate);
        return new(changed);
    }

    public Sound After(float seconds) => Mix([(this, seconds)]);

    public Sound Shaped(params float[] gains)
    {
        var contour = new Contour(gains);
        return Map((value, time) => value * contour.At(time / Seconds));
    }

    public Sound Faded(float rise = SoftEdge, float fall = SoftEdge) =>
        Map((value, time) => value * Math.Clamp(MathF.Min(time / rise, (Seconds - time) / fall), 0, 1));

    /// <summary>Starts at once and dies away over its length, as what is struck or plucked does.</summary>
    public Sound Dying(float rise = SoftEdge) =>
        Map((value, time) => value * MathF.Exp(-5 * time / Seconds)).Faded(rise, Seconds / 5);

    public Sound Trembling(float rate, float depth) =>
        Map((value, time) => value * (1 - depth * (1 + MathF.Sin(MathF.Tau * rate * time)) / 2));

    public Sound LowPass(Contour cutoff) => Filtered(cutoff, sharpness: 0.7f, isBand: false);

    public Sound BandPass(Contour centre, float sharpness = 1) => Filtered(centre, sharpness, isBand: true);

    /// <summary>Scaled so that its highest sample is 1, which makes it easy to balance against others.</summary>
    public Sound Full() => this * (1 / samples.Max(MathF.Abs));

    /// <summary>Adds the echoes of a room, which take <paramref name="tail"/> seconds to die away.</summary>
    public Sound InRoom(float tail, float share)
    {
        float[] walls = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f, 0.0713f];
        var dry = this + Silence(Seconds + tail);
        var dull = dry.LowPass(2800);
        var wet = walls.Select(delay => dull.Echoed(delay, MathF.Pow(0.001f, delay / tail))).Aggregate((a, b) => a + b);
        return dry + wet.Diffused(0.0051f).Diffused(0.0126f).Diffused(0.0017f) * (share / walls.Length);
    }

    /// <summary>Lays what goes on past some length over the beginning, so that it repeats without a seam.</summary>
    public Sound Wrapped(float seconds)
    {
        float[] loop = Silence(seconds).Samples;
        for (int i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return new(loop);
    }

    /// <summary>Only the echoes.</summary>
    private Sound Echoed(float delay, float feedback)
    {
        float[] echo = new float[samples.Length];
        for (int lag = (int)(delay * Rate), i = lag; i < samples.Length; i++)
            echo[i] = samples[i - lag] + echo[i - lag] * feedback;
        return new(echo);
    }

    /// <summary>Smears it in time without colouring it.</summary>
    private Sound Diffused(float delay)
    {
        const float feedback = 0.6f;
        return Echoed(delay, feedback) * (1 - feedback * feedback) + this * -feedback;
    }

    /// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
    private Sound Filtered(Contour frequency, float sharpness, bool isBand)
    {
        float bandState = 0,
            lowState = 0;
        return Map(
            (value, time) =>
            {
                float g = MathF.Tan(MathF.PI * frequency.At(time / Seconds) / Rate);
                float band = (bandState + g * (value - lowState)) / (1 + g * (g + 1 / sharpness));
                float low = lowState + g * band;
                (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
                return isBand ? band / sharpness : low;
            }
        );
    }
}
