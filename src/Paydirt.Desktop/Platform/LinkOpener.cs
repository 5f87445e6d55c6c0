using System.ComponentModel;
using System.Diagnostics;

namespace Paydirt.Desktop.Platform;

/// <summary>Opens mail and web links with the system's own opener. No command line is ever put together.</summary>
internal sealed class LinkOpener : ILinkOpener
{
    public bool Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("mailto" or "https"))
            return false;

        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
        try
        {
            using var process = Process.Start(opener);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
