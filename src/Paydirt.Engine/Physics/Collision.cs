namespace Paydirt.Engine.Physics;

/// <summary>The beginning of a contact with <paramref name="Collider"/>.</summary>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="RelativeVelocity">Of the other collider, just before the contact.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public RigidBody? Body => Collider.Body;
}
