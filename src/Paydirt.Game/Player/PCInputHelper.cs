namespace Paydirt.Game.Player;

/// <summary>Notes whether a station or a window has asked for the mouse cursor.</summary>
internal sealed class PCInputHelper
{
    public bool IsEnabled { get; private set; }

    public void EnableMouseCursor() => IsEnabled = true;

    public void DisableMouseCursor() => IsEnabled = false;
}
