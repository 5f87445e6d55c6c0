namespace Paydirt.Game.Vehicle;

// OUTLINE
internal sealed class EnterTransport : Component
{
    public bool TryToEnterTransport() => false;

    public void Enter() { }
}
