namespace Blokhaven.Assets;

/// <summary>Levels sounds and writes them under assets/sounds/.</summary>
internal static class SoundFile
{
    // Samples a second: no more than each kind of sound needs, to keep the files small.
    public const int EffectRate = 22_050;
    public const int MusicRate = 14_700;
    public const int SmallSpeakerRate = 11_025;

    private const float HighestPeak = 0.85f;
    private const int LoudnessWindow = Sound.Rate / 10;
    private const int FilterReach = 48;

    /// <summary>The same chances for the same name, whatever else is made.</summary>
    public static Random ChanceFor(string name) => new(name.Aggregate(0, (hash, letter) => hash * 31 + letter));

    /// <param name="decibels">The level of its loudest tenth of a second.</param>
    public static void Save(string name, float decibels, Func<Random, Sound> make) =>
        Write(name, make(ChanceFor(name)).Faded(fall: 0.01f), decibels, EffectRate, loops: false);

    public static void SaveTakes(string folder, int takes, float decibels, Func<Random, Sound> make)
    {
        for (int take = 0; take < takes; take++)
            Save($"{folder}/{take}", decibels, make);
    }

    /// <summary>A sound whose end already runs into its beginning.</summary>
    public static void SaveLoop(string name, float decibels, int rate, Func<Random, Sound> make) =>
        Write(name, make(ChanceFor(name)), decibels, rate, loops: true);

    private static void Write(string name, Sound sound, float decibels, int rate, bool loops)
    {
        float[] samples = Thinned(sound.Samples, Sound.Rate / rate, loops);
        float gain = MathF.Min(MathF.Pow(10, decibels / 20) / Loudness(sound), HighestPeak / samples.Max(MathF.Abs));
        var wave = new Wave([.. samples.Select(value => (short)MathF.Round(value * gain * short.MaxValue))], rate);
        SafeFile.Write(Output.PathOf($"sounds/{name}.wav"), wave.Write);
    }

    private static float Loudness(Sound sound) =>
        MathF.Sqrt(
            sound.Samples.Chunk(LoudnessWindow).Max(window => window.Sum(value => value * value)) / LoudnessWindow
        );

    /// <summary>Keeps one sample in so many, after filtering out what is too high for the slower rate.</summary>
    private static float[] Thinned(float[] samples, int factor, bool loops)
    {
        float[] weights =
        [
            .. Enumerable.Range(-FilterReach, 2 * FilterReach + 1).Select(offset => Weight(offset, 0.88f / factor)),
        ];
        float[] thinned = new float[samples.Length / factor];
        for (int i = 0; i < thinned.Length; i++)
        {
            for (int k = 0; k < weights.Length; k++)
            {
                int index = i * factor + k - FilterReach;
                if (loops || (uint)index < samples.Length)
                    thinned[i] += weights[k] * samples[(index + samples.Length) % samples.Length];
            }
        }
        return thinned;
    }

    /// <summary>A windowed sinc that passes a share of the band.</summary>
    private static float Weight(int offset, float share) =>
        offset == 0
            ? share
            : float.SinPi(offset * share) / (MathF.PI * offset) * (1 + float.CosPi((float)offset / FilterReach)) / 2;
}
