namespace Paydirt.Engine.Platform;

/// <summary>The machine as a feedback mail describes it; a size that is not known is zero.</summary>
public sealed record Hardware(
    string OperatingSystem,
    string Model,
    string Processor,
    int MemoryMegabytes,
    string Graphics,
    int GraphicsMemoryMegabytes);
