namespace Blokhaven.Assets;

/// <summary>A voice: a buzz, shaped into vowels by three resonances.</summary>
/// <param name="Size">1 is a grown man's; a larger throat resonates lower.</param>
/// <param name="Breath">How much hiss goes with the tone.</param>
/// <param name="Trill">Pulses a second of a bleat, a whinny or a growl; 0 for none.</param>
internal sealed record Throat(float Size, float Roughness = 0.05f, float Breath = 0.05f, float Trill = 0)
{
    private const float Sharpness = 6;
    private const int TrillPoints = 200;

    private static readonly float[] resonanceGains = [1, 0.9f, 0.5f];

    private static readonly Dictionary<char, (float[] Resonances, float Openness)> mouths = new()
    {
        ['a'] = ([760, 1200, 2550], 1),
        ['e'] = ([560, 1800, 2500], 0.95f),
        ['i'] = ([310, 2200, 2950], 0.7f),
        ['o'] = ([500, 850, 2450], 0.95f),
        ['u'] = ([330, 720, 2350], 0.75f),
        ['m'] = ([240, 950, 2200], 0.35f),
    };

    /// <param name="vowels">The shapes that the mouth passes through, such as "miau".</param>
    public Sound Say(Random random, string vowels, float seconds, params float[] pitches)
    {
        seconds = random.Near(seconds);
        var source =
            random.Buzz(seconds, Melody(pitches, random.Near(1, 0.07f), seconds), Roughness)
            + Sound.Noise(seconds, random) * Breath;
        Sound Resonance(float gain, int index) =>
            source.BandPass(new([.. vowels.Select(vowel => mouths[vowel].Resonances[index] / Size)]), Sharpness) * gain;

        return resonanceGains
            .Select(Resonance)
            .Aggregate((a, b) => a + b)
            .LowPass(4000 / Size)
            .Shaped([.. vowels.Select(vowel => mouths[vowel].Openness)])
            .Trembling(Trill, Trill > 0 ? 0.65f : 0)
            .Faded(seconds / 9, seconds / 3)
            .Full();
    }

    /// <summary>Cheerful talk in no language.</summary>
    public Sound Chatter(Random random, int syllables, float pitch) =>
        Sound.Series(
            syllables,
            0.17f,
            i =>
            {
                float start = random.Near(pitch, 0.18f);
                float end = start * (i == syllables - 1 ? random.Near(1.05f, 0.3f) : 0.95f);
                return Say(
                    random,
                    "m" + new string("aeiou"[random.Next(5)], 2),
                    i == syllables - 1 ? 0.28f : 0.16f,
                    start,
                    end
                );
            }
        );

    private Contour Melody(float[] pitches, float key, float seconds)
    {
        var plain = new Contour(pitches);
        float PitchAt(float share) =>
            plain.At(share) * key * (1 - 0.05f * MathF.Sin(MathF.Tau * Trill * share * seconds));
        return new([.. Enumerable.Range(0, TrillPoints + 1).Select(i => PitchAt((float)i / TrillPoints))]);
    }
}
