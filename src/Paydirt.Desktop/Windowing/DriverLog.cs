using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Paydirt.Desktop.Windowing;

/// <summary>
/// Listens to the window library's log. That is the only place where it names the graphics driver, and the only
/// warning that it gives before it crashes for want of a display.
/// </summary>
internal static unsafe class DriverLog
{
    private const string RendererLine = "> Renderer:";

    private static readonly string[] s_softwareRenderers =
        ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private static readonly string[] s_noDisplay = ["Failed to initialize GLFW", "Failed to get primary monitor"];

    // The numbers are GLFW's for no OpenGL at all, too old a version, and no usable pixel format.
    private static readonly string[] s_noOpenGl =
    [
        "Error: 65542", "Error: 65543", "Error: 65545", "Failed to create context", "Failed to initialize Window",
        "Cannot load OpenGL",
    ];

    private static ILogSink? s_sink;

    /// <summary>Known once a window has been opened.</summary>
    public static string Renderer { get; private set; } = "";

    public static bool HasGpu => !s_softwareRenderers.Any(Renderer.Contains);

    public static void Listen(ILogSink sink)
    {
        s_sink = sink;
        Raylib.SetTraceLogCallback(&Hear);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        bool isTrouble = level >= (int)TraceLogLevel.Warning;
        if (!isTrouble && !new string(format).Contains(RendererLine))
            return;

        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!isTrouble)
        {
            Renderer = message.Replace(RendererLine, "").Trim();
            return;
        }

        s_sink?.Write(LogLevel.Warning, message);
        if (AdviceFor(message) is { } advice)
        {
            // No exception can cross the library's frames, and returning to them would crash.
            Console.Error.WriteLine(advice);
            Environment.Exit(1);
        }
    }

    private static string? AdviceFor(string message)
    {
        if (s_noDisplay.Any(message.Contains))
            return "Paydirt found no display to open its window on. Start it from a graphical desktop.";
        if (s_noOpenGl.Any(message.Contains))
            return "Paydirt needs OpenGL 3.3, which this display lacks. Install or update the graphics driver.";
        return null;
    }
}
