namespace Blokhaven;

/// <summary>Bends the maps of height and climate by shifting the point at which they are read.</summary>
public static class NoiseDomainWarping
{
    /// <summary>Both axes are shifted by one sample, each by its own amplitude.</summary>
    public static Float2 GenerateDomainOffset(int amplitudeX, int amplitudeY, float x, float z) =>
        new Float2(amplitudeX, amplitudeY)
        * MyNoise.GetNoise2D(x, z, DataBase.instance.GetNoiseInfo(NoiseType.DomainWarping));

    public static Int2 GenerateDomainOffsetInt(int x, int z, int amplitudeX, int amplitudeY) =>
        Rounded(GenerateDomainOffset(amplitudeX, amplitudeY, x, z));

    public static float GenerateDomainNoise(float x, float z, int amplitudeX, int amplitudeY, NoiseInfo settings)
    {
        var offset = GenerateDomainOffset(amplitudeX, amplitudeY, x, z);
        return MyNoise.GetNoise2D(x + offset.x, z + offset.y, settings);
    }

    internal static Int2 Rounded(Float2 offset) => new((int)MathF.Round(offset.x), (int)MathF.Round(offset.y));
}
