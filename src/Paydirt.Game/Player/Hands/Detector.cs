/*
 * Senses buried ore through a trigger collider and turns the nearest into numbers for the screen
 * and the beeper. Trigger events keep the list of ore in reach, and a timed search picks the
 * nearest, shapes its distance into a signal and raises that with a beep interval. DetectorView
 * hears both, decides when to beep and raises its own signal, which comes back here to play the
 * sound. Sensing and searching work only while the item is active, and Disable forgets what was
 * sensed.
 */
namespace Paydirt.Game.Player.Hands;

/// <summary>Turns the distance to the nearest buried clump into a signal strength and a beep interval.</summary>
internal sealed class Detector : HandItem
{
    private const float BeepVolume = 0.1f;

    internal required Transform _searchPoint;
    internal required SphereCollider _searcherCollider;

    /// <summary>The reach, squared.</summary>
    internal required float _maxDistance;

    internal required float _searchUpdateTime;

    /// <summary>Seconds between beeps: X at full signal, Y at none.</summary>
    internal required Vector2 _signalFrequencyRange;

    internal required DetectorView _view;
    internal required AudioSource _source;
    internal required AudioClip _beep;
    internal required float[] _maxDistanceCoefs;
    internal required float[] _frequencyCoefs;
    internal required int _minLevelToOpenIndicator;
    internal required int _minLevelToOpenFiller;
    internal required int _minLevelToOpenPercent;

    private readonly List<GoldenOre> _treasures = [];
    private float _searchTimer;
    private int _level;

    public Signal OnCatchAnyTarget { get; } = new();

    public Signal<float> OnUpdateClosestTreasureDistance { get; } = new();

    public Signal<float> OnUpdateSignalsFrequency { get; } = new();

    public Signal OnLostAnyTarget { get; } = new();

    /// <summary>Shapes nearness, from 0 to 1, into a signal that climbs steeply over the last steps.</summary>
    public static float ChangeFunction(float n) => 1.552f * MathF.Pow(n, 3) - 0.9828f * n * n + 0.4542f * n - 0.011f;

    /// <summary>Of two that are as near, the one that was sensed first.</summary>
    public GoldenOre? GetClosestTreasure()
    {
        GoldenOre? closest = null;
        foreach (var ore in _treasures)
        {
            if (closest is null || SquaredDistanceTo(ore) < SquaredDistanceTo(closest))
                closest = ore;
        }

        return closest;
    }

    /// <summary>1 at the search point, 0 at the edge of reach and beyond.</summary>
    public float GetNormalizedDistanceToTreasure(GoldenOre ore) =>
        1 - Scalar.Clamp01(SquaredDistanceTo(ore) / (_maxDistance * _maxDistanceCoefs.AtLevel(_level)));

    public override void Enable()
    {
        base.Enable();
        _view.Enable();
        _searcherCollider.Enabled = true;
    }

    public override void Disable()
    {
        // Goes first so that IsActive is already false if switching the collider off reports ore
        // leaving. HandleTriggerExited then ignores it, and the loss is raised once, below.
        base.Disable();
        _searcherCollider.Enabled = false;
        // Exits are ignored while inactive, so ore kept here would stay listed after the player
        // has walked away from it.
        _treasures.Clear();
        OnLostAnyTarget.Raise();
    }

    protected override void HandleCreated()
    {
        base.HandleCreated();
        _view.Watch(this);
    }

    protected override void HandleEnabled() => WhileEnabled.Listen(DetectorView.OnDetectorSignal, OnDetectorSignal);

    protected override void HandleStarted() => _searchTimer = _searchUpdateTime;

    protected override void HandleFrame()
    {
        if (!IsActive || (_searchTimer -= Clock.Delta) > 0)
            return;

        _searchTimer = _searchUpdateTime;
        Search();
    }

    protected override void HandleTriggerEntered(Collider other)
    {
        if (!IsActive || other.Object.Get<GoldenOre>() is not { } ore || _treasures.Contains(ore))
            return;

        _treasures.Add(ore);
        if (_treasures.Count == 1)
            OnCatchAnyTarget.Raise();
    }

    protected override void HandleTriggerExited(Collider other)
    {
        if (IsActive && other.Object.Get<GoldenOre>() is { } ore && _treasures.Remove(ore) && _treasures.Count == 0)
            OnLostAnyTarget.Raise();
    }

    protected override void OnUpdateUpgrade()
    {
        _level = SaveSystem.Instance.ShopData.Detectors.GetLevelForModel(0);
        if (_level >= _maxDistanceCoefs.Length)
            Log.Warning("Попытка получить коэффициент Detector выше апгрейдов");

        // Each minimum is tested on its own, so a level above all three opens all three parts at
        // once.
        if (_level >= _minLevelToOpenIndicator)
            _view.UI.TryToEnableIndicator();
        if (_level >= _minLevelToOpenFiller)
            _view.UI.TryToEnableFiller();
        if (_level >= _minLevelToOpenPercent)
            _view.UI.TryToEnablePercent();
    }

    private void Search()
    {
        if (GetClosestTreasure() is not { } nearest)
        {
            // Brings the screen down to zero. The beep interval is left as it was, because the
            // view does not beep without targets.
            OnUpdateClosestTreasureDistance.Raise(0);
            return;
        }

        // With a reach of 25 squared units and a coefficient of 1, ore 2.5 units away is at 1 -
        // 6.25 / 25 = 0.75, which the curve turns into about 0.43. At the edge it gives -0.011 and
        // at the search point 1.0124, so listeners must bear values just outside 0 to 1.
        float signal = ChangeFunction(GetNormalizedDistanceToTreasure(nearest));
        OnUpdateClosestTreasureDistance.Raise(signal);
        // A higher coefficient shortens both ends: 0.2 to 2 seconds with a coefficient of 2
        // becomes 0.1 to 1. Y leads in the Lerp because no signal means the longest wait.
        var interval = _signalFrequencyRange / _frequencyCoefs.AtLevel(_level);
        OnUpdateSignalsFrequency.Raise(Scalar.Lerp(interval.Y, interval.X, signal));
    }

    private float SquaredDistanceTo(GoldenOre ore) =>
        Vector3.DistanceSquared(_searchPoint.Position, ore.Transform.Position);

    private void OnDetectorSignal()
    {
        if (SoundSystem.IsActive)
            _source.PlayOneShot(_beep, BeepVolume);
    }
}
