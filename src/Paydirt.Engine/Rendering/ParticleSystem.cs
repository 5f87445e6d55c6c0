namespace Paydirt.Engine.Rendering;

/// <summary>Throws layers of particles into the world. Its randomness is its own, and never changes the game.</summary>
public sealed class ParticleSystem(params ParticleLayer[] layers) : Effect
{
    private readonly bool _flows = layers.Any(layer => layer.Rate > 0);
    private ParticleEmitter[]? _emitters;
    private double _time;
    private bool _isBurstDue;
    private bool _isOn;
    private bool _isPaused;

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Multiplies the colour and alpha of the particles that are born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies sizes, speeds and the birth box; the transform's scale does not count.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>From <see cref="Play"/> until it is stopped or paused or, if it only bursts, has died away.</summary>
    public bool IsPlaying => _isOn && !_isPaused;

    private ParticleEmitter[] Emitters => _emitters ??=
        [.. layers.Select((layer, index) => new ParticleEmitter(layer, this, new Random((int)Order * 31 + index)))];

    /// <summary>Goes on after a pause; otherwise bursts, and starts to flow.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;

        // The burst waits for the frame's end, by when the caller has put the system in its place.
        _isBurstDue |= !(_isOn && (_flows || _isPaused));
        (_isOn, _isPaused, IsAwake) = (true, false, true);
    }

    /// <summary>Throws no more; those in the air live out their lives.</summary>
    public void Stop() => (_isOn, _isPaused, _isBurstDue) = (false, false, false);

    public void Pause() => _isPaused = true;

    protected override void HandleEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void HandleDisabled()
    {
        Stop();
        IsAwake = false;
        foreach (var emitter in _emitters ?? [])
            emitter.Clear();
    }

    internal override void Draw(EffectBatch batch)
    {
        foreach (var emitter in Emitters)
            emitter.Draw(batch, _time);
    }

    private protected override void Step(float seconds)
    {
        if (_isPaused)
            return;

        _time += seconds;
        bool isAlive = _isOn && _flows;
        foreach (var emitter in Emitters)
        {
            if (_isBurstDue)
                emitter.Burst(_time);
            if (_isOn)
                emitter.Flow(_time, seconds);
            isAlive |= emitter.EndTime > _time;
        }

        _isBurstDue = false;
        _isOn &= isAlive;
        IsAwake = isAlive;
    }
}
