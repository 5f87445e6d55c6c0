namespace Paydirt.Game.Player.Interaction;

/// <summary>Finds what the player is looking at, and has the action button offer what can be done with it.</summary>
internal sealed class Vision : Component, IPausable, IEventable
{
    private const int EmptyCastsSurvived = 2;

    /// <summary>Seconds between casts, by <see cref="UpdateRayTypes"/>.</summary>
    private static readonly float[] s_updateTimes = [0.5f, 0.25f, 0.1f, 0.033f];

    internal required VisionData[] _visions;
    internal required Transform _cameraTransform;
    internal required InteractionHandler _interactionHandler;

    private readonly float[] _updateTimers = Array.ConvertAll(s_updateTimes, interval => -interval);
    private SceneObject? _collectableObject;
    private SceneObject? _treasureObject;
    private SceneObject? _miniGameObject;
    private SceneObject? _transportObject;
    private int _treasureClearCounter;
    private bool _isActive = true;

    public SceneObject? GetInteractionObject => _collectableObject;

    public SceneObject? GetGatheredObject => _treasureObject;

    public SceneObject? GetMiniGameObject => _miniGameObject;

    public SceneObject? GetTransportObject => _transportObject;

    // Rays pass through other layers, so a station behind a shelf would otherwise take the button from its goods.
    private bool SeesSomethingToTake => _collectableObject is not null
        && Array.Exists(_visions, ray => ray is { Type: VisionTypes.Collect, Active: true });

    /// <summary>
    /// A ray along the view, <paramref name="length"/> long from a metre behind the eyes, so that it finds a target
    /// that holds the eyes, which a ray from the eyes would miss. Anything else behind them goes unseen.
    /// </summary>
    public static bool Sight(Transform camera, float length, LayerMask layer, out CastHit hit)
    {
        var (eye, forward) = (camera.Position, camera.Forward);
        if (!Casts.Ray(eye - forward, forward, length, layer, out hit))
            return false;
        if (hit.Distance >= 1 || hit.Collider.Contains(eye))
            return true;

        bool isSeen = Casts.Ray(eye, forward, length - 1, layer, out hit);
        hit = hit with { Distance = hit.Distance + 1 };
        return isSeen;
    }

    public void Pause() => _isActive = false;

    public void Resume() => _isActive = true;

    public void SetEvents() { }

    public void ClearEvents() => Disable();

    public void Enable() => SwitchAll(true);

    public void Disable() => SwitchAll(false);

    public void EnableVision(VisionTypes type) => SetRays(ray => ray.Active || ray.Type == type);

    public void DisableVision(VisionTypes type) => SetRays(ray => ray.Active && ray.Type != type);

    public void EnableAllExcept(VisionTypes type) => SetRays(ray => ray.Type != type);

    public void DisableAllExcept(VisionTypes type) => SetRays(ray => ray.Type == type);

    protected override void HandleFrame()
    {
        if (!_isActive)
            return;

        for (int rate = 0; rate < s_updateTimes.Length; rate++)
        {
            _updateTimers[rate] += Clock.Delta;
            if (_updateTimers[rate] < s_updateTimes[rate])
                continue;

            _updateTimers[rate] = 0;
            foreach (var ray in _visions)
            {
                if (ray.Active && (int)ray.UpdateType == rate)
                    See(ray.Type, Cast(ray));
            }
        }
    }

    private static InteractionTypes OfferFor(VisionTypes kind, SceneObject seen) => kind switch
    {
        VisionTypes.Collect => InteractionTypes.Take,
        VisionTypes.MiniGame when seen.Get<MiniGame>() is { } station => InteractionHandler.ActionOf(station.Type),
        VisionTypes.Drive when seen.Get<EnterTransport>() is not null => InteractionTypes.Drive,
        _ => InteractionTypes.Empty,
    };

    private static bool CanGather(SceneObject seen) =>
        seen.Get<GoldenOre>()?.IsClean ?? seen.Parent?.Get<WashingStation>() is not null;

    private SceneObject? Cast(VisionData ray)
    {
        var (eye, forward) = (_cameraTransform.Position, _cameraTransform.Forward);
        return Sight(_cameraTransform, ray.Length, ray.Layer, out var hit)
            || (ray.Slack > 0 && Casts.Sphere(eye, ray.Slack, forward, ray.Length - 1, ray.Layer, out hit))
            ? hit.Collider.Object
            : null;
    }

    private void See(VisionTypes kind, SceneObject? seen)
    {
        switch (kind)
        {
            case VisionTypes.Collect:
                Track(kind, ref _collectableObject, seen);
                break;
            case VisionTypes.MiniGame:
                Track(kind, ref _miniGameObject, SeesSomethingToTake ? null : seen);
                break;
            case VisionTypes.Drive:
                Track(kind, ref _transportObject, seen);
                break;
            case VisionTypes.GatherInBucket:
                TrackTreasure(seen);
                break;
        }
    }

    private void Track(VisionTypes kind, ref SceneObject? remembered, SceneObject? seen)
    {
        var lost = remembered;
        remembered = seen;
        if (lost is not null && lost != seen)
            _interactionHandler.Withdraw(OfferFor(kind, lost));

        // A blank button is offered to again: a tool or a lesson may have turned the first offer down.
        if (seen is null || (seen == lost && _interactionHandler.CurrentType != InteractionTypes.Empty))
            return;

        var offer = OfferFor(kind, seen);
        if (offer != InteractionTypes.Empty)
            _interactionHandler.SetInteractionType(offer);
    }

    // The bucket makes the offer from its own ray; this only keeps the target for it.
    private void TrackTreasure(SceneObject? seen)
    {
        if (seen is not null && CanGather(seen))
        {
            _treasureObject = seen;
            _treasureClearCounter = EmptyCastsSurvived;
        }
        else if (seen is null && _treasureObject is not null && _treasureClearCounter-- <= 0)
        {
            _treasureObject = null;
            _interactionHandler.Withdraw(InteractionTypes.Gather);
        }
    }

    private void SwitchAll(bool isActive)
    {
        _isActive = isActive;
        SetRays(_ => isActive);
    }

    private void SetRays(Predicate<VisionData> isActive)
    {
        foreach (var ray in _visions)
            ray.Active = isActive(ray);
    }
}
