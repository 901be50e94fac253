using Terrastack;

namespace Blokhaven;

/// <summary>The shape of every generated world: its two kinds of ground and its climate.</summary>
/// <remarks>A ground value of 0.01 is one block of height. Sizes are the blocks from one rise to the next dip.</remarks>
public static class NoiseStacks
{
    private const int Period = 128;
    private const float Block = 0.01f;

    /// <summary>So fine that rounding leaves no terraces.</summary>
    private const int Smooth = 10_000;

    /// <summary>Wide meadows just above the water, with lakes, rivers, bluffs, hill country and a few ranges.</summary>
    public static Stack Ground() =>
        Of(
            Raise(19.6f * Block, Level()),
            Raise(10.5f * Block, Rolling(64), Mixed(Rolling(19), 0.25f)),
            Raise(
                42 * Block,
                Hillocks(30),
                Mixed(Rolling(11), 0.07f),
                Within(Patches(130, below: 0.46f, steepness: 2))
            ),
            Raise(5 * Block, Patches(44, below: 0.27f, steepness: 9)),
            Raise(
                88 * Block,
                Crests(64),
                Mixed(Rolling(17), 0.2f),
                Mixed(Level(), 0.15f),
                Within(Patches(330, below: 0.35f, steepness: 2))
            ),
            Lower(22 * Block, Patches(125, below: 0.36f, steepness: 1)),
            Lower(12 * Block, Patches(37, below: 0.26f, steepness: 1)),
            Lower(8 * Block, Channels(300, width: 0.08f))
        );

    /// <summary>Range upon range, with green valleys and tarns between them.</summary>
    public static Stack Mountains() =>
        Of(
            Raise(18 * Block, Level()),
            Raise(12 * Block, Rolling(55), Mixed(Rolling(14), 0.25f)),
            Raise(
                76 * Block,
                Crests(70),
                Mixed(Rolling(17), 0.2f),
                Mixed(Level(), 0.15f),
                Within(Patches(150, below: 0.62f, steepness: 2))
            ),
            Lower(22 * Block, Patches(110, below: 0.35f, steepness: 1))
        );

    /// <summary>Temperature and moisture, spread over the range in which the biomes change, with ragged borders.</summary>
    public static Stack Climate() =>
        Of(Raise(1, Patches(760, below: 0.86f, steepness: 1), Mixed(Rolling(130), 0.1f), Mixed(Rolling(11), 0.02f)));

    /// <summary>Gives each layer an origin of its own, so that no two share a pattern.</summary>
    private static Stack Of(params Pile[] piles)
    {
        foreach (var (index, layer) in piles.SelectMany(pile => pile.Layers).Index())
            layer.origin = new(1009 * index, -757 * index);
        return new()
        {
            width = Period,
            height = Period,
            Piles = [.. piles],
        };
    }

    private static Pile Raise(float most, params Layer[] layers) => new() { alpha = most, Layers = [.. layers] };

    private static Pile Lower(float most, params Layer[] layers) =>
        new()
        {
            mode = Modes.SUBSTRACTIVE,
            alpha = most,
            Layers = [.. layers],
        };

    /// <summary>Plain noise. At full alpha it replaces what the pile before left behind.</summary>
    private static Layer Rolling(float size) =>
        new()
        {
            mode = Modes.NORMAL,
            scale = Float2.One * (Period / size),
            precision = Smooth,
        };

    /// <summary>1 everywhere.</summary>
    private static Layer Level() => Rolling(Period) with { cutout = new(-1, 0) };

    private static Layer Hillocks(float size) =>
        Rolling(size) with
        {
            frequency = 1.1f,
            repartition = Repartitions.SQUARE,
        };

    private static Layer Ridges(float size) => Rolling(size) with { repartition = Repartitions.RIDGED };

    /// <summary>Ridges that fall away steeply on one side.</summary>
    private static Layer Crests(float size) => Ridges(size) with { redistribution = 1.6f };

    /// <summary>0 but for the patches where the noise is below a value; in them it climbs towards 1.</summary>
    private static Layer Patches(float size, float below, float steepness) =>
        Rolling(size) with
        {
            frequency = 1 / below,
            redistribution = steepness,
            invert = true,
        };

    /// <summary>1 along winding lines, falling to 0 on either side of them.</summary>
    private static Layer[] Channels(float size, float width) =>
        [Level(), Ridges(size) with { mode = Modes.SUBSTRACTIVE, invert = true, alpha = 1 / width }];

    private static Layer Mixed(Layer layer, float share) => layer with { alpha = share };

    private static Layer Within(Layer mask) => mask with { mode = Modes.MULTIPLICATIVE };
}
