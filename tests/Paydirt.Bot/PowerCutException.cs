namespace Paydirt.Bot;

/// <summary>Unwinds a scenario when its <see cref="PlaythroughOptions.KillAt"/> time has come.</summary>
internal sealed class PowerCutException : Exception;
