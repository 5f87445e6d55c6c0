/*
 * Presents one convex piece of a collider to the Jitter2 solver. Update compares the newest shape
 * and the collider's material with what is held here and passes on just the differences. The
 * solver's questions about support points, centre and bounding box are answered from a copy
 * measured from the owner's centre of mass. Recenter rebuilds that copy, so it has to follow a
 * change of Shape or of the centre of mass.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Paydirt.Engine.Physics.Geometry;

namespace Paydirt.Engine.Physics.Simulation;

/// <summary>A collider as the solver sees it.</summary>
internal sealed class SolidShape(Collider collider, SimulatedBody owner, Convex shape) : RigidBodyShape
{
    private PhysicsMaterial _material = collider.Material;
    private Convex _aboutCenter = shape.InUnitsFrom(owner.CenterOfMass);

    public Collider Collider => collider;

    public SimulatedBody Owner => owner;

    public Layer Layer { get; } = collider.Object.Layer;

    /// <summary>In metres along the body's axes.</summary>
    public Convex Shape { get; private set; } = shape;

    public void Update(in Convex latest)
    {
        if (!latest.IsLike(Shape))
        {
            Shape = latest;
            owner.Reshape();
        }

        if (_material == collider.Material)
            return;

        _material = collider.Material;
        // Contacts that already exist were set up with the old material, so each is given the new
        // one, and sleeping bodies are woken to respond to it.
        foreach (var arbiter in RigidBody.Contacts)
            PhysicsWorld.Current.Contacts.ApplyMaterials(arbiter);
        owner.WakeWithNeighbours();
    }

    public void Recenter() => _aboutCenter = Shape.InUnitsFrom(owner.CenterOfMass);

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = _aboutCenter.Farthest(direction);

    public override void GetCenter(out JVector point) => point = _aboutCenter.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = _aboutCenter.From(new BodyPose(position, orientation)).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
