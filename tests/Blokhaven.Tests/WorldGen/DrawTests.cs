/*
 * Feeds fixed bits to the strong random source and checks a float draw and a list pick at the
 * bottom, middle and top of their ranges.
 */
namespace Blokhaven.Tests;

public sealed class DrawTests : EngineTest
{
    [Theory]
    [InlineData(0u, 0f, "low")]
    [InlineData(0x8000_0000u, 50.5f, "middle")]
    [InlineData(uint.MaxValue, 101f, "high")]
    public void ADrawCanReachItsTopButAChoiceStaysInItsList(uint source, float draw, string chosen)
    {
        // Repeats one uint through the buffer, so both calls below start from the same bits.
        Host.StrongRandom = new(bytes =>
        {
            for (int i = 0; i < bytes.Length; i += sizeof(uint))
                BitConverter.TryWriteBytes(bytes.AsSpan(i), source);
        });

        Assert.Equal(draw, MyNoise.GetRandomFloat(0, 101));
        Assert.Equal(chosen, MyNoise.Pick(["low", "middle", "high"]));
    }
}
