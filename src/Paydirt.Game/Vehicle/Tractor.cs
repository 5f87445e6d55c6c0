/*
 * Adds to Transport what belongs to the tractor: its triggers and driver figure, its sound, a tour
 * shown once, and its save record. Load reads the record but applies it only after a short delay,
 * and Save does nothing in between. If the record says that the player was driving, the ride is
 * resumed, or the player is set down at the exit point when entry is refused.
 */
namespace Paydirt.Game.Vehicle;

/// <summary>The game's one vehicle, which clears its way while it is driven and stays where it was saved.</summary>
internal sealed class Tractor : Transport, ISaveable
{
    public const string TourKey = "TractorTutorial";

    private const float TourDelay = 1;
    private const float PlaceDelay = 0.2f;

    internal required SceneObject _scoopTrigger;
    internal required SceneObject _safetyTrigger;
    internal required SceneObject _driver;
    internal required Func<TractorSoundSystem> _tractorSoundSystem;
    internal required Func<TractorTutorial> _transportTutorial;

    private readonly SavedRecord<TractorSaveData> _record = new(SaveFiles.Tractor);
    private TractorSoundSystem? _soundSystem;
    /// <summary>
    /// True from Load until InitializeOnLoad has moved the tractor to its saved place.
    /// </summary>
    private bool _isMisplaced;

    public override void EnterTransport()
    {
        // The base method has the same check, but returning from it would not stop this one, and a
        // second call would spawn another sound system.
        if (IsActive)
            return;

        base.EnterTransport();
        SetWorking(true);
        _soundSystem = Scene.Spawn(_tractorSoundSystem(), _transportBody);
        After(TourDelay, ShowTourOnce);
    }

    public override void ExitTransport()
    {
        if (!IsActive)
            return;

        base.ExitTransport();
        SetWorking(false);
        _soundSystem?.Object.Destroy();
    }

    public void Save()
    {
        // Until the loaded record has been applied, the scene knows less than the file does.
        if (_isMisplaced)
            return;

        _record.Data = Describe();
        _record.Save();
    }

    public void Load()
    {
        // What a file that cannot be read leaves standing.
        _record.Data = Describe();
        var outcome = _record.Load(Describe);
        if (outcome == LoadOutcome.Unreadable)
            Log.Warning($"Catch exception {outcome} on loading Tractor.");

        _isMisplaced = true;
        After(PlaceDelay, InitializeOnLoad);
    }

    private void InitializeOnLoad()
    {
        _isMisplaced = false;
        var saved = _record.Data;
        Place(saved.BodyPosition, saved.Rotation);
        // The fuel has to be restored before the attempt to enter below, which refuses a dry tank.
        Fuel = saved.Fuel;
        if (!saved.IsActive)
            return;

        // The player's own record still holds the spot where the ride began.
        if (TryToEnterTransport())
            EnterTransport();
        else
            SetPlayerDown();
    }

    /// <summary>
    /// Wheels are read in the order of _wheels: front left, front right, rear left, rear right. A
    /// canister still on its way is counted as poured: with 0.2 in the tank and a share of 0.5, the
    /// record says 0.7. The wheel positions are written, but InitializeOnLoad does not apply them.
    /// </summary>
    private TractorSaveData Describe() => new()
    {
        BodyPosition = _transportBody.Position,
        FrontLeftWheelPosition = _wheels[0].Position,
        FrontRightWheelPosition = _wheels[1].Position,
        RearLeftWheelPosition = _wheels[2].Position,
        RearRightWheelPosition = _wheels[3].Position,
        Rotation = _transportBody.EulerAngles,
        Fuel = FuelOnceFilled,
        IsActive = IsActive,
    };

    private void SetWorking(bool isWorking)
    {
        _scoopTrigger.SetActive(isWorking);
        _safetyTrigger.SetActive(isWorking);
        _driver.SetActive(isWorking);
    }

    private void ShowTourOnce()
    {
        if (Preferences.Has(TourKey))
            return;

        // The tour is marked as seen before it starts, so one that is cut short does not come back
        // on the next ride.
        Preferences.SetInt(TourKey, 1);
        Scene.Spawn(_transportTutorial());
    }
}
