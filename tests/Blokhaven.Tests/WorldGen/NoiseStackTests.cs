/*
 * Checks how noise stacks are blended, rounded, written as seed text or JSON, and shown on a
 * material. Most tests call Generator, Layer or Stack directly with small stacks whose results can
 * be worked out by hand. The last one puts a Viewer on the stage and compares its texture with
 * Generator's own value.
 */
using Terrastack;

namespace Blokhaven.Tests;

public sealed class NoiseStackTests : EngineTest
{
    /// <summary>
    /// Each layer here yields a full 1, so the first pile leaves 0.5. The second blends into that
    /// 0.5 at alpha 0.2: additive gives 0.7, subtractive 0.3, multiplicative 0.5 * 0.2 = 0.1,
    /// normal 0.6. Half of that, by the pile's alpha, is added to the first 0.5, as in 0.5 + 0.35 =
    /// 0.85.
    /// </summary>
    [Theory]
    [InlineData(Modes.ADDITIVE, 0.5f + 0.7f * 0.5f)]
    [InlineData(Modes.SUBSTRACTIVE, 0.5f + 0.3f * 0.5f)]
    [InlineData(Modes.MULTIPLICATIVE, 0.5f + 0.1f * 0.5f)]
    [InlineData(Modes.NORMAL, 0.5f + 0.6f * 0.5f)]
    public void ASecondPileStartsFromWhatTheFirstGathered(Modes mode, float expected)
    {
        var full = new Layer { cutout = new(-1, 0) };
        var stack = new Stack
        {
            Piles =
            [
                new() { Layers = [full with { alpha = 0.5f }] },
                new() { alpha = 0.5f, Layers = [full with { mode = mode, alpha = 0.2f }] },
            ],
        };

        Assert.Equal(expected, Generator.Generate(stack, 17, -40), 1e-5);
    }

    /// <summary>
    /// 0.123 * 100 is 12.3, which goes up to 13 and back to 0.13. A value already on a step stays,
    /// and precision 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0.123f, 100, 0.13f)]
    [InlineData(0.5f, 4, 0.5f)]
    [InlineData(0.7f, 0, 0)]
    public void PrecisionRoundsUp(float value, int precision, float expected) =>
        Assert.Equal(expected, Generator.ApplyPrecision(value, precision), 1e-6);

    /// <summary>
    /// The dash is both separator and minus sign, so "1--3" must be read as 1 and -3.
    /// </summary>
    [Theory]
    [InlineData(12, 34, "12-34")]
    [InlineData(-12, 34, "-12-34")]
    [InlineData(1, -3, "1--3")]
    [InlineData(-500_000, -1, "-500000--1")]
    public void ASeedTextIsReadBackWhateverItsSigns(int x, int y, string text)
    {
        var read = new Layer();
        read.FromSeed(text);

        Assert.Equal(text, new Layer { origin = new(x, y) }.ToSeed());
        Assert.Equal(new(x, y), read.origin);
    }

    [Fact]
    public void AStackSurvivesItsSeedTextAndItsJson()
    {
        var (original, reseeded) = (NoiseStacks.Ground(), NoiseStacks.Ground());
        original.RandomizeSeed();
        // Both start from the same stack, so they must differ here or the copying below would
        // prove nothing.
        Assert.NotEqual(original.ToJson(), reseeded.ToJson());

        reseeded.FromSeed(original.ToSeed());

        foreach (var copy in new[] { reseeded, Stack.FromJson(original.ToJson()) })
            Assert.Equal(original.Piles.SelectMany(pile => pile.Layers), copy.Piles.SelectMany(pile => pile.Layers));
    }

    [Theory]
    [InlineData("1-2|3-4", "cover include 1 parts but only 2 were found.")]
    [InlineData("1-2/3-4", "'1-2/3-4'")]
    [InlineData("12", "'12'")]
    [InlineData("1-x", "'1-x'")]
    public void ABadSeedTextIsRefused(string text, string mention)
    {
        // One layer expects one part, so the two parts of "1-2|3-4" fail by count and the other
        // texts by their form.
        var stack = new Stack { Piles = [new() { Layers = [new()] }] };

        string message = Assert.Throws<FormatException>(() => stack.FromSeed(text)).Message;

        Assert.StartsWith($"[PerlinNoise.Layer] Given seed does not respect expected format : '{text}'", message);
        Assert.Contains(mention, message);
    }

    [Fact]
    public void AViewerShowsItsStackAtItsCurrentSize()
    {
        var material = new Material("unlit");
        var viewer = new Viewer { NoiseStack = new() { Piles = [new() { Layers = [new()] }] } };
        Stage.Add(new SceneObject("View").With(new MeshRenderer(null, material), viewer));
        viewer.Generate();
        (viewer.NoiseStack.width, viewer.NoiseStack.height) = (8, 8);

        viewer.Generate();

        Assert.Equal(new(8, 8), material.Texture.Size);
        // The picture is indexed by y first, then x. The tolerance is just over 1/255, one step of
        // an eight-bit channel.
        Assert.Equal(Generator.Generate(viewer.NoiseStack, 2, 5), material.Texture.Picture[5, 2].g, 0.004);
    }
}
