/*
 * Assembles the drivable tractor at its place on the map and returns its Tractor component. Build
 * makes a TractorRig first, hangs the meshes of TractorModel on it and adds the broken and
 * repaired looks through Parts. Helpers then make the collider boxes, chase camera, exit point and
 * pushers, which Tractor receives as references. EnterTransport and the filler come last because
 * they need the finished Tractor. The seat, camera, driver, pushers and repaired parts start
 * switched off.
 */
using Paydirt.Content.Effects;
using Paydirt.Content.Kit;
using Paydirt.Content.Player;
using Paydirt.Content.Player.Tools;
using Paydirt.Content.Sounds;
using Paydirt.Content.World;

namespace Paydirt.Content.Vehicle;

/// <summary>The tractor: its running gear with the model, the seat, the camera and the pushers on it.</summary>
internal static class TractorTemplate
{
    /// <summary>The box that the whole tractor fills, in the chassis's frame.</summary>
    public static readonly Bounds Hull = new(new Vector3(-1.08f, 0.1f, -2.1f), new Vector3(1.08f, 2.7f, 2.35f));

    private const int CameraPriority = 10;

    private static readonly Material s_enamel = new() { Shine = 0.25f };

    public static Tractor Build(TractorSO settings)
    {
        var root = Map.Tractor.Place("Tractor");
        var rig = new TractorRig(root, settings);
        var chassis = rig.Chassis;
        chassis.Model("Body", TractorModel.Body, s_enamel);
        chassis.Model("Lamps", TractorModel.Lamps, Materials.Glow);
        rig.LadleLever.Model("Lever", TractorModel.Lever, Materials.Metal);
        root.Add(Parts(rig));

        var seat = Volume(chassis, "Seat", Layers.DriverSeat, Hull);
        seat.Enabled = false;
        var tractor = root.Add(new Tractor
        {
            _transportBody = chassis.Transform,
            _wheels = Array.ConvertAll(rig.Wheels, wheel => wheel.Transform),
            _movementComponent = rig.Controller,
            _pcInput = rig.Keys,
            _camera = View(root, chassis),
            _colliderForPlayer = Volume(chassis, "Walker's barrier", Layers.WalkerBarrier, Hull, isTrigger: false),
            _enterCollider = seat,
            _exitPlayerPoint = chassis.Child("Exit point").Add(WayDown()),
            _tractorSettings = settings,
            _scoopTrigger = ScoopTrigger(rig.Ladle, settings),
            _safetyTrigger = SafetyTrigger(chassis, settings),
            _driver = chassis.Model("Driver", TractorModel.Driver).Object.SetActive(false),
            _tractorSoundSystem = HitSounds,
            _transportTutorial = GulchTour.Make,
        });
        seat.Object.Add(new EnterTransport { _transport = tractor });
        AddFiller(chassis, tractor);
        return tractor;
    }

    // All of the bonnet counts as the filler. The cab is left for a player who drives off with a spare canister.
    private static void AddFiller(SceneObject chassis, Tractor tractor)
    {
        var bonnet = new Bounds(Hull.Min.WithZ(-0.4f), Hull.Max.WithY(2.1f));
        var pouringAngles = new Vector3(85, 180, 0);
        var tipped = Rotations.Euler(pouringAngles);
        // Where the spout of a pouring canister should be, 0.03 above the cap. The fill point is
        // found by taking the canister's rotated spout offset away from this, so a canister set
        // there at the pouring angles has its spout over the cap.
        var spout = TractorModel.FillerCap + new Vector3(0, 0.03f, 0);
        var filler = Volume(chassis, "Filler", Layers.FuelFiller, bonnet).Object;
        // The second box has to cover the whole of Hull, but its object stands in the middle of
        // the bonnet box. Center therefore holds the difference, (0, 1.4, 0.125) - (0, 1.1, 0.975)
        // = (0, 0.3, -0.85).
        filler.Add(new GasTank
        {
            _wholeVehicle = filler.Add(new BoxCollider
            {
                Center = Hull.Center - bonnet.Center,
                Size = Hull.Size,
                IsTrigger = true,
                Detects = default,
            }),
            _transport = tractor,
            _fillPoint = chassis
                .Child("Fill point", spout - tipped.Rotate(CanisterTool.Spout), pouringAngles).Transform,
        });
    }

    /// <summary>
    /// Look is the one table that ties a part to its meshes and mount. Wheels and scoop are mounted
    /// on the rig's moving objects, so that they roll and tilt with them. The roof is the fallback,
    /// so a new enum value would appear as another roof until it has a case of its own.
    /// </summary>
    private static TransportUpgrader Parts(TractorRig rig)
    {
        (Mesh Broken, SceneObject Mount, Mesh Repaired, Vector3 Position) Look(TransportRepairTypes part) => part switch
        {
            TransportRepairTypes.ForwardLeftWheel =>
                (WreckModel.FrontLeftWheel, rig.Wheels[0], TractorModel.FrontWheel, default),
            TransportRepairTypes.ForwardRightWheel =>
                (WreckModel.FrontRightWheel, rig.Wheels[1], TractorModel.FrontWheel, default),
            TransportRepairTypes.BackwardLeftWheel =>
                (WreckModel.RearLeftWheel, rig.Wheels[2], TractorModel.RearWheel, default),
            TransportRepairTypes.BackwardRightWheel =>
                (WreckModel.RearRightWheel, rig.Wheels[3], TractorModel.RearWheel, default),
            TransportRepairTypes.ForwardLadle => (WreckModel.Scoop, rig.Ladle, TractorModel.Scoop, default),
            TransportRepairTypes.BackwardLadle =>
                (WreckModel.Backhoe, rig.Chassis, TractorModel.Backhoe, TractorModel.BackhoeMount),
            TransportRepairTypes.Pipe => (WreckModel.Pipe, rig.Chassis, TractorModel.Pipe, TractorModel.PipeFoot),
            _ => (WreckModel.Roof, rig.Chassis, TractorModel.Roof, TractorModel.RoofCentre),
        };

        var parts = Enum.GetValues<TransportRepairTypes>();
        return new TransportUpgrader
        {
            _brokenParts =
                Array.ConvertAll(parts, part => rig.Chassis.Model($"Broken {part}", Look(part).Broken).Object),
            _repairedParts = Array.ConvertAll(parts, part =>
            {
                // Only the repaired look uses the mount and position; the broken one stays fixed
                // to the chassis, so it neither rolls nor lifts.
                var (_, mount, mesh, position) = Look(part);
                return mount.Model(part.ToString(), mesh, s_enamel, position).Object.SetActive(false);
            }),
        };
    }

    private static VirtualCamera View(SceneObject root, SceneObject chassis)
    {
        // A child of root and not of the chassis, so it does not pitch and turn with the body;
        // ChaseCamera is given the chassis as its target instead.
        var view = root.Child("Chase camera");
        var camera = view.Add(new VirtualCamera { Priority = CameraPriority, FieldOfView = 58, Enabled = false });
        view.Add(new ChaseCamera
        {
            _camera = camera,
            _target = chassis.Transform,
            _obstacles = LayerMask.Of(Layers.Scenery, Layers.Ground),
            _foliage = Layers.Foliage,
            _pivotHeight = 2.4f,
            _boom = new Vector3(0, 2.7f, -6.5f),
            _duckedBoom = new Vector3(0, -0.6f, -6.2f),
            _gaze = new Vector3(0, -0.8f, 3),
        });
        return camera;
    }

    /// <summary>
    /// The spots lie to the left, right, back and front, 0.85 to 0.92 outside Hull. That matters
    /// because the tractor's own barrier, which fills Hull, is on one of the obstacle layers, so a
    /// larger Hull needs them moved out.
    /// </summary>
    private static ExitPoint WayDown() => new()
    {
        _spots = [new(-2, 1.9f, -0.3f), new(2, 1.9f, -0.3f), new(0, 1.9f, -3), new(0, 1.9f, 3.2f)],
        _seat = new Vector3(0, 1.9f, -0.3f),
        _roof = new Vector3(0, Hull.Max.Y + 0.1f, -0.3f) + PlayerRig.CentreOffset,
        _obstacles = LayerMask.Of(Layers.Scenery, Layers.Ground, Layers.Prop, Layers.WalkerBarrier),
        _ground = Layers.Ground,
        _playerRadius = PlayerRig.Radius,
        _playerHeight = PlayerRig.Height,
    };

    private static SceneObject ScoopTrigger(SceneObject ladle, TractorSO settings)
    {
        // Reaches 0.5 further forward than the solid scoop, so that props are met before its
        // collider touches them, and 0.3 lower: the bottom is at -0.85 - 0.3 = -1.15, which from a
        // pivot at 1.15 is ground level when the scoop is down.
        var reach = new Bounds(TractorRig.Scoop.Min - new Vector3(0.1f, 0.3f, 0),
            TractorRig.Scoop.Max + new Vector3(0.1f, 0, 0.5f));
        return Pusher(ladle, "Scoop trigger", reach, new ScoopPhysicTrigger
        {
            _tractorSettings = settings,
            _destroyBushFxTemplate = Particles.LeavesBurst,
            _hitFxTemplate = Particles.RockHitDust,
        });
    }

    private static SceneObject SafetyTrigger(SceneObject chassis, TractorSO settings)
    {
        // Stands out 0.37 beyond Hull on either side, but is only 0.8 high. Being on the chassis,
        // it stays low when the ladle lifts.
        var reach = new Bounds(new Vector3(-1.45f, 0, -2.4f), new Vector3(1.45f, 0.8f, 2.2f));
        return Pusher(chassis, "Safety trigger", reach, new TractorSafetyPusher
        {
            _tractorSettings = settings,
            _destroyBushFxTemplate = Particles.LeavesBurst,
        });
    }

    private static SceneObject Pusher(SceneObject parent, string name, Bounds reach, PropPusher pusher)
    {
        var trigger = Volume(parent, name, Layers.Vehicle, reach);
        trigger.Detects = LayerMask.Of(Layers.Prop, Layers.WalkerBarrier);
        return trigger.Object.Add(pusher).Object.SetActive(false);
    }

    /// <summary>A box on a child of its own, which stands at the box's middle.</summary>
    private static BoxCollider Volume(SceneObject parent, string name, Layer layer, Bounds box, bool isTrigger = true)
    {
        // Standing at the middle lets the collider do without a Center, but whatever else is put
        // on this object has to be measured from there, as in AddFiller.
        var volume = parent.Child(name, box.Center);
        volume.Layer = layer;
        return volume.Add(new BoxCollider { Size = box.Size, IsTrigger = isTrigger, Detects = default });
    }

    /// <summary>
    /// Build passes this on as a method and does not call it, so the sound object is not made along
    /// with the tractor.
    /// </summary>
    private static TractorSoundSystem HitSounds()
    {
        var sounds = new SceneObject("Hit sounds");
        return sounds.Add(new TractorSoundSystem
        {
            _source = sounds.Add(new AudioSource()),
            _tractorRockHits = TractorSounds.RockHits,
            _tractorBushHits = TractorSounds.BushHits,
            _tractorFenceHits = TractorSounds.FenceHits,
        });
    }
}
