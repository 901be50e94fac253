/*
 * Runs a soak from the command line and turns what it saw into a pass or a failure. Run has
 * TryRead build the plan from the arguments, plays it in a temporary folder, prints the report and
 * returns Failed if the report holds any fault, otherwise Met. Arguments that cannot be read also
 * end in Failed, after a usage line and before any folder is made.
 */
using System.Globalization;

namespace Blokhaven.Bench;

/// <summary>The long run of random play, apart from the figures: <c>soak [--hours H] [--worlds N] [--seed S]</c>.</summary>
internal static class SoakCommand
{
    public const string Name = "soak";

    private const double DefaultHours = 2;
    private const int DefaultWorlds = 20;

    public static Outcome Run(string[] arguments)
    {
        if (!TryRead(arguments, out var plan))
        {
            Console.WriteLine($"{Name} [--hours H] [--worlds N] [--seed S]: random play, headless, through N worlds.");
            return Outcome.Failed;
        }
        // The seed is printed before play starts, so a run that was given none, or that breaks
        // off, still shows which one it drew.
        Console.WriteLine(
            $"Soak: {plan.GameTime.TotalHours:0.##} h of game time through {plan.Worlds} worlds, seed {plan.Seed} "
                + $"(to play it again: {Name} --hours {plan.GameTime.TotalHours:0.##} --worlds {plan.Worlds} --seed {plan.Seed})"
        );
        var folder = Directory.CreateTempSubdirectory("blokhaven-soak-");
        try
        {
            var report = new Soak(plan, Console.Out).Run(folder.FullName);
            Print(report);
            return report.Faults.Any() ? Outcome.Failed : Outcome.Met;
        }
        finally
        {
            // Reached also when the soak throws, so the worlds it saved never outlive the command;
            // only the console output remains.
            folder.Delete(recursive: true);
        }
    }

    private static void Print(SoakReport report)
    {
        // Null when the run ended before the menu came up once; the listener total is then left
        // blank.
        var first = report.Visits.FirstOrDefault();
        Console.WriteLine(
            $"""

            Played {report.GameTime:h\:mm\:ss} of game time in {report.RealTime:h\:mm\:ss} of real time, {report.Frames} frames
              worlds entered        {report.WorldsEntered} ({report.WorldsEnteredByClicks} through the menu's buttons)
              kinds of world        {string.Join(", ", report.WorldsPlayed.CountBy(kind => kind).Select(kind => $"{kind.Key} x{kind.Value}"))}
              deaths                {report.Deaths}
              far respawns          {report.FarRespawns}
              clicks                {report.Clicks}
              errors logged         {report.Errors.Count}
              signals counted       {SignalCensus.Names.Count()}, {first?.Listeners.Total} listeners at the first menu
              listeners left        {report.Leaks.Count()}
              heap at each menu, MB {string.Join(
                " ",
                report.Visits.Select(visit => visit.HeapMegabytes.ToString("0.0", CultureInfo.InvariantCulture))
            )}
            """
        );
        // Faults is a query that is worked out anew each time it is read, so one list serves both
        // the count and the lines below. With 120 faults the heading says 120 and the first 50
        // follow.
        var faults = report.Faults.ToList();
        Console.WriteLine(faults.Count == 0 ? "No fault." : $"{faults.Count} faults, seed {report.Plan.Seed}:");
        faults.Take(50).ToList().ForEach(fault => Console.WriteLine($"  {fault}"));
    }

    private static bool TryRead(string[] arguments, out SoakPlan plan)
    {
        var (hours, worlds, seed) = (DefaultHours, DefaultWorlds, Random.Shared.Next());
        plan = null!;
        // Arguments are taken as pairs of name and value. A name left without its value, as in
        // "--hours 3 --worlds", is not looked at here: the loop stops after the first pair, and
        // the odd length of 3 makes the last line return false. No arguments at all pass, with the
        // defaults.
        for (int i = 0; i + 1 < arguments.Length; i += 2)
        {
            string value = arguments[i + 1];
            bool read = arguments[i] switch
            {
                "--hours" => double.TryParse(value, CultureInfo.InvariantCulture, out hours) && hours > 0,
                "--worlds" => int.TryParse(value, CultureInfo.InvariantCulture, out worlds) && worlds > 0,
                "--seed" => int.TryParse(value, CultureInfo.InvariantCulture, out seed),
                _ => false,
            };
            if (!read)
                return false;
        }
        plan = new(seed, TimeSpan.FromHours(hours), worlds);
        return arguments.Length % 2 == 0;
    }
}
