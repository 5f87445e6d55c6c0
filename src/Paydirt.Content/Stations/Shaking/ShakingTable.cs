/*
 * Assembles the whole shaking station and wires its parts into one ShakingStation component. Build
 * first makes the rig with its visible models, then the moving table, the can and the safety net,
 * and last the component that refers to them. The deck has to exist before Plate can give it a
 * rigid body, and the net before its collider can be looked up. Upgrades are handed over as meshes
 * and materials to swap in, or as finished props that start inactive.
 */
using Paydirt.Content.Kit;
using Paydirt.Content.Sounds;
using Paydirt.Content.World;

namespace Paydirt.Content.Stations.Shaking;

/// <summary>
/// The shaking station. Its rig is turned to face the player, so that in all of this folder +Z is towards the
/// camera and the table leans the way that the pointer goes.
/// </summary>
internal static class ShakingTable
{
    private const float FlyTime = 1;
    private const float FieldOfView = 48;

    private static readonly Vector3 s_rigPosition = new(0, 0, 0.3f);
    /// <summary>
    /// These points are in the rig's space and place the pivot of the table's top. Shaking lifts it
    /// by 0.12; pouring lifts it further and brings it 0.71 towards the camera, which carries the
    /// spout out over the can's stand.
    /// </summary>
    private static readonly Vector3 s_idlePoint = new(0, 0.86f, -0.05f);
    private static readonly Vector3 s_shakePoint = new(0, 0.98f, -0.03f);
    /// <summary>
    /// Relative to the shake point, so the bucket stays 0.6 above the table if that point moves; it
    /// must be initialized after it.
    /// </summary>
    private static readonly Vector3 s_bucketPoint = s_shakePoint + new Vector3(0.03f, 0.6f, -0.02f);
    private static readonly Vector3 s_pourPoint = new(0, 1.2f, 0.68f);

    public static SceneObject Build(Site site, StationSettingsData data)
    {
        var station = site.Place(data.SaveKey);
        var rig = station.Child("Rig", s_rigPosition, new Vector3(0, 180, 0));
        var frame = rig.Model("Frame", ShakingFrame.Timber);
        var trough = rig.Model("Trough", ShakingTrough.Wooden);
        var water = rig.Model("Water", ShakingTrough.MurkyWater, Materials.Water);
        water.CastsShadow = false;
        rig.Signboard("Station_Shaking", ShakingFrame.SignCenter, width: 1.7f, yaw: 180);

        // Deck, post and pieces point hang from this holder and travel with it. It starts at the
        // same place as the idle point that Plate creates.
        var holder = rig.Child("Table", s_idlePoint);
        var post = holder.Model("Post", ShakingDeck.Post, Materials.Metal);
        var deck = ShakingDeck.AddTo(holder);
        var plate = Plate(rig, holder, deck.Object);
        // A child of the holder, so pieces appear 0.15 above the deck wherever the table is. The
        // rescue drops pieces at the same point.
        var piecesPoint = holder.Child("Pieces", new Vector3(0, 0.15f, 0)).Transform;

        var canIdlePoint = rig.Child("Can's rest", ShakingFrame.CanRest);
        var canPourPoint = rig.Child("Can's stand", ShakingFrame.CanStand);
        var can = ShakingCan.AddTo(canIdlePoint, out var cork);
        var safety = Safety(canPourPoint);

        // Both props are switched off themselves, so opening the station and showing this parent
        // does not reveal them; each waits for its own activation.
        var extras = rig.Child("Extras");
        // ShakingWindow.Make and Sounds are passed as methods, not called here. The camera,
        // collider and label calls on the station use its own space; those on the rig use the
        // turned one, where +Z is reversed.
        station.Add(new ShakingStation
        {
            _data = data,
            _camera = rig.View(from: new Vector3(0, 2.3f, 1.2f), at: new Vector3(0, 0.9f, 0.06f), FieldOfView),
            _interactionCollider = station.LookTarget(s_rigPosition.WithY(0.9f), new Vector3(2.6f, 1.8f, 2.5f)),
            _openUI = station.PriceLabel(new Vector3(0, 1.38f, -0.6f)),
            _closedMaterial = Materials.Closed,
            _miniGameUITemplate = ShakingWindow.Make,
            _soundsTemplate = Sounds,
            _outline = station.Add(new Outline { _definedRenderers = [trough, deck] }),
            _meshesToPaintOnOpen = [frame, trough, post, deck],
            _objectsToOpen = [water.Object, can.Object, extras],
            _targetProgress = ShakingSettings.Loaded.TargetProgress,
            _plate = plate,
            _catcher = ShakingTrough.AddTo(rig),
            _can = can,
            _rescue = holder.Add(new ShakingRescue
            {
                _plate = plate,
                _safety = safety,
                _dropPoint = piecesPoint,
                _overDeck = ShakingDeck.AirAbove,
            }),
            _pourCamera = rig.View(from: new Vector3(0.6f, 1.6f, 2.95f), at: new Vector3(0, 0.72f, 0.95f), FieldOfView),
            _bucketFlyPoint = rig.Child("Bucket's place", s_bucketPoint, new Vector3(0, 25, 140)).Transform,
            _flyBucketTime = FlyTime,
            _spawnPointForPieces = piecesPoint,
            _physicLayer = Layers.Piece,
            _canForGoldenPieces = can.Object,
            _canCork = cork,
            _canIdlePoint = canIdlePoint.Transform,
            _canPourPoint = canPourPoint.Transform,
            _canTakePoint = rig.Child("Can's hand-over", new Vector3(0.4f, 0.8f, 2.1f)).Transform,
            _solidCollider = rig.Solid(new Vector3(0, 0.7f, 0.05f), new Vector3(3.3f, 1.4f, 2.3f)),
            _safetyPouring = safety.Object.Get<Collider>()!,
            _plateObject = deck,
            _stationObject = trough,
            _waterObject = water,
            _tableObject = frame,
            _upgradePlateMesh_02 = ShakingDeck.Matted,
            _upgradePlateMaterial_02 = Materials.Matte,
            _upgradeStationMesh_02 = ShakingTrough.Riveted,
            _upgradeStationMaterial_02 = Materials.Metal,
            _upgradeWaterMesh_02 = ShakingTrough.ClearWater,
            _upgradeTableMesh_02 = ShakingFrame.Iron,
            _upgradeTableMaterial_02 = Materials.Metal,
            _props04 = ShakingMachinery.Sprinkler(extras).SetActive(false),
            _props05 = ShakingMachinery.SteamEngine(extras).SetActive(false),
        });
        return station;
    }

    /// <summary>
    /// The body goes on the deck, the object that already carries the colliders. It is kinematic,
    /// so gravity and hits from pieces do not move it, and the plate component drives the holder
    /// instead. The idle, shake and pour markers are children of the rig, since as children of the
    /// holder they would move along with it.
    /// </summary>
    private static ShakingPlate Plate(SceneObject rig, SceneObject holder, SceneObject deck)
    {
        var settings = ShakingSettings.Loaded;
        return holder.Add(new ShakingPlate
        {
            _plateObjectRb = deck.Add(new RigidBody { IsKinematic = true, CenterOfMass = Vector3.Zero }),
            _plateTransform = holder.Transform,
            _plateIdlePoint = rig.Child("Idle point", s_idlePoint).Transform,
            _plateShakePoint = rig.Child("Shake point", s_shakePoint).Transform,
            _platePourPoint = rig.Child("Pour point", s_pourPoint).Transform,
            _moveTime = 0.7f,
            _plateRotationAngularSpeed = settings.TiltSpeed,
            _plateShakeLimit = new Vector2(settings.TiltLimit),
            _pieceHandling = settings.Pieces,
            _treasuresDragCoef = settings.TreasuresDragCoef,
            _trashDragCoef = settings.TrashDragCoef,
        });
    }

    /// <summary>Reaches up to the funnel's foot, so that whatever passes the funnel by lands in it.</summary>
    private static ShakingSafetyPouringTrigger Safety(SceneObject canStand)
    {
        var net = canStand.Child("Safety net");
        net.Layer = Layers.Vessel;
        // Starts disabled; the station receives this collider as _safetyPouring. The box is
        // centred on the stand, so only its upper half, one can's height, is above that point.
        net.Add(new BoxCollider
        {
            Size = new Vector3(3, 2 * CorkedCan.Height, 2),
            IsTrigger = true,
            Detects = Layers.Piece,
            Enabled = false,
        });
        // The teleport target is the funnel's throat, placed relative to the stand and not to the
        // can, which begins at its resting place.
        return net.Add(new ShakingSafetyPouringTrigger
        {
            _teleportPoint = canStand.Child("Funnel's throat", ShakingCan.Throat).Transform,
        });
    }

    private static SceneObject Sounds() => SoundObject.Make("Shaking sounds", source => new ShakingSoundSystem
    {
        _source = source,
        _startDrop = StationSounds.PourOnTable,
        _corkClosed = StationSounds.CorkClose,
        _waterPlop = StationSounds.Plops,
        _shakingPlate = StationSounds.TableShakes,
        _finishCatchPieces = StationSounds.CanCatches,
    });
}
