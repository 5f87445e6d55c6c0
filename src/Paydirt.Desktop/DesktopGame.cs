/*
 * Brings the game up on the desktop and takes it down again. Play builds a DesktopGame, runs the
 * loop on its window and runtime, and disposes it when the loop ends or throws. The constructor
 * gathers the log, disk, sound and device into a Host and launches the runtime from it before
 * opening the window.
 */
using Paydirt.Content;
using Paydirt.Desktop.Platform;
using Paydirt.Desktop.Sound;
using Paydirt.Desktop.Windowing;

namespace Paydirt.Desktop;

/// <summary>The game, launched on this computer's window, sound device, disk and clock.</summary>
internal sealed class DesktopGame : IDisposable
{
    private readonly Speakers? _speakers;
    private readonly DesktopDevice _device;

    public DesktopGame(LaunchOptions options, ILogSink log)
    {
        Precompiler.Start();
        PaydirtGame.PaintAhead();
        DriverLog.Listen(log);
        var folder = new DiskFolder(options.DataPath);
        // Both are lambdas, read only when asked, because the window does not exist yet.
        var system = new SystemInfo(() => GameWindow.HasFocus, () => DriverLog.Renderer);
        _speakers = Speakers.Open(log);
        _device = new DesktopDevice(folder, log, system, options.IsTestBuild);
        var host = new Host
        {
            Seed = Random.Shared.Next(),
            Time = TimeProvider.System,
            Log = log,
            Audio = _speakers,
            DataFolder = folder,
            Device = _device.Services,
        };

        // In this order, the first scene is built in the background while the window opens.
        Runtime = PaydirtGame.Launch(host, options.IsTestBuild);
        Window = new GameWindow(options.Size, log);
    }

    public Runtime Runtime { get; }

    public GameWindow Window { get; }

    public static void Play(LaunchOptions options, ILogSink log)
    {
        using var game = new DesktopGame(options, log);
        new GameLoop(game.Window, game.Runtime).Run();
    }

    public void Dispose()
    {
        // The runtime goes first, since its host holds the device's services and the speakers.
        Runtime.Dispose();
        _device.Dispose();
        _speakers?.Dispose();
        Window.Dispose();
    }
}
