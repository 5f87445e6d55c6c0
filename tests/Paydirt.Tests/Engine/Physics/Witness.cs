/*
 * Appends each trigger and collision report to a list in order of arrival; nothing is removed
 * here, so a test that checks in stages clears the lists itself.
 */
namespace Paydirt.Tests.Engine.Physics;

/// <summary>Notes what the physics tells its object.</summary>
internal sealed class Witness : Component
{
    public List<Collider> Entered { get; } = [];

    public List<Collider> Exited { get; } = [];

    public List<Collision> Collisions { get; } = [];

    protected override void HandleTriggerEntered(Collider other) => Entered.Add(other);

    protected override void HandleTriggerExited(Collider other) => Exited.Add(other);

    protected override void HandleCollision(Collision collision) => Collisions.Add(collision);
}
