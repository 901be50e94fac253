/*
 * Describes a crop by its item, foliage ramp and a delegate that builds its fruit, and turns that
 * into models. The plant model holds the looks of all stages at once, each in a named part, while
 * the ripe model is the fruit alone. Both call the same delegate, so the fruit has one shape in
 * either. Sprout, leaves and litter are all spread by one rosette helper.
 */
using static Blokhaven.Assets.Palette;
using static Blokhaven.Assets.Surfaces;

namespace Blokhaven.Assets;

/// <summary>A crop, with a part for each thing that its stages show.</summary>
internal sealed record CropModels(ItemType Item, Ramp Foliage, Action<PartDraft> AddFruit)
{
    public static CropModels Pumpkin { get; } = new(ItemType.Pumpkin, Leaf, AddPumpkin);
    public static CropModels Watermelon { get; } = new(ItemType.Watermelon, Grass, AddWatermelon);

    /// <summary>
    /// The parts share the origin and overlap, so they are meant to be shown selectively. Sprout
    /// and fallen leaves use fixed ramps and look alike for both crops.
    /// </summary>
    public ModelBuilder EveryStage()
    {
        var m = ModelBuilder.Placed($"{Item}Plant");
        AddFruit(m.Part("Vegetable", 0, 0, 0));
        AddSprout(m.Part("Sprout", 0, 0, 0));
        AddLeaves(m.Part("Leaves", 0, 0, 0));
        AddRosette(m.Part("FallenLeaves", 0, 0, 0), Litter, count: 5, height: 0.4f, reach: 1, lift: 6);
        return m;
    }

    /// <summary>
    /// The fruit goes straight onto the builder, with no named part round it.
    /// </summary>
    public ModelBuilder Ripe()
    {
        var m = ModelBuilder.Placed($"Ripe{Item}");
        AddFruit(m);
        return m;
    }

    private static void AddPumpkin(PartDraft part)
    {
        // Every third column is a groove. Walls also fade along Y: on a side 10 high an ordinary
        // rib has 2.7 in row 0 and 2.2 in row 5. The cast matters, since integer division would
        // give 0 throughout.
        Surface ribs = t =>
            Shade(Orange, (t.X % 3 == 0 ? 1.3f : 2.2f) + (t.IsWall ? 0.5f - (float)t.Y / t.Height : 0.3f));
        part.Column(0, 7, 9, 7, ribs);
        part.Column(1, 10, 7, 10, ribs);
        // This column and the next bulge 0.75 beyond the 10 wide body, one along x and one along
        // z, which rounds off the square shape.
        part.Column(2, 11.5f, 5, 7, ribs);
        part.Column(2, 7, 5.1f, 11.5f, ribs);
        part.Column(8.5f, 2, 3.5f, 2, Bark(Moss, 2)).Turn(0, 20, 14);
        part.Box(0.5f, 9.1f, -1, 4, 0.5f, 3, Plain(Leaf, 3)).Turn(0, -25, 8);
    }

    private static void AddWatermelon(PartDraft part)
    {
        // The stripes run from end to end.
        Surface rind = t => Shade(Green, (t.Y % 3 == 1 ? 0.7f : 2.7f) + t.Speckle(t.X, t.Y, 0.5f) * 0.45f);
        // Replaces the stripes on the two ends of the long axis, alternating two greens by inset.
        Surface end = t => t.Inset % 2 == 0 ? Green[1] : Green[3];
        part.Column(0, 9, 9.5f, 6, rind);
        part.Column(1, 10, 7.5f, 9, rind).With(Side.Flanks, end);
        part.Column(2, 13, 5.5f, 6, rind).With(Side.Flanks, end);
        part.Box(6.5f, 4.3f, -0.5f, 1.4f, 1, 1, Plain(Moss, 3));
        part.Box(7, 5.3f, -0.5f, 0.9f, 2, 1, Plain(Moss, 3));
    }

    /// <summary>Leaves that spread from the middle of the cell.</summary>
    private static void AddRosette(PartDraft part, Ramp colour, int count, float height, float reach, float lift)
    {
        var blade = Canvas.FromText(
            """
            ...3...
            .22322.
            2323232
            2233322
            1223221
            .12321.
            ..121..
            """,
            colour
        );
        // Leaves are spread evenly: five of them stand at 20, 92, 164, 236 and 308 degrees. Odd
        // ones are raised by 0.5 to keep neighbours off one plane.
        for (int leaf = 0; leaf < count; leaf++)
        {
            float y = height + leaf % 2 * 0.5f;
            // A sheet without thickness, so the blade is put on both top and bottom. Reach is its
            // distance from the axis it turns about.
            part.Mid(y, reach, 5.5f, 0, 5.5f, Plain(colour))
                .Picture(Side.Ends, blade)
                .Turn(-lift, 20 + leaf * 360f / count, 0, new(0, y, 0));
        }
    }

    private void AddSprout(PartDraft part)
    {
        part.Column(0, 1, 3, 1, Plain(Meadow));
        AddRosette(part, Meadow, count: 2, height: 2.4f, reach: -0.3f, lift: 25);
    }

    /// <summary>
    /// A wide, flat ring of six leaves lies below a steeper one of three, with the flower on the
    /// stem's top at 4.5.
    /// </summary>
    private void AddLeaves(PartDraft part)
    {
        part.Column(0, 1.4f, 4.5f, 1.4f, Plain(Foliage));
        part.Column(4.5f, 2.4f, 1.2f, 2.4f, Radiant(Yellow, 2));
        AddRosette(part, Foliage, count: 6, height: 0.4f, reach: 2.8f, lift: 12);
        AddRosette(part, Foliage, count: 3, height: 2, reach: 0, lift: 25);
    }
}
