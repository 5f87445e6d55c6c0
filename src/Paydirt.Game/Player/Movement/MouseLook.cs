/*
 * Keeps a current and a target angle for both yaw and pitch. In each frame LookRotation moves the
 * targets by the drag, glides the current angles after them, lets a tutorial target pull, and
 * writes the result to the body and the camera. The hands and the look-down signals follow from
 * the angles reached. Yaw turns the character and pitch only the camera, so the body stays
 * upright.
 */
namespace Paydirt.Game.Player.Movement;

/// <summary>Turns the body and tilts the camera after a drag, and sways the hands behind them.</summary>
internal sealed class MouseLook
{
    private const float PitchLimit = 90;
    private const float LookDownPitch = 20;
    /// <summary>
    /// Degrees in a single frame, after sensitivity: at 0.2 degrees a unit, a drag of more than 30
    /// units.
    /// </summary>
    private const float BriskTurn = 6;
    private const float AssistDeadZone = 0.1f;
    private const float SensitivityPerLevel = 0.06f;
    private const int MiddleSensitivityLevel = 5;

    private readonly CameraControlSettings _settings;
    private readonly Transform _character;
    private readonly Transform _camera;

    // Yaw is never wrapped between a drag and the glide after it, so a fast turn cannot go the short way back.
    private float _yaw;
    private float _pitch;
    private float _targetYaw;
    private float _targetPitch;
    private bool _isRotationInputEnabled = true;
    private bool _isLookDown;

    public MouseLook(CameraControlSettings settings, Transform character, Transform camera)
    {
        (_settings, _character, _camera) = (settings, character, camera);
        _yaw = _targetYaw = character.LocalEulerAngles.Y;
        _pitch = Angles.Signed(camera.LocalEulerAngles.X);
        CalculateSensitivity();
    }

    public static Signal<PlayerActionsTypes> OnRotate { get; } = new();

    public static Signal OnRotateCamera { get; } = new();

    public static Signal OnStartLookDown { get; } = new();

    /// <summary>Every frame of looking down, with the pitch in degrees.</summary>
    public static Signal<float> OnLookDown { get; } = new();

    public static Signal OnStopLookDown { get; } = new();

    /// <summary>How far the pointer was dragged in this frame.</summary>
    public Vector2 LookAxis { get; set; }

    /// <summary>Degrees for each unit dragged, at the player's chosen level.</summary>
    public float Sensitivity { get; private set; }

    public Vector3 CharacterTargetRotation => new(0, Angles.Positive(_targetYaw), 0);

    public Vector3 CameraTargetRotation => new(Angles.Positive(_targetPitch), 0, 0);

    /// <summary>
    /// Level 5 leaves the setting as it is, and each level away from it changes it by 6 percent:
    /// with 0.2, level 10 gives 0.2 * 1.3 = 0.26.
    /// </summary>
    public void CalculateSensitivity() => Sensitivity = _settings.Sensivity
        * (1 + SensitivityPerLevel * (Settings.Instance.Data.SensivityLevel - MiddleSensitivityLevel));

    public void ChangeRotationInput(bool isEnabled) => _isRotationInputEnabled = isEnabled;

    public void DebugLog() => Log.Info($"Look: {Angles.Positive(_pitch)} {_yaw}");

    /// <summary>One frame of looking. Returns how many degrees the body turned.</summary>
    public float LookRotation(Transform hands, Transform? tutorialTarget)
    {
        var (oldPitch, oldYaw) = (_pitch, _yaw);
        TakeInput();
        Glide();
        if (tutorialTarget is not null)
            PullTowards(tutorialTarget.Position);

        // Measured before Apply, which may take whole turns off _yaw: going from 350 to 365 is 15
        // here, but would come out as -345 afterwards.
        float turned = _yaw - oldYaw;
        Apply();
        Sway(hands, _pitch - oldPitch, turned);
        ReportLookDown();
        return turned;
    }

    /// <summary>Takes these Euler angles at once, without a glide.</summary>
    public void LoadRotation(Vector3 characterRotation, Vector3 cameraRotation)
    {
        _yaw = _targetYaw = characterRotation.Y;
        _pitch = _targetPitch = Math.Clamp(Angles.Signed(cameraRotation.X), -PitchLimit, PitchLimit);
        Apply();
    }

    /// <summary>Keeps the heading that the body has been given from outside.</summary>
    public void SetCurrentRotationAsDefault()
    {
        _yaw = _targetYaw = _character.EulerAngles.Y;
        Apply();
    }

    private void TakeInput()
    {
        var turn = _isRotationInputEnabled ? LookAxis * Sensitivity : Vector2.Zero;
        if (MathF.Abs(turn.X) > BriskTurn || MathF.Abs(turn.Y) > BriskTurn)
            OnRotate.Raise(PlayerActionsTypes.Rotate);
        if (turn != Vector2.Zero)
            OnRotateCamera.Raise();

        _targetYaw += turn.X;
        // The drag is subtracted because a positive pitch looks down. Clamping the target keeps
        // the view from tipping over backwards.
        _targetPitch = Math.Clamp(_targetPitch - turn.Y, -PitchLimit, PitchLimit);
    }

    private void Glide()
    {
        float ratio = _settings.Smoothness * Clock.Delta;
        _yaw = Scalar.Lerp(_yaw, _targetYaw, ratio);
        _pitch = Scalar.Lerp(_pitch, _targetPitch, ratio);
    }

    private void PullTowards(Vector3 point)
    {
        float ease = _settings.ShotAimHelpForce / 2;
        // The divisor shrinks as frames get longer, so a slow frame pulls harder. With the default
        // settings and a frame of 0.02 s it is 2 * 45.5 = 91, and a target 30 degrees off moves
        // the target yaw by about 0.33 degrees.
        float divisor = 2 * Scalar.Lerp(_settings.BreakableAimHelpForce, ease, Clock.Delta * ease);
        var direction = point - _camera.Position;
        float yawOff = Angles.Delta(_yaw, Angles.Yaw(direction));
        float pitchOff = Angles.Pitch(direction) - _pitch;
        if (MathF.Abs(yawOff) <= AssistDeadZone && MathF.Abs(pitchOff) <= AssistDeadZone)
            return;

        _targetYaw += yawOff / divisor;
        _targetPitch += pitchOff / divisor;
        // A second glide in the same frame, so the view follows the moved targets at once.
        Glide();
    }

    private void Apply()
    {
        // Both yaws drop the same whole turns, which keeps the gap between them: 365 gliding to
        // 380 becomes 5 gliding to 20.
        float wholeTurns = _yaw - Angles.Positive(_yaw);
        _yaw -= wholeTurns;
        _targetYaw -= wholeTurns;
        _character.LocalRotation = Rotations.Euler(0, _yaw, 0);
        _camera.LocalRotation = Rotations.Euler(_pitch, 0, 0);
    }

    private void Sway(Transform hands, float pitched, float turned)
    {
        // The hands lean towards the angle turned in this frame, so they settle back to zero once
        // the view rests.
        float ratio = _settings.HandsSmoothSpeed * Clock.Delta;
        var angles = hands.LocalEulerAngles;
        hands.LocalEulerAngles =
            new Vector3(Angles.Lerp(angles.X, pitched, ratio), Angles.Lerp(angles.Y, turned, ratio), 0);
    }

    private void ReportLookDown()
    {
        bool wasLookDown = _isLookDown;
        // Exactly 20 or 90 degrees does not count. Start is raised before the first OnLookDown,
        // and stop once after the last.
        _isLookDown = _pitch is > LookDownPitch and < PitchLimit;
        if (_isLookDown && !wasLookDown)
            OnStartLookDown.Raise();
        if (_isLookDown)
            OnLookDown.Raise(_pitch);
        else if (wasLookDown)
            OnStopLookDown.Raise();
    }
}
