/*
 * Carries a free body's pose both ways between solver and transform. Show writes a blend of the
 * last two poses into the transform and remembers it; CatchUp compares the transform with that
 * memory to tell the game's changes from its own. PrepareStep turns the waiting kick into velocity
 * just before the solver steps.
 */
using Paydirt.Engine.Physics.Geometry;

namespace Paydirt.Engine.Physics.Simulation;

/// <summary>Shows a free body's pose in its transform, and notices when the game has put that somewhere else.</summary>
internal sealed class FreeLink : PoseLink
{
    private BodyPose _shown;
    private BodyPose _shownLocally;
    private Transform? _parent;

    public FreeLink(SimulatedBody body, Transform transform) : base(body, transform)
    {
        Remember(body.Pose);
        Begin();
    }

    private RigidBody Settings => Body.Body!;

    public override void CatchUp()
    {
        var found = BodyPose.Of(Transform);
        var (isMoved, isTurned) = (!found.IsAt(_shown), !found.IsTurnedLike(_shown));
        if (!isMoved && !isTurned)
        {
            // The parent may have changed while the world pose stayed, so the memory of both
            // parent and local pose is renewed.
            Remember(_shown);
            return;
        }

        // A parent that merely moves carries the body through their contacts, if at all.
        bool isCarried = Transform.Parent != _parent
            || (!PhysicsWorld.Current.IsShowing && Vector3.Distance(found.Position, _shown.Position) > JumpDistance);
        // What is not taken over below goes back to where it was shown: a parent that shifts by
        // 0.1 m leaves the local position unchanged, so the body keeps its place in the world.
        var wanted = _shown;
        if (isTurned && (isCarried || Settings.FreezeRotation || Transform.LocalRotation != _shownLocally.Rotation))
        {
            wanted = wanted with { Rotation = found.Rotation };
            Body.TurnTo(found.Rotation);
        }

        if (isMoved && (isCarried || Transform.LocalPosition != _shownLocally.Position))
        {
            wanted = wanted with { Position = found.Position };
            Body.JumpTo(wanted);
        }

        Write(wanted);
    }

    public override void PrepareStep(float seconds, float share)
    {
        if (Settings.Kick == Vector3.Zero)
            return;

        Body.Velocity += Settings.Kick;
        // Cleared so that an impulse counts once, even if several steps follow.
        Settings.Kick = Vector3.Zero;
    }

    public override void Show(float ratio)
    {
        var pose = BodyPose.Between(Body.Previous, Body.Pose, ratio);
        if (Settings.FreezeRotation)
            pose = pose with { Rotation = _shown.Rotation };
        if (pose != _shown)
            Write(pose);
    }

    private void Write(BodyPose pose)
    {
        Transform.Position = pose.Position;
        if (!Settings.FreezeRotation)
            Transform.Rotation = pose.Rotation;
        Remember(pose);
    }

    private void Remember(BodyPose pose)
    {
        (_shown, _parent) = (pose, Transform.Parent);
        // Read back after the write, because CatchUp compares these local values exactly.
        _shownLocally = new BodyPose(Transform.LocalPosition, Transform.LocalRotation);
    }
}
