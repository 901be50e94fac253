namespace Blokhaven.Engine;

/// <summary>
/// Lines its shown children up along one axis. Children with no size along it share the room that is left; children
/// with no size across it fill the line, and the others are placed by <see cref="Alignment"/>.
/// </summary>
public abstract class Lineup : Widget
{
    public float Spacing { get; init; }

    /// <summary>Where the children sit when they do not fill the area: one of the <see cref="Anchor"/> points.</summary>
    public Float2 Alignment { get; init; } = Anchor.Center;

    /// <summary>The length that a child asks for along the axis, in a line of the given width.</summary>
    private protected abstract float LengthOf(Widget child, float width);

    /// <summary>The length of all fixed children and all gaps, and how many children share the rest.</summary>
    private protected (float Taken, int Flexible) Tally(float width)
    {
        var (taken, flexible) = (-Spacing, 0);
        foreach (var child in ShownChildren)
        {
            float length = LengthOf(child, width);
            taken += MathF.Max(length, 0) + Spacing;
            flexible += length > 0 ? 0 : 1;
        }
        return (MathF.Max(taken, 0), flexible);
    }

    /// <summary>The length of each flexible child, and the room that nobody takes.</summary>
    private protected (float Share, float Spare) Divide(float room)
    {
        var (taken, flexible) = Tally(Area.width);
        return flexible == 0 ? (0, room - taken) : ((room - taken) / flexible, 0);
    }

    private protected static float OrElse(float wanted, float otherwise) => wanted > 0 ? wanted : otherwise;
}

/// <summary>Lines its children up from left to right.</summary>
public sealed class Row : Lineup
{
    private protected override float LengthOf(Widget child, float width) => child.Size.x;

    private protected override void ArrangeChildren()
    {
        var (share, spare) = Divide(Area.width);
        float x = Area.x + spare * Alignment.x;
        foreach (var child in ShownChildren)
        {
            float width = OrElse(child.Size.x, share);
            float height = OrElse(child.HeightAt(width), Area.height);
            child.Arrange(new(x, Area.y + (Area.height - height) * Alignment.y, width, height));
            x += width + Spacing;
        }
    }
}

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class Column : Lineup
{
    private protected override float LengthOf(Widget child, float width) => child.HeightAt(OrElse(child.Size.x, width));

    private protected override float ContentHeight(float width) => Tally(width).Taken;

    private protected override void ArrangeChildren()
    {
        var (share, spare) = Divide(Area.height);
        float top = Area.Top - spare * (1 - Alignment.y);
        foreach (var child in ShownChildren)
        {
            float width = OrElse(child.Size.x, Area.width);
            float height = OrElse(LengthOf(child, Area.width), share);
            child.Arrange(new(Area.x + (Area.width - width) * Alignment.x, top - height, width, height));
            top -= height + Spacing;
        }
    }
}
