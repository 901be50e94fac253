/*
 * Hands the arguments to the fault runs (on Linux alone), the soak or the scene runner, and makes
 * the outcome the exit code.
 */
using Blokhaven.Bench;

Benchmark[] all =
[
    new Launching(),
    new Entering(),
    new Flying(),
    new Editing(),
    new Lighting(),
    new Saving(),
    new Furnishing(),
    new Blasting(),
    new Chasing(),
    new Village(),
    new City(),
];

if (args is [FaultRuns.Command, .. var faultOptions] && OperatingSystem.IsLinux())
    return FaultRuns.Run(faultOptions);
return (int)(args is [SoakCommand.Name, .. var rest] ? SoakCommand.Run(rest) : Runner.Run(all, args));
