/*
 * Builds a washing station from the meshes and places in WashingModels and wires it into a
 * WashingStation. Parts that come with the purchase hang under one "Fittings" object, while the
 * bench, the plate and the wheel stand on the station itself and are painted on opening. The pan
 * rests on its shelf and has a second point over the clump, and the plate has one point under the
 * clump and another on the table. Pot has to run before the station is put together, because it
 * also gives back the pan's renderer for the later change of mesh.
 */
using Paydirt.Content.Effects;
using Paydirt.Content.Kit;
using Paydirt.Content.Sounds;
using Paydirt.Content.Ui;
using Paydirt.Content.World;
using static Paydirt.Content.Stations.Washing.WashingModels;

namespace Paydirt.Content.Stations.Washing;

/// <summary>A washing station: a trough on the left, and rails that run the plate out to the right.</summary>
internal static class WashingBench
{
    /// <summary>
    /// Centred on the table at x 1.25, this box starts at x 0.65, while the station's own target
    /// ends at 0.35, which leaves 0.3 between them.
    /// </summary>
    private static readonly Vector3 s_gatherSize = new(1.2f, 0.9f, 1.2f);
    private static readonly Material s_varnish = new() { Shine = 0.4f, Color = new Color(0.92f, 0.7f, 0.62f) };

    public static SceneObject Build(Site site, StationSettingsData data)
    {
        // The number keeps the names of several washing stations apart.
        var station = site.Place($"Washing {data.StationNumber}");
        var body = station.Model("Bench", Bench);
        var plate = station.Model("Plate", Plate, Materials.Metal, PlateUnderClump);
        // The basin is made on the plate's own object, so its walls travel with the plate. They
        // rise 0.5 from the floor at 0.79 to 1.29, past the clump's centre at 1.16, so what is
        // washed off falls inside them.
        plate.Object.Basin(PlateRadius, wallHeight: 0.5f);
        station.Signboard("Station_Washing", SignCentre, width: 1.9f);
        station.Solid(new Vector3(0.25f, 0.5f, 0.2f), new Vector3(3.2f, 1, 1.6f));
        station.Solid(new Vector3(FlumeX, 0.8f, 2.4f), new Vector3(0.5f, 1.6f, 3));

        var fittings = station.Child("Fittings");
        fittings.Model("Water", Water, Materials.Water).CastsShadow = false;
        fittings.Emit(Particles.Trickle, FlumeLip, playing: true);
        fittings.Lantern(LanternFoot);
        // The wheel hangs on the station and not on the fittings, as it is one of the meshes to
        // paint, but its spin is added to the fittings.
        var wheel = station.Model("Water wheel", Wheel, position: WheelHub, euler: WheelTilt);
        fittings.Spin(wheel, Vector3.UnitY, secondsPerTurn: 9);
        var pot = Pot(fittings, out var pan);

        // The plate's target stands clear of the station's own, so that the action button never has to choose.
        var gatherTarget = station.Child("Washed pieces", PlateOnTable);
        // This one object is both the target for gathering and the place where the plate ends its
        // run, so the two cannot drift apart. Its collider starts disabled.
        gatherTarget.Layer = Layers.Treasure;

        return station.Add(new WashingStation
        {
            _data = data,
            _camera = station.View(from: ClumpCentre + new Vector3(0, 0.98f, -1.1f), at: ClumpCentre.WithY(1.21f)),
            _interactionCollider = station.LookTarget(new Vector3(-0.55f, 1.05f, 0.1f), new Vector3(1.8f, 2.1f, 1.3f)),
            _openUI = station.PriceLabel(new Vector3(0, 1.6f, -0.9f)),
            _closedMaterial = Materials.Closed,
            _meshesToPaintOnOpen = [body, plate, wheel],
            _objectsToOpen = [fittings],
            _miniGameUITemplate = Window,
            _soundsTemplate = Sounds,
            _pot = pot,
            _cutters = [station.Model("Cradle", Cradle, Materials.Metal).Object],
            _washingOrePoint = station.Child("Clump", ClumpCentre).Transform,
            _crumbleFx = station.Emit(Particles.FlyingDirt, ClumpCentre + new Vector3(0, -0.1f, 0), scale: 0.5f),
            _plateForPieces = plate.Object.Add(new WashingPlate { _floorRadius = PlateRadius }),
            _collectableCollider = gatherTarget.Add(new BoxCollider { Size = s_gatherSize, Enabled = false }),
            _plateDefaultPoint = station.Child("Plate under the clump", PlateUnderClump).Transform,
            _plateFinishPoint = gatherTarget.Transform,
            _props01 = Upgrade(fittings, "Hand pump", WashingUpgrades.HandPump),
            _props03 = Upgrade(fittings, "Water tower", WashingUpgrades.WaterTower),
            _props05 = Upgrade(fittings, "Steam pump", WashingUpgrades.SteamPump),
            _potMesh = pan,
            _upgradedPotMesh = CopperPan,
            _stationRender = body,
            _upgradedMaterial = s_varnish,
        }).Object;
    }

    private static WashingPot Pot(SceneObject parent, out MeshRenderer pan)
    {
        // Drags run against the pan's axes, so it works facing the camera.
        var facingCamera = new Vector3(0, 180, 0);
        // Both points have the same facing, so the pan need not turn on its way between them. The
        // pan is a child of the shelf point and thus starts at rest.
        var shelf = parent.Child("Pan at rest", PanAtRest, facingCamera);
        var overClump = parent.Child("Pan at work", ClumpCentre + new Vector3(0, 0.36f, 0), facingCamera);
        pan = shelf.Model("Pan", TinPan, Materials.Metal);
        var settings = WashingSettings.Loaded;
        // The water is emitted from the pan's own object, so it follows the pan, and the quarter
        // turn about X points it down. The dirt hangs on the fittings instead, because it does not
        // belong to the pan's movement.
        return parent.Add(new WashingPot
        {
            _targetProgress = settings.TargetProgress,
            _washingPot = pan.Transform,
            _washingPotCenterPoint = overClump.Transform,
            _washingPotIdlePoint = shelf.Transform,
            _waterFx = pan.Object.Emit(Particles.WaterStream, eulerAngles: new Vector3(90, 0, 0)),
            _dirtFx = parent.Emit(Particles.DirtSplash, scale: 0.8f),
            _washLayer = Layers.Unwashed,
            CleanLayer = Layers.Piece,
            _potMovingLerp = 12,
            _potMovingSensitivity = 0.65f,
            _delayToStartControl = 0.05f,
            _potPositionLimit = new Vector2(0.2f, 0.19f),
            _potAngleByMovementZ = new Vector2(8, -8),
            _potAngleByMovementX = new Vector2(-7, 7),
            _rayWidth = settings.RayWidth,
            _rayLength = 0.8f,
            _waterPhysicForce = settings.WaterForce,
            _widthCoefs = settings.WidthCoefs,
            _forceCoefs = settings.ForceCoefs,
        });
    }

    /// <summary>
    /// Makes an upgrade's machine, inactive until it is wanted, with a block to stop the player.
    /// The block takes the mesh's full height but 0.8 of its width and depth, so a machine 1 wide
    /// can be approached 0.1 closer on each side than its bounds. Centring it on the bounds matters
    /// because the mesh need not be centred on its origin.
    /// </summary>
    private static SceneObject Upgrade(SceneObject parent, string name, Mesh mesh)
    {
        var machine = parent.Model(name, mesh, Materials.Metal).Object.SetActive(false);
        machine.Solid(mesh.Bounds.Center, mesh.Bounds.Size * new Vector3(0.8f, 1, 0.8f));
        return machine;
    }

    private static SceneObject Window()
    {
        var canvas = Widgets.ScreenCanvas("Washing UI", CanvasOrder.Station);
        // The rows fit a height of 250: the name ends at 74, the value runs from 72 to 176, and
        // the bar, 32 tall and 34 from the bottom, starts at 184.
        var panel = canvas.Picture(Frames.Panel, "Progress").At(Anchor.Right, -Theme.Margin, 0, 300, 250);
        panel.ProgressBar(out var fill, Palette.Shallows).AlongBottom(34, 32, margin: 34);
        return canvas.Object.Add(new WashingStationUI
        {
            _progressPanel = panel.Transform,
            _progressName = panel.Label().OneLine().AlongTop(26, 48),
            _progressValue = panel.Number(size: 84).AlongTop(72, 104, margin: 20),
            _progressFill = fill,
            _hint = canvas.HintLine(),
            _colorOnComplete = Theme.Good,
        }).Object;
    }

    private static SceneObject Sounds()
    {
        var sounds = new SceneObject("Washing sounds");
        // One looping source is shared by the object and the sound system, which gets it as
        // _source.
        var water = sounds.Add(new AudioSource { Clip = StationSounds.Water, Loop = true });
        return sounds.Add(new WashingSoundSystem { _source = water }).Object;
    }
}
