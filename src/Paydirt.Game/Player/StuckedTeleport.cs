namespace Paydirt.Game.Player;

/// <summary>The places to which a stuck player or a stuck vehicle is moved.</summary>
internal sealed class StuckedTeleport : Component
{
    internal required Transform[] _teleportPoints;
    internal required Transform[] _transportTeleportPoints;

    public Transform? GetClosestPoint(Vector3 currentPosition) => Closest(_teleportPoints, currentPosition);

    public Transform? GetClosestTransportPoint(Vector3 carPosition) => Closest(_transportTeleportPoints, carPosition);

    private static Transform? Closest(Transform[] points, Vector3 position) =>
        points.MinBy(point => Vector3.DistanceSquared(point.Position, position));
}
