namespace Paydirt.Game.Player;

// OUTLINE
internal sealed class PlayerManager : SingletonBehaviour<PlayerManager>
{
    public PCInputHelper PCInput { get; } = new();

    public bool TransportMode => false;
}
