using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Paydirt.Desktop.Windowing;

/// <summary>Runs and shows frames at the game's pace until the window is closed or the game asks to quit.</summary>
internal sealed class GameLoop(GameWindow window, Runtime runtime)
{
    // The window library keeps only the button's latest state, so it is asked often while waiting.
    private const double SecondsBetweenPolls = 0.004;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private readonly MouseTracker _mouse = new(runtime.Post);
    private volatile bool _isClosing;

    private double Now => _watch.Elapsed.TotalSeconds;

    public void Run()
    {
        using var interruption = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);

        for (double last = Now, due = last; !_isClosing && !runtime.IsQuitRequested;)
        {
            double start = Now;
            var picture = window.Picture.Size;
            Screen.Fit(picture.Width, picture.Height);
            runtime.RunFrame((float)(start - last));
            last = start;

            Poll();
            if (window.IsVisible)
                window.Show();

            // A late frame moves the beat instead of making the next ones hurry.
            due = Math.Max(due + 1.0 / runtime.TargetFrameRate, Now);
            SleepUntil(due);
        }

        runtime.Quit();
    }

    // The mouse is measured in the window's own units, which are not pixels on every system.
    private static Vector2 OnLogicalScreen(Vector2 inWindow) =>
        PictureArea.Within(new PixelSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight())).ToLogicalScreen(inWindow);

    private void CloseInGoodOrder(PosixSignalContext signal)
    {
        // A second signal is left to end the process, in case the first found it hung.
        signal.Cancel = !_isClosing;
        _isClosing = true;
    }

    private void SleepUntil(double due)
    {
        Poll();
        for (double left; (left = due - Now) > 0; Poll())
            Thread.Sleep((int)Math.Ceiling(Math.Min(left, SecondsBetweenPolls) * 1000));
    }

    private void Poll()
    {
        foreach (var (position, isDown) in PendingClicks.Peek())
            _mouse.Observe(OnLogicalScreen(position), isDown, GameWindow.HasFocus);

        Raylib.PollInputEvents();
        if (Raylib.WindowShouldClose())
            _isClosing = true;
        var latest = OnLogicalScreen(Raylib.GetMousePosition());
        _mouse.Observe(latest, Raylib.IsMouseButtonDown(MouseButton.Left), GameWindow.HasFocus);
    }
}
