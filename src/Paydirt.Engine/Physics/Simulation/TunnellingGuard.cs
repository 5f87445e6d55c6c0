/*
 * Checks the path that each watched body's centre of mass took in the last step, and moves the
 * body back if that path met a wall or ended below the ground. Watch collects the bodies; Correct
 * gathers the walls near them once, handles each body in turn and then empties the list, so a body
 * must be watched anew for each step. Both corrections go through PutBack.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;
using Paydirt.Engine.Physics.Geometry;

namespace Paydirt.Engine.Physics.Simulation;

/// <summary>Puts back any small body whose middle went into or through a wall during the last step.</summary>
internal sealed class TunnellingGuard(PhysicsWorld world)
{
    // Being put back at one moving wall can carry a body across another.
    private const int MostCorrections = 3;

    // Metres that a wall may have moved in one step.
    private const float WallTravel = 0.3f;

    private readonly List<SimulatedBody> _bodies = [];
    private readonly List<IDynamicTreeProxy> _near = [];
    /// <summary>
    /// Reach spans the wall's bounds at its previous and its current pose, in metres.
    /// </summary>
    private readonly List<(SolidShape Shape, Bounds Reach)> _walls = [];

    public void Watch(SimulatedBody body) => _bodies.Add(body);

    public void Correct(List<GroundContacts> grounds)
    {
        // FindWalls starts its region from the first body, so the list must not be empty.
        if (_bodies.Count == 0)
            return;

        FindWalls();
        foreach (var body in _bodies)
        {
            int corrections = 0;
            // Each round follows the path to the corrected place, and the loop ends early once
            // that meets no wall.
            while (corrections < MostCorrections && StopAtWall(body))
                corrections++;
            // The ground comes after the walls, because being put back at a wall can leave a body
            // below the surface.
            foreach (var ground in grounds)
                StopAtGround(body, ground.Collider);
        }

        _bodies.Clear();
    }

    private static Bounds PathOf(SimulatedBody body) =>
        Bounds.Around([body.Previous.ToWorld(body.CenterOfMass), body.Pose.ToWorld(body.CenterOfMass)]);

    private static void PutBack(SimulatedBody body, Vector3 center, Vector3 normal, Vector3 wallVelocity)
    {
        body.Shift(center - body.Pose.ToWorld(body.CenterOfMass));
        // Takes away just the speed into the surface, relative to the wall. With an upward normal,
        // a body at -4 and a wall at 1 give -5, so the body ends at 1 and moves with the wall.
        body.Velocity -= normal * MathF.Min(Vector3.Dot(body.Velocity - wallVelocity, normal), 0);
    }

    // Small bodies come in heaps, so one search serves them all.
    private void FindWalls()
    {
        var region = PathOf(_bodies[0]);
        foreach (var body in _bodies)
            region = region.Including(PathOf(body));
        // Also finds a wall that crossed a path during the step but ended beside it.
        region = region.Expanded(WallTravel);

        _near.Clear();
        _walls.Clear();
        var box = new JBoundingBox(region.Min * Units.PerMetre, region.Max * Units.PerMetre);
        world.Solver.DynamicTree.Query(_near, box);
        foreach (var proxy in _near)
        {
            // An owner without a Body passes this pattern too and counts as a wall; small bodies
            // do not.
            if (proxy is SolidShape { Owner: { Body: not { IsSmall: true } } owner, Shape: var shape } wall)
                _walls.Add((wall, shape.From(owner.Pose).Bounds.Including(shape.From(owner.Previous).Bounds)));
        }
    }

    // The path is followed in each wall's own frame, which also catches a wall that swept across a resting body.
    private bool StopAtWall(SimulatedBody body)
    {
        var (start, end) = (body.Previous.ToWorld(body.CenterOfMass), body.Pose.ToWorld(body.CenterOfMass));
        var (region, solid) = (PathOf(body), world.Layers.CollidingWith(body.Shapes[0].Layer));
        (SimulatedBody? Wall, float Ratio, Vector3 Stop, Vector3 Normal) first =
            (null, float.MaxValue, default, default);
        foreach (var (wall, reach) in _walls)
        {
            if (!reach.Intersects(region) || !solid.Contains(wall.Layer))
                continue;

            // The start is seen from the wall's old pose and the end from its new one. If a wall
            // goes from x = 1 to x = -1 past a body resting at 0, the local path runs from -1 to
            // 1.
            var from = wall.Owner.Previous.ToLocal(start);
            var path = wall.Owner.Pose.ToLocal(end) - from;
            float length = path.Length();
            var sweep = new Sweep(from, 0, path / length, length);
            // The length test comes first because a zero length makes the direction NaN. Hits are
            // compared as shares of the step, since the path's length differs from wall to wall.
            if (length > 1e-5f && sweep.Bounds.Intersects(wall.Shape.Bounds)
                && wall.Shape.Cast(sweep, out var hit) && hit.Distance / length < first.Ratio)
            {
                // Stops a quarter of the thickness short of the hit, but not before the start: a
                // hit at 0.10 with a thickness of 0.08 stops at 0.08.
                var stop = sweep.At(MathF.Max(hit.Distance - body.Thickness / 4, 0));
                first = (wall.Owner, hit.Distance / length, stop, hit.Normal);
            }
        }

        if (first.Wall is not { } owner)
            return false;

        var center = owner.Pose.ToWorld(first.Stop);
        // The same local point at both poses gives the wall's speed at the place of contact,
        // turning included.
        var wallVelocity = (center - owner.Previous.ToWorld(first.Stop)) / Clock.FixedStep;
        PutBack(body, center, owner.Pose.Rotation.Rotate(first.Normal), wallVelocity);
        return true;
    }

    private void StopAtGround(SimulatedBody body, GroundCollider ground)
    {
        var center = body.Pose.ToWorld(body.CenterOfMass);
        var solid = world.Layers.CollidingWith(body.Shapes[0].Layer);
        if (!ground.Grid.Covers(center) || !solid.Contains(ground.Object.Layer))
            return;

        float height = ground.Grid.HeightAt(center);
        if (center.Y < height)
            PutBack(body, center.WithY(height + body.Thickness / 4), ground.Grid.NormalAt(center), Vector3.Zero);
    }
}
