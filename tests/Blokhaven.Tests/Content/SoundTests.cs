/*
 * Checks that every clip the game can ask for exists and that the shipped wave files sound clean.
 * The first test calls each method of AudioDataBase that returns a SoundClip with sample arguments
 * and looks for the file. The second measures every wave file through FaultOf, which has different
 * rules for loops and for sounds played once.
 */
namespace Blokhaven.Tests;

public sealed class SoundTests : EngineTest
{
    /// <summary>
    /// Top folders whose sounds repeat, and so are judged at the seam instead of at silent ends.
    /// </summary>
    private static readonly string[] loopFolders = ["gameMusic", "boombox", "tv"];

    [Fact]
    public void EverySoundThatTheGameAsksForIsShipped()
    {
        var clips = new AudioDataBase();
        var getters = typeof(AudioDataBase).GetMethods().Where(method => method.ReturnType == typeof(SoundClip));
        // Picks arguments by signature: one empty call, every enum member but the lowest, or a few
        // fixed numbers. A getter with another kind of parameter needs its own arm.
        IEnumerable<object[]> Arguments(Type[] types) =>
            types switch
            {
                [] =>
                [
                    [],
                ],
                [{ IsEnum: true } kind] => Enum.GetValues(kind)
                    .Cast<object>()
                    .Skip(1)
                    .Select(member => new[] { member }),
                [_] =>
                [
                    [0],
                    [4],
                ],
                _ =>
                [
                    [0, 0],
                    [3, 0],
                ],
            };

        // A getter that returns null is reported just like one whose file is missing.
        Assert.Empty(
            from getter in getters
            from arguments in Arguments([.. getter.GetParameters().Select(parameter => parameter.ParameterType)])
            where getter.Invoke(clips, arguments) is not SoundClip clip || !Content.Exists(clip.Path)
            select $"{getter.Name}({string.Join(", ", arguments)}) has no clip"
        );
    }

    [Fact]
    public void EverySoundIsAudibleUnclippedAndFreeOfClicksAtItsEnds()
    {
        string folder = Path.Combine(Content.Folder, "sounds");
        Assert.Empty(
            from file in Directory.EnumerateFiles(folder, "*.wav", SearchOption.AllDirectories)
            let name = Path.GetRelativePath(folder, file)
            let fault = FaultOf(name, Wave.Read(File.ReadAllBytes(file)))
            where fault is not null
            select $"{name} {fault}"
        );
    }

    private static string? FaultOf(string name, Wave wave)
    {
        // Scales 16-bit samples to the range from -1 to 1, in which the limits below are given.
        float[] samples = [.. wave.Samples.Select(sample => sample / 32768f)];
        if (samples.Max(MathF.Abs) is < 0.05f or > 0.9f)
            return $"peaks at {samples.Max(MathF.Abs)}";
        // One-shot sounds must begin and end within 0.01 of silence, since a jump there is heard
        // as a click.
        if (!loopFolders.Contains(name.Split(Path.DirectorySeparatorChar)[0]))
            return MathF.Abs(samples[0]) > 0.01f || MathF.Abs(samples[^1]) > 0.01f ? "starts or ends abruptly" : null;
        if (name.StartsWith("gameMusic", StringComparison.Ordinal) && wave.Seconds < 60)
            return "is shorter than a minute";

        // Slicing throws if a loop has fewer than 100 samples.
        float[] before = samples[^100..],
            after = samples[..100];
        static float Steepest(float[] run) => run.Zip(run.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        // The step from the last sample to the first may be no larger than the steepest step near
        // either end. If those reach 0.02, a seam of 0.05 is a click.
        return MathF.Abs(after[0] - before[^1]) > MathF.Max(Steepest(before), Steepest(after))
            ? "clicks where it loops"
            : null;
    }
}
