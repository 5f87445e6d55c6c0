namespace Paydirt.Bot;

/// <summary>The step in which the game stopped doing what was expected of it.</summary>
internal sealed class StuckException(string message) : Exception(message);
