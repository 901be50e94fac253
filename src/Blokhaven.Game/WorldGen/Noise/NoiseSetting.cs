namespace Blokhaven;

/// <summary>The settings of <see cref="MyNoise.OctavePerlin"/>, and further values that the noise panel edits.</summary>
public sealed class NoiseSetting
{
    public float noiseZoom = 0.01f;
    public int octaves = 3;
    public Int2 offest;
    public float persistance = 0.5f;
    public float redistributionModifier = 1;
    public float exponent = 1;
    public float scaleBiom = 1;
    public float offsetBiom;
}
