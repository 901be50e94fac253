/*
 * Decides from the arguments whether to measure one scene in this process or to start a child
 * process for each chosen scene. The parent sets the display up first, then starts this same
 * executable with the in-process option and a scene's name, and waits for it to end before the
 * next. The child prints its own figures; only its exit code comes back, as an Outcome, and the
 * worst of them becomes the result of the run.
 */
using System.Diagnostics;

namespace Blokhaven.Bench;

/// <summary>How a run went, which is also its exit code.</summary>
internal enum Outcome
{
    /// <summary>
    /// The order matters: a run takes the largest value among its scenes, so a worse outcome needs
    /// a higher number.
    /// </summary>
    Met,
    Missed,
    Failed,
}

/// <summary>Runs each scene in a process of its own, so that none finds code compiled or memory taken by another.</summary>
internal static class Runner
{
    /// <summary>Runs one scene in this very process, as a profiler needs it.</summary>
    private const string InProcess = "--in-process";

    public static Outcome Run(Benchmark[] all, string[] arguments)
    {
        var byName = all.ToDictionary(scene => scene.Name);
        if (arguments is [InProcess, var name] && byName.TryGetValue(name, out var single))
            return RunHere(single);
        // An empty argument list passes this test too and selects every scene; a name given twice
        // runs twice.
        if (arguments.All(byName.ContainsKey))
            return RunApart(arguments.Length == 0 ? all : [.. arguments.Select(chosen => byName[chosen])]);

        Console.WriteLine(
            $"Name the scenes to run, or none for all; {InProcess} NAME runs one without a child process."
        );
        foreach (var scene in all)
            Console.WriteLine($"  {scene.Name, -12}{scene.Summary}");
        Console.WriteLine($"Apart from the figures: {FaultRuns.Usage}");
        return Outcome.Failed;
    }

    private static Outcome RunApart(Benchmark[] scenes)
    {
        using var display = Display.Provide();
        Console.WriteLine(
            $"{Screen.ReferenceSize.x} x {Screen.ReferenceSize.y} on {display.Name}, no frame cap, {Environment.ProcessorCount} cores"
        );

        var outcomes = scenes.ToLookup(RunInChild, scene => scene.Name);
        Console.WriteLine();
        foreach (var group in outcomes.OrderBy(group => group.Key))
            Console.WriteLine($"{group.Key}: {string.Join(", ", group)}");
        return outcomes.Max(group => group.Key);
    }

    private static Outcome RunInChild(Benchmark scene)
    {
        using var child = Process.Start(RealProgram.Beside(typeof(Runner).Assembly), [InProcess, scene.Name]);
        child.WaitForExit();
        // A child that crashes can leave a code such as 134, which is no Outcome and so counts as
        // Failed.
        return Enum.IsDefined((Outcome)child.ExitCode) ? (Outcome)child.ExitCode : Outcome.Failed;
    }

    private static Outcome RunHere(Benchmark scene)
    {
        Console.WriteLine($"\n{scene.Name}: {scene.Summary}");
        var folder = Directory.CreateTempSubdirectory("blokhaven-bench-");
        try
        {
            // Measure may be a lazy iterator, so filling the list runs it to its end inside the
            // try, before the folder is deleted.
            List<Figure> figures = [.. scene.Measure(folder.FullName)];
            figures.ForEach(Console.WriteLine);
            return figures.Exists(figure => figure.IsMissed) ? Outcome.Missed : Outcome.Met;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"  FAILED: {failure}");
            return Outcome.Failed;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
