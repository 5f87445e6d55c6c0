/*
 * Assembles the weighing station at a site. Build places the stall and the can, then hands a
 * WeightingStation the camera, transforms, timings and factories it works with. Balance, Gauge and
 * SafetyNet each add child objects and return the component their caller has to wire in. Loose and
 * Sounds are passed as factories, so Build itself makes no pieces and no sound object. Positions
 * come from WeighingModels, which keeps colliders and targets on the drawn shapes.
 */
using Paydirt.Content.Kit;
using Paydirt.Content.Prospecting;
using Paydirt.Content.Sounds;
using Paydirt.Content.World;
using static Paydirt.Content.Stations.Weighing.WeighingModels;

namespace Paydirt.Content.Stations.Weighing;

/// <summary>The weighing station: a brass balance on a counter, with a readout on its pillar.</summary>
internal static class WeighingStall
{
    /// <summary>
    /// On the open -Z side of the stall. The camera's target reuses this X, so the view is not
    /// turned sideways, and the can in hand is placed relative to it, so moving the eye moves the
    /// can as well.
    /// </summary>
    private static readonly Vector3 s_eye = new(0.27f, 1.95f, -1.42f);

    // These pieces pass through each other. It is their different grips that string them out into a shower.
    private static readonly PhysicsMaterial[] s_grips =
        [.. Enumerable.Range(0, 12).Select(step => new PhysicsMaterial(Friction: 0.02f + 0.04f * step, Bounce: 0.3f))];

    public static SceneObject Build(Site site, StationSettingsData data)
    {
        var station = site.Place("Scales");
        station.Model("Stall", Stall);
        station.Lantern(CounterTop + new Vector3(-1.02f, 0, 0.3f));
        station.Signboard("Station_Weighting", SignCentre);
        station.Solid(new Vector3(0, 0.6f, 0.25f), new Vector3(2.9f, 1.2f, 1.6f));

        // The start point stays a separate parent of the pivot, so it still marks the can's
        // resting place when the pivot is moved.
        var start = station.Child("Can in hand", s_eye + new Vector3(0.6f, -0.95f, 0.1f));
        var can = start.Child("Can pivot");
        // The can is set 0.12 below its pivot, so a turn of the pivot swings it about a point
        // above its own origin.
        CorkedCan.AddTo(can, PhysicsMaterial.Default, out var cork).Transform.LocalPosition = new Vector3(0, -0.12f, 0);

        return station.Add(new WeightingStation
        {
            _data = data,
            _camera = station.View(s_eye, new Vector3(s_eye.X, 1.36f, 0), fieldOfView: 48),
            _interactionCollider = station.LookTarget(new Vector3(0, 1.1f, 0), new Vector3(2.5f, 2.2f, 1.1f)),
            _openUI = station.PriceLabel(SignCentre + new Vector3(0, 0.8f, 0)),
            _closedMaterial = Materials.Closed,
            _soundsTemplate = Sounds,
            _scales = Balance(station),
            _can = can.Transform,
            _canCork = cork.Transform,
            _pointInCanToSpawnPieces = can.Child("Load").Transform,
            _canStartPoint = start.Transform,
            _canTargetPoint =
                station.Child("Can pouring", PanFloor + new Vector3(0.24f, 0.55f, 0), new Vector3(0, 0, 130)).Transform,
            _goldenOrePieceTemplate = () => Loose(TreasureKind.Gold),
            _silverOrePieceTemplate = () => Loose(TreasureKind.Silver),
            _physicLayer = Layers.BulkPiece,
            _timeCanMoveToScales = 0.6f,
            _timeCanRotateToScales = 0.5f,
            _timeCanMoveToHide = 0.5f,
            _pieceFlyHeightPoint = station.Child("Rise", PanFloor + new Vector3(0, 0.3f, 0)).Transform,
            _timePieceMoveToHeight = 0.35f,
            _timePieceMoveToPlayer = 0.35f,
            _safetyTrigger = SafetyNet(station),
        }).Object;
    }

    /// <summary>
    /// The beam and both pans are siblings under the stand. The pans therefore do not inherit the
    /// beam's tilt, and BalanceBeam is given their transforms as well as the gauge. The Scales are
    /// read back from the new beam because the station needs them too.
    /// </summary>
    private static Scales Balance(SceneObject station)
    {
        var stand = station.Model("Balance", Stand, Materials.Metal, CounterTop).Object;
        var loadPan = Hang("Load pan", EmptyPan, x: Arm);
        // A child of the load pan, so the basin that holds the pieces moves with the pan that is
        // drawn.
        loadPan.Child("Floor", new Vector3(0, -PanDrop, 0)).Basin(PanRadius, wallHeight: 0.28f);
        return Hang("Beam", Beam, x: 0).Add(new BalanceBeam
        {
            _scales = Gauge(station),
            _loadPan = loadPan.Transform,
            _weightsPan = Hang("Weights pan", WeightsPan, x: -Arm).Transform,
        })._scales;

        // Both pans and the beam hang at BeamHeight above the stand's foot; only x differs, 0 for
        // the beam and plus or minus Arm for the pans.
        SceneObject Hang(string name, Mesh mesh, float x) =>
            stand.Model(name, mesh, Materials.Metal, new Vector3(x, BeamHeight, 0)).Object;
    }

    private static Scales Gauge(SceneObject station)
    {
        // Readout lies 0.036 in front of the dial's middle. The extra 0.004 here brings the unit
        // clear of the brass at 0.035, and the extra 0.01 for the figures brings them clear of the
        // dark window at 0.038.
        var unit = station.Lettering(Readout + new Vector3(0, -0.088f, -0.004f), 0.3f, 0.05f, Palette.Rubber);
        unit.Object.Add(new LocalizedText("Weighing_Grams"));

        // Attached to the station and not to the pan, so the trigger stays at the level-beam
        // position while the pan moves.
        var collector = station.Child("Collector", PanFloor);
        return collector.Add(new Scales
        {
            _collectCollider = collector.Add(new BoxCollider
            {
                Size = new Vector3(2 * PanRadius, 0.14f, 2 * PanRadius),
                IsTrigger = true,
                Detects = Layers.BulkPiece,
            }),
            _scalesText = station.Lettering(Readout + new Vector3(0, 0.022f, -0.01f), 0.52f, 0.15f, Palette.Gold),
            _scalesUpdateDelay = 0.08f,
            _pieceImpulseTime = 0.15f,
            _delayAfterLastPiece = 1.2f,
        });
    }

    /// <summary>
    /// The net is 1 high around y = 0.3, so it ends at 0.8, under the pan's floor at 0.99: pieces
    /// lying in the level pan do not touch it. The point it is given for teleporting is 0.18 above
    /// that floor, so a returned piece drops in from above.
    /// </summary>
    private static WeightingSafetyTrigger SafetyNet(SceneObject station)
    {
        var net = station.Child("Safety net", new Vector3(0, 0.3f, 0));
        net.Add(new BoxCollider { Size = new Vector3(4, 1, 3), IsTrigger = true, Detects = Layers.BulkPiece });
        var overPan = station.Child("Over the pan", PanFloor + new Vector3(0, 0.18f, 0));
        return net.Add(new WeightingSafetyTrigger { _teleportPoint = overPan.Transform });
    }

    /// <summary>
    /// Picks one of the kind's templates and calls it to make the piece, then picks its grip
    /// separately, so equal shapes can still slide differently. Friction runs from 0.02 to 0.46 in
    /// twelve steps.
    /// </summary>
    private static Piece Loose(TreasureKind kind)
    {
        var piece = Dice.Pick(PieceTemplates.Of(kind))();
        piece.Collider.Material = Dice.Pick(s_grips);
        piece.Body.AngularDrag = 3;
        return piece;
    }

    private static SceneObject Sounds() => SoundObject.Make("Weighing sounds", source => new WeightingSoundSystem
    {
        _source = source,
        _startDrop = StationSounds.PourOnScales,
        _corkOpen = StationSounds.CorkOpen,
        _finishWeighting = StationSounds.WeighingDone,
    });
}
