namespace Paydirt.Game.Frame.Sound;

/// <summary>Feels the ground underfoot and tells which footsteps fit it.</summary>
internal sealed class SurfaceHandler : Component
{
    private const float StartDelay = 1;

    /// <summary>In the order of <see cref="SurfaceType"/>; the first is heard outside every marked area.</summary>
    internal required SurfaceSound[] _stepSounds;
    internal required Collider _collider;

    private int _surfacesCount;

    public static Signal<AudioClip[]> OnChangeSurface { get; } = new();

    protected override void HandleStarted() => After(StartDelay, Activate);

    protected override void HandleTriggerEntered(Collider other)
    {
        if (other.Object.Get<Surface>() is not { } surface)
            return;

        _surfacesCount++;
        Announce(surface.Type);
    }

    protected override void HandleTriggerExited(Collider other)
    {
        if (other.Object.Get<Surface>() is not null && --_surfacesCount <= 0)
            Announce(SurfaceType.Ground);
    }

    // A trigger that is switched off reports no exits, and meets every area anew when it comes back.
    protected override void HandleDisabled()
    {
        _surfacesCount = 0;
        Announce(SurfaceType.Ground);
    }

    private void Activate()
    {
        Announce(SurfaceType.Ground);
        _collider.Enabled = true;
    }

    private void Announce(SurfaceType type) => OnChangeSurface.Raise(_stepSounds[(int)type].StepSounds);
}
