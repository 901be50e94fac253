namespace Blokhaven.Assets;

/// <summary>The small noises that effects are put together from. Each peaks at about 1.</summary>
internal static class Foley
{
    public static float Between(this Random random, float least, float most) =>
        float.Lerp(least, most, random.NextSingle());

    /// <summary>A value that differs a little from take to take.</summary>
    public static float Near(this Random random, float value, float share = 0.1f) =>
        value * random.Between(1 - share, 1 + share);

    public static Sound Hiss(this Random random, float seconds, Contour centre, float sharpness = 1) =>
        Sound.Noise(seconds, random).BandPass(centre, sharpness).LowPass(7000).Full();

    public static Sound Tick(this Random random, float pitch, float seconds = 0.025f) =>
        random.Hiss(seconds, pitch, sharpness: 3).Dying().Full();

    public static Sound Swish(this Random random, float seconds, Contour centre) =>
        random.Hiss(seconds, centre, sharpness: 1.6f).Shaped(0, 1, 0.6f, 0.15f, 0);

    /// <summary>Many tiny ticks, as of gravel or snow underfoot.</summary>
    public static Sound Crunch(this Random random, float seconds, float pitch, int grains) =>
        Sound
            .Scatter(grains, seconds, random, () => random.Tick(random.Near(pitch, 0.5f), 0.014f))
            .Shaped(1, 0.8f, 0.35f, 0.05f)
            .Full();

    public static Sound Bubbles(this Random random, float seconds, float pitch, int count) =>
        Sound.Scatter(count, seconds, random, () => Bubble(random.Near(pitch, 0.55f))).Full();

    public static Sound Bubble(float pitch) => Sound.Tone(0.07f, (pitch, pitch * 2)).Dying(0.004f);

    public static Sound Thud(float pitch, float seconds = 0.12f) =>
        Sound.Tone(seconds, (pitch * 1.4f, pitch * 0.6f), 1, 0.3f).Dying();

    public static Sound Knock(float pitch, float seconds = 0.13f) =>
        Sound.Struck(seconds, pitch, (1, 1), (1.58f, 0.6f), (2.71f, 0.45f), (4.2f, 0.25f)).Full();

    public static Sound Clink(float pitch, float seconds = 0.25f) =>
        Sound.Struck(seconds, pitch, (1, 1), (1.51f, 0.4f), (2.32f, 0.35f)).Full();

    /// <summary>A train of pulses, as from a throat, a hinge or a bowstring, to be given its colour by filters.</summary>
    /// <param name="roughness">How much each pulse differs from the last.</param>
    public static Sound Buzz(this Random random, float seconds, Contour pitch, float roughness)
    {
        float phase = 0,
            stretch = 1,
            strength = 1;
        return Sound
            .Silence(seconds)
            .Map(
                (_, time) =>
                {
                    phase += pitch.At(time / seconds) * stretch / Sound.Rate;
                    if (phase >= 1)
                        (phase, stretch, strength) = (
                            phase - 1,
                            random.Near(1, roughness / 4),
                            random.Near(1, roughness)
                        );
                    return (1 - 2 * phase) * strength;
                }
            );
    }

    public static Sound Creak(this Random random, float seconds, Contour pitch)
    {
        var slips = random.Buzz(seconds, pitch, roughness: 0.35f);
        return (slips.BandPass(620, 9) + slips.BandPass(1350, 12) + slips.BandPass(2300, 12))
            .Full()
            .Shaped(0, 1, 0.7f, 1, 0);
    }
}
