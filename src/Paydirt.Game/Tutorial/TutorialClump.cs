/*
 * Keeps the tutorial's ore and the pointer's marker in line with the current step.
 * OnCreateTutorialOre takes the ore and, if the step needs it further along, puts it in the bucket
 * or the washing station. During DigTreasure, OnDig buries it under the first dig and reports
 * DigOut at the next, while HandleFrame moves the marker along.
 */
namespace Paydirt.Game.Tutorial;

/// <summary>The tutorial's one clump lies wherever the player first digs, and comes free at the second dig.</summary>
internal sealed class TutorialClump : Component
{
    private const float DepthUnderDig = 0.25f;

    /// <summary>Kept on the clump, or on its washed pieces, for the pointer to point at.</summary>
    internal required Transform _marker;

    private WashingStation _washingStation = null!;
    private int _digCount;

    public GoldenOre? Ore { get; private set; }

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(GoldenOreSystem.OnCreateTutorialOre, OnCreateTutorialOre);
        WhileEnabled.Listen(Shovel.OnDig, OnDig);
    }

    protected override void HandleStarted() =>
        _washingStation = Scene.FindAll<WashingStation>().Find(station => station._data.StationNumber == 1)!;

    protected override void HandleFrame()
    {
        // In any other state, or without ore, the marker stays where it was last put.
        if (Ore is { State: OreProccessingStates.OreInGround })
            _marker.Position = Ore.Transform.Position;
        else if (Ore is { State: OreProccessingStates.PiecesInWashing })
            _marker.Position = _washingStation._plateForPieces.Transform.Position;
    }

    private void OnCreateTutorialOre(GoldenOre ore)
    {
        Ore = ore;
        ore.CleanCheck.SetCleanStatus(true);
        if (TutorialUI.IsAt(TutorialStates.EnterWashingStation))
            Scene.Find<Bucket>()!.PlaceOreInBucket(ore);
        else if (TutorialUI.IsAt(TutorialStates.GatherPieces))
            _washingStation.LoadTutorialOreInWashedState(ore);
        else if (TutorialUI.IsAt(TutorialStates.EnterShakeStation))
            Scene.Find<Bucket>()!.PlacePiecesInBucket(ore);
    }

    private void OnDig(DeformableMesh ground, Dig dig)
    {
        if (!TutorialUI.IsAt(TutorialStates.DigTreasure))
            return;

        // The count is not saved, so after a reload the first dig places the clump anew.
        if (++_digCount == 1)
        {
            BuryUnder(dig.Point);
            return;
        }

        TutorialUI.OnCleanTutorialOre.Raise();
        // Without ore there is nothing to outline, but the step still ends, so the player is not
        // held up.
        Ore?.EnableOutline();
        ground.RefreshCollider();

        // Once the dig record has heard of this dig too, so that the step's save holds it.
        After(0, () => TutorialUI.Instance.CheckEvent(PlayerActionsTypes.DigOut));
    }

    private void BuryUnder(Vector3 point)
    {
        if (Ore is null)
        {
            Log.Warning("Tutorial ore is null!");
            return;
        }

        // A dig at height 1 puts the clump at 0.75, and that final position, not the dig point, is
        // what gets stored.
        var position = Ore.Transform.Position = point - new Vector3(0, DepthUnderDig, 0);
        Ore.CleanCheck.SetCleanStatus(true);
        Preferences.SetFloat(TutorialUI.TutorialOreSpawnPositionX, position.X);
        Preferences.SetFloat(TutorialUI.TutorialOreSpawnPositionY, position.Y);
        Preferences.SetFloat(TutorialUI.TutorialOreSpawnPositionZ, position.Z);
    }
}
