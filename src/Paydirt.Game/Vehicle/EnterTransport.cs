namespace Paydirt.Game.Vehicle;

/// <summary>What the player looks at to take a vehicle's wheel.</summary>
internal sealed class EnterTransport : Component
{
    internal required Transport _transport;

    public bool TryToEnterTransport() => _transport.TryToEnterTransport();

    public void Enter() => _transport.EnterTransport();
}
