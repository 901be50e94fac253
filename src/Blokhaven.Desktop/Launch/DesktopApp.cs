using System.Runtime.InteropServices;

namespace Blokhaven.Desktop;

/// <summary>One run of the program, from opening the data folder to the exit code.</summary>
internal static class DesktopApp
{
    private const int Failed = 1;

    public static int Play(DesktopOptions options)
    {
        using var log = new LogWriter();
        try
        {
            using var folder = DataFolder.Open(options.DataFolder);
            log.AlsoWriteTo(folder.Path);
            // The host takes the mail password out of the environment, which is not safe to change while other
            // threads read it, so before the window starts any.
            var host = new DesktopHost(folder.Path);
            using var window = GameWindow.Open(options.WindowSize);
            RunGame(host, window, options);
            return 0;
        }
        catch (LaunchException refusal)
        {
            Log.Error(refusal.Message);
            return Failed;
        }
        catch (Exception failure)
        {
            Log.Error("Blokhaven has to close.", failure);
            return Failed;
        }
    }

    private static void RunGame(DesktopHost host, GameWindow window, DesktopOptions options)
    {
        using var loop = new GameLoop(window, options.MaxFrameRate, mouseIsFinger: options.Game.Touch);
        using var interrupt = CloseOn(PosixSignal.SIGINT, loop);
        using var terminate = CloseOn(PosixSignal.SIGTERM, loop);
        using var hangUp = CloseOn(PosixSignal.SIGHUP, loop);

        Log.Info($"Blokhaven {host.Version}, drawn by {window.DriverName}, with its data in {host.DataFolder}");
        Game.Launch(host, options.Game);
        using var audio = new AudioDevice();
        try
        {
            while (!loop.IsClosing)
                loop.RunFrame();
        }
        finally
        {
            // Even after a failure the game gets its chance to save.
            App.Shutdown();
        }
    }

    private static PosixSignalRegistration CloseOn(PosixSignal signal, GameLoop loop) =>
        PosixSignalRegistration.Create(
            signal,
            received =>
            {
                received.Cancel = true;
                loop.Close();
            }
        );
}
