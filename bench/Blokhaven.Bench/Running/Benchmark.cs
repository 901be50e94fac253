using System.Diagnostics.CodeAnalysis;

namespace Blokhaven.Bench;

/// <summary>One scene of the benchmark: it sets a situation up and measures it.</summary>
internal abstract class Benchmark
{
    /// <summary>What selects it on the command line.</summary>
    public string Name => GetType().Name.ToLowerInvariant();

    public abstract string Summary { get; }

    /// <param name="dataFolder">An empty folder for the game's files.</param>
    /// <exception cref="InvalidOperationException">The scene did not come about, so its figures would mean nothing.</exception>
    public abstract IEnumerable<Figure> Measure(string dataFolder);

    public static void Require([DoesNotReturnIf(false)] bool condition, string complaint)
    {
        if (!condition)
            throw new InvalidOperationException(complaint);
    }
}
