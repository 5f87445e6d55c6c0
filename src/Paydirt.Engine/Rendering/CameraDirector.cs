/*
 * Moves a real camera to follow whichever virtual camera is live, gliding or cutting when that
 * changes. StepAll steps the virtual cameras first, so that the directors then read poses already
 * updated for this frame. The private fields carry a glide from one frame to the next.
 */
namespace Paydirt.Engine.Rendering;

/// <summary>Gives a camera the view of the live <see cref="VirtualCamera"/>, once all else has moved.</summary>
public sealed class CameraDirector(Camera camera) : Component
{
    /// <summary>In metres. A glide from farther off would pass through the hills, so the view cuts instead.</summary>
    private const float LongestBlend = 30;

    private VirtualCamera? _live;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _blendStart;
    private float _blendLeft;

    public bool IsBlending => _blendLeft > 0;

    protected override void HandleEnabled() => Roster<CameraDirector>.Join(this);

    protected override void HandleDisabled() => Roster<CameraDirector>.Leave(this);

    internal static void StepAll()
    {
        var cameras = Roster<VirtualCamera>.Members;
        for (int i = 0; i < cameras.Count; i++)
            cameras[i].Step();

        var directors = Roster<CameraDirector>.Members;
        for (int i = 0; i < directors.Count; i++)
            directors[i].Step(Clock.Delta);
    }

    private void Step(float seconds)
    {
        if (VirtualCamera.Live is not { } live)
            return;

        var view = camera.Transform;
        if (live != _live)
        {
            // Taken from the current view, so a glide that interrupts another starts where the
            // view has got to.
            _blendStart = (view.Position, view.Rotation, camera.FieldOfView);
            bool cuts = _live is null || Vector3.Distance(view.Position, live.Transform.Position) > LongestBlend;
            _blendLeft = cuts ? 0 : live.BlendSeconds;
            _live = live;
        }

        _blendLeft = MathF.Max(0, _blendLeft - seconds);
        // With no time left the ratio is 1, which follows the live camera exactly and keeps a
        // BlendSeconds of 0 out of the division. With 0.5 of 2 seconds left, SmoothStep gets 0.75.
        float ratio = IsBlending ? Scalar.SmoothStep(1 - _blendLeft / live.BlendSeconds) : 1;
        view.Position = Vector3.Lerp(_blendStart.Position, live.Transform.Position, ratio);
        view.Rotation = Rotations.Slerp(_blendStart.Rotation, live.ViewRotation, ratio);
        camera.FieldOfView = float.Lerp(_blendStart.FieldOfView, live.FieldOfView, ratio);
    }
}
