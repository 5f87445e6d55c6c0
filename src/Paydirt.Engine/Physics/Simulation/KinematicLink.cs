using Jitter2.Dynamics;
using Paydirt.Engine.Physics.Geometry;

namespace Paydirt.Engine.Physics.Simulation;

/// <summary>
/// Moves a body after its transform by giving it velocity, so that it carries and pushes what it touches. It also turns
/// the transform of a kinematic body that was given an angular velocity.
/// </summary>
internal sealed class KinematicLink(SimulatedBody body, Transform transform) : PoseLink(body, transform)
{
    // A transform that has stood for this many steps has arrived, and the body need not trail it any longer.
    private const int StepsToSettle = 3;

    // Radians. A contact keeps the normal that it began with, and once the body has turned away from that, such
    // contacts hold a piece fast even in a can that is upside down.
    private const float ContactsLastFor = 0.05f;

    private BodyPose _target = body.Pose;
    private float _turnedSinceContacts;
    private int _stillSteps;

    // The local rotations before and after the last step's spin, and the one between them that is on show.
    private (Quaternion From, Quaternion To, Quaternion Shown)? _spin;

    public override void CatchUp()
    {
        var found = BodyPose.Of(Transform);
        if (found == _target)
            return;

        if (Vector3.Distance(found.Position, _target.Position) > JumpDistance)
            Body.JumpTo(found);

        (_target, _stillSteps) = (found, 0);
        Begin();
    }

    public override void PrepareStep(float seconds, float share)
    {
        if (Body.Solver.MotionType == MotionType.Static)
            Body.Solver.MotionType = MotionType.Kinematic;

        bool isSpinning = Spin(seconds);
        var (from, center) = (Body.Pose, Body.CenterOfMass);
        if (++_stillSteps > StepsToSettle + 2 && !isSpinning)
        {
            Body.Velocity = Body.AngularVelocity = Vector3.Zero;
            End();
            return;
        }

        // Frames and steps do not line up; covering only this step's share of the way keeps the speed even.
        float pace = (isSpinning || _stillSteps > StepsToSettle ? 1 : share) / seconds;
        Body.Velocity = (_target.ToWorld(center) - from.ToWorld(center)) * pace;
        Body.AngularVelocity = Rotations.ShortestTurn(from.Rotation, _target.Rotation) * pace;
        _turnedSinceContacts += Body.AngularVelocity.Length() * seconds;
        if (_turnedSinceContacts > ContactsLastFor)
        {
            _turnedSinceContacts = 0;
            Body.Solver.ClearContactCache();
        }
    }

    public override void Show(float ratio)
    {
        if (_spin is not { } spin || Transform.LocalRotation != spin.Shown)
        {
            _spin = null;
            return;
        }

        Transform.LocalRotation = ratio >= 1 ? spin.To : Quaternion.Lerp(spin.From, spin.To, ratio);
        _spin = spin with { Shown = Transform.LocalRotation };
    }

    private bool Spin(float seconds)
    {
        _spin = null;
        var turn = Body.Body is { FreezeRotation: false } driven ? driven.AngularVelocity * seconds : Vector3.Zero;
        if (turn.LengthSquared() < 1e-12f)
            return false;

        var before = Transform.LocalRotation;
        Transform.Rotation =
            Quaternion.CreateFromAxisAngle(Vector3.Normalize(turn), turn.Length()) * Transform.Rotation;
        _spin = (before, Transform.LocalRotation, Transform.LocalRotation);
        (_target, _stillSteps) = (BodyPose.Of(Transform), 0);
        return true;
    }
}
