using System.Globalization;
using System.Runtime.InteropServices;

namespace Paydirt.Desktop.Platform;

/// <summary>This machine, as far as the standard library and the window can tell.</summary>
internal sealed class SystemInfo(Func<bool> hasFocus, Func<string> graphics) : ISystemInfo
{
    private readonly CultureInfo _culture = CultureInfo.CurrentUICulture;

    public static string Version => typeof(SystemInfo).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public string AppVersion => Version;

    // A culture's English name goes on to its country: "Portuguese (Brazil)".
    public string Language => _culture.Name == "" ? "English" : _culture.EnglishName.Split(" (")[0];

    public string Region => _culture.Name.Split('-') is [_, .., { Length: 2 } region] ? region : "";

    public bool HasFocus => hasFocus();

    public Hardware Hardware => new(
        RuntimeInformation.OSDescription,
        Model: "Desktop",
        Processor: $"{RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores",
        MemoryMegabytes: (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        graphics(),
        GraphicsMemoryMegabytes: 0);
}
