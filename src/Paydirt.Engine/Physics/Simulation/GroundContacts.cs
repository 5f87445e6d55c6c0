using Jitter2;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Paydirt.Engine.Physics.Simulation;

/// <summary>
/// Makes the contacts of bodies with one height grid. Loose triangles would let small bodies slip between them; here
/// all that is below the surface is solid, and pushes back out.
/// </summary>
internal sealed class GroundContacts
{
    // Metres. A contact that is made just before touching does not flicker while the body rests.
    private const float Margin = 0.001f;

    private static readonly Vector3[] s_boxCorners =
        [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 - Vector3.One)];

    private readonly PhysicsWorld _world;
    private readonly SolverBody _anchor;
    private readonly ulong _id = World.RequestId();

    public GroundContacts(PhysicsWorld world, GroundCollider collider)
    {
        (_world, Collider) = (world, collider);
        _anchor = world.CreateBody();
        _anchor.MotionType = MotionType.Static;
        world.Contacts.Register(_id, collider);
    }

    public GroundCollider Collider { get; }

    private HeightGrid Grid => Collider.Grid;

    public void Remove()
    {
        _world.Solver.Remove(_anchor);
        _world.Contacts.Forget(_id);
    }

    public void Touch(SolidShape solid)
    {
        if (!_world.Layers.CollidingWith(solid.Layer).Contains(Collider.Object.Layer))
            return;

        var shape = solid.Shape.From(solid.Owner.Pose);
        if (!shape.Bounds.Intersects(Collider.IndexedBounds))
            return;

        if (shape.IsWheel)
        {
            // An upright wheel meets the land as a ball would, and a ball rolls over the cells' edges without a jolt.
            TouchBall(solid, shape.Center, shape.Y.Length());
        }
        else if (shape.Radius > 0)
        {
            TouchBall(solid, shape.Center - shape.Y, shape.Radius);
            if (shape.Y != Vector3.Zero)
                TouchBall(solid, shape.Center + shape.Y, shape.Radius);
        }
        else if (Grid.TrianglesIn(shape.Bounds.Expanded(Margin)).MoveNext())
        {
            foreach (var corner in shape.Corners ?? s_boxCorners)
                TouchCorner(solid, shape.At(corner), 0);
        }
    }

    private bool TouchCorner(SolidShape solid, Vector3 corner, float padding)
    {
        float depth = Grid.HeightAt(corner) - corner.Y;
        if (depth < -Margin || !Grid.Covers(corner))
            return false;

        var normal = Grid.NormalAt(corner);
        Register(solid, corner + normal * (depth * normal.Y), corner - normal * padding, normal);
        return true;
    }

    // Every face that the ball presses on holds it; edges and corners do only if one of them is the nearest of all.
    private void TouchBall(SolidShape solid, Vector3 center, float radius)
    {
        if (TouchCorner(solid, center, radius))
            return;

        var (nearest, least, isNearestOnFace) = (Vector3.Zero, radius + Margin, true);
        foreach (var triangle in Grid.TrianglesIn(new Bounds(center, center).Expanded(radius + Margin)))
        {
            var point = triangle.NearestTo(center, out bool isOnFace);
            float distance = Vector3.Distance(center, point);
            if (isOnFace && distance < radius + Margin && Vector3.Dot(center - point, triangle.Normal) > 0)
                Register(solid, point, center - triangle.Normal * radius, triangle.Normal);
            if (distance < least)
                (nearest, least, isNearestOnFace) = (point, distance, isOnFace);
        }

        if (!isNearestOnFace && least > 0)
            Register(solid, nearest, center + (nearest - center) * (radius / least), (center - nearest) / least);
    }

    private void Register(SolidShape solid, Vector3 onGround, Vector3 onBody, Vector3 normal) =>
        _world.Solver.RegisterContact(
            _id, solid.ShapeId, _anchor, solid.RigidBody, onGround * Units.PerMetre, onBody * Units.PerMetre, normal);
}
