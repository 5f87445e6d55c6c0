namespace Paydirt.Engine.Physics;

/// <summary>Where a cast first met a collider, after travelling <paramref name="Distance"/> metres.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public RigidBody? Body => Collider?.Body;
}
