namespace Paydirt.Engine.Platform;

/// <summary>How a purchase ended, and what was bought.</summary>
public sealed record Purchase(bool Succeeded, string Message, string? Product);
