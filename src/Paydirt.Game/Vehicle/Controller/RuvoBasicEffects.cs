/*
 * Drives a vehicle's sounds, smoke and skid marks from the state of its wheels. Initialize must
 * run first, since it makes one smoke per wheel and the arrays that share the wheels' indices.
 * Enter then starts the effects, and each frame derives engine pitch, smoke tint and skids until
 * Exit cuts them off or OnEmptyFuel fades them out. Muting is kept apart from volume, so pause and
 * the sound setting do not disturb a fade.
 */
namespace Paydirt.Game.Vehicle.Controller;

/// <summary>What a driven vehicle sounds and looks like: its engine, exhaust, skids and ladle.</summary>
internal sealed class RuvoBasicEffects : Component
{
    private const float EngineFadeSeconds = 2;
    private const float FadeSeconds = 3;

    // Marks are laid this share of the radius below the hub, a little above the ground.
    private const float MarkDepth = 0.9f;

    internal required AudioSource audioEngine;
    internal float minEnginePitch = 0.25f;
    internal float maxEnginePitch = 1;
    internal float enginePitchInterpolation = 10;
    internal required AudioSource audioScreeching;
    internal required AudioSource _audioLadle;
    internal required AudioSource _audioFuel;
    internal required AudioClip _emptyFuelSound;
    internal float screechingVolumeInterpolation = 5;
    internal required Func<Trail> skidMarkTemplate;
    internal required Func<ParticleSystem> smokeTemplate;
    internal float minVelocity = 1;
    internal float spinVelocityDifference = 1.5f;
    internal float minLateralDelta = 0.5f;
    internal required ParticleSystem _smokeFx;
    internal required Color _smokeColor;
    internal required int _smokeAlphaMin;
    internal required int _smokeAlphaMax;

    private RuvoPlayer _player = null!;
    private SceneObject _objectRoot = null!;
    private Trail?[] _skidMarkObjects = [];
    private ParticleSystem[] _smokeObjects = [];
    /// <summary>
    /// A share from 0 to 1, multiplied by the initial volume before it reaches the source.
    /// </summary>
    private float _audioScreechingVolume;
    private float _audioScreechingInitialVolume;
    private float _audioEngineInitialVolume;
    /// <summary>
    /// The smoothed ratio of wheel spin to top speed, which sets both engine pitch and smoke
    /// opacity.
    /// </summary>
    private float _audioEngineDelta;
    /// <summary>
    /// Lets the frame handler write pitch, tint and screech volume. It is off during the empty-fuel
    /// fades, which would otherwise be overwritten.
    /// </summary>
    private bool _isEnabled;
    private bool _isPaused;

    public RuvoPlayer getPlayer() => _player;

    public RuvoWheel[] getWheels() => _player.getWheels();

    /// <summary>
    /// The sources' volumes are read here, before a fade can lower them, because Enter restores the
    /// engine to this level.
    /// </summary>
    public void Initialize(RuvoPlayer player)
    {
        _player = player;
        _objectRoot = Object.Child("skid marks");
        _skidMarkObjects = new Trail?[player.getWheels().Length];
        _smokeObjects = Array.ConvertAll(player.getWheels(), _ => Scene.Spawn(smokeTemplate(), _objectRoot.Transform));
        (_audioEngineInitialVolume, _audioScreechingInitialVolume) = (audioEngine.Volume, audioScreeching.Volume);
        StopSkids();
    }

    public void Enter()
    {
        _isEnabled = true;
        // Fades left from an empty tank would go on pulling the volumes to zero, so they end
        // before the volumes are set.
        EndFades();
        (audioEngine.Volume, audioScreeching.Volume, _audioScreechingVolume) = (_audioEngineInitialVolume, 0, 0);
        ObeySoundSetting();
        // After an empty tank the engine may still be playing silently, and then it keeps its
        // pitch. After Exit it is stopped, and starts again from the lowest pitch.
        if (!audioEngine.IsPlaying)
        {
            (_audioEngineDelta, audioEngine.Pitch) = (0, minEnginePitch);
            audioEngine.Play();
        }

        audioScreeching.Play();
        _smokeFx.Play();
    }

    public void Exit()
    {
        _isEnabled = false;
        audioEngine.Stop();
        audioScreeching.Stop();
        _smokeFx.Stop();
        StopSkids();
    }

    public void OnEmptyFuel()
    {
        _isEnabled = false;
        _audioFuel.PlayEffect(_emptyFuelSound);
        // Only the volume falls; the source is not stopped here, which is why Enter checks whether
        // it plays.
        audioEngine.TweenVolume(0, EngineFadeSeconds);
        audioScreeching.TweenVolume(0, FadeSeconds);
        Tween.Value(this, byte.MaxValue, 0, FadeSeconds, TintSmoke);
        StopRotateLadle();
        StopSkids();
    }

    public void StartRotateLadle()
    {
        if (!SoundSystem.IsActive)
            return;

        _audioLadle.Mute = false;
        _audioLadle.Play();
    }

    public void StopRotateLadle()
    {
        _audioLadle.Mute = true;
        _audioLadle.Stop();
    }

    /// <summary>Whether a wheel on the ground spins or slides, given its hub's velocity along its own axes.</summary>
    public bool IsSkidding(float rimSpeed, Vector3 velocity)
    {
        // With the default limits, a rim at 6 over ground passing at 3 gives 6 / 3 = 2, above 1.5,
        // so the wheel skids. A rim at 0.5 with the ground at 3 skids by the first branch, and two
        // speeds below 1 do not. That branch also keeps a zero divisor out while minVelocity is
        // positive.
        float faster = MathF.Max(MathF.Abs(rimSpeed), MathF.Abs(velocity.Z));
        float slower = MathF.Min(MathF.Abs(rimSpeed), MathF.Abs(velocity.Z));
        return slower < minVelocity
            ? faster >= minVelocity
            : faster / slower >= spinVelocityDifference
                || MathF.Abs(velocity.WithY(0).Normalized().X) >= minLateralDelta;
    }

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(PauseUI.OnEnterPauseUI, OnEnterPause);
        WhileEnabled.Listen(PauseUI.OnExitPauseUI, OnExitPause);
    }

    protected override void HandleFrame()
    {
        // Runs even when the vehicle is not driven, so a changed sound setting also reaches an
        // engine that is fading out.
        ObeySoundSetting();
        if (!_isEnabled)
            return;

        // Comes before the tint, which uses the ratio updated here.
        RevEngine();
        TintSmoke(Scalar.Lerp(_smokeAlphaMin, _smokeAlphaMax, _audioEngineDelta));

        bool isAnySkidding = false;
        for (int i = 0; i < _smokeObjects.Length; i++)
        {
            var wheel = getWheels()[i];
            bool isSkidding = wheel.touchingGroundLastFrame && IsSkidding(wheel.RimSpeed, wheel.LocalVelocity);
            isAnySkidding |= isSkidding;
            // A wheel of radius 0.5 is marked 0.45 below its hub, which leaves 0.05 to the ground.
            if (isSkidding)
                Skid(i, wheel.HubPosition - Vector3.UnitY * wheel.wheelRadius * MarkDepth);
            else
                StopSkid(i);
        }

        // Closes part of the gap each frame: at 0.02 seconds and a rate of 5, a tenth of it. One
        // skidding wheel is enough to raise the sound.
        _audioScreechingVolume =
            Scalar.Lerp(_audioScreechingVolume, isAnySkidding ? 1 : 0, Clock.Delta * screechingVolumeInterpolation);
        if (SoundSystem.IsActive)
            audioScreeching.Volume = _audioScreechingVolume * _audioScreechingInitialVolume;
    }

    private void OnEnterPause()
    {
        _isPaused = _audioLadle.Mute = true;
        ObeySoundSetting();
    }

    private void OnExitPause()
    {
        _isPaused = false;
        ObeySoundSetting();
    }

    /// <summary>
    /// The engine, screech and fuel sources are audible only when the game is not paused and sound
    /// is on.
    /// </summary>
    private void ObeySoundSetting() =>
        audioEngine.Mute = audioScreeching.Mute = _audioFuel.Mute = _isPaused || !SoundSystem.IsActive;

    private void EndFades()
    {
        audioEngine.KillTweens();
        audioScreeching.KillTweens();
        // The smoke fade is owned by this component rather than by a source, so it has to be ended
        // separately.
        this.KillTweens();
    }

    private void RevEngine()
    {
        // The tiny floor keeps a top speed of zero from dividing by zero.
        float target = MathF.Abs(_player.getWheelsMaxSpin() / MathF.Max(_player.getWheelsMaxSpeed(), float.Epsilon));
        // A rate of zero means no smoothing: the ratio jumps straight to its target.
        float blend = enginePitchInterpolation == 0 ? 1 : Clock.Delta * enginePitchInterpolation;
        _audioEngineDelta = Scalar.Lerp(_audioEngineDelta, target, blend);
        if (SoundSystem.IsActive)
            audioEngine.Pitch = minEnginePitch + _audioEngineDelta * (maxEnginePitch - minEnginePitch);
    }

    /// <summary>
    /// Takes alpha on a scale of 0 to 255, so 51 becomes 0.2.
    /// </summary>
    private void TintSmoke(float alpha) => _smokeFx.StartColor = _smokeColor.WithAlpha(alpha / byte.MaxValue);

    /// <summary>
    /// Called each frame of a skid: one trail is reused and moved along, and a new one is spawned
    /// only when the wheel has none left.
    /// </summary>
    private void Skid(int wheel, Vector3 position)
    {
        // A trail that has had nowhere to go for long enough fades and destroys itself.
        if (_skidMarkObjects[wheel] is not { IsDestroyed: false } mark)
            _skidMarkObjects[wheel] = mark = Scene.Spawn(skidMarkTemplate(), _objectRoot.Transform);

        var smoke = _smokeObjects[wheel];
        mark.Transform.Position = smoke.Transform.Position = position;
        if (!smoke.IsPlaying)
            smoke.Play();
    }

    // The mark that was laid leaves the vehicle, or it would be drawn out to wherever that is placed next.
    private void StopSkid(int wheel)
    {
        _skidMarkObjects[wheel]?.Transform.SetParent(null);
        // Forgetting the mark makes the next skid begin a new trail instead of joining this one.
        _skidMarkObjects[wheel] = null;
        _smokeObjects[wheel].Stop();
    }

    private void StopSkids()
    {
        for (int i = 0; i < _smokeObjects.Length; i++)
            StopSkid(i);
    }
}
