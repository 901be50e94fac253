namespace Blokhaven;

/// <summary>The stages of a crop, in the order it passes through them.</summary>
public enum GrowState
{
    Fetus,
    Sprout,
    Leaves,
    FallenLeaves,
}

/// <summary>How far the crop at a block position has grown.</summary>
public sealed class VegetableData : SavedRecord<VegetableData>
{
    public Int3 position;
    public GrowState growState;
    public float time;
    public float startTime;
}
