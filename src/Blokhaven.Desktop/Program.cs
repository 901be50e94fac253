/*
 * Starts the game through the command line and exits with its code.
 */
using Blokhaven.Desktop;

return CommandLine.Run(args, DesktopApp.Play);
