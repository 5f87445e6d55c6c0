using System.Diagnostics;

namespace Paydirt.Desktop.Platform;

/// <summary>Opens mail and web links with the system's own opener. No command line is ever put together.</summary>
internal sealed class LinkOpener : ILinkOpener
{
    public Task<string> Open(string link) => Task.Run(async () =>
    {
        var uri = new Uri(link, UriKind.Absolute);
        if (uri.Scheme is not ("mailto" or "https"))
            throw new NotSupportedException("Only mail and web links are opened.");

        if (OperatingSystem.IsWindows())
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        else
            await Run(OperatingSystem.IsMacOS() ? "open" : "xdg-open", uri.AbsoluteUri);
        return uri.AbsoluteUri;
    });

    // An opener that has no program for the link says so only by its exit code.
    private static async Task Run(string opener, string link)
    {
        using var process = Process.Start(opener, [link]);
        await process.WaitForExitAsync();
        if (process.ExitCode != 0)
            throw new IOException($"{opener} ended with {process.ExitCode}.");
    }
}
