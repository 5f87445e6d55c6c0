/*
 * Blends one part of a transform from the pose it had when the current fade began towards its rest
 * pose combined with the state's key. The rest pose is read once, at construction, so keys never
 * accumulate from frame to frame.
 */
namespace Paydirt.Engine.Animation;

/// <summary>One part of a transform's pose that an animator has taken charge of.</summary>
internal sealed class AnimationChannel(Transform target, PosePart part)
{
    private readonly Pose _rest = Pose.Of(target);
    private Pose _fadeStart = Pose.Of(target);

    public void BeginFade() => _fadeStart = Pose.Of(target);

    public void Apply(AnimationState state, float time, float fade)
    {
        // The neutral key stands when the state has no track for this part, so the part fades back
        // to rest. If several tracks match, the last one wins.
        var key = part == PosePart.Scale ? Vector3.One : Vector3.Zero;
        foreach (var track in state.Tracks)
        {
            if (track.Target == target && track.Part == part)
                key = track.Sample(time, state.IsLinear);
        }

        if (part == PosePart.Position)
            target.LocalPosition = Vector3.Lerp(_fadeStart.Position, _rest.Position + key, fade);
        else if (part == PosePart.Rotation)
            target.LocalRotation = Rotations.Slerp(_fadeStart.Rotation, _rest.Rotation * Rotations.Euler(key), fade);
        else
            target.LocalScale = Vector3.Lerp(_fadeStart.Scale, _rest.Scale * key, fade);
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Of(Transform transform) =>
            new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
    }
}
