using Paydirt.Desktop.Drawing;
using Raylib_cs;

namespace Paydirt.Desktop.Windowing;

/// <summary>The one window, which shows the running scene.</summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Paydirt";

    private readonly FramePainter _painter;

    /// <summary>Without a display or OpenGL 3.3 this says so and ends the process.</summary>
    /// <param name="size">Without one, the window takes a size that suits the screen.</param>
    public GameWindow(PixelSize? size, ILogSink log)
    {
        DriverLog.Listen(log);

        // macOS counts in points and must be asked for true pixels; elsewhere they come unasked.
        var sharpness = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        OpenHidden(size ?? PixelSize.Usual, sharpness);
        log.Write(LogLevel.Info, $"Drawing with {DriverLog.Renderer}.");

        // Smooth edges are too slow without a graphics card, and only an open window can tell whether there is one.
        if (DriverLog.HasGpu)
        {
            size ??= SizeForScreen();
            Raylib.CloseWindow();
            OpenHidden(size.Value, sharpness | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        if (!OperatingSystem.IsMacOS())
            WindowIcon.Apply();
        _painter = new FramePainter(DriverLog.HasGpu);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public static bool HasFocus => Raylib.IsWindowFocused();

    /// <summary>In true pixels. A minimised window may have none.</summary>
    public PictureArea Picture => PictureArea.Within(new PixelSize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    public bool IsVisible => Picture.Size.Width > 0 && !Raylib.IsWindowMinimized();

    /// <summary>Draws the scene as it is now and puts it on the screen.</summary>
    public void Show()
    {
        _painter.Paint(Picture, shadowsMayLag: true);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Like <see cref="Show"/>, and saves the picture as a PNG file.</summary>
    public void Photograph(string path)
    {
        Raylib.PollInputEvents();
        _painter.Paint(Picture, shadowsMayLag: false);
        var picture = Raylib.LoadImageFromScreen();
        Raylib.SwapScreenBuffer();
        bool isSaved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!isSaved)
            throw new IOException($"Could not write {path}.");
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void OpenHidden(PixelSize size, ConfigFlags flags)
    {
        // Otherwise polling a minimised window blocks, and the game never hears a signal to close.
        flags |= ConfigFlags.AlwaysRunWindow;
        Raylib.SetConfigFlags(flags | ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(size.Width, size.Height, Title);
    }

    private static PixelSize SizeForScreen()
    {
        const float ShareOfScreen = 0.8f;
        int monitor = Raylib.GetCurrentMonitor();
        var usual = PixelSize.Usual;
        float scale = ShareOfScreen * MathF.Min(
            (float)Raylib.GetMonitorWidth(monitor) / usual.Width,
            (float)Raylib.GetMonitorHeight(monitor) / usual.Height);
        return scale > 0 ? new PixelSize((int)(usual.Width * scale), (int)(usual.Height * scale)) : usual;
    }
}
