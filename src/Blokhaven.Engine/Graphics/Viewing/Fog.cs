namespace Blokhaven.Engine;

/// <summary>Fades the scene into one colour, evenly with the distance from the camera.</summary>
public static class Fog
{
    /// <summary>Further than any camera sees.</summary>
    public const float OutOfSight = 100_000;

    public static Color Color { get; set; } = Color.Black;

    /// <summary>Where it begins. With a negative start even the nearest things are partly hidden.</summary>
    public static float Start { get; set; } = OutOfSight;

    /// <summary>Where it hides everything; what lies beyond is not drawn.</summary>
    public static float End { get; set; } = OutOfSight;

    /// <summary>Lifts the fog.</summary>
    public static void Reset() => (Color, Start, End) = (Color.Black, OutOfSight, OutOfSight);
}
