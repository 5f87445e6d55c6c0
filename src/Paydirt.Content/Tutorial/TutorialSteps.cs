/*
 * Builds the tutorial as an ordered array of settings, one per step, each naming its state, the
 * player action it waits for and what to show meanwhile. Small factories cover the recurring
 * kinds: GoTo for walking to a target, Inside and HandsOn for steps that hold the player still,
 * Hint for steps with a hole and words on the screen. Build and the factories adjust one another's
 * results through with. Targets in the world are created under root and points on the screen under
 * canvas, so building the array also adds objects to the scene.
 */
using Paydirt.Content.Stations.Washing;
using Paydirt.Content.Ui;
using Paydirt.Content.World;
using static Paydirt.Game.Tutorial.TutorialStates;
using Actions = Paydirt.Game.Tutorial.PlayerActionsTypes;
using Step = Paydirt.Game.Tutorial.TutorialStateSetting;

namespace Paydirt.Content.Tutorial;

/// <summary>The 25 steps, from the first look around to the tractor's first repair.</summary>
internal sealed class TutorialSteps(SceneObject root, Canvas canvas)
{
    private const float Breather = 0.6f;
    private const float GlanceTime = 2.5f;
    private const float PointerHeight = 1.3f;

    /// <summary>
    /// Shared by several steps: with makes a changed copy and leaves this one as it is.
    /// </summary>
    private static readonly UISettings s_allControls = new(Hotbar: true, IsInteractionButtonEnabled: true);

    /// <summary>
    /// The array's order is the order of play, and later steps lean on earlier ones: the shovel and
    /// the bucket are chosen from the list collected in GetTools. The digging step and both
    /// gathering steps share the one clump transform.
    /// </summary>
    public Step[] Build(Collectable tools, Transform clump) =>
    [
        LookAround(),
        Walk(),
        GoTo(GetTools, Actions.Collect, Over(Map.ToolBench, 1.2f), InteractionTypes.Take) with
        {
            CollectableItems = [.. tools.GetItemList()],
        },
        GoTo(FindSignal, Actions.TriggerCollision, Patch(), InteractionTypes.Empty) with
        {
            ShowType = ShowStateType.InfoPanel,
            Info = Lesson(FindSignal),

            // The next step stops the player, who would otherwise walk on and stand on the clump.
            DelayBeforeNextLesson = 0,
        },
        Choose(ChooseShovel, tools, ItemTypes.Shovel),
        GoTo(DigTreasure, Actions.DigOut, clump, InteractionTypes.Dig),
        Choose(ChooseBucket, tools, ItemTypes.BucketEmpty),
        GoTo(GatherOre, Actions.CollectTreasure, clump, InteractionTypes.Gather),
        GoTo(EnterWashingStation, Actions.EnterWashing, Trough(), InteractionTypes.Wash),
        HandsOn(Washing, Actions.Washing),
        GoTo(GatherPieces, Actions.CollectTreasure, clump, InteractionTypes.Gather),
        GoTo(EnterShakeStation, Actions.EnterShaking, Over(Map.Shaking1, height: 1), InteractionTypes.Shake),
        HandsOn(Shaking, Actions.Shaking),
        HandsOn(Pouring, Actions.Pouring),
        GoTo(EnterScalingStation, Actions.EnterScaling, Over(Map.Scales), InteractionTypes.Weight),
        GoTo(EnterSellStation, Actions.EnterSelling, Over(Map.Selling), InteractionTypes.Sell),
        Inside(SellGold, Actions.Sell),
        Inside(ExitSellStation, Actions.ExitMiniGameUI),
        GoTo(EnterShopStation, Actions.EnterShop, Over(Map.Shop), InteractionTypes.Buy),
        Inside(UpgradeDetector, Actions.Upgrade),
        Inside(ExitShopStation, Actions.ExitMiniGameUI),
        GoTo(EnterTransportStation, Actions.EnterTractor, RoundTheForge(), InteractionTypes.Upgrade),
        Inside(UpgradeTransport, Actions.UpgradeDetail),
        Inside(ExitTransportStation, Actions.ExitMiniGameUI),
        new()
        {
            State = FinishTutorial,
            WaitingAction = Actions.FinishOkButton,
            ShowType = ShowStateType.InfoPanel,
            Info = Lesson(FinishTutorial),
            LookPoint = Target(Map.CreekFlat.Center),
            LookPointTime = GlanceTime,
            Block = new BlockSettings(Movement: true, Rotation: true),
        },
    ];

    /// <summary>
    /// The keys come from the state's name: FindSignal gives Tutorial_FindSignal_Header and
    /// Tutorial_FindSignal_Desc, so renaming a state also changes the texts it asks for.
    /// </summary>
    private static LessonData Lesson(TutorialStates step) => new($"Tutorial_{step}_Header", $"Tutorial_{step}_Desc");

    /// <summary>A step on foot: the view is drawn towards its target, and the pointer stays on it.</summary>
    private static Step GoTo(TutorialStates step, Actions awaited, Transform at, InteractionTypes use) => new()
    {
        State = step,
        WaitingAction = awaited,
        HasLesson = true,
        Pointer = at,
        LookPoint = at,
        LookPointTime = GlanceTime,
        InteractionType = use,
        UI = s_allControls with { IsInteractionButtonEnabled = use != InteractionTypes.Empty },
        DelayBeforeNextLesson = 0.3f,
    };

    /// <summary>
    /// Sets no pointer, look point or controls, since the player can neither walk nor turn until
    /// the awaited action comes.
    /// </summary>
    private static Step Inside(TutorialStates step, Actions awaited) => new()
    {
        State = step,
        WaitingAction = awaited,
        HasLesson = true,
        Block = new BlockSettings(Movement: true, Rotation: true),
        DelayBeforeNextLesson = Breather,
    };

    /// <summary>A step in a station whose own window says what to do, so the task panel keeps quiet.</summary>
    private static Step HandsOn(TutorialStates step, Actions awaited) =>
        Inside(step, awaited) with { HasLesson = false, DelayBeforeNextLesson = 0 };

    private static Step Hint(TutorialStates step, Actions awaited, Transform hole, int width, Transform words) => new()
    {
        State = step,
        WaitingAction = awaited,
        ShowType = ShowStateType.Finger,
        Touch = new TouchWindowSettings(hole, width, WindowAlpha: 0.45f),
        TutorialTextPoint = words,
        DelayBeforeNextLesson = Breather,
    };

    private Step LookAround()
    {
        // The finger sweeps 170 to either side of the hole's middle, well within its half width of
        // 260. Rotation stays free because turning the view is the awaited action.
        var (hole, words) = (OnScreen(Anchor.Centre, 0, -40), OnScreen(Anchor.Centre, 0, 330));
        return Hint(ControlRotation, Actions.Rotate, hole, width: 520, words) with
        {
            Finger = new FingerSettings(OnScreen(Anchor.Centre, -170, -40), OnScreen(Anchor.Centre, 170, -40)),
            Block = new BlockSettings(Movement: true, Rotation: false),
            DelayBeforeNextLesson = 1.2f,
        };
    }

    private Step Walk()
    {
        // The hole spans 30 to 320 across (175 less and plus 145), and the finger's upward stroke
        // of 105 stays inside it. The words, on a panel 860 wide, start at 360 when centred on
        // 790, which clears the hole.
        var (stick, words) = (OnScreen(Anchor.BottomLeft, 175, 175), OnScreen(Anchor.BottomLeft, 790, 220));
        return Hint(ControlMovement, Actions.Move, stick, width: 290, words) with
        {
            Finger = new FingerSettings(stick, OnScreen(Anchor.BottomLeft, 175, 280)),
        };
    }

    /// <summary>The tools fill the hotbar in the order in which they are taken.</summary>
    private Step Choose(TutorialStates step, Collectable tools, ItemTypes tool)
    {
        // The tool's index in the list is taken as its slot number, so the tool has to be in the
        // list: FindIndex gives -1 for one that is missing.
        var slot = Hud.GameHud.SlotCentre(Array.FindIndex(tools.GetItemList(), item => item.Type == tool));
        var (hole, words) = (OnScreen(Anchor.Bottom, slot.X, slot.Y), OnScreen(Anchor.Bottom, 0, 270));
        return Hint(step, Actions.ChooseTool, hole, width: 120, words) with
        {
            ItemToChoose = tool,
            UI = s_allControls with { IsInteractionButtonEnabled = false },
            Block = new BlockSettings(Movement: true, Rotation: false),
            DelayBeforeNextLesson = 0.3f,
        };
    }

    /// <summary>
    /// An empty group of no size serves as a point: its anchor ties it to that part of the screen
    /// when the screen's size changes.
    /// </summary>
    private Transform OnScreen(Vector2 anchor, float x, float y) =>
        canvas.Group("Point").At(anchor, x, y, 0, 0).Transform;

    /// <summary>
    /// Starts inactive, as a step needs its transform; components can still be put on it, as
    /// RoundTheForge and Patch do.
    /// </summary>
    private Transform Target(Vector3 position) => root.Child("Target", position).SetActive(false).Transform;

    private Transform Over(Site site, float height = PointerHeight) =>
        Target(site.Position + new Vector3(0, height, 0));

    private Transform Trough() => Target(Map.Washing1.ToWorld(WashingModels.ClumpCentre));

    /// <summary>From the shop, the forge hides the tractor.</summary>
    private Transform RoundTheForge()
    {
        // The step gets this corner as its target, while the detour on the same object is given
        // the tractor's position as its goal.
        var corner = Target(Map.Blacksmith.ToWorld(new Vector3(6, 0.3f, -3)));
        corner.Object.Add(new TutorialDetour { _goal = Map.Tractor.ToWorld(new Vector3(0, PointerHeight, 0)) });
        return corner;
    }

    /// <summary>Wide enough that the player stops with the clump under the coil, not under the feet.</summary>
    private Transform Patch()
    {
        // The sphere reaches 0.6 past the middle of the patch's sides, which lie 2 from the
        // centre, but not as far as the corner posts at about 2.83.
        var patch = Over(Map.TutorialPatch, height: 0.1f).Object;
        patch.Layer = Layers.Sensor;
        patch.Add(new SphereCollider { Radius = 2.6f, IsTrigger = true, Detects = Layers.Player });
        patch.Add(new TutorialTrigger { _state = FindSignal });
        return patch.Transform;
    }
}
