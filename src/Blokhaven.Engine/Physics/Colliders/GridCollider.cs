namespace Blokhaven.Engine;

/// <summary>Tells a <see cref="GridCollider"/> which of its cells are solid.</summary>
public interface ISolidCells
{
    /// <param name="cell">Counted from the grid's own origin, and always within its size.</param>
    bool IsSolid(Int3 cell);
}

/// <summary>A block of unit cubes, neither turned nor scaled. Cell (0, 0, 0) is centred on the object's position.</summary>
public sealed class GridCollider(ISolidCells cells) : Collider
{
    private static readonly Float3 HalfCell = Float3.One / 2;

    private Float3 origin;

    /// <summary>The number of cells along each axis.</summary>
    public Int3 Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Wakes the bodies that rest on the grid. Queries need no telling: they always ask for the cells anew.</summary>
    public void CellsChanged() => MarkChanged();

    internal override bool Intersect(Ray ray, float maxDistance, out float distance, out Float3 normal)
    {
        if (!ray.Crosses(KnownBounds, out distance, out float exit, out normal))
            return false;

        // Only a face between a free cell and a solid one is hit, so a ray that starts in the rock first leaves it.
        bool cameFromFree = distance >= 0;
        distance = MathF.Max(distance, 0);
        var cell = CellAt(ray.At(distance));
        for (float end = MathF.Min(exit, maxDistance); distance <= end && Holds(cell); )
        {
            bool solid = cells.IsSolid(cell);
            if (solid && cameFromFree)
                return true;
            cameFromFree = !solid;
            distance = ray.Leaves(BoundsOf(cell), out var side);
            normal = Float3.Zero - side;
            cell += side.Rounded();
        }
        return false;
    }

    internal override bool IsWithin(float reach, in Bounds box)
    {
        var (first, last) = CellsIn(box.Expanded(reach));
        for (var cell = first; cell.y <= last.y; Advance(ref cell, first, last))
        {
            if (cells.IsSolid(cell) && BoundsOf(cell).DistanceTo(box) <= reach)
                return true;
        }
        return false;
    }

    internal override void AddObstacles(in Bounds region, List<Obstacle> obstacles)
    {
        var (first, last) = CellsIn(region);
        for (var cell = first; cell.y <= last.y; Advance(ref cell, first, last))
        {
            if (cells.IsSolid(cell))
                obstacles.Add(new(BoundsOf(cell), this));
        }
    }

    private protected override Bounds Measure()
    {
        origin = Transform.Position;
        return new(origin - HalfCell, origin - HalfCell + Size);
    }

    private static void Advance(ref Int3 cell, Int3 first, Int3 last)
    {
        if (++cell.x <= last.x)
            return;
        cell.x = first.x;
        if (++cell.z <= last.z)
            return;
        cell.z = first.z;
        cell.y++;
    }

    private (Int3 First, Int3 Last) CellsIn(in Bounds region) => (CellAt(region.Min), CellAt(region.Max));

    private Int3 CellAt(Float3 point) =>
        Float3.Max(Float3.Zero, Float3.Min(point - origin, Size - Float3.One)).Rounded();

    private Bounds BoundsOf(Int3 cell) => new(origin + cell - HalfCell, origin + cell + HalfCell);

    private bool Holds(Int3 cell) => (uint)cell.x < Size.x && (uint)cell.y < Size.y && (uint)cell.z < Size.z;
}
