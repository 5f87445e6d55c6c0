/*
 * Assembles the player as a tree of objects: body, head, view, hands and items, with the physics
 * and sensors on the body. RescuePoints must run before Build, which adds the start point to its
 * object and hands it to the controller. Build then makes the Hands record, which the hand items,
 * controller and vision are wired from, and finishes with PlayerManager, which ties them together.
 * Movement and look values come from a settings file; the capsule, rays and sensors are set here.
 */
using Paydirt.Content.Hud;
using Paydirt.Content.Pause;
using Paydirt.Content.Sounds;
using Paydirt.Content.World;

namespace Paydirt.Content.Player;

/// <summary>The player: a capsule with eyes, hands and senses, and the places that it can be rescued to.</summary>
internal static class PlayerRig
{
    /// <summary>
    /// The body's origin is its middle, so half of this is added wherever a ground position becomes
    /// a body position.
    /// </summary>
    public const float Height = 1.8f;
    public const float Radius = 0.35f;
    public const float EyeHeight = 1.7f;

    /// <summary>The length of every look ray and tool ray, which start a metre behind the eyes.</summary>
    public const float Reach = 5.5f;

    private const float Mass = 10;
    private const float FieldOfView = 62;

    /// <summary>From the ground to the body's origin.</summary>
    public static Vector3 CentreOffset => new(0, Height / 2, 0);

    /// <summary>
    /// Walking points are lifted by half the body's height because they receive its origin; the
    /// transport points stay at the site's own height.
    /// </summary>
    public static StuckedTeleport RescuePoints()
    {
        var root = new SceneObject("Rescue points");
        return root.Add(new StuckedTeleport
        {
            _teleportPoints =
            [
                Point(Map.CampRescue, CentreOffset), Point(Map.CanyonRescue, CentreOffset),
                Point(Map.GulchRescue, CentreOffset),
            ],
            _transportTeleportPoints =
                [Point(Map.CampTractorRescue), Point(Map.CanyonRescue), Point(Map.GulchTractorRescue)],
        });

        Transform Point(Site site, Vector3 lift = default) =>
            root.Child("Point", site.Position + lift, site.Euler).Transform;
    }

    public static SceneObject MainCamera()
    {
        var eye = new SceneObject("Main camera");
        // The inner Add runs first, so the camera is already on the object when the director
        // receives it.
        eye.Add(new CameraDirector(eye.Add(new Camera())));
        return eye;
    }

    public static SceneObject Build(StuckedTeleport rescuePoints)
    {
        // The start point hangs under the rescue points, not under the player, so it does not move
        // along with the body.
        var start = rescuePoints.Object.Child("Start", Map.PlayerStart.Position + CentreOffset).Transform;
        var body = Map.PlayerStart.Place("Player");
        body.Layer = Layers.Player;
        // The site gives a point on the ground. Without this lift the lower half of the capsule
        // would start below it.
        body.Transform.LocalPosition += CentreOffset;

        // Measured from the body's origin: 1.7 - 0.9 = 0.8 above the middle, which puts the eyes
        // 1.7 above the ground.
        var head = body.Child("Head", new Vector3(0, EyeHeight, 0) - CentreOffset);
        var view = head.Child("View");
        // The player carries only a virtual camera; the real one is on the object that MainCamera
        // makes.
        view.Add(new VirtualCamera { FieldOfView = FieldOfView });
        var sway = view.Child("Hands");
        sway.Add(new HeldView());
        var interaction = body.Add(new InteractionHandler());
        // The items hang below the swaying object, so they take on its motion as well as the
        // view's.
        var hands = new Hands(sway.Child("Items"), view.Transform, body, interaction);
        body.Add(new InventoryView { _itemContainer = hands.Container.Transform, _items = HandItems.Build(hands) });

        // The controls are read first, so that the view answers a drag in the same frame.
        var controller = Controller(hands, head.Transform, sway.Transform, rescuePoints);
        // The controller passed here has been constructed but not yet added to the body, and the
        // next step adds it. Swapping the two would reverse their order on the body.
        var controls = body.Add(new MobileController { _controller = controller, _startPoint = start });
        body.Add(controller);

        AddOutlineHandlers(body);
        Footing.AddTo(body);
        // The four templates are passed as methods, not results, so no screen is built at this
        // point.
        body.Add(new PlayerManager
        {
            _controller = controller,
            _mobileFpsController = controls,
            _vision = body.Add(Eyes(hands)),
            _interaction = interaction,
            _controlUITemplate = WalkingControls.Build,
            _gameUITemplate = GameHud.Build,
            _messageUITemplate = InformationLayer.Make,
            _pauseUITemplate = PauseMenu.Make,
        });
        return body;
    }

    /// <summary>
    /// Returns the controller without adding it, so that Build can choose its place in the order.
    /// The rigid body and the capsule, however, are added to the body right here.
    /// </summary>
    private static RigidbodyFirstPersonController Controller(
        Hands hands, Transform head, Transform sway, StuckedTeleport rescuePoints)
    {
        // The file supplies the movement and look settings and the jump force; the record at the
        // end of the class gives its shape.
        var tuning = SettingsFiles.Load<Tuning>("Player");
        return new RigidbodyFirstPersonController
        {
            _movementSettings = tuning.Movement,
            _lookSettings = tuning.Look,
            _baseJumpForce = tuning.JumpForce,
            _moveHeadFloatingCurve = HeadBob(depth: 0.025f),
            _slopeCurveModifier = new Curve((0, 1), (35, 1), (80, 0)),
            _teleportPoints = rescuePoints,
            _headTransform = head,
            _handTransform = sway,
            _itemsContainer = hands.Container.Transform,
            _cameraTransform = hands.View,
            _rigidbody = hands.Body.Add(new RigidBody { Mass = Mass, FreezeRotation = true }),
            _capsuleCollider = hands.Body.Add(new CapsuleCollider { Height = Height, Radius = Radius }),
            _soles = (new PhysicsMaterial(Friction: 0.02f), new PhysicsMaterial(Friction: 2)),
            _groundLayers = LayerMask.Of(Layers.Ground, Layers.Scenery, Layers.Prop),
            _stairLayers = Layers.Ground,
        };
    }

    /// <summary>One gentle dip of the head in each stride.</summary>
    private static Curve HeadBob(float depth) => new(
        [.. Enumerable.Range(0, 15).Select(key => (key * 0.05f, 1 - depth * (1 - MathF.Cos(key / 14f * MathF.Tau))))]);

    /// <summary>
    /// Each entry looks for one layer along the view, and all share the same reach. Treasure is
    /// checked at the highest of the rates used, and only collectables get slack, 0.25, so aiming
    /// at them is more forgiving.
    /// </summary>
    private static Vision Eyes(Hands hands)
    {
        return new Vision
        {
            _cameraTransform = hands.View,
            _interactionHandler = hands.Interaction,
            _visions =
            [
                Ray(VisionTypes.GatherInBucket, Layers.Treasure, UpdateRayTypes.VeryOften),
                Ray(VisionTypes.MiniGame, Layers.Station, UpdateRayTypes.Often),
                Ray(VisionTypes.Drive, Layers.DriverSeat, UpdateRayTypes.Often),
                Ray(VisionTypes.Collect, Layers.Collectable, UpdateRayTypes.Often, slack: 0.25f),
            ],
        };

        static VisionData Ray(VisionTypes type, Layer layer, UpdateRayTypes rate, float slack = 0) =>
            new() { Type = type, Layer = layer, UpdateType = rate, Length = Reach, Slack = slack };
    }

    /// <summary>
    /// Each handler sits on the same child as its trigger sphere. The radii differ by kind: 7 for
    /// collectables, 8 for clumps and 3 for stations.
    /// </summary>
    private static void AddOutlineHandlers(SceneObject body)
    {
        var collectables = Sensor("Collectables nearby", Layers.Collectable, radius: 7);
        collectables.Object.Add(new OutlineCollectableHandler { _collider = collectables });
        var clumps = Sensor("Clumps nearby", Layers.Treasure, radius: 8);
        clumps.Object.Add(new OutlineGoldenOreHandler { _collider = clumps });
        var stations = Sensor("Stations nearby", Layers.Station, radius: 3);
        stations.Object.Add(new OutlineStationHandler { _collider = stations });

        // The spheres are centred on the body's middle and move with it. Detects narrows each to a
        // single layer; the Sensor layer itself makes no contacts, so the spheres do not push
        // anything.
        SphereCollider Sensor(string name, Layer detects, float radius)
        {
            var sensor = body.Child(name);
            sensor.Layer = Layers.Sensor;
            return sensor.Add(new SphereCollider { Radius = radius, IsTrigger = true, Detects = detects });
        }
    }

    private sealed record Tuning(MovementControlSettings Movement, CameraControlSettings Look, float JumpForce);
}
