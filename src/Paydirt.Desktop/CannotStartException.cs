namespace Paydirt.Desktop;

/// <summary>Something that the player can put right. The message is shown as it is, and says how.</summary>
internal sealed class CannotStartException(string message) : Exception(message);
