namespace Blokhaven;

/// <summary>The light that reaches one block position.</summary>
public sealed class LightData
{
    public Int3 key;

    /// <summary>The sum of what the sources give.</summary>
    public float light;

    /// <summary>The positions of those sources.</summary>
    public List<Int3> center = [];
}

/// <summary>One source of light.</summary>
public sealed class LightPointData
{
    public Int3 key;
    public int radius;

    /// <summary>What it gives at each position that it reaches.</summary>
    public Dictionary<Int3, float> light = [];
}
