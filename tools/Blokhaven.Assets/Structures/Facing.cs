namespace Blokhaven.Assets;

/// <summary>Where the front of a thing looks, in quarter turns of a placed object's yaw. North is +z and east is +x.</summary>
internal enum Facing
{
    East,
    South,
    West,
    North,
}

/// <summary>The arithmetic of <see cref="Facing"/>.</summary>
internal static class Facings
{
    public static float Yaw(this Facing facing) => (int)facing * 90;

    /// <summary>The cell in front.</summary>
    public static Int3 Step(this Facing facing) => new Int3(1, 0, 0).Turned((int)facing);

    /// <summary>Clockwise, seen from above.</summary>
    public static Facing Turned(this Facing facing, int quarters) => (Facing)((int)facing + quarters & 3);

    /// <inheritdoc cref="Turned(Facing, int)"/>
    public static Int3 Turned(this Int3 cell, int quarters) =>
        (quarters & 3) == 0 ? cell : new Int3(cell.z, cell.y, -cell.x).Turned(quarters - 1);
}
