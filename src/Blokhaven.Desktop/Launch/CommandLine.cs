/*
 * Declares the launch options, parses the arguments and passes the result to the play function as
 * one DesktopOptions. ParseSize and ParseFrameRate check their values through Number and report a
 * bad one as a parse error, so play is called only with values in range. Its return value becomes
 * the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Blokhaven.Desktop;

/// <summary>Everything that the command line sets.</summary>
/// <param name="DataFolder">Null for the user's own.</param>
/// <param name="MaxFrameRate">Overrides the game's own limit; 0 for none.</param>
public sealed record DesktopOptions(string? DataFolder, Int2 WindowSize, int? MaxFrameRate, LaunchOptions Game);

/// <summary>The program's launch options.</summary>
public static class CommandLine
{
    private const int LargestSide = 8192;

    /// <summary>Plays with the options given, or prints the help, the version or a mistake. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<DesktopOptions, int> play, InvocationConfiguration? output = null)
    {
        Option<string> dataFolder = new("--data-dir")
        {
            HelpName = "DIR",
            Description = "Keep the profile, the worlds and the log in this folder",
        };
        // ParseSize reads the first token without checking that there is one, so the option has to
        // come with exactly one value.
        Option<Int2?> size = new("--size")
        {
            HelpName = "WxH",
            Description = "The size of the window, such as 1280x720",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        Option<int?> maxFrameRate = new("--max-fps")
        {
            HelpName = "N",
            Description = "The most frames a second; 0 for no cap and no vsync",
            CustomParser = ParseFrameRate,
        };
        Option<bool> touch = new("--touch") { Description = "Show the touch controls, with the mouse as a finger" };
        Option<string> playKey = new("--play") { HelpName = "KEY", Description = "Open this saved world at once" };
        Option<bool> developer = new("--developer") { Description = "Show the developer's tools" };
        Option<bool> noisePreview = new("--noise-preview") { Description = "Open the preview of the terrain noise" };

        RootCommand command = new("Blokhaven, a block world to explore and build in")
        {
            dataFolder,
            size,
            maxFrameRate,
            touch,
            playKey,
            developer,
            noisePreview,
        };
        // This runs only inside Invoke, and not at all for the help, the version or a mistake. A
        // size that was not given is null and becomes the reference size, while a missing frame
        // rate stays null, which leaves the game's own limit in force.
        command.SetAction(given =>
            play(
                new(
                    given.GetValue(dataFolder),
                    given.GetValue(size) ?? Screen.ReferenceSize,
                    given.GetValue(maxFrameRate),
                    new(
                        given.GetValue(touch),
                        given.GetValue(playKey),
                        given.GetValue(developer),
                        given.GetValue(noisePreview)
                    )
                )
            )
        );
        return command.Parse(arguments).Invoke(output);
    }

    private static Int2? ParseSize(ArgumentResult argument)
    {
        var smallest = GameWindow.SmallestSize;
        // The pattern needs exactly two parts, so "1280x720" gives 1280 and 720, while "1280" and
        // "1x2x3" fall through to the error. Each side has its own minimum but both share the
        // maximum.
        if (
            argument.Tokens[0].Value.Split('x', 'X') is [var width, var height]
            && Number(width, smallest.x, LargestSide) is { } x
            && Number(height, smallest.y, LargestSide) is { } y
        )
            return new Int2(x, y);
        argument.AddError($"--size takes WxH, from {smallest.x}x{smallest.y} to {LargestSide}x{LargestSide}.");
        return null;
    }

    private static int? ParseFrameRate(ArgumentResult argument)
    {
        // Zero is let through, since it means no cap. Null stands both for a bad value and for an
        // option not given; the added error is what tells them apart and stops the launch.
        int? rate = Number(argument.Tokens[0].Value, 0, int.MaxValue);
        if (rate is null)
            argument.AddError("--max-fps takes a whole number, 0 or more.");
        return rate;
    }

    /// <summary>
    /// Both bounds are included: with a most of 8192, 8192 passes and 8193 gives null. Text that is
    /// no whole number, or one too large for an int, gives null as well.
    /// </summary>
    private static int? Number(string text, int least, int most) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) && number >= least && number <= most
            ? number
            : null;
}
