/*
 * Checks the noise and random generators by sampling them in bulk and testing properties of the
 * samples, not stored values.
 */
namespace Blokhaven.Tests;

public sealed class NoiseTests
{
    [Theory]
    [InlineData(-3.0)]
    [InlineData(499_990.0)]
    public void PerlinNoiseHasNeitherJumpsNorStepsEvenFarOut(double start)
    {
        // The samples cover 10 units in x and 6 in y. Near 499,990 a float can only step by
        // 0.03125, so coordinates rounded to float would repeat for about six samples in a row,
        // which the count of distinct values below would show.
        float[] values = [.. Enumerable.Range(0, 2000).Select(i => Perlin.Noise(start + i * 0.005, start + i * 0.003))];

        Assert.All(values, value => Assert.InRange(value, 0, 1));
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.01, 0.01));
        Assert.True(values.Distinct().Count() > 1900);
        Assert.True(values.Max() - values.Min() > 0.4);
    }

    [Fact]
    public void EveryPatternStaysInRangeAndFollowsItsSeed()
    {
        foreach (var pattern in Enum.GetValues<NoisePattern>())
        foreach (var fractal in Enum.GetValues<Fractal>())
        {
            Assert.All(Samples(1), value => Assert.InRange(value, -1, 1));
            Assert.Equal(Samples(1), Samples(1));
            Assert.NotEqual(Samples(1), Samples(2));

            // Builds a new generator on each call, so comparing two calls with one seed also shows
            // that no state leaks between instances.
            float[] Samples(int seed)
            {
                var noise = new CoherentNoise(seed)
                {
                    Pattern = pattern,
                    Fractal = fractal,
                    Frequency = 0.37f,
                    Octaves = 3,
                };
                return
                [
                    .. Enumerable.Range(-50, 100).SelectMany(i => new[] { noise.Sample(i, -i), noise.Sample(i, 2, i) }),
                ];
            }
        }
    }

    [Fact]
    public void StrongRandomUsesEachByteOfItsSourceOnce()
    {
        uint written = 0;
        // The source hands out 0, 1, 2 and so on as four-byte numbers, so bytes skipped or reused
        // at a refill would break the sequence.
        var random = new StrongRandom(bytes =>
        {
            for (int i = 0; i < bytes.Length; i += sizeof(uint))
                BitConverter.TryWriteBytes(bytes.AsSpan(i), written++);
        });

        Assert.Equal(Enumerable.Range(0, 5000), Enumerable.Range(0, 5000).Select(_ => (int)random.Next()));
    }
}
