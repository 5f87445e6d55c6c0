namespace Paydirt.Engine.Physics;

/// <summary>A surface that tools can dent. It sits on the same object as its collider.</summary>
public abstract class DeformableMesh : Component
{
    /// <summary>
    /// Pushes the surface in around a point of the world, about <paramref name="force"/> metres deep.
    /// </summary>
    public abstract void Dent(Vector3 point, float radius, float force, Vector3 direction);

    /// <summary>Makes the collider follow the dents so far.</summary>
    public abstract void RefreshCollider();
}
