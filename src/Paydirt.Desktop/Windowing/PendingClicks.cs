using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Paydirt.Desktop.Windowing;

/// <summary>
/// Looks into X11's event queue before the window library empties it. The library keeps only the button's last
/// state, so on its own it would miss a tap that begins and ends between two polls.
/// </summary>
internal static unsafe class PendingClicks
{
    private const string GlLibrary = "libGL.so.1";
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static readonly bool s_isX11 = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(GlLibrary, out _);
    private static readonly List<(Vector2 Position, bool IsDown)> s_found = [];

    /// <summary>The left button's waiting presses and releases, in the window's pixels. None without X11.</summary>
    public static List<(Vector2 Position, bool IsDown)> Peek()
    {
        s_found.Clear();
        if (s_isX11 && glXGetCurrentDisplay() is not 0 and var display)
        {
            XEvent neverMatched;
            _ = XCheckIfEvent(display, &neverMatched, &Note, 0);
        }

        return s_found;
    }

    // It matches nothing, so it is shown every event and all of them stay in the queue.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Note(nint display, XEvent* queued, nint unused)
    {
        if (*queued is { Type: ButtonPress or ButtonRelease, Button: LeftButton })
            s_found.Add((new Vector2(queued->X, queued->Y), queued->Type == ButtonPress));
        return 0;
    }

    [DllImport(GlLibrary)]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(
        nint display, XEvent* match, delegate* unmanaged[Cdecl]<nint, XEvent*, nint, int> predicate, nint argument);

    /// <summary>The members of a button event that matter here, as a 64-bit system lays them out.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
