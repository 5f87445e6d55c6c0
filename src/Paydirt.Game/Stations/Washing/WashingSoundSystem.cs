namespace Paydirt.Game.Stations.Washing;

/// <summary>Fades the sound of running water in and out with each drag.</summary>
internal sealed class WashingSoundSystem : Component
{
    internal required AudioSource _source;

    private Tween? _soundTween;

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(WashingPot.OnStartWash, OnStartWash);
        WhileEnabled.Listen(WashingPot.OnFinishWash, OnFinishWash);
    }

    private void OnStartWash()
    {
        _soundTween?.Complete();
        if (!SoundSystem.IsActive)
            return;

        _source.Volume = 0;
        _source.Play();
        _soundTween = _source.TweenVolume(1, seconds: 1);
    }

    // Completing the fade-in here would make every short drag end in a burst at full volume.
    private void OnFinishWash()
    {
        _soundTween?.Kill();
        _soundTween = _source.TweenVolume(0, seconds: 0.3f).Then(_source.Stop);
    }
}
