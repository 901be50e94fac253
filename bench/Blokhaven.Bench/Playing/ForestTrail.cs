namespace Blokhaven.Bench;

/// <summary>A straight line northwards over wooded land, as long as a minute's flight.</summary>
internal sealed record ForestTrail(Int2 Start)
{
    public const int Length = 360;

    /// <summary>Blocks between the places at which the land is looked at.</summary>
    private const int Stride = 40;

    /// <summary>The trails that are compared start this many lengths to each side of the world's centre.</summary>
    private const int Reach = 12;

    public Int3 Middle => GroundAt(Length / 2);
    public int HighestGround => Enumerable.Range(0, Length).Max(along => GroundAt(along).y);

    /// <summary>From 0 to 1.</summary>
    public double WoodedShare =>
        Enumerable.Range(0, Length / Stride + 1).Average(step => IsWooded(GroundAt(step * Stride)) ? 1 : 0);

    /// <summary>The most wooded trail of the current world.</summary>
    public static ForestTrail Find() =>
        Playthrough
            .Square(Reach)
            .Select(offset => new ForestTrail(new Int2(offset.x * Length, offset.z * Length)))
            .Where(trail => IsWooded(trail.Middle))
            .MaxBy(trail => trail.WoodedShare)!;

    private static bool IsWooded(Int3 ground) =>
        ground.y > StaticData.waterLevel
        && BiomMap.instance.GetBiomType(ground.x, ground.z, ground.y) is BiomType.Forest or BiomType.BirchForest;

    private Int3 GroundAt(int along) =>
        new(Start.x, BiomMap.instance.GetSurfaceHeightNoise(Start.x, Start.y + along), Start.y + along);
}
