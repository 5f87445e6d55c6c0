using Paydirt.Content.Effects;
using Paydirt.Content.Sounds;

namespace Paydirt.Content.Vehicle;

/// <summary>
/// The tractor's running gear, for a model to be hung on. The chassis has its origin on the ground, midway between the
/// axles, and faces along Z; everything that is to travel with the tractor belongs under it.
/// </summary>
internal sealed class TractorRig
{
    public const float FrontRadius = 0.5f;
    public const float RearRadius = 0.75f;
    public const float FrontWidth = 0.32f;
    public const float RearWidth = 0.46f;

    public static readonly Vector3 FrontHub = new(0.78f, FrontRadius, 0.95f);
    public static readonly Vector3 RearHub = new(0.8f, RearRadius, -0.95f);
    public static readonly Vector3 LadlePivot = new(0, 1.15f, 0.5f);

    /// <summary>The box that the lowered scoop fills, measured from <see cref="LadlePivot"/>.</summary>
    public static readonly Bounds Scoop = new(new Vector3(-1, -0.85f, 1.15f), new Vector3(1, -0.2f, 1.8f));

    public static readonly Vector3 ExhaustTip = new(0.32f, 2.25f, 0.85f);

    private const float ChassisMass = 100;
    private const float Spring = 2600;

    // The springs are set as much longer as the chassis weighs them down, so it rides at the height it is built at.
    private const float Sag = ChassisMass * 9.81f / 4 / Spring;

    private static readonly PhysicsMaterial s_tyre = new(Friction: 1.5f);

    // What bumps into a wall slides along it.
    private static readonly PhysicsMaterial s_paint = new(Friction: 0.02f);

    /// <param name="root">Stands on the ground where the tractor is first parked.</param>
    public TractorRig(SceneObject root, TractorSO settings)
    {
        Chassis = Part(root, "Chassis", default);
        Ladle = Part(Chassis, "Ladle", LadlePivot);
        LadleLever = Part(Chassis, "Ladle lever", new Vector3(0.42f, 1.3f, -0.45f));
        Wheels =
        [
            Wheel(root, settings, "Front left", FrontHub * new Vector3(-1, 1, 1), FrontWidth),
            Wheel(root, settings, "Front right", FrontHub, FrontWidth),
            Wheel(root, settings, "Rear left", RearHub * new Vector3(-1, 1, 1), RearWidth),
            Wheel(root, settings, "Rear right", RearHub, RearWidth),
        ];

        AddBody();
        Effects = root.Child("Effects").Add(MakeEffects());
        Keys = root.Add(new RuvoStandardInput { enableInput = false });
        Controller = root.Add(new RuvoPlayer
        {
            _ladlePoint = Ladle.Transform,
            _ladleAngleRange = new Vector2(0, -50),
            _ladleHandlePoint = LadleLever.Transform,
            _ladleHandleAngleRange = new Vector2(20, -25),
        });
    }

    public RuvoPlayer Controller { get; }

    public RuvoStandardInput Keys { get; }

    public RuvoBasicEffects Effects { get; }

    public SceneObject Chassis { get; }

    /// <summary>Front left, front right, rear left, rear right. Each turns about its own X axis.</summary>
    public SceneObject[] Wheels { get; }

    public SceneObject Ladle { get; }

    public SceneObject LadleLever { get; }

    private static SceneObject Part(SceneObject parent, string name, Vector3 position)
    {
        var part = parent.Child(name, position);
        part.Layer = Layers.Vehicle;
        return part;
    }

    private static SceneObject Wheel(SceneObject root, TractorSO settings, string name, Vector3 hub, float width) =>
        Part(root, name, hub).Add(new RuvoWheel
        {
            _tractorSettings = settings,
            wheelRadius = hub.Y,
            wheelWidth = width,
            wheelMass = 5,
            wheelMaterial = s_tyre,
            suspensionSpring = Spring,
            suspensionDamper = 260,
            suspensionOffset = -Sag,
            steeringEnabled = hub.Z > 0,
            steeringMaxAngle = 38,
            steeringOverSpeed = new Curve((0.4f, 1), (1, 0.55f)),
            steeringSpring = hub.Z > 0 ? 4000 : 40000,
            steeringDamper = 600,
            motorMaxSpeed = 9,
            motorDrag = 9,
            motorForce = 300,
        }).Object;

    private void AddBody()
    {
        Solid(Chassis, new Vector3(-0.55f, 0.45f, -1.3f), new Vector3(0.55f, 1.5f, 1.5f));

        // The mudguards reach past the rear tyres, which would otherwise grip a cliff and climb it.
        Solid(Chassis, new Vector3(-1.08f, 0.7f, -1.78f), new Vector3(1.08f, 1.65f, -0.2f));
        Solid(Ladle, Scoop.Min, Scoop.Max);
        Chassis.Add(new RuvoBody
        {
            carBody = Chassis.Add(new RigidBody { IsKinematic = true }),
            bodyMass = ChassisMass,
            centerOfMass = new Vector3(0, 0.2f, 0),

            // Too gentle to notice on a hill, yet firm enough that a run at a cliff does not rear the tractor over.
            rollCounterForce = 60,
            rollCounterSmoothing = 4,
            pitchCounterMode = RuvoBody.CounterMode.Always,
            pitchCounterForce = 60,
            pitchCounterSmoothing = 4,
            steeringStabilizerForce = 1.5f,
            steeringStabilizerSmoothing = 12,
        });

        static void Solid(SceneObject part, Vector3 min, Vector3 max) =>
            part.Add(new BoxCollider { Center = (min + max) / 2, Size = max - min, Material = s_paint });
    }

    private RuvoBasicEffects MakeEffects() => new()
    {
        audioEngine = Chassis.Add(new AudioSource { Clip = TractorSounds.Engine, Loop = true }),
        audioScreeching = Chassis.Add(new AudioSource { Clip = TractorSounds.Screech, Loop = true }),
        _audioLadle = Chassis.Add(new AudioSource { Clip = TractorSounds.Scoop, Loop = true }),
        _audioFuel = Chassis.Add(new AudioSource()),
        _emptyFuelSound = TractorSounds.EmptyTank,
        skidMarkTemplate = Particles.SkidMark,
        smokeTemplate = Particles.TyreSmoke,
        _smokeFx = Chassis.Emit(Particles.ExhaustSmoke, ExhaustTip),
        _smokeColor = Color.Hex(0x5A5550),
        _smokeAlphaMin = 70,
        _smokeAlphaMax = 200,
    };
}
