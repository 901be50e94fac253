namespace Blokhaven;

/// <summary>A warp that follows the world's seed and has a noise of its own for each axis.</summary>
public sealed class DomainWarping(NoiseSetting noiseDomainX, NoiseSetting noiseDomainY) : Component
{
    public int amplitudeX = 20;
    public int amplitudeY = 20;

    public Float2 GenerateDomainOffset(int x, int z) =>
        new(
            MyNoise.OctavePerlin(x, z, noiseDomainX) * amplitudeX,
            MyNoise.OctavePerlin(x, z, noiseDomainY) * amplitudeY
        );

    public Int2 GenerateDomainOffsetInt(int x, int z) => NoiseDomainWarping.Rounded(GenerateDomainOffset(x, z));

    public float GenerateDomainNoise(int x, int z, NoiseSetting settings)
    {
        var offset = GenerateDomainOffset(x, z);
        return MyNoise.OctavePerlin(x + offset.x, z + offset.y, settings);
    }
}
