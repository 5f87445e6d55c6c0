namespace Paydirt.Game.Player.Hands;

/// <summary>Relays the swing's event from the shovel's model to the shovel.</summary>
internal sealed class ShovelAnimationHandler : Component
{
    internal required Shovel _shovel;

    public void DigSignal() => _shovel.Dig();
}
