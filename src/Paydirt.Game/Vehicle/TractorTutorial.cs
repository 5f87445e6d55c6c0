/*
 * Flies the camera along its path by advancing one progress value each frame and placing the
 * camera at that point. Inside the text range it moves at a separate speed and the sign plays its
 * sequence once; elsewhere it flies, gathering speed past the midpoint. A signal at either end of
 * the flight lets the driver's instruments fade out and back in, and the object is destroyed
 * shortly after.
 */
namespace Paydirt.Game.Vehicle;

/// <summary>The camera flight that shows the way to the gulch on the first ride.</summary>
internal sealed class TractorTutorial : Component
{
    private const float IntroVolume = 0.5f;
    private const float IntroFadeTime = 5;
    private const float HurryFrom = 0.5f;

    /// <summary>The progress past <see cref="HurryFrom"/> at which the flight has doubled its speed.</summary>
    private const float HurryDoubling = 0.33f;

    private const float DestroyDelay = 1;

    internal required VirtualCamera _camera;

    /// <summary>What the camera looks at, from the flight's start to its end.</summary>
    internal required DollyPath _gazePath;

    internal required ShiningSign _sign;
    internal required (float From, float To) _pathProgressToShowText;
    internal required float _cameraSpeed;
    internal required float _cameraSpeedOnShowText;
    internal required AudioSource _source;
    internal required AudioClip _openingIntro;
    internal required float _delayToPlayIntro;
    internal float _fadeAmountTimeIn = 2;
    internal float _delayNumberOne = 2;
    internal float _shineTime = 2;
    internal float _delayNumberTwo = 1;
    internal float _fadeAmountOut = 1;

    private float _cameraProgress;
    private float _cameraSpeedCoef = 1;
    private bool _isTextShowed;

    public static Signal OnStartTractorTutorial { get; } = new();

    public static Signal OnFinishTractorTutorial { get; } = new();

    // The first frame is drawn before the start handler has run.
    protected override void HandleCreated()
    {
        _sign.Object.SetActive(false);
        MoveCamera();
    }

    protected override void HandleStarted()
    {
        After(_delayToPlayIntro, PlayIntro);
        OnStartTractorTutorial.Raise();
    }

    protected override void HandleFrame()
    {
        // Both ends of the range count as inside it.
        if (_cameraProgress >= _pathProgressToShowText.From && _cameraProgress <= _pathProgressToShowText.To)
            Linger();
        else
            Fly();

        // Checked before the camera moves, so the paths are not sampled beyond their end at 1.
        if (_cameraProgress > 1)
            Finish();
        else
            MoveCamera();
    }

    private void PlayIntro()
    {
        // The volume is zeroed before playback so that the intro rises from silence.
        _source.Volume = 0;
        _source.TweenVolume(IntroVolume, IntroFadeTime);
        _source.PlayEffect(_openingIntro);
    }

    /// <summary>
    /// Runs on each frame inside the text range, but the flag lets only the first one start the
    /// sign's sequence.
    /// </summary>
    private void Linger()
    {
        _cameraProgress += Clock.Delta * _cameraSpeedOnShowText;
        if (_isTextShowed)
            return;

        _isTextShowed = true;
        _sign.Object.SetActive(true);
        ShaderUIAnimation();
    }

    private void Fly()
    {
        _cameraProgress += Clock.Delta * _cameraSpeed * _cameraSpeedCoef;
        if (_cameraProgress <= HurryFrom)
            return;

        _sign.Object.SetActive(false);
        // Grows with the distance past the midpoint: 1 at progress 0.5, 2 at 0.83 and about 2.5 at
        // the end. The progress has already been advanced above, so the new factor counts from the
        // next frame.
        _cameraSpeedCoef = (_cameraProgress - HurryFrom) / HurryDoubling + 1;
    }

    private void MoveCamera()
    {
        _camera.PathPosition = _cameraProgress;
        _camera.Transform.Position = _camera.Path!.PointAt(_cameraProgress);
        _camera.Transform.LookAt(_gazePath.PointAt(_cameraProgress));
    }

    private void ShaderUIAnimation()
    {
        // Makes the freshly activated sign invisible before the sequence takes its first step.
        Reveal(0);
        // By default the steps take 2 s to fade in, 2 s to hold, 2 s for the gleam, 1 s to hold
        // and 1 s to fade out, 8 s in all.
        new Sequence()
            .Append(Tween.Value(this, 0, 1, _fadeAmountTimeIn, Reveal))
            .Pause(_delayNumberOne)
            .Append(Tween.Value(this, 0, 1, _shineTime, location => _sign.ShineLocation = location))
            .Pause(_delayNumberTwo)
            .Append(Tween.Value(this, 1, 0, _fadeAmountOut, Reveal));

        // The sign's fade counts how much is gone, the shadow how much is there, so an amount of
        // 0.25 sets them to 0.75 and 0.25.
        void Reveal(float amount) => (_sign.FadeAmount, _sign.ShadowAlpha) = (1 - amount, amount);
    }

    private void Finish()
    {
        // Raised before the object is switched off, so the instruments start to return as the
        // flight ends, not after the delayed destruction.
        OnFinishTractorTutorial.Raise();
        Object.SetActive(false).Destroy(DestroyDelay);
    }
}
