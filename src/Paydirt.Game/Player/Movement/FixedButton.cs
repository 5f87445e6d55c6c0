namespace Paydirt.Game.Player.Movement;

/// <summary>An on-screen button that is polled instead of listened to.</summary>
internal sealed class FixedButton : Component
{
    internal required PointerArea _area;

    public bool Pressed { get; private set; }

    // Listens while hidden too: being hidden is what ends a press then.
    protected override void HandleCreated()
    {
        WhileAlive.Listen(_area.OnDown, () => Pressed = true);
        WhileAlive.Listen(_area.OnUp, () => Pressed = false);
    }
}
