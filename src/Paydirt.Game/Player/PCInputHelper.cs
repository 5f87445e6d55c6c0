namespace Paydirt.Game.Player;

// OUTLINE
internal sealed class PCInputHelper
{
    public void EnableMouseCursor() { }

    public void DisableMouseCursor() { }
}
